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

    public void Paint(Action<SKCanvas> paint, bool isOpaque)
    {
        var alphaType = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo((int)Area.Width, (int)Area.Height, SKImageInfo.PlatformColorType, alphaType));
        surface.Canvas.Translate(-Area.X, -Area.Y);
        surface.Canvas.Scale(Scale.X, Scale.Y);
        paint(surface.Canvas);
        surface.Canvas.RestoreToCount(1);
        Image = surface.Snapshot();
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
