using Pellory.Flow.Timer;

namespace Pellory.DeepFocus;

// Blocking, and the timer service that shows a session while the app is away.
public sealed partial class AndroidFocusSettings
{
    private const string NoTimerService = "Timer service not available - not on Android or bridge is null";

    public static bool IsDeepFocusOn => Preferences.GetInt(DeepFocusToggleController.DEEP_FOCUS_MODE_KEY) == 1;

    /// <summary>A focus timer has started or resumed. Safe to repeat.</summary>
    /// <param name="end">In UTC.</param>
    public void UpdateTimer(DateTime end, string beanName, bool isCountdown)
    {
        if (IsDeepFocusOn)
            StartAllowlistBlocking();
        var title = "Focus with " + beanName;
        if (isCountdown)
            StartTimerService((int)Math.Floor((end - Clock.UtcNow).TotalSeconds), title, "Time remaining");
        else
            StartCountUpTimer(title, "Time elapsed");
    }

    /// <summary>A focus timer has ended. Safe to repeat. The end of the service lifts any blocking, whatever the preference says.</summary>
    public void StopTimer()
    {
        if (IsDeepFocusOn)
            StopAllowlistBlocking();
        StopTimerService();
    }

    public void StartAllowlistBlocking() => Tell(
        bridge => bridge.startAllowlistBlocking(),
        "Started allowlist blocking - only productive apps allowed!",
        "Failed to start allowlist blocking: ");

    public void StopAllowlistBlocking() => Tell(
        bridge => bridge.stopAllowlistBlocking(),
        "Stopped allowlist blocking - all apps allowed",
        "Failed to stop allowlist blocking: ");

    public void StartTimerService(int durationInSeconds, string title, string message) => TellTimerService(
        bridge => bridge.startTimerService(durationInSeconds, Or(title, "It's work time. Stay Focused!"), Or(message, "Time remaining")),
        (Log: $"Started timer service for {durationInSeconds} seconds", Status: $"Timer started: {durationInSeconds} seconds"),
        (Log: "Failed to start timer service: ", Status: "Timer error: "));

    public void StartCountUpTimer(string title, string message) => TellTimerService(
        bridge => bridge.startCountUpTimer(
            Or(title, "Focus Session"), Or(message, "Time elapsed"), TimerEndTimeRepository.CurrentUserMaxTimerInSeconds),
        (Log: "Started count-up timer", Status: "Count-up timer started"),
        (Log: "Failed to start count-up timer: ", Status: "Count-up timer error: "));

    public void StopTimerService() => TellTimerService(
        bridge => bridge.stopTimerService(),
        (Log: "Timer service stopped", Status: "Timer stopped"),
        (Log: "Failed to stop timer service: ", Status: "Stop timer error: "));

    public void UpdateTimerNotification(int remainingSeconds) =>
        Call(bridge => bridge.updateTimerNotification(remainingSeconds), "Failed to update timer notification: ");

    private static string Or(string text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private void TellTimerService(Action<IFocusBridge> command, (string Log, string Status) done, (string Log, string Status) failed)
    {
        if (!HasBridge(NoTimerService))
            return;
        Tell(
            bridge =>
            {
                command(bridge);
                Log.Info(done.Log);
            },
            done.Status,
            failed.Log,
            failed.Status);
    }
}
