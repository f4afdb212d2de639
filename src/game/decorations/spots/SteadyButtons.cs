using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>Keeps the add buttons near one size on the screen, however the house is zoomed.</summary>
internal sealed class SteadyButtons : Component
{
    // Any larger, and the buttons of a crowded room would hide each other.
    private const float Largest = 1.4f;
    private const float Smallest = 0.6f;

    public required SceneObject[] handles;

    private float _scale = 1;

    protected override void OnLateUpdate()
    {
        var view = Object.Stage.View;
        if (!FlowManager.IS_IN_EDIT_MODE || view.Camera is not { } camera)
            return;
        var scale = Math.Clamp(view.Scale * Sprite.PixelsPerUnit / camera.PixelsPerUnit, Smallest, Largest);
        if (scale == _scale)
            return;
        _scale = scale;
        foreach (var handle in handles)
            handle.LocalScale = new Vector2(scale);
    }
}
