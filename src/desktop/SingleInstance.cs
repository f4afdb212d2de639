using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Pellory.Desktop;

/// <summary>
/// One window a data folder. The first launch locks a file there and listens on a socket; a later one sends it its link. The lock
/// dies with its process, so a crash leaves nothing to clear away.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    private const int LongestLink = 8192;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly FileStream _lock;
    private readonly string _dataFolder;
    private Socket? _listener;

    private SingleInstance(FileStream held, string dataFolder) => (_lock, _dataFolder) = (held, dataFolder);

    /// <summary>Takes the folder; or, if a window has it, hands that the link and gives nothing.</summary>
    /// <exception cref="StartupException">The window that has the folder does not answer.</exception>
    public static SingleInstance? ClaimOrHandOver(string dataFolder, string? link)
    {
        // The other launch may be just starting, or just quitting.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(50))
        {
            if (TryLock(dataFolder) is { } held)
                return new SingleInstance(held, dataFolder);
            if (TryHandOver(dataFolder, link))
                return null;
        }

        throw new StartupException($"another window is using {dataFolder} and does not answer.");
    }

    /// <param name="launched">Called on another thread for each later launch, with its link if it had one.</param>
    public void Listen(Action<string?> launched, ILogSink log)
    {
        // The socket lies elsewhere because its path may be only about a hundred bytes long, and a data folder's may be longer.
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var path = Path.Combine(Directory.Exists(runtime) ? runtime : Path.GetTempPath(), $"pellory-{Path.GetRandomFileName()}");
        try
        {
            var listener = _listener = NewSocket();
            listener.Bind(new UnixDomainSocketEndPoint(path));
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            listener.Listen();
            File.WriteAllText(AddressFile(_dataFolder), path);
            _ = Task.Run(() => AcceptAsync(listener, launched));
        }
        catch (Exception exception) when (IsConnectionFailure(exception))
        {
            log.Write(LogLevel.Warning, $"Later launches will not reach this window: {exception.Message}");
        }
    }

    public void Dispose()
    {
        _listener?.Dispose();
        _lock.Dispose();
    }

    private static string AddressFile(string dataFolder) => Path.Combine(dataFolder, "window.address");

    private static Socket NewSocket() => new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    private static bool IsConnectionFailure(Exception exception) =>
        exception is SocketException or ArgumentException || exception.IsFileFailure();

    private static FileStream? TryLock(string dataFolder)
    {
        try
        {
            return File.Open(Path.Combine(dataFolder, "window.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return null;
        }
    }

    private static bool TryHandOver(string dataFolder, string? link)
    {
        try
        {
            using var socket = NewSocket();
            socket.ReceiveTimeout = (int)Patience.TotalMilliseconds;
            socket.Connect(new UnixDomainSocketEndPoint(File.ReadAllText(AddressFile(dataFolder))));
            var bytes = Encoding.UTF8.GetBytes(link ?? "");
            socket.Send(bytes.AsSpan(0, Math.Min(bytes.Length, LongestLink)));
            socket.Shutdown(SocketShutdown.Send);
            return socket.Receive(new byte[1]) == 1;
        }
        catch (Exception exception) when (IsConnectionFailure(exception))
        {
            return false;
        }
    }

    // It ends, by an exception that nobody needs to see, when the listener is disposed.
    private static async Task AcceptAsync(Socket listener, Action<string?> launched)
    {
        while (true)
            _ = ReceiveAsync(await listener.AcceptAsync(), launched);
    }

    private static async Task ReceiveAsync(Socket socket, Action<string?> launched)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        using var timeout = new CancellationTokenSource(Patience);
        var bytes = new byte[LongestLink];
        var length = await stream.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false, timeout.Token);
        launched(length == 0 ? null : Encoding.UTF8.GetString(bytes, 0, length));
        stream.WriteByte(1);
    }
}
