using Pellory.Engine.Assets;

namespace Pellory.Desktop.Agent;

/// <summary>The services that the agent stands behind, put together for the app. Making them starts no process and reads no file.</summary>
public sealed class AgentServices : IDisposable
{
    private readonly AgentLink? _link;

    /// <param name="centre">The middle of the app's window, over which the consent pages open.</param>
    public AgentServices(AgentHome home, IOnlineServices online, IAssetSource art, ILogSink log, Func<Vector2?> centre)
    {
        if (!OperatingSystem.IsLinux())
        {
            var none = new NoNotifications();
            (Notifications, Push) = (none, none);
            return;
        }

        var link = _link = new AgentLink(home, log, TimeProvider.System) { BeforeStart = () => SaveIcon(home, art) };
        var pages = new PageOpener(home, centre);
        var news = new NewsFeed(home, link, () => online.FetchNewsAsync(), log);
        link.NotificationsAllowed += news.CheckSoon;
        (Notifications, Push) = (new DesktopNotifications(home, link, pages), news);
        CreateBridge = () => new TestBridge(home, link, pages, log);
    }

    /// <summary>Works out, on whatever thread runs it, how the files that the app reads as it starts are read.</summary>
    public static void PrepareFormats()
    {
        _ = AgentJson.Default.Orders;
        _ = AgentJson.Default.Consents;
    }

    public ILocalNotifications Notifications { get; }
    public IPushService Push { get; }
    public Func<IFocusBridge>? CreateBridge { get; }

    /// <inheritdoc cref="AgentLink.Start"/>
    public void Start()
    {
        // Opening the app is a return to it, though its window never regained the focus.
        Notifications.ClearShown();
        _link?.Start();
    }

    public void Dispose()
    {
        (Push as IDisposable)?.Dispose();
        _link?.Dispose();
    }

    // The agent stays small by never loading a drawing library, so its notifications' icon is drawn for it here.
    private static void SaveIcon(AgentHome home, IAssetSource art)
    {
        if (!File.Exists(home.IconPath) && art.Create("icons/app") is Sprite icon)
            WholeFile.Write(home.IconPath, AppIcon.Of(icon));
    }
}
