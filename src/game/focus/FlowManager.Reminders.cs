/*
 * Schedules and cancels the daily reminder around a session, and clears shown notifications when
 * the app regains focus. Scheduling and cancelling go through WarnOnError, which turns an
 * exception into a logged warning so that the caller carries on.
 */
using Pellory.Notifications.Domain;

namespace Pellory.Flow;

// The daily reminder is silent during a session, and trouble with it never stops one.
public sealed partial class FlowManager
{
    private static void SetFirstTimerDefault()
    {
        // Read once, so that hour and minute belong to the same moment; two reads around 10:00
        // could pair hour 9 with minute 0.
        var now = Clock.LocalNow;
        ReminderSettings.SetDefaultFromFirstTimer(now.Hour, now.Minute);
        ScheduleReminders(isDefault: true);
    }

    private static void ScheduleReminders(bool isDefault) =>
        WarnOnError("Failed to schedule reminders: ", () => ReminderSettings.Load().ScheduleNotifications(isDefault));

    private static void CancelReminders() => WarnOnError("Failed to cancel reminders: ", ReminderSettings.CancelExistingReminders);

    private static void ClearAllNotifications() => Device.Current.Notifications.ClearShown();

    private static void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            ClearAllNotifications();
    }

    private static void WarnOnError(string warning, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Warning(warning + exception.Message);
        }
    }
}
