namespace Pellory.Foundation;

/// <summary>A button in the world. It fires when the press that began on it ends, wherever the pointer is by then.</summary>
public sealed class SceneButtonClickHandler : Component, IPointerHandler, IControl
{
    public required SpriteSwapOnClick spriteSwapOnClick;
    public Action? OnClick;

    /// <summary>In pixels: a press that travels this far was a pan of the camera, and fires nothing.</summary>
    public float maxTravel = float.PositiveInfinity;

    private Vector2 _pressedAt;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        _pressedAt = pointer.Position;
        spriteSwapOnClick.ShowClickedSprite();
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        spriteSwapOnClick.ShowUnclickedSprite();
        if (Vector2.Distance(pointer.Position, _pressedAt) < maxTravel)
            OnClick?.Invoke();
    }
}
