/*
 * Turns a pointer click on its object into the OnImageClick signal.
 */
namespace Pellory.Foundation;

public sealed class ClickableArea : Component, IPointerHandler
{
    public readonly Signal OnImageClick = new();

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => OnImageClick.Raise();
}
