namespace Pellory.Engine.Rendering;

/// <summary>
/// Keeps drawings as pixels, because copying one is about fifteen times cheaper than painting it. While a graphic's scale
/// changes, the pixels that it had are stretched; the world's sprites are sharpened on other threads meanwhile. New pixels
/// that other threads may paint are painted side by side once the frame has asked for all of them, as the first frame does.
/// A film's new frame is painted with the few that follow it, while the painting is fresh in the processor's caches.
/// The frames of films, which come round again, are packed once out of use, so that the Bean's every idle and errand fits;
/// a frame facing one way is the other's pixels flipped, so only one of the two is painted or packed.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    // For pixels that the frame in hand does not use, in squares of the window's height: enough for a film of the knitting Bean.
    private const float SpareSquares = 6;

    // How much of that packed frames may take, which leaves the rest for the film that plays, as it is.
    private const float PackedSquares = 4.5f;

    // Packing takes a few hundredths of a millisecond a frame, and a zoom lets go of a whole film at once.
    private const int MostPackedAtOnce = 4;

    // What is left of the packed frames' room once some had to go, so that the next few packed do not each sort them all again.
    private const float Margin = 0.9375f;

    private const int MostSharpenedAtOnce = 16;

    private const int MostPaintingHelpers = 3;

    // A film's new frame is painted with this many of those that follow, once its scale has settled. Painted one a step, when
    // the drawings and the painting code have gone cold in the processor's caches, a frame costs nearly twice what it does
    // straight after another.
    private const int FramesAhead = 7;

    private readonly Dictionary<(Look, Vector2), Raster> _rasters = [];
    private readonly Dictionary<(Look, Vector2), PackedRaster> _packed = [];
    private readonly Dictionary<Look, Task<Raster>> _sharpening = [];

    // What the other threads finished for the frame in hand.
    private readonly Dictionary<Look, Raster> _sharpened = [];
    private readonly List<PackedRaster> _byAge = [];
    private readonly List<(Raster Raster, Graphic Graphic, Raster? Earlier)> _unpainted = [];
    private long _frame;

    // The rasters kept, from the one used last to the one used longest ago, so that finding those to let go sorts nothing.
    private Raster? _newest;
    private Raster? _oldest;

    // Of every raster kept, of those that the frame in hand uses, and of every packed one.
    private long _bytes;
    private long _usedBytes;
    private long _packedBytes;
    private bool _mayStretch;
    private bool _hasGrown;

    /// <summary>Whether the frame in hand shows stretched pixels that a later one should replace.</summary>
    public bool IsBlurred { get; private set; }

    public void BeginFrame(bool sharp)
    {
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
        var raster = last?.Look == look && last.Scale == scale
            ? last
            : _rasters.GetValueOrDefault((look, scale)) ?? Unpack(look, scale) ?? Flip(look, scale);
        if (raster is null && _mayStretch && last?.Look == look)
            raster = Stretch(graphic, _sharpened.GetValueOrDefault(look, last), scale);
        if (raster is null)
        {
            // Nobody else can use the pixels that a graphic painted for itself alone.
            if (last?.Look.Source == graphic)
                Drop(last);
            raster = graphic.CanPaintElsewhere ? Keep(new Raster(look, scale)) : Keep(new Raster(look, scale, graphic.Paint, graphic.IsOpaque));
            // A film's next frame is compared with the one before it while both are at hand, by whoever paints it.
            if (raster.Image is null)
                _unpainted.Add((raster, graphic, look.Source is IReel && last?.Scale == scale ? last : null));
            if (look.Source is IReel && last?.Scale == scale)
                PaintAhead(graphic, scale);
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
        if (raster != _newest && (raster.Newer is not null || raster.Older is not null))
        {
            Unlink(raster);
            Link(raster);
        }
    }

    /// <summary>
    /// Paints what the frame asked for and did not find, and packs or lets go of pixels that it has not used for a while.
    /// </summary>
    /// <param name="shown">Everything that the frame shows, which a frame compared in part has not asked for again.</param>
    public void EndFrame(float windowHeight, ReadOnlySpan<Stroke> shown)
    {
        PaintNew();
        if (!_hasGrown)
            return;
        _hasGrown = false;
        foreach (ref readonly var stroke in shown)
        {
            if (stroke.Raster is { Image: not null } raster)
                Use(raster);
        }

        var spare = (long)(SpareSquares * windowHeight * windowHeight * 4);
        if (_bytes - _usedBytes + _packedBytes <= spare)
            return;

        // The latest unused are kept as they are, in what the packed frames leave, and the rest go: from the oldest on, until
        // those newer fit, and then the newest of those first.
        var (room, left, last) = (spare - _packedBytes, _bytes - _usedBytes, (Raster?)null);
        for (var raster = _oldest; raster is not null && raster.LastUsed != _frame && left > room; raster = raster.Newer)
            (left, last) = (left - raster.Bytes, raster);
        var packing = 0;
        for (var raster = last; raster is not null;)
        {
            var older = raster.Older;
            if (raster.Look.Source is not IReel || IsPacked(raster, ref packing))
                Drop(raster);
            else
                _hasGrown = true;
            raster = older;
        }

        Trim((long)(PackedSquares * windowHeight * windowHeight * 4));
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values.Concat(_sharpening.Values.Select(job => job.Result)))
            raster.Dispose();
        _rasters.Clear();
        (_newest, _oldest) = (null, null);
        _sharpening.Clear();
        _packed.Clear();
    }

    private void PaintNew()
    {
        if (_unpainted.Count == 0)
            return;
        try
        {
            SharedWork<(Raster Raster, Graphic Graphic, Raster? Earlier)>.Do([.. _unpainted], Paint, MostPaintingHelpers);
        }
        finally
        {
            foreach (var (raster, _, _) in _unpainted)
            {
                if (raster.Image is null)
                    Drop(raster);
            }

            _unpainted.Clear();
        }

        static void Paint((Raster Raster, Graphic Graphic, Raster? Earlier) unpainted)
        {
            unpainted.Raster.Paint(unpainted.Graphic.Paint, unpainted.Graphic.IsOpaque);
            if (unpainted.Earlier is { } earlier)
                unpainted.Raster.ChangesSince(earlier);
        }
    }

    private void PaintAhead(Graphic graphic, Vector2 scale)
    {
        // A frame that covers nothing, as a figure that is hidden for a while has, is shown as nothing.
        foreach (var (look, paint) in graphic.NextLooks(FramesAhead))
        {
            if (!IsKept(look, scale) && !Raster.AreaOf(look, scale).IsEmpty)
                Keep(new Raster(look, scale, paint, graphic.IsOpaque));
        }
    }

    // Whether the pixels are at hand, packed, or to be had by flipping the other way's.
    private bool IsKept(Look look, Vector2 scale) =>
        _rasters.ContainsKey((look, scale)) || _packed.ContainsKey((look, scale))
        || look.Source is IReel && Raster.HasMirror(look, scale)
        && (_rasters.ContainsKey((look, Raster.Mirror(scale))) || _packed.ContainsKey((look, Raster.Mirror(scale))));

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

    private Raster? Unpack(Look look, Vector2 scale)
    {
        if (!_packed.TryGetValue((look, scale), out var packed))
            return null;
        packed.LastUsed = _frame;
        return Keep(packed.Unpack());
    }

    // A film's frame that faces the other way, kept as it is or packed.
    private Raster? Flip(Look look, Vector2 scale)
    {
        var mirror = Raster.Mirror(scale);
        if (look.Source is not IReel || !Raster.HasMirror(look, scale))
            return null;
        if (_rasters.GetValueOrDefault((look, mirror))?.Mirrored() is { } flipped)
            return Keep(flipped);
        if (!_packed.TryGetValue((look, mirror), out var packed))
            return null;
        packed.LastUsed = _frame;
        return Keep(packed.Unpack(mirrored: true));
    }

    // A film's frame is packed before it goes, unless the frame that faces the other way is: a flip makes one of the other. A
    // few are packed in each frame, and the rest wait for a later one.
    private bool IsPacked(Raster raster, ref int packing)
    {
        var (look, scale) = (raster.Look, raster.Scale);
        if (_packed.TryGetValue((look, scale), out var packed)
            || Raster.HasMirror(look, scale) && _packed.TryGetValue((look, Raster.Mirror(scale)), out packed))
            packed.LastUsed = Math.Max(packed.LastUsed, raster.LastUsed);
        else if (packing++ < MostPackedAtOnce)
            Keep(new PackedRaster(raster));
        else
            return false;
        return true;
    }

    private void Keep(PackedRaster packed)
    {
        _packed.Add((packed.Look, packed.Scale), packed);
        _packedBytes += packed.Bytes;
    }

    // Lets go of the packed frames used longest ago, until the rest fit with a little to spare.
    private void Trim(long room)
    {
        if (_packedBytes <= room)
            return;
        _byAge.AddRange(_packed.Values);
        _byAge.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        foreach (var packed in _byAge)
        {
            if (_packedBytes <= room * Margin)
                break;
            _packed.Remove((packed.Look, packed.Scale));
            _packedBytes -= packed.Bytes;
        }

        _byAge.Clear();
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
        Link(raster);
        return raster;
    }

    private void Drop(Raster raster)
    {
        if (_rasters.Remove((raster.Look, raster.Scale), out var kept))
        {
            Unlink(kept);
            _bytes -= kept.Bytes;
            _usedBytes -= kept.LastUsed == _frame ? kept.Bytes : 0;
        }

        raster.Dispose();
    }

    private void Link(Raster raster)
    {
        (raster.Newer, raster.Older) = (null, _newest);
        if (_newest is not null)
            _newest.Newer = raster;
        _newest = raster;
        _oldest ??= raster;
    }

    private void Unlink(Raster raster)
    {
        if (raster.Newer is { } newer)
            newer.Older = raster.Older;
        else
            _newest = raster.Older;
        if (raster.Older is { } older)
            older.Newer = raster.Newer;
        else
            _oldest = raster.Newer;
        (raster.Newer, raster.Older) = (null, null);
    }
}
