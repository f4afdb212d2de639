namespace Pellory.Engine.Input;

/// <summary>Takes over a press on its object, or on anything under it, once the pointer moves.</summary>
public interface IDragHandler
{
    /// <param name="pointer">Where the pointer is now.</param>
    /// <param name="delta">How far it moved, in screen points.</param>
    void OnDrag(PointerEvent pointer, Vector2 delta);

    void OnDragEnd()
    {
    }
}
