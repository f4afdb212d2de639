namespace Pellory.Notifications.Domain;

/// <summary>One of the four switches of the notification settings, as stored. Each is on until it is turned off.</summary>
public sealed record NotificationSwitch(string Key)
{
    public static readonly NotificationSwitch Timer = new("notif.timer");
    public static readonly NotificationSwitch Marketing = new("notif.marketing");
    public static readonly NotificationSwitch Feature = new("notif.feature");
    public static readonly NotificationSwitch Reminder = new("notif.reminder") { Changed = ReminderSettings.SyncStartAtLogin };

    public bool IsOn
    {
        get => Preferences.GetInt(Key, 1) == 1;
        set
        {
            Preferences.SetInt(Key, value ? 1 : 0);
            Changed?.Invoke();
        }
    }

    private Action? Changed { get; init; }
}
