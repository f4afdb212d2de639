/*
 * Deactivates the given object, if there is one, on a click.
 */
namespace Pellory.Foundation;

public sealed class CloseObjectOnTap : Component, IPointerHandler
{
    public SceneObject? gameObjectToClose;

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => gameObjectToClose?.SetActive(false);
}
