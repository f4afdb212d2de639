using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>A sprite on a screen: as large as fits its box, in the middle of it, in its own proportions.</summary>
public sealed class Image : SpriteRenderer, IMeasurable
{
    /// <summary>The most that the sprite is enlarged, so that a teacup's ink line is not bolder than a wardrobe's.</summary>
    public float MaxScale { get; init; } = float.PositiveInfinity;

    public override Rect Bounds
    {
        get
        {
            if (Sprite is null)
                return default;
            var size = Sprite.Bounds.Size * Scale;
            return new Rect((Object.Box.Size - size) / 2, size);
        }
    }

    private float Scale => Math.Min(MaxScale, Math.Min(Object.Box.Size.X / Sprite!.Bounds.Width, Object.Box.Size.Y / Sprite.Bounds.Height));

    Vector2 IMeasurable.Measure(float width) => Sprite is null ? Vector2.Zero : Sprite.Bounds.Size * Math.Min(1, width / Sprite.Bounds.Width);

    protected internal override void Paint(SKCanvas canvas)
    {
        canvas.Translate(Bounds.Position.ToSkia());
        canvas.Scale(Scale);
        canvas.Translate(-Sprite!.Bounds.X, -Sprite.Bounds.Y);
        base.Paint(canvas);
    }
}
