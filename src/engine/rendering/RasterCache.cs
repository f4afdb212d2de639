namespace Pellory.Engine.Rendering;

/// <summary>Keeps drawings as pixels, because copying one is about fifteen times cheaper than painting it.</summary>
internal sealed class RasterCache : IDisposable
{
    // For pixels that the frame in hand does not use, in squares of the window's height: enough for a film of the knitting Bean.
    private const float SpareSquares = 6;

    // How many pixels a frame may repaint merely to sharpen them, each drawing counting for some more than its own.
    private const float SharpeningPerFrame = 160_000, SharpeningPerDrawing = 12_000;

    private readonly Dictionary<(Look, Vector2), Raster> _rasters = [];
    private readonly List<Raster> _unused = [];
    private long _frame;
    private float _sharpening;
    private bool _hasGrown;

    /// <summary>Whether the frame in hand shows stretched pixels that a later one should replace.</summary>
    public bool IsBlurred { get; private set; }

    public void BeginFrame(bool sharp)
    {
        _frame++;
        _sharpening = sharp ? float.PositiveInfinity : SharpeningPerFrame;
        IsBlurred = false;
    }

    /// <summary>Pixels for a graphic. While its scale is changing, the ones it had are stretched, up to a point.</summary>
    public Raster Get(Graphic graphic, Look look, Vector2 scale)
    {
        var last = graphic.LastStroke.Raster is { Image: not null } kept ? kept : null;
        var raster = last?.Look == look && last.Scale == scale ? last : _rasters.GetValueOrDefault((look, scale));
        if (raster is null && last?.Look == look && ShouldStretch(last, scale, isMoving: graphic.LastStroke.Scale != scale))
        {
            raster = last;
            IsBlurred = true;
        }
        else if (raster is null)
        {
            // Nobody else can use the pixels that a graphic painted for itself alone.
            if (last?.Look.Source == graphic)
                Drop(last);
            _rasters[(look, scale)] = raster = new Raster(graphic, look, scale);
            _sharpening -= raster.Area.Width * raster.Area.Height + SharpeningPerDrawing;
            _hasGrown = true;
        }

        raster.LastUsed = _frame;
        return raster;
    }

    public void EndFrame(float windowHeight)
    {
        if (!_hasGrown)
            return;
        _hasGrown = false;
        _unused.AddRange(_rasters.Values.Where(raster => raster.LastUsed != _frame));
        _unused.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        long bytes = 0;
        foreach (var raster in _unused)
        {
            if ((bytes += raster.Bytes) > SpareSquares * windowHeight * windowHeight * 4)
                Drop(raster);
        }

        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
            raster.Dispose();
        _rasters.Clear();
    }

    private bool ShouldStretch(Raster raster, Vector2 scale, bool isMoving)
    {
        var stretch = scale / raster.Scale;
        var isSlight = stretch is { X: > 0.6f and < 1.35f, Y: > 0.6f and < 1.35f };
        var isBearable = stretch is { X: > 0.2f and < 3, Y: > 0.2f and < 3 };
        return float.IsFinite(_sharpening) && ((isMoving && isSlight) || (_sharpening <= 0 && isBearable));
    }

    private void Drop(Raster raster)
    {
        _rasters.Remove((raster.Look, raster.Scale));
        raster.Dispose();
    }
}
