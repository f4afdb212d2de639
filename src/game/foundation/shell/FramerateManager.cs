/*
 * Sets the stage's target frame rate from two flags: the display's rate holds only while native is
 * wanted and the user's lower setting is off. Both setters store their flag and recompute at once.
 * OnCreate reads the display's rate and then turns native on.
 */
namespace Pellory.Foundation;

/// <summary>Runs at the display's rate, but at 30 frames a second during a focus session and whenever the user asks for it.</summary>
public sealed class FramerateManager : SingletonBehaviour<FramerateManager>
{
    private const int LowFramerate = 30;

    private int NATIVE_FRAMERATE;
    private bool _isLowerFramerateSettingEnabled;
    private bool _isUsingNativeFramerate;

    public bool IsLowerFramerateSettingEnabled
    {
        get => _isLowerFramerateSettingEnabled;
        set
        {
            _isLowerFramerateSettingEnabled = value;
            RefreshFramerate();
        }
    }

    public bool IsUsingNativeFramerate
    {
        get => _isUsingNativeFramerate;
        set
        {
            _isUsingNativeFramerate = value;
            RefreshFramerate();
        }
    }

    public void RefreshFramerate() =>
        Object.Stage.TargetFrameRate = _isUsingNativeFramerate && !_isLowerFramerateSettingEnabled ? NATIVE_FRAMERATE : LowFramerate;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Stage.KeepAcrossScenes(Object);
        // Must come before the next line, whose setter already uses it. The cast drops any
        // fraction: 59.94 becomes 59.
        NATIVE_FRAMERATE = (int)Device.Current.Window.RefreshRate;
        IsUsingNativeFramerate = true;
    }
}
