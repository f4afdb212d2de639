using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellory.Engine.Rendering;

/// <summary>The pixels of one look at one scale.</summary>
internal sealed class Raster : IDisposable
{
    /// <summary>Pixels that are yet to be painted, with <see cref="Paint"/>.</summary>
    public Raster(Look look, Vector2 scale) => (Look, Scale, Area) = (look, scale, AreaOf(look, scale));

    public Raster(Look look, Vector2 scale, Action<SKCanvas> paint, bool isOpaque = false) : this(look, scale) => Paint(paint, isOpaque);

    /// <summary>Pixels painted before.</summary>
    public Raster(Look look, Vector2 scale, SKImage image) : this(look, scale) => Image = image;

    public Look Look { get; }
    public Vector2 Scale { get; }

    /// <summary>Where the pixels lie about the graphic's origin.</summary>
    public Rect Area { get; }

    /// <summary>Nothing until it is painted, and once the cache has let it go.</summary>
    public SKImage? Image { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>Its neighbours in the cache, which keeps its rasters in the order in which they were last used.</summary>
    public Raster? Newer { get; set; }

    public Raster? Older { get; set; }

    /// <summary>Where these pixels differ from those of the frame before them, for a film's frame whose difference is known.</summary>
    public Changes? Changes { get; set; }

    public long Bytes => (long)(Area.Width * Area.Height) * 4;

    public static Rect AreaOf(Look look, Vector2 scale) => look.Bounds.Transform(Matrix3x2.CreateScale(scale)).RoundOut();

    /// <summary>The scale that faces the other way, as a figure that turns round has it.</summary>
    public static Vector2 Mirror(Vector2 scale) => new(-scale.X, scale.Y);

    /// <summary>An area about the graphic's origin, reflected in the upright line through it.</summary>
    public static Rect Mirror(Rect area) => new(-area.Right, area.Y, area.Width, area.Height);

    /// <summary>Whether the look at the mirrored scale covers just its pixels reflected, so that flipping them gives it.</summary>
    public static bool HasMirror(Look look, Vector2 scale) => AreaOf(look, Mirror(scale)) == Mirror(AreaOf(look, scale));

    /// <summary>Turns rows of pixels back to front, within each row's first <paramref name="width"/>.</summary>
    public static void Flip(Span<uint> pixels, int stride, int width)
    {
        for (var row = 0; row + width <= pixels.Length; row += stride)
            pixels.Slice(row, width).Reverse();
    }

    public void Paint(Action<SKCanvas> paint, bool isOpaque)
    {
        // A film faces each way, and Skia's antialiasing is not quite the same on the two sides of an edge: the frame that
        // faces left is painted facing right and flipped, so that it is the very mirror of that one, however it was made.
        var isFlipped = Scale.X < 0 && Look.Source is IReel && HasMirror(Look, Scale);
        var (area, scale) = isFlipped ? (Mirror(Area), Mirror(Scale)) : (Area, Scale);
        var alphaType = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height, SKImageInfo.PlatformColorType, alphaType));
        surface.Canvas.Translate(-area.X, -area.Y);
        surface.Canvas.Scale(scale.X, scale.Y);
        paint(surface.Canvas);
        surface.Canvas.RestoreToCount(1);
        if (isFlipped)
        {
            surface.Canvas.Flush();
            using var pixmap = surface.PeekPixels();
            Flip(MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan()), pixmap.RowBytes / 4, pixmap.Width);
        }

        Image = surface.Snapshot();
    }

    /// <summary>
    /// A film's frame facing the other way: these pixels flipped left to right, just as painting it gives them, and what
    /// changed since the frame before flipped with them. None unless the mirrored look covers these pixels reflected.
    /// </summary>
    public Raster? Mirrored()
    {
        if (!HasMirror(Look, Scale) || Image?.PeekPixels() is not { } pixmap)
            return null;
        using (pixmap)
        {
            using var data = SKData.Create(pixmap.RowBytes * pixmap.Height);
            pixmap.GetPixelSpan()[..(int)data.Size].CopyTo(data.Span);
            Flip(MemoryMarshal.Cast<byte, uint>(data.Span), pixmap.RowBytes / 4, pixmap.Width);
            var image = SKImage.FromPixels(pixmap.Info, data, pixmap.RowBytes);
            return new Raster(Look, Mirror(Scale), image) { Changes = Changes?.Mirrored() };
        }
    }

    /// <summary>
    /// Where these pixels differ from an earlier raster's at the same scale, worked out once for each earlier look; none unless
    /// it is known or both are at hand.
    /// </summary>
    public Rect[]? ChangesSince(Raster earlier)
    {
        if (Changes is { } known && known.Since == earlier.Look)
            return known.Areas;
        if (Image is null || earlier.Image is null || earlier.Scale != Scale)
            return null;
        Changes = Rendering.Changes.Between(earlier, this);
        return Changes.Value.Areas;
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}
