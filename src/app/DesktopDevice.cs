using Pellory.Art;
using Pellory.Desktop.Window;
using Pellory.Engine.Audio;

namespace Pellory.App;

/// <summary>Puts the real services together.</summary>
internal static class DesktopDevice
{
    public static Device Create(string dataFolder, Settings settings, DesktopWindow window, ILogSink log, string? link = null) => new()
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
        RemoteValues = new RemoteValuesFile(dataFolder),
        Links = new Links(new SystemBrowser(), settings.ServiceUrl),
        DeepLinks = new DeepLinks(link),
        FileDialogs = new NativeFileDialogs(window),
    };
}
