/*
 * Edits a working copy of the reminder settings. Open loads a new copy from the preferences, the
 * hour, minute and AM/PM buttons change it and redraw, and Save stores it, reschedules the
 * notification, calls OnSaved and hides the popup. Edits that were not saved disappear because the
 * next Open replaces the copy.
 */
using Pellory.Notifications.Domain;

namespace Pellory.Notifications;

/// <summary>Edits the daily reminder's time. Nothing is kept until it is saved.</summary>
public sealed class ReminderEditorPopup : Component
{
    public required Label hourText, minuteText, timerText;
    public required Button hourPlusButton, hourMinusButton, minutePlusButton, minuteMinusButton, amButton, pmButton;
    public required Graphic amButtonImage, pmButtonImage;
    public required Color activeColor, inactiveColor;

    private ReminderSettings settings = new();

    public Action? OnSaved { get; set; }

    public void Open()
    {
        settings = ReminderSettings.Load();
        UpdateAllUI();
        Object.SetActive(true);
    }

    public void ChangeHour(int delta)
    {
        // Wraps within the 12-hour clock: 12 + 1 = 13 becomes 1, and 1 - 1 = 0 becomes 12. AM and
        // PM stay as they are.
        settings.Hour = (settings.Hour + delta) switch { > 12 => 1, < 1 => 12, var hour => hour };
        UpdateAllUI();
    }

    public void ChangeMinute(int delta)
    {
        // Wraps without carrying into the hour: 55 + 5 = 60 becomes 0, and 0 - 5 = -5 becomes 55.
        settings.Minute = (settings.Minute + delta) switch { >= 60 => 0, < 0 => 55, var minute => minute };
        UpdateAllUI();
    }

    public void SetAMPM(bool am)
    {
        settings.IsAM = am;
        UpdateAllUI();
    }

    public void Save()
    {
        settings.Save();
        // With isDefault false, a time still ahead today fires today. Nothing is scheduled while
        // the reminder switch is off.
        settings.ScheduleNotifications(isDefault: false);
        OnSaved?.Invoke();
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        hourPlusButton.Clicked.Add(() => ChangeHour(1));
        hourMinusButton.Clicked.Add(() => ChangeHour(-1));
        minutePlusButton.Clicked.Add(() => ChangeMinute(5));
        minuteMinusButton.Clicked.Add(() => ChangeMinute(-5));
        amButton.Clicked.Add(() => SetAMPM(true));
        pmButton.Clicked.Add(() => SetAMPM(false));
    }

    private void UpdateAllUI()
    {
        hourText.Text = $"{settings.Hour}";
        minuteText.Text = $"{settings.Minute:D2}";
        (amButtonImage.Color, pmButtonImage.Color) = settings.IsAM ? (activeColor, inactiveColor) : (inactiveColor, activeColor);
        timerText.Text = settings.GetTimeString();
        if (IsRunning)
            Device.Current.ScreenReader.Speak(timerText.Text);
    }
}
