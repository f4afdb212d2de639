using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellory.Engine.Rendering;

/// <summary>
/// Paints the view onto a canvas that keeps its pixels between frames, and touches only what changed.
/// A frame is <see cref="Prepare"/>, then, if that found anything, <see cref="Paint"/>.
/// </summary>
public sealed class Renderer(View view) : IDisposable
{
    // Anything larger than this many windows is painted afresh instead of being kept.
    private const float LargestRaster = 4;

    // In pixels. Smoothing is most of what a zoom costs, and for the moment that it lasts nobody misses it on a wall or a lawn.
    private const float LargestSmoothed = 40_000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache _cache = new();
    private readonly Damage _damage = new();
    private readonly Underlay _underlay = new();
    private readonly SKPaint _paint = new();
    private List<Stroke> _strokes = [];
    private List<Stroke> _earlier = [];

    // Films' next frames whose pixels are yet to be painted, and so compared with the frames before them.
    private readonly List<(Stroke Earlier, Stroke Later)> _nextFrames = [];
    private Action<SKCanvas, Rect>? _paintUnderlay;

    // Counts the comparisons, so that a graphic can tell whether the last one showed it.
    private long _comparison;
    private Rect _comparedWindow;
    private long _comparedArrangement = -1;

    // How many of the strokes, from the back, are in the underlay.
    private int _under;
    private (long Revision, long Reorderings, Vector2 Size) _prepared = (-1, -1, default);

    /// <summary>The pixels that the prepared frame changes.</summary>
    public ReadOnlySpan<Rect> Changed => _damage.Areas;

    /// <summary>Works out what differs from the frame prepared before, and says whether anything does.</summary>
    /// <param name="everything">The canvas has lost its pixels, so all of it counts as changed, and is compared afresh.</param>
    /// <param name="sharp">Take whatever time it needs to stretch nothing, as a picture to keep should.</param>
    public bool Prepare(bool everything = false, bool sharp = false)
    {
        _damage.Clear();
        var placements = view.Placements;
        var window = new Rect(Vector2.Zero, view.Size);
        if (everything || _prepared.Size != view.Size || _prepared.Reorderings != view.Reorderings)
            Spoil(default(Stroke) with { Area = window, IsUnder = true });
        if (everything || _prepared.Revision != view.Revision || _cache.IsBlurred)
        {
            var isArranged = view.Arrangements == _comparedArrangement && window == _comparedWindow;
            if (everything || _cache.IsBlurred || !isArranged || !CompareTouched(view.Touched, window, sharp))
                Compare(placements, window, sharp);
            _comparedArrangement = view.Arrangements;
        }

        // Stretched pixels give way to sharp ones as soon as other threads have painted them, which the next step looks for.
        if (_cache.IsBlurred)
            view.Stir();
        view.ForgetTouched();
        _prepared = (view.Revision, view.Reorderings, view.Size);
        return !Changed.IsEmpty;
    }

    public void Paint(SKCanvas canvas)
    {
        // The underlay pays where a figure moves in front of what changed behind it, and once brought up to date it serves every
        // area of the frame. Until a figure needs it, painting what changed behind no figure, as where a cloud drifts, is
        // cheaper than bringing the underlay up to date there, and then copying it.
        var isUnderlaid = false;
        foreach (var area in Changed)
            isUnderlaid |= IsSmall(area) && _underlay.IsStaleIn(area) && IsFigureIn(area);
        foreach (var area in Changed)
        {
            var first = IsSmall(area) && _under < _strokes.Count && (isUnderlaid || !_underlay.IsStaleIn(area)) ? _under : 0;
            Paint(canvas, area, first, _strokes.Count);
        }
    }

    public void Dispose()
    {
        _cache.Dispose();
        _underlay.Dispose();
        _paint.Dispose();
    }

