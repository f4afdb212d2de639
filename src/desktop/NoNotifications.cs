namespace Pellory.Desktop;

/// <summary>For a system on which the agent cannot show notifications: they read as denied, and nothing is sent.</summary>
public sealed class NoNotifications : ILocalNotifications, IPushService
{
    public PermissionStatus Permission => PermissionStatus.Denied;

    public bool StartsAtLogin { get; set; }

    public bool LogsVerbosely { get; set; }

    public void RecordPermission(bool granted) { }

    public void OpenSettings() { }

    public void RegisterChannel(NotificationChannel channel) { }

    public void Send(int id, string channelId, LocalNotification notification) { }

    public void Cancel(int id) { }

    public void ClearShown() { }

    public void Initialize(string appId) { }

    public void SendTags(IReadOnlyDictionary<string, string> tags) { }
}
