using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>Its whole box in a gradient from top to bottom, with a sprite repeated over it if one is given.</summary>
public sealed class Backdrop(Gradient gradient) : Graphic
{
    /// <summary>Tiled at its own size.</summary>
    public Sprite? Pattern { get; set => Change(ref field, value); }

    /// <summary>How far the pattern is shifted to the left and down, in tiles.</summary>
    public Vector2 PatternOffset { get; set => Change(ref field, value); }

    protected internal override bool IsOpaque => true;

    protected internal override bool CanPaintElsewhere => true;

    internal override Look Look => Pattern is null ? new(gradient, 0, Bounds) : base.Look;

    protected internal override void Paint(SKCanvas canvas)
    {
        using var shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, Bounds.Height), [gradient.Top.ToSkia(), gradient.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(Bounds.Inflate(2).ToSkia(), paint);
        if (Pattern is not { Bounds: var tile })
            return;

        var shift = PatternOffset * new Vector2(1, -1);
        var first = (Vector2.Round(shift, MidpointRounding.ToNegativeInfinity) - shift) * tile.Size;
        for (var y = first.Y; y < Bounds.Height; y += tile.Height)
        {
            for (var x = first.X; x < Bounds.Width; x += tile.Width)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x - tile.X, y - tile.Y);
                Pattern.Paint(canvas);
            }
        }
    }
}
