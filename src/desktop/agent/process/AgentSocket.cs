using System.Net.Sockets;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Pellory.Desktop.Agent;

/// <summary>
/// The agent's socket. It carries one message, "read your orders", whose answer shows that the agent is alive. The message is the
/// caller's greeting; an agent with another greeting belongs to an older login or version, and leaves instead of answering.
/// </summary>
public static class AgentSocket
{
    private const int SocketLevel = 1;
    private const int PeerCredentials = 17;

    /// <summary>Has the agent read its orders.</summary>
    /// <param name="processId">Of whatever listens on the socket, as the kernel knows it.</param>
    public static AgentReply Nudge(AgentHome home, TimeSpan patience, out int processId)
    {
        processId = 0;
        var timeout = (int)patience.TotalMilliseconds;
        using var folder = Posix.OpenFolder(home.Folder);
        using var socket = Create();
        (socket.SendTimeout, socket.ReceiveTimeout) = (timeout, timeout);
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(PathIn(folder)));
            Span<byte> credentials = stackalloc byte[12];
            socket.GetRawSocketOption(SocketLevel, PeerCredentials, credentials);
            processId = BitConverter.ToInt32(credentials);
            socket.Send(Greeting(home));
            return socket.Receive(stackalloc byte[1]) == 1 ? AgentReply.Ready : AgentReply.Absent;
        }
        catch (SocketException failure)
        {
            return failure.SocketErrorCode == SocketError.TimedOut && processId > 0 ? AgentReply.Hung : AgentReply.Absent;
        }
    }

    // By way of the open folder, because a socket's path may be only about a hundred bytes long, and a data folder's may be longer.
    internal static string PathIn(SafeFileHandle folder) => $"/proc/self/fd/{folder.DangerousGetHandle()}/socket";

    internal static Socket Create() => new(AddressFamily.Unix, SocketType.Seqpacket, ProtocolType.Unspecified);

    internal static byte[] Greeting(AgentHome home) => Encoding.UTF8.GetBytes($"{Device.BuildVersion} {home.Session.Signature}");
}
