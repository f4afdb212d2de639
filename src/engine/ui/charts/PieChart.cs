using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>A ring of slices, clockwise from the top, as large as fits its box. With nothing to share out it is a pale ring.</summary>
public sealed class PieChart : Graphic
{
    // As a part of the ring's radius.
    private const float Hole = 0.46f;

    private readonly List<Slice> _slices = [];

    public IReadOnlyList<Slice> Slices => _slices;

    public void ClearCategories()
    {
        _slices.Clear();
        Invalidate();
    }

    public void AddCategory(string name, Color material, int value)
    {
        _slices.Add(new Slice(name, material, value));
        Invalidate();
    }

    protected internal override void Paint(SKCanvas canvas)
    {
        var radius = Math.Min(Bounds.Width, Bounds.Height) / 2 - Theme.Line;
        var shown = _slices.FindAll(slice => slice.Value > 0) is [_, ..] some ? some : [new Slice("", Colors.Sand, 1)];
        var total = shown.Sum(slice => (float)slice.Value);
        canvas.Translate(Bounds.Center.ToSkia());
        canvas.RotateDegrees(-90);

        using var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        EachSlice((slice, sweep) =>
        {
            PaintBand(Hole, 1, slice.Material, sweep);
            PaintBand(Hole, Hole + 0.12f, slice.Material.Shade(), sweep);
        });

        (band.StrokeWidth, band.Color) = (Theme.Line, Colors.Ink.ToSkia());
        if (shown.Count > 1)
            EachSlice((_, _) => canvas.DrawLine(radius * Hole, 0, radius, 0, band));
        canvas.DrawCircle(0, 0, radius, band);
        canvas.DrawCircle(0, 0, radius * Hole, band);

        // The canvas turns with the slices, so that each begins on its x axis.
        void EachSlice(Action<Slice, float> paint)
        {
            foreach (var slice in shown)
            {
                var sweep = 360 * (slice.Value / total);
                paint(slice, sweep);
                canvas.RotateDegrees(sweep);
            }
        }

        void PaintBand(float inner, float outer, Color color, float sweep)
        {
            (band.StrokeWidth, band.Color) = (radius * (outer - inner), color.ToSkia());
            canvas.DrawArc(default(Rect).Inflate(radius * (inner + outer) / 2).ToSkia(), 0, sweep, useCenter: false, band);
        }
    }

    public readonly record struct Slice(string Category, Color Material, int Value);
}
