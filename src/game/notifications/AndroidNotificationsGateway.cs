using Pellory.Notifications.Domain;

namespace Pellory.Notifications.Infrastructure.AndroidImplementation;

/// <summary>Keeps at most one timer notification with the system, by always using the same id.</summary>
public sealed class AndroidNotificationsGateway : INotificationsGateway
{
    public const int TimerNotificationId = 1001;

    public void ScheduleNotification(NotificationData notificationData)
    {
        var localTime = Clock.ToLocal(notificationData.FireTime);
        Log.Info($"Attempting to schedule notification for {localTime}");
        CancelTimerIsUpNotification();
        var notification = new LocalNotification(notificationData.Title, notificationData.Text, notificationData.FireTime)
        {
            Alert = AlertFor(notificationData),
        };
        Device.Current.Notifications.Send(TimerNotificationId, NotificationChannels.Timer.Id, notification);
        Log.Info($"Scheduled notification for {localTime}");
    }

    public void CancelTimerIsUpNotification()
    {
        Log.Info("Cancel notification");
        Device.Current.Notifications.Cancel(TimerNotificationId);
    }

    // A desktop has just one urgency above the normal one, for both the critical and the time-sensitive.
    private static Alert AlertFor(NotificationData data) => new(
        data.NotificationLevel switch { 1 or 3 => AlertUrgency.Critical, 2 => AlertUrgency.Low, _ => AlertUrgency.Normal },
        data.NotificationSoundType switch { 1 => AlertSound.Warning, 2 => AlertSound.Ringtone, 3 => AlertSound.None, _ => default });
}
