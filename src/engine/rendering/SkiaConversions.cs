/*
 * Copies values component by component, except that rectangles cross over as four edges and
 * matrices are transposed.
 */
using SkiaSharp;

namespace Pellory.Engine.Rendering;

/// <summary>The engine's geometry and colours in Skia's types, and back.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    /// <summary>
    /// The translation sits in the last row here, M31 and M32, but in Skia's last column.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Rect ToRect(this SKRect rect) => Rect.FromEdges(rect.Left, rect.Top, rect.Right, rect.Bottom);
}
