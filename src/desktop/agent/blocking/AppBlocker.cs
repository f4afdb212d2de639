using System.ComponentModel;
using System.Diagnostics;

namespace Pellory.Desktop.Agent;

/// <summary>Watches which app is in front while blocking is on, on a thread of its own so that nothing else can delay it.</summary>
internal sealed class AppBlocker(AgentHome home, ILogSink log, TimeProvider time) : IDisposable
{
    // A change of window is announced by the desktop. This is for a change of orders under the same window.
    private static readonly TimeSpan LookAgainAfter = TimeSpan.FromSeconds(2);

    private readonly AutoResetEvent _wake = new(false);
    private volatile Orders _orders = Orders.None;
    private volatile bool _isDisposed;
    private Thread? _watcher;
    private Process? _notice;

    private bool IsOn => _orders.IsBlocking(time.GetUtcNow().UtcDateTime);

    /// <summary>The name goes in one word with its option, so that no name can be taken for an option itself.</summary>
    public static Process ShowNotice(AgentHome home, string appName) => home.Start("notice", $"--app={appName}");

    /// <summary>Says whether blocking is on.</summary>
    public bool Follow(Orders orders, Consents consents, DateTime now)
    {
        _orders = consents.AllowsBlocking ? orders : Orders.None;
        if (!_orders.IsBlocking(now))
            return false;
        if (_watcher is null)
            (_watcher = new Thread(Run) { IsBackground = true, Name = "blocker" }).Start();
        _wake.Set();
        return true;
    }

    public void Dispose()
    {
        (_isDisposed, _orders) = (true, Orders.None);
        _wake.Set();
    }

    private void Run()
    {
        while (_wake.WaitOne() && !_isDisposed)
        {
            using var desktop = IsOn && home.Session.IsX11 ? X11Desktop.Connect(home.Session.Display) : null;
            if (desktop is not null)
                Watch(desktop, InstalledApps.Scan(home.Session));
        }
    }

    private void Watch(X11Desktop desktop, IReadOnlyList<DesktopEntry> apps)
    {
        for (; IsOn && !desktop.IsLost; desktop.WaitForChange(LookAgainAfter))
        {
            var orders = _orders;
            if (desktop.FrontWindow() is not { } window || BlockList.BlockedAppOf(window, apps, orders.Allowed) is not { } blocked || !IsOn)
                continue;
            desktop.Minimise(window);
            Explain(blocked);
        }
    }

    // When one window goes, the one behind it comes to the front and may go too. One notice does for them all.
    private void Explain(DesktopEntry app)
    {
        if (_notice is { HasExited: false })
            return;
        try
        {
            _notice = ShowNotice(home, app.Name);
        }
        catch (Win32Exception failure)
        {
            log.Write(LogLevel.Warning, $"The notice could not be shown: {failure.Message}");
        }
    }
}
