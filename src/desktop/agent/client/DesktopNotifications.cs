namespace Pellory.Desktop.Agent;

/// <summary>Local notifications as orders to the agent. Of a channel, a desktop knows only whether it is important.</summary>
public sealed class DesktopNotifications(AgentHome home, AgentLink link, PageOpener pages) : ILocalNotifications
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];

    public PermissionStatus Permission => home.Consents.Read().Notifications switch
    {
        null => PermissionStatus.NotAsked,
        true => PermissionStatus.Granted,
        false => PermissionStatus.Denied,
    };

    public bool StartsAtLogin
    {
        set => link.Change(orders => orders with { StartsAtLogin = value });
    }

    public void RecordPermission(bool granted)
    {
        ClearShown();
        home.Consents.Write(home.Consents.Read() with { Notifications = granted });
        link.Refresh();
    }

    public void OpenSettings() => pages.Open(ConsentTopic.Notifications);

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void Send(int id, string channelId, LocalNotification notification)
    {
        var fireTime = DateTime.SpecifyKind(notification.FireTime, DateTimeKind.Utc);
        var order = new NotificationOrder(id, notification.Title, notification.Text, fireTime)
        {
            Alert = notification.Alert,
            DailyAt = notification.RepeatsDaily ? TimeOnly.FromDateTime(TimeZoneInfo.ConvertTimeFromUtc(fireTime, link.Zone)) : null,

            // A timer that resumes at launch is scheduled before its channel is registered, and must not be missed.
            IsImportant = _channels.GetValueOrDefault(channelId)?.IsImportant ?? true,
        };
        link.Change(orders => orders.With(order));
    }

    public void Cancel(int id) => link.Change(orders => orders.Without(id));

    public void ClearShown() => link.Change(orders => orders.WithoutDue(link.Now, link.Zone));
}
