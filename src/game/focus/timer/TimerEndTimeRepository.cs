using System.Globalization;
using Pellory.Settings.Infrastructure;

namespace Pellory.Flow.Timer;

/// <summary>The running timer, kept in the preferences so that it outlives the process. Instants go in and come out as UTC.</summary>
public sealed class TimerEndTimeRepository
{
    public const int TIMER_MAX_HOURS = 6;
    public const int TIMER_MAX_MINUTES = TIMER_MAX_HOURS * 60;
    public const int TIMER_MAX_SECONDS = TIMER_MAX_MINUTES * 60;

    /// <summary>A count-up that is stopped after more than this counts as completed.</summary>
    public const int COUNT_UP_TIMER_MIN_SECONDS = 300;

    private const string EndTimeKey = "endTime";
    private const string StartTimeKey = "startTime";
    private const string IsFocusKey = "isFocusTimer";
    private const string UseCountUpKey = "UseCountUp";
    private const string ElapsedKey = "count_up_elapsed_time";

    // An instant is stored as its UTC ticks, with the top bit set to mark a local time.
    private const long LocalKind = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static int CurrentUserMaxTimerInSeconds => TIMER_MAX_SECONDS;

    public static int CurrentUserMaxTimerInHours => TIMER_MAX_HOURS;

    public void SetCountUpAndStartTime(DateTime startTime)
    {
        SetCountUp(true);
        Write(StartTimeKey, startTime);
        Preferences.SetInt(IsFocusKey, 1);
    }

    public void SetCountUp(bool useCountUp) => Preferences.SetInt(UseCountUpKey, useCountUp ? 1 : 0);

    /// <summary>Storing an end, even a break's, also sets the remembered mode back to counting down.</summary>
    public void SetEndTime(DateTime endTime, bool isFocusTimer)
    {
        Write(EndTimeKey, endTime);
        Preferences.SetInt(IsFocusKey, isFocusTimer ? 1 : 0);
        SetCountUp(false);
    }

    public void ClearEndTime()
    {
        Preferences.DeleteKey(EndTimeKey);
        Preferences.DeleteKey(IsFocusKey);
    }

    /// <summary>Ends a stored count-up, and remembers how long it ran.</summary>
    public void ClearCountUpTimer()
    {
        if (IsCountdownTimer() || GetStartTime() is not { } start)
            return;
        Log.Info("Clearing Count up Start time");
        Preferences.SetInt(ElapsedKey, (int)(GetEndTimeForRecording() - start).TotalSeconds);
        Preferences.DeleteKey(StartTimeKey);
    }

    /// <summary>Forgets the stored timer, even one whose keys contradict each other.</summary>
    public void Clear()
    {
        ClearEndTime();
        ClearCountUpTimer();
        Preferences.DeleteKey(StartTimeKey);
    }

    public bool IsCountdownTimer() => Preferences.GetInt(UseCountUpKey) == 0;

    public DateTime? GetStartTime() => Read(StartTimeKey);

    public DateTime GetEndTime() => Read(EndTimeKey) ?? throw new InvalidOperationException("No end time is stored.");

    public bool HasPendingTimer() => (Read(EndTimeKey) ?? Read(StartTimeKey)) is not null;

    public bool IsPendingTimerFocus() => Preferences.GetInt(IsFocusKey) > 0;

    public bool HasPendingTimer(bool isFocusTimer) => HasPendingTimer() && IsPendingTimerFocus() == isFocusTimer;

    public DateTime GetStartTimeForRecording()
    {
        if (IsCountdownTimer())
            return GetEndTime().AddSeconds(-GetLastFocusTimeSetting());
        if (GetStartTime() is { } start)
            return start;
        Log.Info("Start time empty");
        return Clock.UtcNow;
    }

    /// <summary>A count-up ends now, but no later than its maximum, however many days ago the app was closed.</summary>
    public DateTime GetEndTimeForRecording()
    {
        if (IsCountdownTimer())
            return GetEndTime();
        var start = GetStartTime() ?? Clock.UtcNow;
        return start + TimeSpan.FromTicks(Math.Clamp((Clock.UtcNow - start).Ticks, 0, TIMER_MAX_SECONDS * TimeSpan.TicksPerSecond));
    }

    /// <summary>The length of the last focus timer in seconds, which its reward is worked out from.</summary>
    public int GetLastFocusTimeSetting() =>
        Math.Clamp(Preferences.GetInt(IsCountdownTimer() ? TimerConfigurationRepository.FocusTimeKey : ElapsedKey), 0, TIMER_MAX_SECONDS);

    private static void Write(string key, DateTime utc) =>
        Preferences.SetString(key, (utc.Ticks | LocalKind).ToString(CultureInfo.InvariantCulture));

    // An instant that cannot be read would otherwise break every launch, so it is dropped.
    private static DateTime? Read(string key)
    {
        if (!Preferences.HasKey(key))
            return null;
        var text = Preferences.GetString(key);
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var binary)
            && (binary & TicksMask) is var ticks and > TimeSpan.TicksPerDay && ticks < DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay)
        {
            return new DateTime(ticks, DateTimeKind.Utc);
        }

        Log.Warning($"The stored {key} is not an instant, and is ignored: '{text}'");
        Preferences.DeleteKey(key);
        return null;
    }
}
