/*
 * Passes a pointer click on its object to the subscribers of OnTapped.
 */
namespace Pellory.Foundation;

public sealed class DoEventOnTap : Component, IPointerHandler
{
    public delegate void Tapped();

    public event Tapped? OnTapped;

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => OnTapped?.Invoke();
}
