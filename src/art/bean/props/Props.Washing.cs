using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

internal static partial class Props
{
    public static readonly Sprite Soap = Draw(pen =>
    {
        pen.Rect(-6, -3.6f, 12, 7.2f, Blush, 3, Edge);
        pen.Line(-3, -1.2f, 1.6f, -1.2f, White, Detail);
    });

    public static readonly Sprite Sponge = Draw(pen =>
    {
        pen.Rect(-8, 1, 16, 4.4f, Pine, 1.6f, Edge);
        pen.Rect(-8, -4, 16, 6.6f, Gold, 1.8f, Edge);
        pen.Dot(-5, -1.4f, 0.9f, Wood);
        pen.Dot(-2.6f, 0.6f, 0.7f, Wood);
    });

    /// <summary>Sprays to the left, from 13 above the hand.</summary>
    public static readonly Sprite Spray = Draw(pen =>
    {
        pen.Shape("M-2 -10 V-7 C-6 -4 -6 0 -6 7 Q-6 9 -4 9 H4 Q6 9 6 7 C6 0 5 -4 2 -7 V-10 Z", Mint, Edge);
        pen.Line("M-3.6 -11 Q-4 -8.4 -6 -7.4", Ink, 1.3f);
        pen.Shape("M-7.4 -15 H2 Q5 -15 5 -10.4 H-7.4 Z", Coral, Detail);
    });

    /// <summary>Blows to the left, from 11 above the hand.</summary>
    public static readonly Sprite HairDryer = Draw(pen =>
    {
        pen.Line("M0.6 7 C1 14 8 10 6 17", Slate, 1.2f);
        pen.Rect(-2.4f, -8, 5.6f, 16, Coral.Shade(0.6f), 2.4f, Edge);
        pen.Shape("M-12 -14.6 L1 -17.6 C11 -18.6 11 -3.4 1 -4.4 L-12 -7.4 Z", Coral, Edge);
        pen.Rect(-15, -15.4f, 3.8f, 8.8f, Cream, 1.2f, Edge);
        pen.Circle(2.4f, -11, 3.2f, Cream, Detail);
        pen.Line("M1 -12 h2.8 M1 -10 h2.8", Ink, 0.6f);
    });

    /// <summary>Held out by its top corners, 28 to either side.</summary>
    public static readonly Sprite Towel = Draw(pen =>
    {
        for (var y = 3; y <= 18; y += 3)
            pen.Line(-32.6f, y, 32.6f, y, Ocean, 1.1f);
        pen.Patterned("M-29.4 -2 Q0 5 29.4 -2 V19 Q0 27 -29.4 19 Z", Sky, () =>
        {
            pen.Line("M-23 -4 V26 M-18 -4 V26 M18 -4 V26 M23 -4 V26", White, 2.4f);
            pen.Line("M-11 8 Q0 11 11 8 M-7 15 Q0 17 7 15", Sky.Shade(1.4f), Detail);
        }, Edge);
    });

    /// <summary>Its head is 14 to the right of the hand.</summary>
    public static readonly Sprite Toothbrush = Draw(pen =>
    {
        pen.Rect(10.4f, -5, 7, 4.6f, White, 1, Detail);
        pen.Line("M12.8 -4 v2.4 M15.2 -4 v2.4", Sky, 0.8f);
        pen.Rect(-11, -1.5f, 29.4f, 3, Ocean, 1.5f, Detail);
    });

    /// <summary>A squat pot with its lid off and leant against it, and a swirl of cream standing up out of it.</summary>
    public static readonly Sprite CreamJar = Draw(pen =>
    {
        pen.Shape("M-5.6 -3.6 C-6 -7 -2.4 -6.6 -1.6 -9 C0 -7.2 2.6 -8.6 3.2 -6.4 C5.6 -6.2 6.2 -4.6 5.6 -3.6 Z", White, Detail);
        pen.Line("M-3 -5 Q0 -6.4 2.6 -5", Mint.Shade(), 0.7f);
        pen.Rect(-7.4f, -4.4f, 14.8f, 9.6f, Lilac, 3.2f, Edge);
        pen.Rect(-7.4f, -1.2f, 14.8f, 3.2f, Cream, line: 0.7f);
        pen.Dot(-3, 0.4f, 0.9f, Coral);
        using (pen.At(10.6f, 1.6f, turn: 14))
            pen.Rect(-2, -4.6f, 4, 9.2f, Lilac.Shade(), 1.6f, Edge);
    });

    /// <summary>A fingertip of cream.</summary>
    public static readonly Sprite Dab =
        Draw(pen => pen.Shape("M-3 1.6 C-3.6 -1.6 -1 -2 0 -4 C1 -2 3.6 -1.6 3 1.6 Q0 3 -3 1.6 Z", White, Detail));

