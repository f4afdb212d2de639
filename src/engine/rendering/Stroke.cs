namespace Pellory.Engine.Rendering;

/// <summary>One graphic as one frame paints it. Where two frames' strokes differ, the window needs painting.</summary>
/// <param name="Graphic">What is painted.</param>
/// <param name="Look">What it looks like.</param>
/// <param name="Matrix">From its own coordinates to pixels.</param>
/// <param name="Area">The pixels that it can touch.</param>
/// <param name="Alpha">Its strength, from 0 to 255.</param>
/// <param name="Depth">Its layer and order.</param>
/// <param name="Raster">Its kept pixels; none if it is painted afresh.</param>
internal readonly record struct Stroke(Graphic Graphic, Look Look, Matrix3x2 Matrix, Rect Area, byte Alpha, (int, int) Depth, Raster? Raster)
{
    /// <summary>It lies behind every animated figure.</summary>
    public bool IsUnder { get; init; }

    public Vector2 Scale => new(Matrix.M11, Matrix.M22);
}
