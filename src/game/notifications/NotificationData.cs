namespace Pellory.Notifications.Domain;

/// <param name="Id">The kind of notification: "timerIsUp" or "timerReachedMax".</param>
/// <param name="FireTime">The timer's end, in UTC.</param>
/// <param name="NotificationLevel">0 active, 1 critical, 2 passive, 3 time-sensitive.</param>
/// <param name="NotificationSoundType">0 default, 1 critical, 2 ringtone, 3 none.</param>
public readonly record struct NotificationData(
    string Title, string Text, string Id, DateTime FireTime, int NotificationLevel, int NotificationSoundType);
