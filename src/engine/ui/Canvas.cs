namespace Pellory.Engine.UI;

/// <summary>
/// The root of a tree of boxes. On the screen it fills the window. In the world it is as large as its content, one point to an art
/// pixel, with its pivot on its parent's position. Disabling it hides the whole tree.
/// </summary>
public sealed class Canvas : Component
{
    public bool IsInWorld { get; init; }

    public SortingLayer Layer
    {
        get;
        set
        {
            field = value;
            ObjectOrNone?.Stage.View.Invalidate();
        }
    } = SortingLayer.UI;

    public int Order { get; init; }

    /// <summary>In points, for what it holds now, whether or not that has been laid out yet.</summary>
    public Vector2 Size => IsInWorld ? Object.Box.Measure(Object.Stage.View.SizeInPoints.X) : Object.Stage.View.SizeInPoints;

    public static SceneObject Create(string name, SortingLayer layer, int order = 0, bool isInWorld = false)
    {
        var root = new SceneObject(name) { new Canvas { Layer = layer, Order = order, IsInWorld = isInWorld } };
        root.Box.Anchors = Anchors.Bottom;
        return root;
    }

    internal void LayOut()
    {
        var (box, size) = (Object.Box, Size);
        box.Place(new Rect(IsInWorld ? -size * box.Pivot : Vector2.Zero, size), Vector2.Zero);
    }
}
