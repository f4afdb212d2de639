/*
 * Keeps the card in step with the notification permission and the stored switches. SetPanelState
 * picks between the permission button and the switches, each time the card is enabled and each
 * time the window regains focus. The toggle handlers write to NotificationSwitch at once; those
 * for news also sync the push tags, and those for reminders show or hide their options.
 */
using Pellory.Flow;
using Pellory.Notifications.Domain;

namespace Pellory.Notifications;

/// <summary>The notifications card of the settings: a way to the permission while that is missing, and otherwise four switches.</summary>
public sealed class NotificationsSettingsController : Component
{
    public required SceneObject notificationSettingsPanel, turnOnNotificationsButton, remindersOptionsPanel;
    public required ToggleSwitch timerToggle, marketingToggle, featureNotifToggle, reminderToggle;
    public required PushNotificationController pushNotificationController;
    public required ReminderEditorPopup reminderEditorPopup;
    public required Label reminderTimeLabel;

    public static void OnTimerToggleOn() => NotificationSwitch.Timer.IsOn = true;

    public static void OnTimerToggleOff() => NotificationSwitch.Timer.IsOn = false;

    public void OnMarketingToggleOn() => SetNews(NotificationSwitch.Marketing, true);

    public void OnMarketingToggleOff() => SetNews(NotificationSwitch.Marketing, false);

    public void OnFeatureToggleOn() => SetNews(NotificationSwitch.Feature, true);

    public void OnFeatureToggleOff() => SetNews(NotificationSwitch.Feature, false);

    /// <summary>The next end of a session, or the next save in the editor, schedules it.</summary>
    public void OnReminderToggleOn() => remindersOptionsPanel.SetActive(NotificationSwitch.Reminder.IsOn = true);

    public void OnReminderToggleOff()
    {
        // The assignment's own value, false, is what hides the options. Storing it also runs
        // ReminderSettings.SyncStartAtLogin, through the switch's Changed.
        remindersOptionsPanel.SetActive(NotificationSwitch.Reminder.IsOn = false);
        ReminderSettings.CancelExistingReminders();
    }

    public void OnEditReminderClicked()
    {
        reminderEditorPopup.Open();
        // Assigned rather than added, so opening the editor again does not pile up handlers.
        reminderEditorPopup.OnSaved = RefreshReminderDisplay;
    }

    public void OnTurnOnNotificationsClicked() => TurnOn().Forget();

    public void SetPanelState(bool notificationsEnabled)
    {
        notificationSettingsPanel.SetActive(notificationsEnabled);
        turnOnNotificationsButton.SetActive(!notificationsEnabled);
        // The toggles are filled only when they are about to be seen; a switch that was never
        // stored reads as on.
        if (notificationsEnabled)
            InitializeToggles();
    }

    public void InitializeToggles()
    {
        timerToggle.Init(NotificationSwitch.Timer.IsOn);
        marketingToggle.Init(NotificationSwitch.Marketing.IsOn);
        featureNotifToggle.Init(NotificationSwitch.Feature.IsOn);
        reminderToggle.Init(NotificationSwitch.Reminder.IsOn);
        remindersOptionsPanel.SetActive(NotificationSwitch.Reminder.IsOn);
        RefreshReminderDisplay();
    }

    public void RefreshReminderDisplay() => reminderTimeLabel.Text = ReminderSettings.Load().GetTimeString();

    protected override void OnEnable()
    {
        Object.Stage.FocusChanged.Add(OnFocusChanged);
        // Focus changes are not heard while the card is disabled, so the permission is read again
        // here.
        SetPanelState(NotificationPermission.IsGranted);
    }

    protected override void OnDisable() => Object.Stage.FocusChanged.Remove(OnFocusChanged);

    // The user may be back from the permission's page.
    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            SetPanelState(NotificationPermission.IsGranted);
    }

    private void SetNews(NotificationSwitch news, bool isOn)
    {
        // Stored before the sync, which is told neither the switch nor its new value.
        news.IsOn = isOn;
        pushNotificationController.SyncNotificationTags();
    }

    private async Task TurnOn()
    {
        // The question appears only if it was never answered. After an earlier refusal, Request
        // returns that status at once and the system's page opens instead; OnFocusChanged picks up
        // a change made there.
        if (!NotificationPermission.IsGranted && await NotificationPermission.Request() == PermissionStatus.Granted)
            SetPanelState(true);
        else
            NotificationPermission.OpenSettings();
    }
}
