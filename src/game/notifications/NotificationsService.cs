/*
 * Turns the end of a session or a break into a NotificationData for the gateway. The public
 * scheduling methods differ in text, id and style, and all pass through Schedule, which checks the
 * timer switch and the time.
 */
namespace Pellory.Notifications.Domain;

/// <summary>Words the notification that says a timer is over. Instants are in UTC, and those that have passed are ignored.</summary>
public sealed class NotificationsService(INotificationsGateway gateway)
{
    private const string TimerIsUp = "timerIsUp";

    private readonly INotificationsGateway _gateway = gateway;

    /// <summary>
    /// Read anew for each notification, so a changed preference counts from the next one scheduled.
    /// Both values are 0 until they are set.
    /// </summary>
    private static (int Level, int Sound) ChosenStyle =>
        (Preferences.GetInt("notification_level", 0), Preferences.GetInt("notification_sound_type", 0));

    public static bool IsTimerNotificationEnabled() => NotificationSwitch.Timer.IsOn;

    public void ScheduleTimerIsUpNotificationFor(DateTime timerIsUpDateTime, string beanName) =>
        Schedule(timerIsUpDateTime, $"See what {beanName} made!", TimerIsUp, ChosenStyle);

    public void ScheduleTimerReachedMaxNotificationFor(DateTime timerIsUpDateTime, string beanName, int maxHours) => Schedule(
        timerIsUpDateTime,
        $"Success! You've reached the maximum of {maxHours} hours. See what {beanName} made!",
        "timerReachedMax",
        ChosenStyle);

    /// <summary>
    /// Uses the style (0, 0) whatever the user has chosen, which the gateway maps to normal urgency
    /// and the default sound.
    /// </summary>
    public void ScheduleBreakTimerCompleteNotificationFor(DateTime timerIsUpDateTime, string beanName) =>
        Schedule(timerIsUpDateTime, $"Break time is complete. {beanName} is ready to focus again!", TimerIsUp, style: (0, 0));

    public void CancelTimerIsUpNotification()
    {
        if (IsTimerNotificationEnabled())
            _gateway.CancelTimerIsUpNotification();
    }

    private void Schedule(DateTime fireTime, string text, string id, (int Level, int Sound) style)
    {
        // A time equal to the present counts as passed.
        if (!IsTimerNotificationEnabled() || fireTime <= Clock.UtcNow)
            return;
        Log.Info($"Notification set for {Clock.ToLocal(fireTime)}");
        _gateway.ScheduleNotification(new NotificationData("Pellory", text, id, fireTime, style.Level, style.Sound));
    }
}
