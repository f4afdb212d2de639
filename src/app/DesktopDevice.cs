using Pellory.Art;
using Pellory.Desktop.Online;
using Pellory.Desktop.Window;
using Pellory.Engine.Audio;

namespace Pellory.App;

/// <summary>Puts the real services together.</summary>
internal static class DesktopDevice
{
    public static Device Create(string dataFolder, AppSettings settings, DesktopWindow window, ILogSink log, string? link = null) => new()
    {
        DataFolder = dataFolder,
        Settings = settings,
        Time = TimeProvider.System,
        Random = new Random(),
        Assets = new ArtLibrary(),
        Window = window,
        Log = log,
        ScreenReader = new DesktopScreenReader(log),
        Mixer = new Mixer(),
        Analytics = new AnalyticsFile(dataFolder, TimeProvider.System),
        CrashReports = new CrashReportFile(dataFolder, TimeProvider.System),
        RemoteValues = ServiceRemoteValues.For(settings.ServiceUrl, dataFolder, TimeProvider.System),
        Online = new OnlineServices(settings.ServiceUrl, new BundledService(Path.Combine(AppContext.BaseDirectory, "pellory"))),
        Links = new Links(new SystemBrowser(), settings.ServiceUrl),
        DeepLinks = new DeepLinks(link),
        FileDialogs = new NativeFileDialogs(window),
        Notifications = new NoNotifications(),
        Push = new NoNotifications(),
        CreateBridge = null,
    };
}
