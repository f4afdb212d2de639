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
    private Vector2 _size;

    public void Invalidate(Rect area) => _stale.Add(area);

    /// <summary>Copies the picture into the canvas's clip, having had its stale parts painted first.</summary>
    public void CopyTo(SKCanvas canvas, Vector2 size, Action<SKCanvas, Rect> paint)
    {
        if (_surface is null || _size != size)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            _stale.Add(new Rect(Vector2.Zero, _size = size));
        }

        foreach (var area in _stale.Areas)
            paint(_surface.Canvas, area);
        _stale.Clear();
        canvas.DrawSurface(_surface, 0, 0, _copy);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _copy.Dispose();
    }
}
