using SkiaSharp;

namespace Pellory.Engine.Rendering;

/// <summary>Something drawn. Unless it is live, it is painted once for each look and scale, and copied from then on.</summary>
public abstract class Graphic : Surface
{
    /// <summary>The colour of a text or a panel; the tint of a picture. Its alpha fades the whole graphic.</summary>
    public Color Color
    {
        get;
        set
        {
            if (field with { A = 255 } != value with { A = 255 })
                Version++;
            Move(ref field, value);
        }
    } = Colors.White;

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it changes so often that it is cheaper to paint afresh than to keep.</summary>
    protected internal virtual bool IsLive => false;

    /// <summary>Whether it paints every pixel of its bounds solidly, so that what lies behind need not be drawn.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>Whether its paint reads nothing but its own settings and sprites, so that another thread may paint it while the frame waits.</summary>
    protected internal virtual bool CanPaintElsewhere => false;

    /// <summary>Whether it is a figure that moves all the time in front of things that mostly do not.</summary>
    internal virtual bool IsAnimated => false;

    /// <summary>Graphics with equal looks share their pixels. Unless overridden, a look is this graphic until it next changes.</summary>
    internal virtual Look Look => new(this, Version, Bounds);

    /// <summary>The sprite that it paints just as it is, if so. A sprite never changes, so another thread may paint it.</summary>
    internal virtual Sprite? PlainSprite => null;

    internal long Version { get; private set; }

    /// <summary>
    /// For a film, the looks of the frames that follow the one in hand, up to <paramref name="count"/>, each with what paints it,
    /// which must be called before the next is asked for; none for anything else.
    /// </summary>
    internal virtual IEnumerable<(Look Look, Action<SKCanvas> Paint)> NextLooks(int count) => [];

    /// <summary>How the renderer last showed it.</summary>
    internal Stroke LastStroke { get; set; }

    /// <summary>Where it lay when the renderer last showed it, and how strong its colour was.</summary>
    internal Placement LastPlacement { get; set; }

    internal byte LastColorAlpha { get; set; }

    /// <summary>The renderer's count of comparisons when it last showed it.</summary>
    internal long ShownIn { get; set; }

    /// <summary>Its place among the strokes of that comparison.</summary>
    internal int StrokeIndex { get; set; }

    /// <summary>Paints the graphic at full strength, within <see cref="Surface.Bounds"/>.</summary>
    protected internal abstract void Paint(SKCanvas canvas);

    /// <summary>Paints the graphic straight onto the frame, faded as a whole.</summary>
    internal virtual void Paint(SKCanvas canvas, SKPaint fade)
    {
        if (fade.Color.Alpha < 255)
            canvas.SaveLayer(Bounds.ToSkia(), fade);
        Paint(canvas);
    }

    /// <summary>Says that the graphic now paints something else.</summary>
    protected void Invalidate()
    {
        Version++;
        if (IsRunning)
            Object.Stage.View.InvalidateLooks(this);
    }

    /// <summary>Stores a value that changes what the graphic paints, and says whether it was a change.</summary>
    protected bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;
        current = value;
        Invalidate();
        return true;
    }
}
