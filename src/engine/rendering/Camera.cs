namespace Pellory.Engine.Rendering;

/// <summary>The orthographic camera through which the world is seen. Its object's position is the middle of the window.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the window's height, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            if (field != value)
                ObjectOrNone?.Stage.View.Invalidate();
            field = value;
        }
    } = 20;

    public float PixelsPerUnit => Object.Stage.View.Size.Y / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Object.Position + (pixel - Object.Stage.View.Size / 2) * new Vector2(1, -1) / PixelsPerUnit;

    // The world moves by whole pixels, so that its drawings stay sharp and keep their places beside each other.
    internal Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var scale = new Vector2(1, -1) * PixelsPerUnit;
            var origin = Vector2.Round(Object.Stage.View.Size / 2 - Object.Position * scale);
            return new Matrix3x2(scale.X, 0, 0, scale.Y, origin.X, origin.Y);
        }
    }

    protected override void OnEnable() => Object.Stage.View.Camera = this;
}
