namespace Pellory.Notifications.Domain;

/// <summary>The platform's side of the one timer notification.</summary>
public interface INotificationsGateway
{
    void ScheduleNotification(NotificationData notificationData);

    void CancelTimerIsUpNotification();
}
