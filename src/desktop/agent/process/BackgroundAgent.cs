using System.Diagnostics;
using System.Runtime.Versioning;

namespace Pellory.Desktop.Agent;

/// <summary><c>pellory agent</c>: carries out the app's <see cref="Orders"/>, with or without its window, until none is left.</summary>
[SupportedOSPlatform("linux")]
public sealed class BackgroundAgent
{
    // A wait does not count the time that the computer sleeps, so the wall clock is looked at this often.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    // One thing often follows another: a break after a session, say.
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan StuckAfter = TimeSpan.FromSeconds(30);

    private readonly AutoResetEvent _wake = new(false);
    private readonly Lock _gate = new();
    private bool _isNudged;
    private bool _isLeaving;
    private long _lastPass = Stopwatch.GetTimestamp();

    /// <param name="atLogin">The desktop started it, for the reminder. Music from before stays silent until the app calls.</param>
    public static void Run(AgentHome home, bool atLogin)
    {
        Posix.Detach();
        using var listener = AgentListener.Claim(home);
        if (listener is null)
            return;
        var log = new AgentLog(home.DataFolder, TimeProvider.System);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
        log.Write(LogLevel.Info, $"The agent started as process {Environment.ProcessId}");

        var agent = new BackgroundAgent();
        listener.Serve(agent.Acknowledge);
        agent.Work(home, log, TimeProvider.System, atLogin);
        log.Write(LogLevel.Info, "The agent is done");
    }

    private void Work(AgentHome home, ILogSink log, TimeProvider time, bool atLogin)
    {
        using var blocker = new AppBlocker(home, log, time);
        using var music = new MusicPlayer(log);
        using var server = new NotificationServer(home, () => _wake.Set());
        var notifier = new Notifier(server, home.Deliveries, () => home.Start().Dispose(), log);
        var (ordersFile, consentsFile) = (home.Orders, home.Consents);
        var (orders, consents, stamps) = (Orders.None, new Consents(), default((DateTime, DateTime)));

        var idleFor = Stopwatch.StartNew();
        while (BeginPass(isIdle: idleFor.Elapsed >= Linger, out var isNudged))
        {
            atLogin &= !isNudged;
            if ((ordersFile.Stamp, consentsFile.Stamp) is var current && (isNudged || current != stamps))
                (stamps, orders, consents) = (current, ordersFile.Read(), consentsFile.Read());

            var now = time.GetUtcNow().UtcDateTime;
            var isBlocking = blocker.Follow(orders, consents, now);
            var isPlaying = music.Follow(atLogin ? null : orders.Music);
            var next = notifier.Follow(orders, consents, now, time.LocalTimeZone);
            var isBusy = isBlocking || isPlaying || next is not null;

            var wait = next - time.GetUtcNow().UtcDateTime ?? Linger;
            _wake.WaitOne((int)Math.Clamp(wait.TotalMilliseconds + 1, 0, LongestWait.TotalMilliseconds));
            if (isBusy || isNudged)
                idleFor.Restart();
        }
    }

    // Under the same lock as the answer to a call, so that the agent never promises to read its orders and then leaves.
    private bool BeginPass(bool isIdle, out bool isNudged)
    {
        lock (_gate)
        {
            (isNudged, _isNudged, _lastPass) = (_isNudged, false, Stopwatch.GetTimestamp());
            _isLeaving |= isIdle && !isNudged;
            return !_isLeaving;
        }
    }

    private bool Acknowledge(bool isOwnSession)
    {
        lock (_gate)
        {
            // Stuck in a call that never returns. The caller starts a new agent.
            if (Stopwatch.GetElapsedTime(_lastPass) > StuckAfter)
                Environment.Exit(1);
            _isNudged = true;
            _isLeaving |= !isOwnSession;
            _wake.Set();
            return !_isLeaving;
        }
    }
}
