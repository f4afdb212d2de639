namespace Pellory.Engine.Platform;

/// <summary>Everything outside the app that a run can reach, handed in at start-up.</summary>
public sealed class Device
{
    public static Device Current => Stage.Current.Device;

    public static string BuildVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    public string AppVersion { get; init; } = BuildVersion;

    /// <summary>Where everything that the user would miss is kept. It exists.</summary>
    public required string DataFolder { get; init; }

    /// <summary>For files that may be gone by the next launch. It is made when first asked for.</summary>
    public string CacheFolder => CacheFolderIn(DataFolder);

    public required AppSettings Settings { get; init; }
    public required TimeProvider Time { get; init; }
    public required Random Random { get; init; }
    public required IAssetSource Assets { get; init; }
    public required IWindow Window { get; init; }
    public required ILogSink Log { get; init; }
    public required IScreenReader ScreenReader { get; init; }
    public required Mixer Mixer { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ICrashReports CrashReports { get; init; }
    public required IRemoteValues RemoteValues { get; init; }
    public required IOnlineServices Online { get; init; }
    public required Links Links { get; init; }
    public required DeepLinks DeepLinks { get; init; }
    public required IFileDialogs FileDialogs { get; init; }
    public required ILocalNotifications Notifications { get; init; }
    public required IPushService Push { get; init; }

    /// <summary>Makes the Deep Focus bridge; nothing on a system that has none.</summary>
    public required Func<IFocusBridge>? CreateBridge { get; init; }

    public static string CacheFolderIn(string dataFolder) => Directory.CreateDirectory(Path.Combine(dataFolder, "cache")).FullName;
}
