using Pellory.Engine.Skeletons;

namespace Pellory.Companion;

/// <summary>Holds a bubble, a tag or a button by a Bean, at the size that it would have on a screen however the camera is zoomed.</summary>
/// <param name="bean">Whose it is; it is behind the night whenever that Bean is.</param>
/// <param name="body">What it follows onto a couch or a bed.</param>
/// <param name="canvas">The sign, on a child of this object.</param>
/// <param name="height">World units above the feet.</param>
internal sealed class BeanSign(Bean bean, SkeletonView body, Canvas canvas, float height) : Component
{
    // Screen points: between a bubble and the window's edge, and between its tail and its own corner.
    private const float Margin = 6, Corner = 32;

    /// <summary>The sign's panel, if it is a bubble that has to stay inside the window for as long as the Bean is.</summary>
    public Panel? Bubble { get; init; }

    protected override void OnLateUpdate()
    {
        var camera = CameraOnRails.Instance.cam;
        var unitsPerPoint = Object.Stage.View.Scale / camera.PixelsPerUnit;
        var feet = body.Skeleton.Footing * body.Object.LocalScale * new Vector2(1, -1) / Sprite.PixelsPerUnit;
        var place = feet + new Vector2(0, height);
        if (Bubble is { IsRunning: true })
        {
            var shift = ShiftIntoWindow(camera, bean.Object.Position + feet, bean.Object.Position + place);
            var play = Math.Max(0, canvas.Size.X / 2 - Corner);
            Bubble.TailShift = (int)Math.Clamp(-shift.X, -play, play);
            place += shift * new Vector2(1, -1) * unitsPerPoint;
        }

        // All that the sign follows moves the stage off its rest by itself when it moves, but for the feet on a film's frames, which
        // come when they are due: following them is kept in time too.
        using (Object.Stage.Cadence.OnSchedule())
        {
            Object.LocalPosition = place;
            Object.LocalScale = new Vector2(unitsPerPoint * Sprite.PixelsPerUnit);
        }

        if ((bean.IsOnFocusLayer ? Layers.Speech : Layers.RoomOverlay) is var layer && layer != canvas.Layer)
            canvas.Layer = layer;
    }

    // In screen points. Once the Bean has left the window, the bubble follows it out.
    private Vector2 ShiftIntoWindow(Camera camera, Vector2 feet, Vector2 hook)
    {
        var (view, size) = (Object.Stage.View, canvas.Size);
        var (bottom, top) = (camera.WorldToScreen(feet) / view.Scale, camera.WorldToScreen(hook) / view.Scale);
        var beyondWindow = Vector2.Min(bottom, Vector2.Zero) + Vector2.Max(top - view.SizeInPoints, Vector2.Zero);
        var side = size.X / 2 + Margin;
        return Vector2.Clamp(top, new Vector2(side, size.Y), view.SizeInPoints - new Vector2(side, 0)) + beyondWindow - top;
    }
}
