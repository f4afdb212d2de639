/*
 * Replays the sprite's recorded picture, directly when the colour is white, otherwise inside a
 * layer whose filter multiplies it by that colour; alpha is left out of the tint throughout.
 */
using SkiaSharp;

namespace Pellory.Engine.Rendering;

/// <summary>Shows a sprite in the world, with the sprite's origin on the object.</summary>
public class SpriteRenderer : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (Change(ref field, value))
                ObjectOrNone?.BoxOrNone?.InvalidateLayout();
        }
    }

    public override Rect Bounds => Sprite?.Bounds ?? default;

    /// <summary>
    /// Packs the tint as 0xRRGGBB, so red 255, green 128, blue 0 gives 0xFF8000.
    /// </summary>
    internal override Look Look => new(Sprite!, Color.R << 16 | Color.G << 8 | Color.B, Bounds);

    protected internal override bool CanPaintElsewhere => true;

    internal override Sprite? PlainSprite => Object.BoxOrNone is null && Color with { A = 255 } == Colors.White ? Sprite : null;

    protected internal override void Paint(SKCanvas canvas)
    {
        var tint = Color with { A = 255 };
        if (tint != Colors.White)
        {
            // Modulate multiplies channel by channel, so white would change nothing and needs no
            // layer.
            using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
            using var tinted = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(Sprite!.Bounds.Inflate(1).ToSkia(), tinted);
        }

        Sprite!.Paint(canvas);
    }
}
