using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>A card, a pill or a bubble that fills its box. Its <see cref="Graphic.Color"/> is the fill.</summary>
public sealed class Panel : Graphic
{
    public Panel(PanelStyle style) => Style = style;

    /// <summary>Setting it also sets the fill.</summary>
    public PanelStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            Color = value.Fill;
        }
    }

    /// <summary>How far to the right of the middle its tail hangs.</summary>
    public int TailShift { get; set => Change(ref field, value); }

    /// <summary>How far the face has sunk onto its lip.</summary>
    internal int Sink { get; set => Change(ref field, value); }

    internal bool IsLit { get; set => Change(ref field, value); }

    public override Rect Bounds => Style.TailPointsUp
        ? Rect.FromEdges(base.Bounds.X, base.Bounds.Y - Style.Tail, base.Bounds.Right, base.Bounds.Bottom)
        : base.Bounds with { Height = base.Bounds.Height + Style.Tail };

    internal override Look Look => new(Style, (long)TailShift << 32 | (long)Sink << 24 | (long)(Fill.R << 16 | Fill.G << 8 | Fill.B), Bounds);

    private Color Fill => IsLit ? Color.Mix(Color.R > 250 && Color.G > 240 ? Colors.Gold : Colors.White, 0.22f) : Color;

    protected internal override void Paint(SKCanvas canvas)
    {
        var whole = base.Bounds.Inflate(-Style.Line / 2);
        var face = whole with { Height = whole.Height - Style.Lip };
        var fill = Fill with { A = 255 };
        if (Style.Lip > 0)
            PaintLayer(canvas, face.Offset(new Vector2(0, Style.Lip)), fill.Shade(1.2f), tail: 0);
        PaintLayer(canvas, face.Offset(new Vector2(0, Sink)), fill, Style.Tail);
    }

    private void PaintLayer(SKCanvas canvas, Rect area, Color fill, float tail)
    {
        var radius = Math.Min(Style.Radius, Math.Min(area.Width, area.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = fill.ToSkia(), StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint);
        if (Style.Line == 0)
            return;
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, Style.Line, Colors.Ink.ToSkia());
        canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint);
        if (tail == 0)
            return;

        // The tail's fill reaches into the bubble, to open the line where it leaves.
        var (x, y, outward) = (area.Center.X + TailShift, Style.TailPointsUp ? area.Y : area.Bottom, Style.TailPointsUp ? -1 : 1);
        SKPoint[] tip = [new(x - tail, y), new(x, y + outward * (tail - 0.5f)), new(x + tail, y)];
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(x - tail, y - outward * Style.Line), .. tip, new(x + tail, y - outward * Style.Line)], true);
        using var opening = builder.Detach();
        using var inside = new SKPaint { IsAntialias = true, Color = fill.ToSkia() };
        canvas.DrawPath(opening, inside);
        canvas.DrawPoints(SKPointMode.Polygon, tip, paint);
    }
}
