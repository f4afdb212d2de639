/*
 * Reports a click on its cell to the one callback given to Populate, passing itself along, and
 * listens to the button only while enabled.
 */
namespace Pellory.Decorations;

/// <summary>The cell that empties a spot.</summary>
public sealed class RemoveOptionView : Component, ISelectableDecorationView
{
    public required Button chooseButton;
    public required SceneObject selectedImage;

    private Action<RemoveOptionView>? OnSelectedHandler;

    /// <summary>
    /// Replaces any earlier callback. Until this has been called, a click does nothing.
    /// </summary>
    public void Populate(Action<RemoveOptionView> handleOnSelected) => OnSelectedHandler = handleOnSelected;

    public void ShowAsSelected() => selectedImage.SetActive(true);

    public void ShowAsNotSelected() => selectedImage.SetActive(false);

    protected override void OnEnable() => chooseButton.Clicked.Add(HandleOnClick);

    protected override void OnDisable() => chooseButton.Clicked.Remove(HandleOnClick);

    private void HandleOnClick() => OnSelectedHandler?.Invoke(this);
}
