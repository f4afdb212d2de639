/*
 * Paints opaquely by clearing the canvas's whole clip, or at a caller's alpha by drawing just its
 * bounds.
 */
using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>Its whole box in one flat colour.</summary>
public sealed class Fill : Graphic
{
    public Fill(Color color) => Color = color;

    protected internal override bool IsLive => true;

    protected internal override bool IsOpaque => true;

    protected internal override void Paint(SKCanvas canvas) => canvas.Clear((Color with { A = 255 }).ToSkia());

    internal override void Paint(SKCanvas canvas, SKPaint fade)
    {
        // The paint brings the alpha; the colour's own is dropped here too.
        fade.Color = Color.ToSkia().WithAlpha(fade.Color.Alpha);
        canvas.DrawRect(Bounds.ToSkia(), fade);
    }
}
