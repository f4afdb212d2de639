using Pellory.Art;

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
    public StandInNotifications Notifications { get; } = new();
    public StandInPush Push { get; } = new();
    public StandInBridge Bridge { get; } = new();

    /// <summary>False stands for a system without Deep Focus.</summary>
    public bool HasBridge { get; set; } = true;

    /// <summary>The device for one launch. The desktop outlives it, so the app can be launched on it again.</summary>
    public Device CreateDevice() => new()
    {
        Time = Time,
        Random = Random,
        Assets = new ArtLibrary(),
        Window = Window,
        Log = Log,
        ScreenReader = ScreenReader,
        Notifications = Notifications,
        Push = Push,
        CreateBridge = HasBridge ? () => Bridge : null,
    };
}
