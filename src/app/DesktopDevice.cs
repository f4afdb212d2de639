/*
 * Builds the Device that a window's stage runs on, with the system's clock, browser and file
 * dialogs behind it. The same art and online services go to the agent services and to the device,
 * so both work with one set. Create does not start the agent services; it hands them out for the
 * caller to do so.
 */
using Pellory.Art;
using Pellory.Desktop.Agent;
using Pellory.Desktop.Online;
using Pellory.Desktop.Window;
using Pellory.Engine.Audio;

namespace Pellory.App;

/// <summary>Puts the real services together.</summary>
internal static class DesktopDevice
{
    /// <param name="agent">For the main window to start once it is on the screen, and to dispose of when it has closed.</param>
    public static Device Create(
        string dataFolder, AppSettings settings, DesktopWindow window, ILogSink log, out AgentServices agent, string? link = null)
    {
        var art = new ArtLibrary();
        var online = new OnlineServices(
            settings.ServiceUrl,
            new BundledService(Path.Combine(AppContext.BaseDirectory, "pellory")),
            Path.Combine(dataFolder, OnlineServices.SignInFile));
        // Made before the device, which takes its notifications, push and bridge from it. The
        // window's centre is passed as a function, so it is read when asked for and follows a
        // window that has moved.
        agent = new AgentServices(new AgentHome(dataFolder), online, art, log, () => window.Centre);
        return new Device
        {
            DataFolder = dataFolder,
            Settings = settings,
            Time = TimeProvider.System,
            Random = new Random(),
            Assets = art,
            Window = window,
            Log = log,
            ScreenReader = new DesktopScreenReader(log),
            Mixer = new Mixer(),
            Analytics = new AnalyticsFile(dataFolder, TimeProvider.System),
            CrashReports = new CrashReportFile(dataFolder, TimeProvider.System),
            RemoteValues = ServiceRemoteValues.For(settings.ServiceUrl, dataFolder, TimeProvider.System),
            Online = online,
            Links = new Links(new SystemBrowser(), settings.ServiceUrl),
            DeepLinks = new DeepLinks(link),
            FileDialogs = new NativeFileDialogs(window),
            Notifications = agent.Notifications,
            Push = agent.Push,
            CreateBridge = agent.CreateBridge,
        };
    }
}
