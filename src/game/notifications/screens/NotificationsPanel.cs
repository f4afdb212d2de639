/*
 * Lays out the notifications card and joins its controls to a NotificationsSettingsController,
 * which holds the behaviour. Build creates the controls first, hands them to the controller, binds
 * their events to its methods and finally attaches it to the panel. The push controller and the
 * reminder editor come from the caller and are only passed on.
 */
using Pellory.Flow;

namespace Pellory.Notifications;

/// <summary>What stands on the notifications card of the settings.</summary>
internal static class NotificationsPanel
{
    public static SceneObject Build(Ui ui, PushNotificationController push, ReminderEditorPopup editor)
    {
        // The nested calls hand out their controls through out variables, which are all assigned
        // once this statement has run, so the controller can be filled only after it.
        var panel = ui.Column(
            ui.Button(out var turnOnNotificationsButton, "Turn on notifications", ButtonStyle.Primary.In(Colors.Gold), "bell")
                .Margin(top: 6, bottom: 6),
            ui.Column(
                ui.Setting("hourglass", "Timer notifications", null, ui.Switch(out var timerToggle, "Timer notifications")),
                ui.Setting("megaphone", "Marketing news", null, ui.Switch(out var marketingToggle, "Marketing news")),
                ui.Setting("sparkle", "Feature news", null, ui.Switch(out var featureNotifToggle, "Feature news")),
                ui.Setting("bell", "Daily reminder", null, ui.Switch(out var reminderToggle, "Daily reminder")),
                ui.Row(
                    ui.Text(out var reminderDayLabel, TextStyle.Note.Left, "Every day at").Grow(),
                    ui.Chooser(out var editReminderButton, ui.Text(out var reminderTimeLabel, ButtonStyle.Small.Text)))
                    .Margin(left: 44).As(out var remindersOptionsPanel),
                ui.Link(out var notificationPermissionButton, "shield", "Permission", "Withdraw your consent to notifications")
                    .OnClick(NotificationPermission.OpenSettings)).Gap(6).As(out var notificationSettingsPanel));
        // The turn-on button stands beside notificationSettingsPanel, so either can be shown
        // without the other, while remindersOptionsPanel lies inside it. The controller gets the
        // button's scene object, as its click is bound separately below.
        var controller = new NotificationsSettingsController
        {
            notificationSettingsPanel = notificationSettingsPanel,
            turnOnNotificationsButton = turnOnNotificationsButton.Object,
            timerToggle = timerToggle,
            marketingToggle = marketingToggle,
            featureNotifToggle = featureNotifToggle,
            reminderToggle = reminderToggle,
            pushNotificationController = push,
            remindersOptionsPanel = remindersOptionsPanel,
            reminderEditorPopup = editor,
            reminderTimeLabel = reminderTimeLabel,
        };
        // The timer's handlers are static, while those of the other switches belong to this
        // controller.
        Bind(timerToggle, NotificationsSettingsController.OnTimerToggleOn, NotificationsSettingsController.OnTimerToggleOff);
        Bind(marketingToggle, controller.OnMarketingToggleOn, controller.OnMarketingToggleOff);
        Bind(featureNotifToggle, controller.OnFeatureToggleOn, controller.OnFeatureToggleOff);
        Bind(reminderToggle, controller.OnReminderToggleOn, controller.OnReminderToggleOff);
        turnOnNotificationsButton.Clicked.Add(controller.OnTurnOnNotificationsClicked);
        editReminderButton.Clicked.Add(controller.OnEditReminderClicked);
        return panel.With(controller);
    }

    /// <summary>
    /// A switch reports on and off through two separate signals, so each needs its own handler.
    /// </summary>
    private static void Bind(ToggleSwitch toggle, Action on, Action off)
    {
        toggle.onToggleOn.Add(on);
        toggle.onToggleOff.Add(off);
    }
}
