namespace Pellory.Tools.StandIns;

public sealed class StandInNotifications : ILocalNotifications
{
    public PermissionStatus Permission { get; set; } = PermissionStatus.Granted;
    public bool StartsAtLogin { get; set; }
    public Dictionary<string, NotificationChannel> Channels { get; } = [];

    /// <summary>What was sent and not cancelled since, by id.</summary>
    public Dictionary<int, (string Channel, LocalNotification Notification)> Scheduled { get; } = [];

    public int TimesSettingsOpened { get; private set; }
    public int TimesCleared { get; private set; }

    public void RecordPermission(bool granted) => Permission = granted ? PermissionStatus.Granted : PermissionStatus.Denied;

    public void OpenSettings() => TimesSettingsOpened++;

    public void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    public void Send(int id, string channelId, LocalNotification notification) => Scheduled[id] = (channelId, notification);

    public void Cancel(int id) => Scheduled.Remove(id);

    public void ClearShown() => TimesCleared++;
}
