using SkiaSharp;

namespace Pellory.Engine.Rendering;

/// <summary>
/// Everything behind the rearmost animated figure, flattened into one picture. Clearing the ground for the figure's next pose
/// is then one copy, instead of a blend for each of the sky, the walls, the furniture and the night.
/// </summary>
internal sealed class Underlay : IDisposable
{
    private readonly Damage _stale = new();
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;

    // Shares the surface's pixels. Drawing the surface itself would copy all of them, every frame; so would painting into it
    // while this is held, which is why it is let go first.
    private SKImage? _picture;
    private Vector2 _size;

    public void Invalidate(Rect area) => _stale.Add(area);

    /// <summary>Whether any of the area has changed since the picture was painted there.</summary>
    public bool IsStaleIn(Rect area)
    {
        foreach (var stale in _stale.Areas)
        {
            if (stale.Overlaps(area))
                return true;
        }

        return false;
    }

    /// <summary>Copies the picture into the canvas's clip, the area, having had its stale parts painted first if any lies in it.</summary>
    public void CopyTo(SKCanvas canvas, Rect area, Vector2 size, Action<SKCanvas, Rect> paint)
    {
        if (_surface is null || _size != size)
        {
            LetGoOfPicture();
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            _stale.Add(new Rect(Vector2.Zero, _size = size));
        }

        if (IsStaleIn(area))
        {
            LetGoOfPicture();
            foreach (var stale in _stale.Areas)
                paint(_surface.Canvas, stale);
            _stale.Clear();
        }

        canvas.DrawImage(_picture ??= _surface.Snapshot(), 0, 0, SKSamplingOptions.Default, _copy);
    }

    public void Dispose()
    {
        LetGoOfPicture();
        _surface?.Dispose();
        _copy.Dispose();
    }

    private void LetGoOfPicture()
    {
        _picture?.Dispose();
        _picture = null;
    }
}
