using Pellory.Notifications.Domain;
using Pellory.Tools.StandIns;

namespace Pellory.Tests.Journeys;

public sealed class NotificationJourneys : IDisposable
{
    private const string Question = "May Pellory notify you?";

    private readonly Rig _rig = new();

    private StandInNotifications Notifications => _rig.Desktop.Notifications;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_question_waits_for_the_timer_to_be_over_and_is_asked_once()
    {
        Notifications.Permission = PermissionStatus.NotAsked;
        var app = _rig.Launch().StartSession();
        app.Wait(5);
        app.Absent(Question);
        app.Tap("stopTimer");
        app.WaitFor(Question);
        app.Expect("start it at login");
        app.Tap("denyNotificationsButton");

        app = _rig.Launch();
        app.Wait(4);
        app.Absent(Question);
        app.OpenSettings().Absent("Daily reminder");
        // After a refusal the button opens the system settings instead of asking again. The test
        // grants the permission there by hand, and ComeBack lets the app notice it.
        app.Tap("turnOnNotificationsButton");
        Assert.Equal(1, Notifications.TimesSettingsOpened);
        Notifications.Permission = PermissionStatus.Granted;
        app.ComeBack();
        app.Expect("Daily reminder");
    }

    [Fact]
    public void Allowing_notifications_from_the_settings_shows_switches_that_reach_the_news_service()
    {
        Notifications.Permission = PermissionStatus.NotAsked;
        var app = _rig.Launch().OpenSettings();
        app.TapEach("turnOnNotificationsButton", "allowNotificationsButton", "marketingToggle", "timerToggle");
        Assert.Equal(("0", "1"), (_rig.Desktop.Push.Tags["notif.marketing"], _rig.Desktop.Push.Tags["notif.feature"]));

        // The timer switch took effect when tapped, so discardButton does not undo it and the new
        // session schedules nothing.
        app.TapEach("discardButton").StartSession().Wait(1);
        Assert.Empty(Notifications.Scheduled);
    }

    [Fact]
    public void The_reminder_follows_what_is_saved_and_ends_with_its_switch()
    {
        var app = _rig.Launch().OpenSettings().TapEach("editReminderButton", "hourPlusButton", "cancelReminderButton");
        app.Expect("1:00 PM");
        Assert.Empty(Notifications.Scheduled);

        // From 1:00 PM, an hour less gives 12:00 and a step less turns the minutes to 55 without
        // touching the hour. AM then makes it 0:55, which falls on the next day.
        app.TapEach("editReminderButton", "hourMinusButton", "minuteMinusButton", "amButton", "saveReminderButton");
        app.Expect("12:55 AM");
        Assert.Equal(new DateTime(2026, 3, 3, 0, 55, 0), Notifications.Scheduled[ReminderSettings.ReminderId].Notification.FireTime);
        app.WaitUntil(() => Notifications.StartsAtLogin);

        app.Tap("reminderToggle");
        app.Absent("12:55 AM");
        Assert.Empty(Notifications.Scheduled);
        Assert.False(Notifications.StartsAtLogin);
    }
}
