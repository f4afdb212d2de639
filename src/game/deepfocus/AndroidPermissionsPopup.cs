namespace Pellory.DeepFocus;

/// <summary>
/// The checklist of Deep Focus's three permissions. A switch only opens its permission's page, outside the app; what was decided
/// there is learnt by checking again when the user comes back.
/// </summary>
public sealed class AndroidPermissionsPopup : Component
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    public required SceneObject androidPermissionsPopup;
    public required DoEventOnTap backgroundTap;
    public required ToggleSwitch permission1Toggle, permission2Toggle, permission3Toggle;
    public required Button continueButton;
    public required Label replacementText;
    public required AndroidFocusSettings androidFocusSettings;
    public float permissionCheckDelay = 1;

    private bool usageStatsGranted, displayOverAppsGranted, batteryOptimizationIgnored;
    private Action? onCloseCallback;

    /// <param name="onClose">Runs however the checklist is left: by continuing, too.</param>
    public void ShowPermissionsPopup(Action onClose)
    {
        onCloseCallback = onClose;
        androidPermissionsPopup.SetActive(true);
        CheckAndUpdateAllPermissions();
    }

    public void ClosePopup()
    {
        androidPermissionsPopup.SetActive(false);
        onCloseCallback?.Invoke();
    }

    protected override void OnCreate()
    {
        Wire(permission1Toggle, androidFocusSettings.RequestUsageStatsPermission, "Usage Stats permission");
        Wire(permission2Toggle, androidFocusSettings.RequestDisplayOverAppsPermission, "Display Over Apps permission");
        Wire(permission3Toggle, androidFocusSettings.RequestBatteryOptimization, "Battery Optimization ignore");
        continueButton.Clicked.Add(ClosePopup);
        backgroundTap.OnTapped += ClosePopup;
    }

    protected override void OnEnable()
    {
        Object.Stage.FocusChanged.Add(OnFocusChanged);
        StartRoutine(CheckAfter(0.5f));
    }

    protected override void OnDisable() => Object.Stage.FocusChanged.Remove(OnFocusChanged);

    private void Wire(ToggleSwitch toggle, Action openPage, string what)
    {
        toggle.onToggleOn.Add(Request);
        toggle.onToggleOff.Add(Request);

        void Request()
        {
            openPage();
            Log.Info($"Requested {what} via AndroidFocusSettings");

            // If no page opens, the window never loses its focus, and the switch would go on claiming a change that was not made.
            StartRoutine(CheckAfter(permissionCheckDelay));
        }
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            StartRoutine(CheckAfter(permissionCheckDelay));
    }

    private IEnumerator<Pause> CheckAfter(float seconds)
    {
        yield return Pause.Seconds(seconds);
        CheckAndUpdateAllPermissions();
    }

    private void CheckAndUpdateAllPermissions()
    {
        usageStatsGranted = androidFocusSettings.HasUsageStatsPermission;
        displayOverAppsGranted = androidFocusSettings.HasDisplayOverAppsPermission;
        batteryOptimizationIgnored = androidFocusSettings.HasBatteryOptimizationIgnored;
        (ToggleSwitch Toggle, bool IsGranted, string Line)[] permissions =
        [
            (permission1Toggle, usageStatsGranted, "• Usage Access"),
            (permission2Toggle, displayOverAppsGranted, "• Display Over Apps"),
            (permission3Toggle, batteryOptimizationIgnored, "• Battery Optimization"),
        ];
        foreach (var (toggle, isGranted, _) in permissions)
            toggle.SetStateAndStartAnimationWithoutEvents(isGranted);
        ShowMissing([.. permissions.Where(permission => !permission.IsGranted).Select(permission => permission.Line)]);
    }

    private void ShowMissing(string[] lines)
    {
        continueButton.Object.SetActive(lines.Length == 0);
        replacementText.Object.SetActive(lines.Length > 0);
        var granted = 3 - lines.Length;
        var summary = granted == 0
            ? "NO PERMISSIONS GRANTED\nTAP TOGGLES TO REQUEST PERMISSIONS"
            : $"{granted}/3 PERMISSIONS GRANTED\nTAP MISSING TOGGLES TO CONTINUE";
        replacementText.Text = summary + "\n\nMISSING:\n" + string.Join('\n', lines);
        replacementText.Color = granted == 0 ? Red : Colors.Black;
    }
}