    /// <summary>About the point between the eyes, with a slice of cucumber on each.</summary>
    public static readonly Sprite FaceMask = Draw(pen =>
    {
        var mask = (Outline)"M-16.6 0 C-18 -16 19 -16 18 0 C18 19 -16 19 -16.6 0 Z" - Outline.Oval(0, 7.4f, 6, 4.4f);
        pen.Fill(mask, Mint.Light());
        pen.Line(mask, Leaf, 0.7f);
        foreach (var x in new[] { -EyeSpacing, EyeSpacing })
        {
            pen.Circle(x, -1, 5.6f, Pine, Detail);
            pen.Dot(x, -1, 4.2f, Color.Hex(0xE4F2C8));
            pen.Fill(Outline.Star(x, -1, 3, 6, 0.3f), Leaf);
        }
    });

    public static readonly Sprite Flannel = Draw(pen => pen.Patterned(
        "M-8 -8 Q0 -10.6 8 -8 Q10 0 8 9 Q0 7 -8 9 Q-10 0 -8 -8 Z", Blush,
        () => pen.Line("M-10 3 Q0 1 10 3 M-10 5.8 Q0 3.8 10 5.8", White, 1.3f), Edge));

    /// <summary>
    /// Rises from its origin: a low, wide crown of water with a bead on each point, and a fan of drops thrown out of it,
    /// each with its tail towards where it came from.
    /// </summary>
    public static readonly Sprite Splash = Draw(pen =>
    {
        foreach (var arc in new[] { "M-4 -6 Q-9 -12 -14 -13", "M1 -8 Q1 -15 -1 -20", "M5 -7 Q10 -12 15 -12" })
            pen.Line(arc, Sky.Light(), 1.4f);
        foreach (var (x, y, size) in new[] { (-16f, -15f, 0.75f), (-6.5f, -19.5f, 0.95f), (3.5f, -23f, 0.8f), (11.5f, -17f, 0.9f), (17f, -9f, 0.65f) })
        {
            using (pen.At(x, y, size, float.RadiansToDegrees(MathF.Atan2(-y, -x)) + 90))
            {
                pen.Shape("M0 -4.4 C4.6 1 2.6 3.6 0 3.6 C-2.6 3.6 -4.6 1 0 -4.4 Z", Sky, Detail);
                pen.Dot(-1, 0.6f, 0.9f, White);
            }
        }

        Outline crown = "M-13 0 Q-14.6 -4 -12 -8.6 Q-9.6 -4.6 -7 -6.4 Q-5.4 -11 -2.6 -11.6 Q-0.6 -6 1.6 -7.2 Q4 -12 7 -10.4 "
            + "Q7.4 -5.4 9.6 -5.6 Q11.6 -9.2 13.6 -8 Q14.6 -3.6 13 0 Q0 3.8 -13 0 Z";
        pen.Patterned(crown, Sky, () => pen.Fill(Outline.Oval(0, 1.2f, 12, 4.4f), Ocean.WithAlpha(0.4f)), Detail);
        foreach (var (x, y, r) in new[] { (-12f, -9.6f, 1.5f), (-2.6f, -12.8f, 1.7f), (7f, -11.6f, 1.6f), (13.6f, -9.2f, 1.3f) })
            pen.Circle(x, y, r, Sky, Detail);
        pen.Line("M-10.4 -2.6 Q-10.8 -5 -10.2 -6.4 M-3.6 -4.4 Q-3.4 -7.4 -2.4 -9 M6 -4.6 Q6.2 -6.8 7 -8", White, 1.1f);
    });

    /// <summary>Its ring is 14 above the hand.</summary>
    public static readonly Sprite BubbleWand = Draw(pen =>
    {
        pen.Rect(-1.1f, -10, 2.2f, 16, Coral, 1, 0.8f);
        pen.Shape(Outline.Circle(0, -14, 5.2f) - Outline.Circle(0, -14, 3.1f), Coral, 0.8f);
    });

    /// <summary>About its middle: a patch of bath water for the duck to ride and the hand to dip into.</summary>
    public static readonly Sprite Bathwater = Draw(pen =>
    {
        var pool = Outline.Oval(0, 0, 19, 6.4f);
        pen.Fill(pool, Sky.WithAlpha(0.8f));
        pen.Fill(Outline.Oval(1.5f, 1.6f, 14, 3.8f), Ocean.WithAlpha(0.3f));
        pen.Line(pool, Ocean.WithAlpha(0.75f), 0.9f);
        pen.Line("M-14 -1.6 Q-10 -3.6 -5 -2.8 M5 2.6 Q9 3.6 13 1.6", White, 1.1f);
    });

    /// <summary>About its waterline.</summary>
    /// <summary>A bath thermometer hanging from its loop in the hand, its bulb at the bottom and warm to halfway.</summary>
    public static readonly Sprite Thermometer = Draw(pen =>
    {
        pen.Line(Outline.Circle(0, -1, 2.2f), Ink, 0.9f);
        pen.Patterned(Outline.Rect(-2.8f, 0.8f, 5.6f, 16, 2.8f), White, () =>
        {
            pen.Fill(Outline.Rect(-0.9f, 8, 1.8f, 9), Coral);
            pen.Line("M1 4 h1.8 M1 7 h1.8 M1 10 h1.8 M1 13 h1.8", Ocean, 0.7f);
        }, Edge);
        pen.Circle(0, 17.5f, 3.2f, Coral, Edge);
    });
}
