namespace Pellory.Foundation;

/// <summary>Shows an object only on some platforms. The desktop does what Android does.</summary>
public sealed class ShowHideObjectForPlatform : Component
{
    public bool showOnIOS = true;
    public bool showOnAndroid = true;
    public bool showInEditor = true;

    /// <summary>The component's own object, unless another is given.</summary>
    public SceneObject? targetObject;

    public void RefreshVisibility() => UpdateVisibility();

    public void UpdateVisibility() => (targetObject ??= Object).SetActive(showOnAndroid);

    protected override void OnStart() => UpdateVisibility();
}
