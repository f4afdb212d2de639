namespace Pellory.Notifications.Domain;

/// <summary>The time of day of the daily reminder.</summary>
public sealed class ReminderSettings
{
    public const int ReminderId = 9999;

    private const string HourKey = "reminder_hour";
    private const string MinuteKey = "reminder_minute";
    private const string IsAMKey = "reminder_is_am";
    private const string DayKey = "reminder_day_";
    private const string FirstTimerKey = "reminder_first_timer_set";

    /// <summary>1 to 12.</summary>
    public int Hour { get; set; }

    /// <summary>0 to 55, in steps of 5.</summary>
    public int Minute { get; set; }

    public bool IsAM { get; set; }

    /// <summary>Kept with the rest, though the reminder fires every day.</summary>
    public bool[] Days { get; } = new bool[7];

    public static ReminderSettings Load()
    {
        var settings = new ReminderSettings
        {
            Hour = Preferences.GetInt(HourKey, 1),
            Minute = Preferences.GetInt(MinuteKey, 0),
            IsAM = Preferences.GetInt(IsAMKey, 0) == 1,
        };
        for (var day = 0; day < settings.Days.Length; day++)
            settings.Days[day] = Preferences.GetInt(DayKey + day, 1) == 1;
        return settings;
    }

    /// <summary>The first session ever sets the reminder a quarter of an hour before its start, rounded up to 5 minutes.</summary>
    public static void SetDefaultFromFirstTimer(int hour24, int minute)
    {
        if (Preferences.GetInt(FirstTimerKey, 0) == 1)
            return;
        var time = new TimeOnly(hour24, 0).AddMinutes((minute + 4) / 5 * 5 - 15);
        StoreTime(time.Hour % 12 == 0 ? 12 : time.Hour % 12, time.Minute, isAM: time.Hour < 12);
        Preferences.SetInt(FirstTimerKey, 1);
        Preferences.Save();
    }

    public static void CancelExistingReminders() => Device.Current.Notifications.Cancel(ReminderId);

    /// <summary>The reminder has to outlast a restart of the computer for as long as it is switched on.</summary>
    public static void SyncStartAtLogin() => Device.Current.Notifications.StartsAtLogin = NotificationSwitch.Reminder.IsOn;

    public void Save()
    {
        StoreTime(Hour, Minute, IsAM);
        for (var day = 0; day < Days.Length; day++)
            Preferences.SetInt(DayKey + day, Days[day] ? 1 : 0);

        // A time that the user chose is not a default for the first session to replace.
        Preferences.SetInt(FirstTimerKey, 1);
        Preferences.Save();
    }

    public string GetTimeString() => $"{Hour}:{Minute:D2} {(IsAM ? "AM" : "PM")}";

    public int GetHour24() => Hour % 12 + (IsAM ? 0 : 12);

    /// <param name="isDefault">Begin tomorrow, even if the time is still ahead today.</param>
    public void ScheduleNotifications(bool isDefault)
    {
        if (!NotificationSwitch.Reminder.IsOn)
            return;
        CancelExistingReminders();
        var fireTime = Clock.LocalNow.Date.AddHours(GetHour24()).AddMinutes(Minute);
        if (isDefault || Clock.ToUtc(fireTime) <= Clock.UtcNow)
            fireTime = fireTime.AddDays(1);

        const string Text = "Want to take a few minutes to help them focus?";
        var reminder = new LocalNotification("Your Bean is Distracted!", Text, Clock.ToUtc(fireTime))
        {
            RepeatsDaily = true,
            SmallIcon = "icon_small",
            LargeIcon = "icon_large",
        };
        Device.Current.Notifications.Send(ReminderId, NotificationChannels.Reminders.Id, reminder);
    }

    private static void StoreTime(int hour, int minute, bool isAM)
    {
        Preferences.SetInt(HourKey, hour);
        Preferences.SetInt(MinuteKey, minute);
        Preferences.SetInt(IsAMKey, isAM ? 1 : 0);
    }
}
