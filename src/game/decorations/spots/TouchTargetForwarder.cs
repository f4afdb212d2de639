/*
 * Hands presses and releases on a child object, such as the add button, unchanged to the spot
 * found above it.
 */
namespace Pellory.Decorations;

/// <summary>Passes the taps on its object to the spot above it.</summary>
public sealed class TouchTargetForwarder : Component, IPointerHandler
{
    /// <summary>
    /// Looked up once in OnCreate, so the object must already hang below its spot. While null, taps
    /// are only logged.
    /// </summary>
    private DecorationPlacementInScene? _parentPlacement;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        Log.Info("target down");
        _parentPlacement?.OnPointerDown(pointer);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        Log.Info("target clicked");
        _parentPlacement?.OnPointerUp(pointer);
    }

    protected override void OnCreate() => _parentPlacement = Object.FindAbove<DecorationPlacementInScene>();
}
