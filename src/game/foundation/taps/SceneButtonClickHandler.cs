namespace Pellory.Foundation;

/// <summary>A button in the world. It fires when the press that began on it ends, wherever the pointer is by then.</summary>
public sealed class SceneButtonClickHandler : Component, IPointerHandler, IControl
{
    public required SpriteSwapOnClick spriteSwapOnClick;
    public Action? OnClick;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => spriteSwapOnClick.ShowClickedSprite();

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        spriteSwapOnClick.ShowUnclickedSprite();
        OnClick?.Invoke();
    }
}