    private void Compare(ReadOnlySpan<Placement> placements, Rect window, bool sharp)
    {
        (_earlier, _strokes) = (_strokes, _earlier);
        _strokes.Clear();
        _under = 0;
        _cache.BeginFrame(sharp);
        var (shown, isSameWindow) = (++_comparison, window == _comparedWindow);
        _comparedWindow = window;
        foreach (ref readonly var placement in placements)
        {
            if (placement.Surface is not Graphic graphic)
                continue;
            var wasShown = graphic.ShownIn == shown - 1;
            var isAsBefore = wasShown && isSameWindow && IsAsBefore(graphic, placement);
            if ((isAsBefore ? graphic.LastStroke : StrokeOf(graphic, placement, window)) is not { } stroke)
                continue;
            stroke = stroke with { IsUnder = _under == _strokes.Count && !graphic.IsAnimated };
            _under += stroke.IsUnder ? 1 : 0;
            if (!wasShown)
                Spoil(stroke);
            else if (stroke != graphic.LastStroke)
                Spoil(graphic.LastStroke, stroke, placement);

            (graphic.ShownIn, graphic.LastPlacement, graphic.StrokeIndex) = (shown, placement, _strokes.Count);
            _strokes.Add(graphic.LastStroke = stroke);
        }

        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(_earlier))
        {
            if (stroke.Graphic.ShownIn != shown)
                Spoil(stroke.Graphic.LastStroke);
        }

