namespace Pellory.Companion;

/// <summary>Pans to whatever in the world the keyboard has moved to.</summary>
internal sealed class KeyboardPanning(CameraMovement movement) : Component
{
    // The share of the window along each edge where the screens' controls may cover the house.
    private const float Border = 0.25f;

    protected override void OnEnable() => InputState.Current.Focus.Moved.Add(Reveal);

    protected override void OnDisable() => InputState.Current.Focus.Moved.Remove(Reveal);

    private void Reveal(SceneObject control)
    {
        var view = Object.Stage.View;
        if (!movement.Enabled || view.PlacementOf(control.Get<HitArea>()!) is not { } placement || placement.Layer == SortingLayer.UI)
            return;
        var (camera, at) = (movement.thisCamera, placement.Bounds.Center);
        var shift = camera.ScreenToWorld(at) - camera.ScreenToWorld(Vector2.Clamp(at, view.Size * Border, view.Size * (1 - Border)));
        Object.MoveTo(Object.Position + shift, Theme.Quick);
    }
}
