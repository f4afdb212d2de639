using System.Diagnostics.CodeAnalysis;

namespace Pellory.DeepFocus;

/// <summary>
/// The app's side of the Deep Focus bridge. Its operations survive a bridge that is missing or fails: they log it and give a neutral
/// result.
/// </summary>
public sealed partial class AndroidFocusSettings : Component
{
    private IFocusBridge? testBridge;

    /// <summary>The status line of the diagnostics panel, where there is one.</summary>
    public Label? outputText { get; set; }

    public bool HasAllPermissions => Ask(bridge => bridge.hasAllDeepFocusPermissions(), false, "Failed to check permissions: ");

    public bool HasUsageStatsPermission => CheckPermission(bridge => bridge.hasUsageStatsPermission());

    public bool HasDisplayOverAppsPermission => CheckPermission(bridge => bridge.hasDisplayOverOtherAppsPermission());

    public bool HasBatteryOptimizationIgnored => CheckPermission(bridge => bridge.isBatteryOptimizationIgnored());

    public void RequestUsageStatsPermission() => Tell(
        bridge => bridge.requestUsageStatsPermission(),
        "Requested Usage Stats permission - check settings",
        "Failed to request usage stats permission: ");

    public void RequestDisplayOverAppsPermission() => Tell(
        bridge => bridge.requestDisplayOverOtherAppsPermission(),
        "Requested Display Over Other Apps permission - check settings",
        "Failed to request display over apps permission: ");

    public void RequestBatteryOptimization() => Tell(
        bridge => bridge.requestIgnoreBatteryOptimization(),
        "Requested Battery Optimization ignore - check settings",
        "Failed to request battery optimization: ");

    public void RequestNotificationAccess() => Tell(
        bridge => bridge.requestNotificationAccess(),
        "Requested Notification Access - check settings",
        "Failed to request notification access: ");

    public void CheckAllPermissions() => Call(
        bridge =>
        {
            Log.Info("All permissions: " + bridge.checkAllPelloryPermissions());
            Log.Info("Missing permissions: " + bridge.getMissingPelloryPermissions());
        },
        "Failed to check permissions: ");

    protected override void OnStart()
    {
        CreateBridge();
        StartRoutine(LogPermissionsSoon());
        StartRoutine(CopyAudioFiles());
    }

    private void CreateBridge()
    {
        if (Device.Current.CreateBridge is not { } create)
        {
            Log.Info("Not running on Android - bridge not initialized");
            ShowStatus("The bridge is not available on this system");
            return;
        }

        try
        {
            testBridge = create();
            Log.Info("Android bridge initialized successfully!");
            ShowStatus("Android bridge initialized!");
        }
        catch (Exception failure)
        {
            Report(failure, "Failed to initialize Android bridge: ", "Bridge initialization failed: ");
        }
    }

    private IEnumerator<Pause> LogPermissionsSoon()
    {
        yield return Pause.Seconds(1);
        CheckAllPermissions();
    }

    private bool CheckPermission(Func<IFocusBridge, bool> check)
    {
        const string Failed = "Failed to check permission: ";
        if (testBridge is null)
            Log.Error(Failed + "there is no bridge");
        return Ask(check, false, Failed);
    }

    /// <summary>Whether the bridge exists. If it does not, the log says so in the given words.</summary>
    [MemberNotNullWhen(true, nameof(testBridge))]
    private bool HasBridge(string otherwise)
    {
        if (testBridge is null)
            Log.Info(otherwise);
        return testBridge is not null;
    }

    /// <summary>Runs a call if there is a bridge. A failure's message goes after the given words, to the log and the status line.</summary>
    private void Call(Action<IFocusBridge> call, string? failureLog, string? failureStatus = null)
    {
        try
        {
            if (testBridge is not null)
                call(testBridge);
        }
        catch (Exception failure)
        {
            Report(failure, failureLog, failureStatus);
        }
    }

    private T Ask<T>(Func<IFocusBridge, T> query, T neutral, string failureLog, string? failureStatus = null)
    {
        var result = neutral;
        Call(bridge => result = query(bridge), failureLog, failureStatus);
        return result;
    }

    private void Tell(Action<IFocusBridge> command, string status, string? failureLog, string failureStatus = "Error: ") => Call(
        bridge =>
        {
            command(bridge);
            ShowStatus(status);
        },
        failureLog,
        failureStatus);

    private void Report(Exception failure, string? log, string? status)
    {
        if (log is not null)
            Log.Error(log + failure.Message);
        if (status is not null)
            ShowStatus(status + failure.Message);
    }

    private void ShowStatus(string message) => outputText?.Text = $"{Clock.LocalNow:HH:mm:ss}: {message}";
}
