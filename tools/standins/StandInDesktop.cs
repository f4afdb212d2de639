using Pellory.Art;
using Pellory.Desktop.Online;

namespace Pellory.Tools.StandIns;

/// <summary>A desktop without a window: real files in a data folder, and stand-ins that can be inspected for all the rest.</summary>
public sealed class StandInDesktop(string dataFolder)
{
    /// <summary>A Monday morning.</summary>
    public static readonly DateTime DefaultStart = new(2026, 3, 2, 9, 0, 0);

    public string DataFolder => dataFolder;
    public TimeProvider Time { get; init; } = new VirtualClock(DefaultStart, TimeZoneInfo.Utc);
    public Random Random { get; init; } = new(1);
    public StandInWindow Window { get; } = new();
    public StandInLog Log { get; } = new();
    public StandInScreenReader ScreenReader { get; } = new();
    public StandInBrowser Browser { get; } = new();
    public StandInFileDialogs FileDialogs { get; } = new();
    public AppSettings Settings { get; set; } = new();
    public string AppVersion { get; set; } = Device.BuildVersion;

    /// <summary>The link that the next launch is opened with.</summary>
    public string? LaunchLink { get; set; }

    /// <summary>Takes the place of remote.json at the next launch.</summary>
    public IRemoteValues? RemoteValues { get; set; }

    /// <summary>Takes the place of the real client of the room service at the next launch.</summary>
    public IOnlineServices? Online { get; set; }

    /// <summary>Where rooms run while there is no <c>ServiceUrl</c>. The tools have the <c>serve</c> command too.</summary>
    public BundledService BundledService { get; set; } = new(Path.Combine(AppContext.BaseDirectory, "Pellory.Tools"));

    public StandInNotifications Notifications { get; } = new();
    public StandInPush Push { get; } = new();
    public StandInBridge Bridge { get; } = new();

    /// <summary>False stands for a system without Deep Focus.</summary>
    public bool HasBridge { get; set; } = true;

    /// <summary>The device for one launch. The desktop outlives it, so the app can be launched on it again.</summary>
    public Device CreateDevice() => new()
    {
        AppVersion = AppVersion,
        DataFolder = dataFolder,
        Settings = Settings,
        Time = Time,
        Random = Random,
        Assets = new ArtLibrary(),
        Window = Window,
        Log = Log,
        ScreenReader = ScreenReader,
        Mixer = new Mixer(),
        Analytics = new AnalyticsFile(dataFolder, Time),
        CrashReports = new CrashReportFile(dataFolder, Time),
        RemoteValues = RemoteValues ?? ServiceRemoteValues.For(Settings.ServiceUrl, dataFolder, Time),
        Online = Online ?? new OnlineServices(Settings.ServiceUrl, BundledService, Path.Combine(dataFolder, OnlineServices.SignInFile)),
        Links = new Links(Browser, Settings.ServiceUrl),
        DeepLinks = new DeepLinks(LaunchLink),
        FileDialogs = FileDialogs,
        Notifications = Notifications,
        Push = Push,
        CreateBridge = HasBridge ? () => Bridge : null,
    };
}
