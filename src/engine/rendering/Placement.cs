namespace Pellory.Engine.Rendering;

/// <summary>Where one surface lies in the window.</summary>
/// <param name="Surface">What lies there.</param>
/// <param name="Matrix">From the surface's own coordinates to pixels.</param>
/// <param name="Clip">The pixels outside which it is cut off.</param>
/// <param name="Alpha">How strongly its groups let it show.</param>
/// <param name="Layer">The layer that it is sorted on.</param>
/// <param name="Order">Its order on that layer.</param>
/// <param name="Sequence">Its place in the scene, which settles ties.</param>
public readonly record struct Placement(Surface Surface, Matrix3x2 Matrix, Rect Clip, float Alpha, SortingLayer Layer, int Order, int Sequence)
    : IComparable<Placement>
{
    /// <summary>In pixels, before clipping.</summary>
    public Rect Bounds => Surface.Bounds.Transform(Matrix);

    public Vector2 ToLocal(Vector2 pixel) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.NaN;

    public int CompareTo(Placement other) =>
        Layer.Rank != other.Layer.Rank ? Layer.Rank.CompareTo(other.Layer.Rank)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Sequence.CompareTo(other.Sequence);
}
