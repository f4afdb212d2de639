namespace Pellory.Engine.UI;

/// <summary>
/// How a box hangs in a parent that has no layout group, in fractions of that parent from its top left corner. Along an axis
/// on which the two anchors differ the box stretches between them; otherwise it keeps its own size, with its pivot on them.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static readonly Anchors Fill = new(new(0, 0), new(1, 1), new(0.5f, 0.5f));
    public static readonly Anchors Center = At(0.5f, 0.5f);
    public static readonly Anchors Top = At(0.5f, 0);
    public static readonly Anchors Bottom = At(0.5f, 1);
    public static readonly Anchors Left = At(0, 0.5f);
    public static readonly Anchors Right = At(1, 0.5f);
    public static readonly Anchors TopLeft = At(0, 0);
    public static readonly Anchors TopRight = At(1, 0);
    public static readonly Anchors BottomLeft = At(0, 1);
    public static readonly Anchors BottomRight = At(1, 1);
    public static readonly Anchors TopEdge = new(new(0, 0), new(1, 0), new(0.5f, 0));
    public static readonly Anchors BottomEdge = new(new(0, 1), new(1, 1), new(0.5f, 1));
    public static readonly Anchors LeftEdge = new(new(0, 0), new(0, 1), new(0, 0.5f));
    public static readonly Anchors RightEdge = new(new(1, 0), new(1, 1), new(1, 0.5f));

    public static Anchors At(float x, float y) => new(new(x, y), new(x, y), new(x, y));

    /// <summary>Stretched over a part of the parent.</summary>
    public static Anchors Over(float left, float top, float right, float bottom) => new(new(left, top), new(right, bottom), new(0.5f, 0.5f));
}
