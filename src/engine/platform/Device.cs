namespace Pellory.Engine.Platform;

/// <summary>Everything outside the app that a run can reach, handed in at start-up.</summary>
public sealed class Device
{
    public static Device Current => Stage.Current.Device;

    public required TimeProvider Time { get; init; }
    public required Random Random { get; init; }
    public required IAssetSource Assets { get; init; }
    public required IWindow Window { get; init; }
    public required ILogSink Log { get; init; }
    public required IScreenReader ScreenReader { get; init; }
    public required ILocalNotifications Notifications { get; init; }
    public required IPushService Push { get; init; }

    /// <summary>Makes the Deep Focus bridge; nothing on a system that has none.</summary>
    public required Func<IFocusBridge>? CreateBridge { get; init; }
}
