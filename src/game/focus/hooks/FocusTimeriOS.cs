/*
 * Answers the flow's calls for widget, live activity, Screen Time and audio with log lines, worded
 * by three private helpers. Unsupported and IOSOnly differ only in their wording, while NeedsIOS16
 * also checks the system version and returns false. In the other direction, the three methods that
 * take a result as a string log it, and the Screen Time one passes it on through two callbacks.
 * Callers need no platform check of their own before calling an operation.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Pellory.DeepFocus;

namespace Pellory.Flow;

/// <summary>
/// The door to iOS's widget, live activity, Screen Time and audio. The flow calls it on every platform; anywhere else an
/// operation only says in the log why nothing happened.
/// </summary>
public sealed class FocusTimeriOS : Component
{
    private const string LiveActivity = "Live Activity";
    private const string ScreenTime = "Screen Time API";

    /// <summary>
    /// Worked out once. It is false on systems other than iOS, such as Android, so there NeedsIOS16
    /// logs the line about iOS 16.
    /// </summary>
    private static readonly bool _isIOS16OrLater = OperatingSystem.IsIOSVersionAtLeast(16);

    /// <summary>
    /// Plain delegate properties, so assigning one replaces the handler before it. Either may stay
    /// null, and its outcome is then only logged.
    /// </summary>
    public Action? OnScreenTimePermissionSuccess { get; set; }
    public Action? OnScreenTimePermissionFailure { get; set; }

    public static string StartPath => SFXPath("Pellory Music_v2_Start.wav");
    public static string LoopPath => SFXPath("Pellory Music_v2_Loop.wav");

    public static string SFXPath(string filename) => AssetLoader.PathOf(filename);

    public void SetWindowToEmpty() => Unsupported();

    public void SetWindowToLofiPink() => Unsupported();

    public void SetWindowToBasicWhite() => Unsupported();

    public void SetToCurrentWindow(string windowKey) => Unsupported();

    public void SetBeanToDefault() => Unsupported();

    public void SetBeanToBaseCat() => Unsupported();

    public void SetToCurrentBean(string beanKey) => Unsupported();

    public void SetBeanToWaiting() => Unsupported();

    public void SetBeanToKnitting() => Unsupported();

    /// <summary>
    /// Logs one line, or two when Deep Focus is on; the arguments do not affect either.
    /// </summary>
    public void UpdateTimer(DateTime endTime, string beanName, bool isCountdownTimer)
    {
        Unsupported(LiveActivity);
        if (AndroidFocusSettings.IsDeepFocusOn)
            Unsupported("Deep Focus Mode");
    }

    public void StartBreakTimer(DateTime endTime, string beanName) => NeedsIOS16(LiveActivity);

    public void StopTimer() => NeedsIOS16(LiveActivity);

    public void StopBreakTimer() => NeedsIOS16(LiveActivity);

    public void StopLiveActivities() => NeedsIOS16(LiveActivity);

    public void StartFocus() => NeedsIOS16(ScreenTime);

    public void StopFocus() => NeedsIOS16(ScreenTime);

    public void RequestDeepFocusPermissions() => NeedsIOS16(ScreenTime);

    public void ShowAppPicker() => NeedsIOS16(ScreenTime);

    /// <summary>
    /// The answer is false whatever the version, so a caller has to cope with permission not being
    /// there.
    /// </summary>
    public bool HasScreenTimePermission() => NeedsIOS16(ScreenTime);

    /// <summary>
    /// Passes its own name because NeedsIOS16, unlike the other two helpers, does not fill it in
    /// from the caller.
    /// </summary>
    public bool IsSessionCurrentlyActive() => NeedsIOS16(nameof(IsSessionCurrentlyActive));

    public void PlaySFX(string filename, float rate) => IOSOnly();

    public void SetSFXMuted(bool muted) => IOSOnly();

    public void PlayBackgroundMusic() => IOSOnly();

    public void PlayAlwaysOnBackgroundMusic() => IOSOnly();

    public void StopBackgroundMusic() => IOSOnly();

    public void PauseBackgroundMusic() => IOSOnly();

    public void ResumeBackgroundMusic() => IOSOnly();

    public void OnScreenTimeAuthResult(string result)
    {
        // Only the exact, lower-case "success" counts as granted; any other text, or null, goes to
        // the failure callback.
        Log.Info("Screen Time Auth Result: " + result);
        (result == "success" ? OnScreenTimePermissionSuccess : OnScreenTimePermissionFailure)?.Invoke();
    }

    public void OnAppSelectionComplete(string jsonData)
    {
        Log.Info("App Selection Data: " + jsonData);
        // The JSON names must match appCount and categoryCount, capitals included, and a name that
        // is missing leaves its count at 0. Malformed JSON throws from here to the caller.
        var selection = JsonSerializer.Deserialize<AppSelectionData>(jsonData);
        Log.Info($"Selected {selection.appCount} apps and {selection.categoryCount} categories");
    }

    public void OnFocusSessionResult(string result) => Log.Info("Focus Session Result: " + result);

    /// <summary>
    /// Without an argument the compiler fills in the calling member's name, so SetWindowToEmpty
    /// logs "SetWindowToEmpty is only supported on iOS devices". Renaming a method therefore
    /// changes its log line.
    /// </summary>
    private static void Unsupported([CallerMemberName] string feature = "") => Log.Info(feature + " is only supported on iOS devices");

    private static void IOSOnly([CallerMemberName] string operation = "") => Log.Info(operation + " is iOS-only");

    /// <returns>False, which is the answer to every question here.</returns>
    private static bool NeedsIOS16(string feature)
    {
        if (_isIOS16OrLater)
            Unsupported(feature);
        else
            Log.Info("Timer features require iOS 16 or later");
        return false;
    }

    public readonly record struct AppSelectionData(int appCount, int categoryCount);
}
