/*
 * Draws the garden props as sprites, each made once when the class is initialised. Coordinates are
 * art pixels with y pointing down, about the point where the prop is held or pivots. Later strokes
 * cover earlier ones, so the order of the calls is the order of depth.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

internal static partial class Props
{
    /// <summary>Held by the handle at its back. Its rose is 30 to the left of the hand and 3 above it.</summary>
    public static readonly Sprite WateringCan = Draw(pen =>
    {
        // A ring 2.8 thick whose right side passes through the hand at (0, 0). The can's body,
        // drawn later, hides its left side and the foot of the spout.
        pen.Shape(Outline.Oval(-5, 3, 7.5f, 8) - Outline.Oval(-5, 3, 4.7f, 5.2f), Berry, Edge);
        pen.Shape("M-19 12 L-29 0 L-26.4 -2.2 L-18 5 Z", Gold, Edge);
        pen.Shape("M-33.4 0.4 L-27 -6.6 L-25 -1.6 L-28 1.6 Z", Berry, Edge);
        pen.Patterned("M-20 -5 H-5 L-3.6 13 Q-12.5 16.4 -21.4 13 Z", Gold, () =>
        {
            pen.Fill(Outline.Rect(-7.6f, -6, 6, 24), Gold.Shade());
            pen.Line("M-22 10.4 Q-12.5 13.6 -3 10.4", Berry, 1.8f);
        }, Line);
        // Comes after the body to cover its top edge, and is exactly as wide, from -20 to -5.
        pen.Oval(-12.5f, -5, 7.5f, 2.3f, Ocean, Edge);
        pen.Flower(-13, 4, 4.2f, White, Berry);
    });

    /// <summary>Its lens is 15 above the hand.</summary>
    public static readonly Sprite Magnifier = Draw(pen =>
    {
        pen.Rect(-1.7f, -8, 3.4f, 15, Cocoa, 1.6f, Detail);
        // The radius of 7 lies between the rim's 6.3 and 8.4, so the rim hides the edge of the
        // glass.
        pen.Dot(0, -15, 7, Sky.Light(2).WithAlpha(0.55f));
        pen.Shape(Outline.Circle(0, -15, 8.4f) - Outline.Circle(0, -15, 6.3f), Gold, Detail);
        pen.Line("M-4 -16 Q-3.6 -18.6 -1 -19.2", White, 1.2f);
    });

    public static readonly Sprite Ladybird = Draw(pen =>
    {
        pen.Dot(-3.4f, 0, 2, Ink);
        pen.Oval(0, 0, 3.8f, 3.2f, Berry, Detail);
        pen.Line(-3.4f, 0, 3.6f, 0, Ink, 0.6f);
        foreach (var (x, y) in new[] { (-1f, -1.5f), (1.6f, -1.3f), (0.3f, 1.5f) })
            pen.Dot(x, y, 0.7f, Ink);
    });

    /// <summary>One half of a pair of shears, about the rivet, pointing left.</summary>
    public static readonly Sprite Blade = Draw(pen =>
    {
        // The rivet sits at (0, 0), so turning the part swings the tip and the handle opposite
        // ways about it.
        pen.Rect(1, -1.7f, 12, 3.4f, Coral, 1.7f, Detail);
        pen.Shape("M2 -1.6 Q-8 -4.4 -16 0.8 L2 1.6 Z", Steel.Light(), Detail);
        pen.Circle(0, 0, 1.1f, Gold, 0.6f);
    });

    public static readonly Sprite Clipping = Draw(pen => pen.Leaf(-2, 3, 8, 40, Leaf));

    /// <summary>Its heart is 18 above the hand.</summary>
    public static readonly Sprite Daisy = Draw(pen =>
    {
        // The stem stops at -16, under the flower that is drawn over it.
        pen.Line("M0 6 Q1.4 -6 0 -16", Pine, 1.6f);
        pen.Leaf(0.4f, -6, 7, -62, Leaf);
        pen.Flower(0, -18, 7.4f, White, count: 7);
    });

    /// <summary>Flies to the right.</summary>
    public static readonly Sprite Bee = Draw(pen =>
    {
        pen.Shape("M-5.6 -1.2 L-9 0.2 L-5.6 1.4 Z", Ink, 0.5f);
        // The stripes run from -6 to 6, past the oval's 5, so that none ends short of its edge.
        pen.Patterned(Outline.Oval(0, 0, 6.6f, 5), Gold, () => pen.Line("M-3.4 -6 Q-4.8 0 -3.4 6 M0 -6 Q-1.4 0 0 6", Ink, 1.7f), Detail);
        pen.Dot(3.6f, -1, 0.85f, Ink);
        pen.Dot(2.6f, 1.4f, 1, Coral);
        pen.Line("M3.4 -4.4 Q4 -7 6 -7.2", Ink, 0.7f);
    });

    /// <summary>
    /// Both wings are rooted at (0, 0), apart from the bee, so they can be scaled or turned about
    /// the root without moving its body.
    /// </summary>
    public static readonly Sprite BeeWings = Draw(pen =>
    {
        pen.Shape("M0 0 C-9 -2 -7 -9 -3 -7 Q-0.6 -5 0 0 Z", Sky.Light(2), 0.7f);
        pen.Shape("M0 0 C-5 -7 0 -10 2.4 -7.6 Q3.6 -4.6 0 0 Z", White, 0.7f);
    });
}
