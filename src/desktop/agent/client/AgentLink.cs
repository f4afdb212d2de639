using System.Diagnostics;

namespace Pellory.Desktop.Agent;

/// <summary>
/// The app's line to its agent. A change of orders takes effect in memory at once. A thread then stores it and tells the agent,
/// which it starts when there is work, and starts again if it has died or hangs. The window waits for none of that.
/// </summary>
public sealed class AgentLink : IDisposable
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly AgentHome _home;
    private readonly ILogSink _log;
    private readonly TimeProvider _time;
    private readonly Lock _gate = new();
    private readonly AutoResetEvent _wake = new(false);
    private readonly Thread _thread;
    private Orders? _orders;
    private bool _isUnsaved;
    private volatile bool _isClosing;
    private (Orders Orders, Consents Consents)? _announced;
    private Process? _started;
    private string? _lastFailure;

    public AgentLink(AgentHome home, ILogSink log, TimeProvider time)
    {
        (_home, _log, _time) = (home, log, time);
        _thread = new Thread(Supervise) { IsBackground = true, Name = "agent link" };
    }

    /// <summary>Raised on the link's thread when the user has granted the notification permission.</summary>
    public event Action? NotificationsAllowed;

    /// <summary>Runs on the link's thread before an agent is started.</summary>
    public Action? BeforeStart { get; init; }

    public Orders Orders
    {
        get
        {
            lock (_gate)
                return _orders ??= _home.Orders.Read();
        }
    }

    public DateTime Now => _time.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => _time.LocalTimeZone;

    /// <summary>Begins to watch over the agent. A process that only borrows the services, to show a page, does not.</summary>
    public void Start() => _thread.Start();

    public void Change(Func<Orders, Orders> change)
    {
        lock (_gate)
        {
            var changed = change(Orders);
            if (changed == _orders)
                return;
            (_orders, _isUnsaved) = (changed, true);
        }

        _wake.Set();
    }

    /// <summary>Has a change of consent passed on now, instead of at the next check.</summary>
    public void Refresh() => _wake.Set();

    /// <summary>Passes on the last orders before the process ends.</summary>
    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        if (_isUnsaved && _thread.ThreadState.HasFlag(System.Threading.ThreadState.Unstarted))
            Start();
        if (_thread.IsAlive)
            _thread.Join(Patience * 3);
    }

    private void Supervise()
    {
        for (var isLast = false; !isLast;)
        {
            _wake.WaitOne(CheckInterval);
            isLast = _isClosing;
            try
            {
                Announce(Save(), _home.Consents.Read());
                _lastFailure = null;
            }
            catch (Exception failure)
            {
                // The timer works without an agent. The next check tries again, and says no more if it fails the same way.
                if (failure.Message != _lastFailure)
                    _log.Write(LogLevel.Warning, $"The agent could not be given its orders: {failure}");
                _lastFailure = failure.Message;
            }
        }
    }

    private Orders Save()
    {
        var orders = Orders;
        if (!_isUnsaved)
            return orders;
        _home.Orders.Write(orders);
        lock (_gate)
            _isUnsaved = _orders != orders;
        return orders;
    }

    private void Announce(Orders orders, Consents consents)
    {
        var isNews = _announced != (orders, consents);
        var isNeeded = HasWork(orders, consents);
        if (isNews || isNeeded)
            Reach(isNeeded);
        if (isNews)
            Autostart.Update(_home, orders, consents);
        if (consents.AllowsNotifications && _announced is { Consents.AllowsNotifications: false })
            NotificationsAllowed?.Invoke();
        _announced = (orders, consents);
    }

    private void Reach(bool isNeeded)
    {
        var reply = AgentSocket.Nudge(_home, Patience, out var processId);
        if (reply == AgentReply.Hung)
        {
            _log.Write(LogLevel.Warning, $"The agent (process {processId}) does not answer and is replaced");
            using var hung = Process.GetProcessById(processId);
            hung.Kill();
        }

        // One that is still starting up reads the newest orders by itself. A replaced one may have left notifications to clear.
        var isStarting = processId == 0 && _started is { HasExited: false } && DateTime.Now - _started.StartTime < CheckInterval;
        if (reply == AgentReply.Ready || !(isNeeded || reply == AgentReply.Hung) || isStarting)
            return;
        BeforeStart?.Invoke();
        _started = _home.StartAgent();
    }

    private bool HasWork(Orders orders, Consents consents) =>
        orders.Music is not null
        || (orders.IsBlocking(Now) && consents.AllowsBlocking)
        || Notifier.HasWork(orders, consents, _home.Deliveries.Read(), Now, Zone);
}
