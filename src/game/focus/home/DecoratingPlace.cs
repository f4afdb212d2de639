namespace Pellory.Flow;

/// <summary>
/// Lends a control of another screen a place among the home screen's while decorate mode is on upright, and takes it back when the
/// mode ends, the window turns or its own screen closes. A break's clock hangs over "Done" so, under the Bean's line, which leaves
/// the top of the window to the rooms for sale.
/// </summary>
public sealed class DecoratingPlace : Component
{
    /// <summary>Where the control stands meanwhile, shown only while it holds the control.</summary>
    public SceneObject? slot;

    /// <summary>Fits the control to where it goes: true as it is lent, false as it comes back.</summary>
    public Action<bool>? restyle;

    private SceneObject? _home;

    protected override void OnCreate() => _home = Object.Parent;

    protected override void OnLateUpdate()
    {
        if (slot is null || _home is null)
            return;
        var isLent = FlowManager.IS_IN_EDIT_MODE && !Object.Stage.View.IsLandscape && _home.IsActiveInScene;
        if (isLent == (Object.Parent == slot))
            return;
        Object.SetParent(isLent ? slot : _home);
        slot.SetActive(isLent);
        restyle?.Invoke(isLent);
    }
}
