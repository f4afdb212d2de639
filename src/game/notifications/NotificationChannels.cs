/*
 * Defines the channels that notifications are sent under; AndroidNotificationsGateway uses the
 * timer channel's Id, and reminders have a channel of their own.
 */
namespace Pellory.Notifications.Domain;

public static class NotificationChannels
{
    public static readonly NotificationChannel Timer = new("timer_is_up_channel_v3", "Pellory", "Notifications Channel for Pellory")
    {
        IsImportant = true,
        VibrationPattern = [0, 1000, 300, 1000],
        ShowsOnLockScreen = true,
    };

    public static readonly NotificationChannel Reminders = new("reminders_v1", "Reminders", "Daily focus reminders") { IsImportant = true };
}
