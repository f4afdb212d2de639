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
        var notification = new LocalNotification(notificationData.Title, notificationData.Text, notificationData.FireTime);
        Device.Current.Notifications.Send(TimerNotificationId, NotificationChannels.Timer.Id, notification);
        Log.Info($"Scheduled notification for {localTime}");
    }

    public void CancelTimerIsUpNotification()
    {
        Log.Info("Cancel notification");
        Device.Current.Notifications.Cancel(TimerNotificationId);
    }
}
