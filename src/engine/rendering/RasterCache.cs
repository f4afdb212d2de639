namespace Pellory.Engine.Rendering;

/// <summary>
/// Keeps drawings as pixels, because copying one is about fifteen times cheaper than painting it. While a graphic's scale
/// changes, the pixels that it had are stretched; the world's sprites are sharpened on other threads meanwhile. New pixels
/// that other threads may paint are painted side by side once the frame has asked for all of them, as the first frame does.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    // For pixels that the frame in hand does not use, in squares of the window's height: enough for a film of the knitting Bean.
    private const float SpareSquares = 6;

    private const int MostSharpenedAtOnce = 16;

    private const int MostPaintingHelpers = 3;

    private readonly Dictionary<(Look, Vector2), Raster> _rasters = [];
    private readonly Dictionary<Look, Task<Raster>> _sharpening = [];

    // What the other threads finished for the frame in hand.
    private readonly Dictionary<Look, Raster> _sharpened = [];
    private readonly List<Raster> _unused = [];
    private readonly List<(Raster Raster, Graphic Graphic)> _unpainted = [];
    private long _frame;

    // Of every raster kept, and of those that the frame in hand uses.
    private long _bytes;
    private long _usedBytes;
    private bool _mayStretch;
    private bool _hasGrown;

    /// <summary>Whether the frame in hand shows stretched pixels that a later one should replace.</summary>
    public bool IsBlurred { get; private set; }

    /// <param name="isNew">False when the frame in hand is compared again in part, and keeps using what it used.</param>
    public void BeginFrame(bool sharp, bool isNew = true)
    {
        if (isNew)
            (_frame, _usedBytes) = (_frame + 1, 0);
        (_mayStretch, IsBlurred) = (!sharp, false);
        _sharpened.Clear();
        foreach (var (look, job) in _sharpening)
        {
            if (job.IsCompleted && _sharpening.Remove(look))
                _sharpened[look] = Keep(job.Result);
        }
    }

    public Raster Get(Graphic graphic, Look look, Vector2 scale)
    {
        var last = graphic.LastStroke.Raster is { Image: not null } kept ? kept : null;
        var raster = last?.Look == look && last.Scale == scale ? last : _rasters.GetValueOrDefault((look, scale));
        if (raster is null && _mayStretch && last?.Look == look)
            raster = Stretch(graphic, _sharpened.GetValueOrDefault(look, last), scale);
        if (raster is null)
        {
            // Nobody else can use the pixels that a graphic painted for itself alone.
            if (last?.Look.Source == graphic)
                Drop(last);
            raster = graphic.CanPaintElsewhere ? Keep(new Raster(look, scale)) : Keep(new Raster(look, scale, graphic.Paint, graphic.IsOpaque));
            if (raster.Image is null)
                _unpainted.Add((raster, graphic));
        }

        Use(raster);
        return raster;
    }

    /// <summary>The frame shows pixels that it had before, as they are.</summary>
    public void Use(Raster raster)
    {
        if (raster.LastUsed == _frame)
            return;
        raster.LastUsed = _frame;
        _usedBytes += raster.Bytes;
    }

    /// <summary>Paints what the frame asked for and did not find, and lets go of pixels that it has not used for a while.</summary>
    public void EndFrame(float windowHeight)
    {
        PaintNew();
        var spare = (long)(SpareSquares * windowHeight * windowHeight * 4);
        if (!_hasGrown || _bytes - _usedBytes <= spare)
            return;
        _hasGrown = false;
        foreach (var raster in _rasters.Values)
        {
            if (raster.LastUsed != _frame)
                _unused.Add(raster);
        }

        _unused.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        long bytes = 0;
        foreach (var raster in _unused)
        {
            if ((bytes += raster.Bytes) > spare)
                Drop(raster);
        }

        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values.Concat(_sharpening.Values.Select(job => job.Result)))
            raster.Dispose();
        _rasters.Clear();
        _sharpening.Clear();
    }

    private void PaintNew()
    {
        if (_unpainted.Count == 0)
            return;
        try
        {
            SharedWork<(Raster Raster, Graphic Graphic)>.Do([.. _unpainted], Paint, MostPaintingHelpers);
        }
        finally
        {
            foreach (var (raster, _) in _unpainted)
            {
                if (raster.Image is null)
                    Drop(raster);
            }

            _unpainted.Clear();
        }

        static void Paint((Raster Raster, Graphic Graphic) unpainted) =>
            unpainted.Raster.Paint(unpainted.Graphic.Paint, unpainted.Graphic.IsOpaque);
    }

    // The raster, if it will do for this frame.
    private Raster? Stretch(Graphic graphic, Raster raster, Vector2 scale)
    {
        var stretch = scale / raster.Scale;
        var isPassing = graphic.LastStroke.Scale != scale && stretch is { X: > 0.7f and < 1.3f, Y: > 0.7f and < 1.3f };
        if (!isPassing)
        {
            if (graphic.PlainSprite is not { } sprite || stretch is not { X: > 0.2f and < 4, Y: > 0.2f and < 4 })
                return null;
            if (_sharpening.Count < MostSharpenedAtOnce && !_sharpening.ContainsKey(raster.Look))
                _sharpening[raster.Look] = Sharpen(sprite, raster.Look, scale);
        }

        IsBlurred = true;
        return raster;
    }

    private static Task<Raster> Sharpen(Sprite sprite, Look look, Vector2 scale) => Task.Run(() => new Raster(look, scale, sprite.Paint));

    private Raster Keep(Raster raster)
    {
        if (!_rasters.TryAdd((raster.Look, raster.Scale), raster))
        {
            raster.Dispose();
            return _rasters[(raster.Look, raster.Scale)];
        }

        (raster.LastUsed, _hasGrown) = (_frame - 1, true);
        _bytes += raster.Bytes;
        return raster;
    }

    private void Drop(Raster raster)
    {
        if (_rasters.Remove((raster.Look, raster.Scale), out var kept))
        {
            _bytes -= kept.Bytes;
            _usedBytes -= kept.LastUsed == _frame ? kept.Bytes : 0;
        }

        raster.Dispose();
    }
}
