using System.Net.Sockets;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Pellory.Desktop.Agent;

/// <summary>The agent's end of <see cref="AgentSocket"/>. Only one process at a time can hold it for a data folder.</summary>
[SupportedOSPlatform("linux")]
internal sealed class AgentListener : IDisposable
{
    private readonly FileStream _lock;
    private readonly Socket _socket = AgentSocket.Create();
    private readonly SafeFileHandle _folder;
    private readonly byte[] _greeting;

    private AgentListener(AgentHome home, FileStream heldLock)
    {
        (_lock, _folder, _greeting) = (heldLock, Posix.OpenFolder(home.Folder), AgentSocket.Greeting(home));
        var path = AgentSocket.PathIn(_folder);
        File.Delete(path);
        _socket.Bind(new UnixDomainSocketEndPoint(path));
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        _socket.Listen();
    }

    /// <summary>Gives nothing if another agent is at work. One that is leaving is waited for.</summary>
    public static AgentListener? Claim(AgentHome home)
    {
        Directory.CreateDirectory(home.Folder).UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        for (var attempt = 0; attempt < 50; attempt++)
        {
            if (TryLock(Path.Combine(home.Folder, "lock")) is { } held)
                return new AgentListener(home, held);
            if (AgentSocket.Nudge(home, TimeSpan.FromMilliseconds(100), out _) == AgentReply.Ready)
                break;
            Thread.Sleep(100);
        }

        return null;
    }

    /// <param name="acknowledge">Told whether the caller is of this login and version; says whether the agent will act on the call.</param>
    public void Serve(Func<bool, bool> acknowledge) => new Thread(() =>
    {
        var message = new byte[4096];
        while (!_socket.SafeHandle.IsClosed)
        {
            try
            {
                using var caller = _socket.Accept();
                caller.ReceiveTimeout = 1000;
                if (caller.Receive(message) is > 0 and var length && acknowledge(message.AsSpan(0, length).SequenceEqual(_greeting)))
                    caller.Send([1]);
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                // A caller that went away, or the agent's own end.
            }
        }
    })
    { IsBackground = true, Name = "agent socket" }.Start();

    public void Dispose()
    {
        _socket.Dispose();
        _folder.Dispose();
        _lock.Dispose();
    }

    private static FileStream? TryLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
