using System.Text.Json;

namespace Pellory.Desktop.Agent;

/// <summary>The Deep Focus bridge of a Linux desktop. It answers questions from files, and turns commands into orders.</summary>
public sealed partial class TestBridge(AgentHome home, AgentLink link, PageOpener pages, ILogSink log) : IFocusBridge
{
    // Blocking that no timer follows still ends, after the longest session that there could have been.
    private static readonly TimeSpan LongestBlock = TimeSpan.FromHours(6);

    private static readonly ConsentTopic[] Needed = [ConsentTopic.Usage, ConsentTopic.Overlay, ConsentTopic.Background];

    private readonly AppDirectory _apps = new(home.Session);

    public bool hasAllDeepFocusPermissions()
    {
        // The allow list is one tap away from whoever asks this.
        _apps.Prepare();
        return Needed.All(topic => topic.IsGranted(home));
    }

    public bool hasUsageStatsPermission() => ConsentTopic.Usage.IsGranted(home);
    public bool hasDisplayOverOtherAppsPermission() => ConsentTopic.Overlay.IsGranted(home);
    public bool isBatteryOptimizationIgnored() => ConsentTopic.Background.IsGranted(home);

    public void requestUsageStatsPermission() => pages.Open(ConsentTopic.Usage);
    public void requestDisplayOverOtherAppsPermission() => pages.Open(ConsentTopic.Overlay);
    public void requestIgnoreBatteryOptimization() => pages.Open(ConsentTopic.Background);
    public void requestNotificationAccess() => pages.Open(ConsentTopic.Notifications);

    public string checkAllPelloryPermissions() =>
        string.Join(", ", ConsentTopic.All.Select(topic => $"{topic.Name}: {topic.IsGranted(home)}"));

    public string getMissingPelloryPermissions() =>
        string.Join(", ", ConsentTopic.All.Where(topic => !topic.IsGranted(home)).Select(topic => topic.Name).DefaultIfEmpty("none"));

    public void startAllowlistBlocking() =>
        link.Change(orders => orders with { BlockUntil = link.Now < orders.Timer?.End ? orders.Timer.End : link.Now + LongestBlock });

    public void stopAllowlistBlocking() => link.Change(orders => orders with { BlockUntil = null });

    public void setAppAllowed(string packageName, bool allowed) => link.Change(orders => orders.Allowed.Contains(packageName) == allowed
        ? orders
        : orders with { Allowed = [.. allowed ? orders.Allowed.Append(packageName) : orders.Allowed.Except([packageName])] });

    public void updateAllowlistFromCSV(string csvPackages) =>
        link.Change(orders => orders with { Allowed = [.. csvPackages.Split(',', StringSplitOptions.RemoveEmptyEntries).Distinct()] });

    public void startTimerService(int durationSeconds, string title, string message) => StartTimer(title, message, durationSeconds, false);

    /// <summary>
    /// The app calls this again when it is opened in the middle of a session. That session goes on counting from its own start, and
    /// keeps its own maximum, after which no blocking lasts.
    /// </summary>
    public void startCountUpTimer(string title, string message, int maxSeconds)
    {
        if (link.Orders.Timer is { CountsUp: true } running && link.Now < running.End
            && (running.Title, running.Message, running.End - running.Start) == (title, message, TimeSpan.FromSeconds(maxSeconds)))
            return;
        StartTimer(title, message, maxSeconds, true);
    }

    public void stopTimerService() => link.Change(orders => orders.WithoutTimer());

    public void updateTimerNotification(int remainingSeconds)
    {
        if (link.Orders.Timer is { CountsUp: false } timer && link.Now < timer.End)
            StartTimer(timer.Title, timer.Message, remainingSeconds, false);
    }

    public void startBackgroundMusic(string introPath, string loopPath) =>
        link.Change(orders => orders with { Music = new MusicOrder(introPath, loopPath) });

    public void stopBackgroundMusic() => link.Change(orders => orders with { Music = null });

    /// <summary>A listing begins here, so this is where newly installed apps are looked for.</summary>
    public int getInstalledAppCount() => _apps.Refresh().Count;

    public string getAppsBatch(int startIndex, int count) => ToJson(_apps.Entries.Skip(startIndex).Take(count));

    public string getAppIconAsBase64(string packageName) => Convert.ToBase64String(_apps.IconOf(packageName));

    private void StartTimer(string title, string message, int seconds, bool countsUp)
    {
        var now = link.Now;
        link.Change(orders => orders.WithTimer(new TimerOrder(title, message, now, now.AddSeconds(seconds), countsUp), now));
    }

    private string ToJson(IEnumerable<DesktopEntry> entries)
    {
        var allowed = link.Orders.Allowed;
        ListedApp[] apps = [.. entries.Select(entry => new ListedApp(entry.Name, entry.Id, allowed.Contains(entry.Id)))];
        return JsonSerializer.Serialize(apps, AgentJson.Default.ListedAppArray).Replace("\n", "");
    }
}
