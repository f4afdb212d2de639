/*
 * Follows the target by working out, in each late update, the rectangle and corner radius that
 * painting then strokes. Its own canvas has the highest order in the UI layer. Without a placed
 * target the area, and so the bounds, are empty.
 */
using SkiaSharp;

namespace Pellory.Engine.Input;

/// <summary>The ring round the control that has the keyboard.</summary>
internal sealed class FocusRing : Graphic
{
    private const float Gap = 4, Width = 3;

    private Rect _area;
    private float _radius;

    public HitArea? Target { get; set; }

    /// <summary>
    /// The wider stroke is 6 across and centred 4 outside the area, so it reaches 7; these bounds
    /// reach 8.
    /// </summary>
    public override Rect Bounds => _area.IsEmpty ? default : _area.Inflate(Gap + Width + 1);

    protected internal override bool IsLive => true;

    public static FocusRing Create(Stage stage)
    {
        var ring = new FocusRing();
        stage.Root.Add(Canvas.Create("focusRing", SortingLayer.UI, order: int.MaxValue)).Add(ring);
        return ring;
    }

    protected override void OnLateUpdate()
    {
        var view = Object.Stage.View;
        var area = Target is not null && view.PlacementOf(Target) is { } placement ? placement.Bounds.Intersect(placement.Clip) : default;
        Change(ref _area, area.Transform(Matrix3x2.CreateScale(1 / view.Scale)));
        // Capped at half the shorter side, so a 20-high area gives at most 10, then 14 with the
        // gap.
        _radius = Math.Min(Target?.Object.Get<Panel>()?.Style.Radius ?? 14, Math.Min(_area.Width, _area.Height) / 2) + Gap;
    }

    // Plum inside cream shows on day and night alike.
    protected internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        // The wide stroke goes first; the narrow one covers its middle, leaving 1.5 on either
        // side.
        foreach (var (color, width) in (ReadOnlySpan<(Color, float)>)[(Colors.Cream, Width + 3), (Theme.FocusRing, Width)])
        {
            (paint.Color, paint.StrokeWidth) = (color.ToSkia(), width);
            canvas.DrawRoundRect(_area.Inflate(Gap).ToSkia(), _radius, _radius, paint);
        }
    }
}
