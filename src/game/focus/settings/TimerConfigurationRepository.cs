/*
 * Gives typed access to the timer's preferences; values pass through unchecked, so range handling
 * is up to callers.
 */
namespace Pellory.Settings.Infrastructure;

/// <summary>The timer's four settings.</summary>
public static class TimerConfigurationRepository
{
    public const string FocusTimeKey = "focus_time_in_seconds";

    private const string BreakTimeKey = "break_time_in_seconds";
    private const string LevelKey = "notification_level";
    private const string SoundTypeKey = "notification_sound_type";

    /// <summary>
    /// Until a time is stored, this gives 900 seconds, or 15 minutes.
    /// </summary>
    public static int GetFocusTimeInSeconds() => Preferences.GetInt(FocusTimeKey, 900);

    public static void SetFocusTimeTo(int seconds) => Preferences.SetInt(FocusTimeKey, seconds);

    /// <summary>
    /// Falls back to 300 seconds, or 5 minutes.
    /// </summary>
    public static int GetBreakTimeInSeconds() => Preferences.GetInt(BreakTimeKey, 300);

    public static void SetBreakTimeTo(int seconds) => Preferences.SetInt(BreakTimeKey, seconds);

    /// <summary>
    /// A position in SettingsView.NotificationLevels, which copes with numbers out of range.
    /// </summary>
    public static int GetNotificationLevel() => Preferences.GetInt(LevelKey);

    public static void SetNotificationLevel(int notificationLevel) => Preferences.SetInt(LevelKey, notificationLevel);

    /// <summary>
    /// A position in SettingsView.SoundTypes, read the same way.
    /// </summary>
    public static int GetNotificationSoundType() => Preferences.GetInt(SoundTypeKey);

    public static void SetNotificationSoundType(int soundType) => Preferences.SetInt(SoundTypeKey, soundType);
}
