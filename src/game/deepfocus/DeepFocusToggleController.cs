using Pellory.Flow;

namespace Pellory.DeepFocus;

/// <summary>The Deep Focus switch, which stays on only while all three permissions are granted.</summary>
public sealed class DeepFocusToggleController : Component
{
    public const string DEEP_FOCUS_MODE_KEY = "IsDeepFocusModeOn";

    public required ToggleSwitch deepFocusToggle;
    public required Label deepFocusTitle;
    public required SceneObject editAllowListButton;
    public Label? deepFocusSubtitle, editAllowListLabel;
    public required AndroidFocusSettings _focusSettingsAndroid;
    public required AndroidPermissionsPopup _androidPermissionsPopup;
    public required AllowListController _androidAllowListController;
    public required FocusTimeriOS _focusTimeriOS;

    public void EditAllowList() => _androidAllowListController.Object.SetActive(true);

    /// <summary>Opens the checklist as the way to each permission's page, where it can be withdrawn too.</summary>
    public void ReviewPermissions() => _androidPermissionsPopup.ShowPermissionsPopup(() =>
    {
        if (!_focusSettingsAndroid.HasAllPermissions)
            HandleScreenTimePermissionFailure();
    });

    protected override void OnCreate() => editAllowListButton.OnClick(EditAllowList);

    protected override void OnEnable()
    {
        _focusTimeriOS.OnScreenTimePermissionSuccess += HandleScreenTimePermissionSuccess;
        _focusTimeriOS.OnScreenTimePermissionFailure += HandleScreenTimePermissionFailure;
        deepFocusToggle.onToggleOn.Add(HandleDeepFocusToggleOn);
        deepFocusToggle.onToggleOff.Add(HandleDeepFocusToggleOff);
        UpdateDeepFocusToggle();
        deepFocusToggle.SetStateAndStartAnimation(AndroidFocusSettings.IsDeepFocusOn);
    }

    protected override void OnDisable()
    {
        _focusTimeriOS.OnScreenTimePermissionSuccess -= HandleScreenTimePermissionSuccess;
        _focusTimeriOS.OnScreenTimePermissionFailure -= HandleScreenTimePermissionFailure;
        deepFocusToggle.onToggleOn.Remove(HandleDeepFocusToggleOn);
        deepFocusToggle.onToggleOff.Remove(HandleDeepFocusToggleOff);
    }

    private void HandleDeepFocusToggleOn()
    {
        Log.Info("Deep Focus On");
        if (_focusSettingsAndroid.HasAllPermissions)
            HandleScreenTimePermissionSuccess();
        else
            _androidPermissionsPopup.ShowPermissionsPopup(UpdateViewBasedOnPermissions);
    }

    private void HandleDeepFocusToggleOff()
    {
        Log.Info("Deep Focus Off");
        Preferences.SetInt(DEEP_FOCUS_MODE_KEY, 0);
        UpdateDeepFocusToggle();
    }

    private void UpdateViewBasedOnPermissions()
    {
        if (_focusSettingsAndroid.HasAllPermissions)
            HandleScreenTimePermissionSuccess();
        else
            HandleScreenTimePermissionFailure();
    }

    private void HandleScreenTimePermissionSuccess()
    {
        Log.Info("Deep Focus: Result success");
        Preferences.SetInt(DEEP_FOCUS_MODE_KEY, 1);
        UpdateDeepFocusToggle();
        Analytics.LogEvent("granted_screen_time_permission");
    }

    // Not through the switch's event: the checklist can outlast the screen that opened it, and then nobody is listening.
    private void HandleScreenTimePermissionFailure()
    {
        Log.Info("Deep Focus: Result failure");
        deepFocusToggle.SetStateAndStartAnimationWithoutEvents(false);
        HandleDeepFocusToggleOff();
    }

    private void UpdateDeepFocusToggle()
    {
        var isOn = AndroidFocusSettings.IsDeepFocusOn;
        deepFocusTitle.Text = isOn ? "Deep Focus Mode Is On" : "Deep Focus Mode Is Off";
        deepFocusSubtitle?.Text = isOn
            ? "Only apps on your Allow List are accessible during your focus session. All other apps will be blocked"
            : "Turn on Deep Focus Mode to block interaction with other apps during your focus sessions";
        editAllowListLabel?.Text = "Edit Allow List";
        editAllowListButton.SetActive(isOn);
    }
}
