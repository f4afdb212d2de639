namespace Pellory.DeepFocus;

/// <summary>One app's row in the allow list.</summary>
public sealed class AllowListSettingItem : Component
{
    public required Label appNameText;
    public required Image appIcon;
    public required ToggleSwitch allowToggle;

    private string packageName = "", appName = "";
    private bool isAllowed;

    /// <summary>The user turned the switch: the app's package, and whether it is now allowed.</summary>
    public event Action<string, bool>? OnToggleChanged;

    public bool IsAllowed() => isAllowed;

    public string GetPackageName() => packageName;

    public string GetAppName() => appName;

    public void SetupAppItem(string appName, string packageName, bool isAllowed)
    {
        (this.appName, this.packageName) = (appName, packageName);
        Object.Name = packageName;
        appNameText.Text = appName;
        allowToggle.Object.Get<AccessibleLabel>()?.Text = appName;
        SetAllowedState(isAllowed);
    }

    /// <summary>Raises no event.</summary>
    public void SetAllowedState(bool allowed) => allowToggle.SetStateAndStartAnimationWithoutEvents(isAllowed = allowed);

    /// <summary>Anything but a picture leaves the row with the icon that it has.</summary>
    public void SetAppIcon(string base64Icon)
    {
        try
        {
            appIcon.Sprite = Sprite.FromImage(packageName, Convert.FromBase64String(base64Icon)) ?? appIcon.Sprite;
        }
        catch (FormatException failure)
        {
            Log.Error($"Error setting icon for {appName}: {failure.Message}");
        }
    }

    protected override void OnCreate()
    {
        allowToggle.onToggleOn.Add(OnSetAllowed);
        allowToggle.onToggleOff.Add(OnSetDisallowed);
    }

    private void OnSetAllowed()
    {
        Log.Info("Toggle ON for " + appName);
        OnToggleChanged?.Invoke(packageName, isAllowed = true);
    }

    private void OnSetDisallowed()
    {
        Log.Info("Toggle OFF for " + appName);
        OnToggleChanged?.Invoke(packageName, isAllowed = false);
    }
}
