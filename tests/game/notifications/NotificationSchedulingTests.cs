using Pellory.Flow;
using Pellory.Flow.Utils;
using Pellory.Notifications;
using Pellory.Notifications.Domain;

namespace Pellory.Tests.Game;

public sealed class NotificationSchedulingTests
{
    [Fact]
    public void One_timer_notification_is_kept_and_only_for_the_future_and_with_the_switch_on()
    {
        using var rig = new Rig();
        rig.Show();
        var (service, scheduled, end) = (DependencyProvider.Notifications, rig.Desktop.Notifications.Scheduled, Clock.UtcNow.AddHours(6));
        var expected = ("timer_is_up_channel_v3",
            new LocalNotification("Pellory", "Success! You've reached the maximum of 6 hours. See what Mo made!", end));

        service.ScheduleTimerIsUpNotificationFor(Clock.UtcNow.AddMinutes(25), "Mo");
        // Replaces the 25-minute notification just scheduled, as both use the one timer slot.
        service.ScheduleTimerReachedMaxNotificationFor(end, "Mo", 6);
        // An end that equals the present is not in the future, so this leaves the earlier
        // notification in place.
        service.ScheduleBreakTimerCompleteNotificationFor(Clock.UtcNow, "Mo");
        NotificationSwitch.Timer.IsOn = false;
        service.ScheduleBreakTimerCompleteNotificationFor(end, "Mo");
        // With the switch off, cancelling does nothing either, and the notification is still there
        // below.
        service.CancelTimerIsUpNotification();
        Assert.Equal(KeyValuePair.Create(1001, expected), Assert.Single(scheduled));

        NotificationSwitch.Timer.IsOn = true;
        service.CancelTimerIsUpNotification();
        Assert.Empty(scheduled);
    }

    /// <summary>
    /// The reminder comes 15 minutes before the session, rounded up to five minutes: 12:07 gives
    /// 11:52 and then 11:55, where the nearest step would be 11:50. Sessions just after midnight
    /// can fall back to the evening before, as 0:05 does.
    /// </summary>
    [Theory]
    [InlineData(10, 2, "9:50 AM")]
    [InlineData(14, 30, "2:15 PM")]
    [InlineData(12, 7, "11:55 AM")]
    [InlineData(0, 5, "11:50 PM")]
    [InlineData(10, 14, "10:00 AM")]
    [InlineData(0, 14, "12:00 AM")]
    public void Only_the_first_session_sets_the_reminder(int hour, int minute, string reminder)
    {
        using var rig = new Rig();
        rig.Show();
        ReminderSettings.SetDefaultFromFirstTimer(hour, minute);
        // If this second session counted, the reminder would read 4:45 PM.
        ReminderSettings.SetDefaultFromFirstTimer(17, 0);
        Assert.Equal(reminder, ReminderSettings.Load().GetTimeString());
    }

    [Fact]
    public void The_first_session_does_not_replace_a_time_that_the_user_chose()
    {
        using var rig = new Rig();
        rig.Show();
        // IsAM is left unset, which is why the expected time is in the evening.
        new ReminderSettings { Hour = 7, Minute = 5 }.Save();
        ReminderSettings.SetDefaultFromFirstTimer(10, 0);
        Assert.Equal("7:05 PM", ReminderSettings.Load().GetTimeString());
    }

    // The clocks go forward in the night after the 28th.
    [Theory]
    [InlineData("2026-03-28 08:00", 9, true, false, "2026-03-28 09:00")]
    [InlineData("2026-03-28 09:00", 9, true, false, "2026-03-29 09:00")]
    [InlineData("2026-03-28 08:00", 9, true, true, "2026-03-29 09:00")]
    [InlineData("2026-03-28 08:00", 12, true, false, "2026-03-29 00:00")]
    [InlineData("2026-03-28 08:00", 12, false, false, "2026-03-28 12:00")]
    public void The_reminder_fires_at_its_next_time_on_the_users_clock(string now, int hour, bool isAM, bool isDefault, string fires)
    {
        using var rig = new Rig(now: DateTime.Parse(now), zone: "Europe/Berlin");
        rig.Show();
        // A time that is exactly now moves to the next day, and a default reminder waits for
        // tomorrow even when today's hour is still ahead. Twelve AM is midnight and twelve PM is
        // noon.
        new ReminderSettings { Hour = hour, IsAM = isAM }.ScheduleNotifications(isDefault);
        var reminder = rig.Desktop.Notifications.Scheduled[9999].Notification;
        // Compared on the local clock, because the night in between has one hour less: 24 hours
        // after 09:00 on the 28th would be 10:00 on the 29th.
        Assert.Equal((DateTime.Parse(fires), true), (Clock.ToLocal(reminder.FireTime), reminder.RepeatsDaily));
    }

    [Fact]
    public void Start_up_asks_for_the_permission_once_and_tells_the_system_the_users_choices()
    {
        using var rig = new Rig();
        var (system, questions) = (rig.Desktop.Notifications, 0);
        system.Permission = PermissionStatus.NotAsked;
        var app = rig.Show(_ =>
        {
            // The choice and the listener are set while the scene is built, before the managers
            // can start and read them.
            NotificationSwitch.Marketing.IsOn = false;
            NotificationPermission.Asked.Add(() => questions++);
            return new SceneObject("managers") { new RequestAndroidNotificationsPermissions(), new PushNotificationController() };
        });

        app.Wait(2.1);
        // This request joins the question already open instead of asking again, so one answer
        // completes it and the count stays at one.
        var joined = NotificationPermission.Request();
        NotificationPermission.Answer(false);
        Assert.True(joined.IsCompleted && NotificationPermission.Request().IsCompleted);
        Assert.Equal((1, PermissionStatus.Denied, 2), (questions, system.Permission, system.Channels.Count));
        Assert.Equal(new Dictionary<string, string> { ["notif.marketing"] = "0", ["notif.feature"] = "1" }, rig.Desktop.Push.Tags);

        Assert.True(system.StartsAtLogin);
        // Without the reminder there is no need to start at login, and scheduling one has no
        // effect while its switch is off.
        NotificationSwitch.Reminder.IsOn = false;
        new ReminderSettings { Hour = 9 }.ScheduleNotifications(false);
        Assert.False(system.StartsAtLogin);
        Assert.Empty(system.Scheduled);
    }
}