        _earlier.Clear();
        EndFrame(window);
    }

    // When the placements are arranged as before, only the graphics that moved or changed can show differently: they are
    // compared alone, unless one of them comes into sight or leaves it, which the whole comparison sorts out.
    private bool CompareTouched(ReadOnlySpan<Surface> touched, Rect window, bool sharp)
    {
        _cache.BeginFrame(sharp);
        var all = view.AllPlacements;
        var firstSeen = view.FirstSeen;
        foreach (var surface in touched)
        {
            if (surface is not Graphic graphic || !graphic.IsRunning || graphic.Slot >= all.Length || all[graphic.Slot].Surface != graphic)
                continue;
            var wasShown = graphic.ShownIn == _comparison;
            var placement = all[graphic.Slot];
            var stroke = graphic.Slot >= firstSeen ? StrokeOf(graphic, placement, window) : null;
            if (stroke is null != !wasShown || graphic.LastStroke.IsUnder && graphic.IsAnimated)
                return false;
            if (stroke is not { } shown)
                continue;
            shown = shown with { IsUnder = graphic.LastStroke.IsUnder };
            if (shown != graphic.LastStroke)
                Spoil(graphic.LastStroke, shown, placement);

            graphic.LastPlacement = placement;
            _strokes[graphic.StrokeIndex] = graphic.LastStroke = shown;
        }

        EndFrame(window);
        return true;
    }

    private void EndFrame(Rect window)
    {
        _cache.EndFrame(window.Height, CollectionsMarshal.AsSpan(_strokes));
        foreach (var (earlier, later) in _nextFrames)
            SpoilChanges(earlier, later);
        _nextFrames.Clear();
    }

    // Whether the graphic would be shown just as the last comparison showed it, which most are in most frames. Its pixels are
    // still those kept at its exact scale, or it is painted afresh anyway.
    private bool IsAsBefore(Graphic graphic, in Placement placement)
    {
        var last = graphic.LastStroke;
        if (placement != graphic.LastPlacement || graphic.Color.A != graphic.LastColorAlpha || last.Look != graphic.Look)
            return false;
        if (last.Raster is null)
            return graphic.IsLive;
        if (last.Raster.Image is null || last.Raster.Scale != last.Scale)
            return false;
        _cache.Use(last.Raster);
        return true;
    }

    private void Spoil(in Stroke stroke) => Spoil(stroke.Area, stroke.IsUnder);

    private void Spoil(Rect area, bool isUnder)
    {
        _damage.Add(area);
        if (isUnder)
            _underlay.Invalidate(area);
    }

    // A film's next frame, at the same scale, strength and place, changes the window only where its pixels differ from the
    // frame's before it, which for most of a figure's inside they do not.
    private void Spoil(in Stroke earlier, in Stroke later, in Placement placement)
    {
        var isNextFrame = later.Raster is { } raster && raster.Look.Source is IReel && raster.Scale == later.Scale
            && earlier.Raster?.Scale == earlier.Scale && placement.Clip == later.Graphic.LastPlacement.Clip
            && earlier with { Look = later.Look, Area = later.Area, Raster = raster } == later;
        if (!isNextFrame)
        {
            Spoil(earlier);
            Spoil(later);
        }
        else if (later.Raster!.Image is null)
        {
            _nextFrames.Add((earlier, later));
        }
        else
        {
            SpoilChanges(earlier, later);
        }
    }

    private void SpoilChanges(in Stroke earlier, in Stroke later)
    {
        if (later.Raster?.ChangesSince(earlier.Raster!) is not { } changes)
        {
            Spoil(earlier);
            Spoil(later);
            return;
        }

        var within = earlier.Area.Union(later.Area);
        foreach (var area in changes)
            Spoil(area.Offset(later.Matrix.Translation).Intersect(within), later.IsUnder);
    }

    private Stroke? StrokeOf(Graphic graphic, in Placement placement, Rect window)
    {
        graphic.LastColorAlpha = graphic.Color.A;
        var alpha = (byte)MathF.Round(graphic.Color.A * Math.Clamp(placement.Alpha, 0, 1));
        if (alpha == 0)
            return null;
        var matrix = placement.Matrix;
        var bounds = placement.Bounds;
        if (bounds.IsEmpty || !bounds.Overlaps(placement.Clip))
            return null;

        var look = graphic.Look;
        var isUpright = matrix is { M12: 0, M21: 0 };
        var isKept = isUpright && !graphic.IsLive && bounds.Width * bounds.Height <= LargestRaster * window.Width * window.Height;
        var raster = isKept ? _cache.Get(graphic, look, new Vector2(matrix.M11, matrix.M22)) : null;
        if (raster?.Scale == new Vector2(matrix.M11, matrix.M22))
            matrix.Translation = Vector2.Round(matrix.Translation);

        var area = look.Bounds.Transform(matrix).Inflate(1).RoundOut().Intersect(placement.Clip);
        return new Stroke(graphic, look, matrix, area, alpha, (placement.Layer.Rank, placement.Order), raster);
    }

    // When most of the window changes, as in a pan, the underlay would only be one more thing to paint.
    private bool IsSmall(Rect area) => area.Width * area.Height < view.Size.X * view.Size.Y / 2;

    private bool IsFigureIn(Rect area)
    {
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(_strokes)[_under..])
        {
            if (stroke.Graphic.IsAnimated && stroke.Area.Overlaps(area))
                return true;
        }

        return false;
    }

    // The strokes before the first come from the underlay.
    private void Paint(SKCanvas canvas, Rect area, int first, int end)
    {
        canvas.Save();
        canvas.ClipRect(area.ToSkia());
        if (first > 0)
            _underlay.CopyTo(canvas, area, view.Size, _paintUnderlay ??= (underlay, stale) => Paint(underlay, stale, 0, _under));
        else if (_strokes is not [{ Graphic.IsOpaque: true, Alpha: 255 } back, ..] || back.Area.Intersect(area) != area)
            canvas.Clear(Colors.Cream.ToSkia());
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(_strokes)[first..end])
        {
            if (stroke.Area.Overlaps(area))
                Paint(canvas, stroke);
        }

        canvas.Restore();
    }

    private void Paint(SKCanvas canvas, in Stroke stroke)
    {
        var saved = canvas.Save();
        canvas.ClipRect(stroke.Area.ToSkia());
        _paint.Color = SKColors.Black.WithAlpha(stroke.Alpha);
        if (stroke.Raster is not { Image: { } image } raster)
        {
            canvas.Concat(stroke.Matrix.ToSkia());
            stroke.Graphic.Paint(canvas, _paint);
        }
        else if (raster.Scale == stroke.Scale)
        {
            canvas.DrawImage(image, (raster.Area.Position + stroke.Matrix.Translation).ToSkia(), SKSamplingOptions.Default, _paint);
        }
        else
        {
            canvas.Concat((Matrix3x2.CreateScale(Vector2.One / raster.Scale) * stroke.Matrix).ToSkia());
            var sampling = raster.Area.Width * raster.Area.Height > LargestSmoothed ? SKSamplingOptions.Default : Smooth;
            canvas.DrawImage(image, raster.Area.Position.ToSkia(), sampling, _paint);
        }

        canvas.RestoreToCount(saved);
    }
}
