/*
 * Draws the chart from its bars and the plot area, back to front: level lines, ticks under the
 * named bars, then the bars. Setting Growth animates it, since Paint turns that one number into a
 * separate progress for each bar. AreaOf places a bar by way of MiddleOf and LevelOf, and PaintBar
 * colours the result.
 */
using SkiaSharp;

namespace Pellory.Engine.UI;

public sealed partial class BarChart
{
    private const float WidestBar = 40;

    // So that a single minute still shows, and an empty place can be counted.
    private const float ShortestBar = 6, EmptyBar = 3;

    // The part of the growth by which the last bar lags behind the first.
    private const float Stagger = 0.3f;

    private float _growth = 1;

    /// <summary>How far the bars have risen, from 0 to 1. Their numbers appear as they arrive.</summary>
    internal float Growth
    {
        set
        {
            Change(ref _growth, value);
            // The numbers stay hidden until three quarters of the growth, then fade in: 0.75 gives
            // 0, 0.875 gives 0.5 and 1 gives 1.
            _valueFade?.Alpha = Math.Clamp(4 * value - 3, 0, 1);
        }
    }

    public override Rect Bounds => base.Bounds.Inflate(Theme.Line);

    private float SlotWidth => _plot.Width / Bars.Count;

    protected internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 1.5f };
        paint.Color = Colors.Sand.Light().ToSkia();
        foreach (var (value, _) in _axis.Where(mark => mark.Value > 0 && mark.Label.Alpha > 0))
            canvas.DrawLine(_plot.X, LevelOf(value), _plot.Right, LevelOf(value), paint);

        // Where only some bars are named, a tick says which.
        paint.Color = Theme.SoftInk.ToSkia();
        var named = _names.Index().Where(name => name.Item.Alpha > 0).Select(name => MiddleOf(name.Index)).ToList();
        foreach (var x in named.Count < Bars.Count ? named : [])
            canvas.DrawLine(x, _plot.Bottom + 3.5f, x, _plot.Bottom + 7, paint);

        foreach (var (i, bar) in Bars.Index())
        {
            // With ten bars the first rises while growth goes from 0 to 0.7, the last from 0.27 to
            // 0.97, so all have arrived at 1.
            var progress = Math.Clamp((_growth - Stagger * i / Bars.Count) / (1 - Stagger), 0, 1);
            PaintBar(canvas, paint, bar, AreaOf(i, bar.Value * Ease.OutCubic.Evaluate(progress)));
        }
    }

    private static void PaintBar(SKCanvas canvas, SKPaint paint, Bar bar, Rect area)
    {
        // Half the shorter side at most, so a bar 6 high gets corners of 3.
        var radius = Math.Min(8, Math.Min(area.Width, area.Height) / 2);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, (bar.Value > 0 ? bar.Material : Colors.Sand.Shade(0.4f)).ToSkia());
        canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint);
        if (bar.Value <= 0)
            return;

        var isSlim = area.Width < 16;
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 3, bar.Material.Light(1.5f).ToSkia());
        // The highlight needs height to fit between the corners: a bar 30 high has it from 8 to 21
        // below its top.
        if (!isSlim && area.Height > 22)
            canvas.DrawLine(area.X + 6, area.Y + 8, area.X + 6, area.Y + Math.Min(26, area.Height - 9), paint);
        (paint.StrokeWidth, paint.Color) = (isSlim ? 1.5f : Theme.Line, Colors.Ink.ToSkia());
        canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint);
    }

    private float MiddleOf(int bar) => _plot.X + (bar + 0.5f) * SlotWidth;

    /// <summary>
    /// Values above MaxValue stop at the top of the plot.
    /// </summary>
    private float LevelOf(float value) => _plot.Bottom - _plot.Height * Math.Clamp(value / MaxValue, 0, 1);

    private Rect AreaOf(int bar, float value)
    {
        var width = Math.Min(WidestBar, SlotWidth * 0.7f);
        // A value of 1 out of 100 in a plot 200 high would be 2 high, and is raised to 6.
        var height = Math.Max(_plot.Bottom - LevelOf(value), value > 0 ? ShortestBar : EmptyBar);
        return new Rect(MiddleOf(bar) - width / 2, _plot.Bottom - height, width, height);
    }
}
