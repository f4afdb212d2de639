/*
 * Turns drawing callbacks into sprites, and holds what the whole class shares: Draw, which names
 * and makes a sprite, and two measures. The sprites are static fields, set once in the order they
 * are written, so one that uses another, as Confetti uses Star, must stand below it. Across the
 * files of a partial class that order is not fixed, so there only constants such as Edge can be
 * relied on.
 */
using System.Runtime.CompilerServices;
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

/// <summary>What the Bean handles, each drawn about the point where it is held. This file has the specks that fly about it.</summary>
internal static partial class Props
{
    /// <summary>How far along x a drawing reaches that is to be stretched between two things.</summary>
    public const float StrandLength = 30;

    // The outline of a prop: a little lighter than that of the Bean who holds it.
    private const float Edge = 1.15f;

    public static readonly Sprite Shadow = Draw(pen => pen.Fill(Outline.Oval(0, -1, 23, 6.5f), Dusk.WithAlpha(0.17f)));

    public static readonly Sprite Glint = Draw(pen => pen.Shape("M0 -5 Q1 -1 5 0 Q1 1 0 5 Q-1 1 -5 0 Q-1 -1 0 -5 Z", Gold, 0.7f));

    public static readonly Sprite Star = Draw(pen => pen.Star(0, 0, 4, Gold, Detail));

    public static readonly Sprite Heart = Draw(pen => pen.Heart(0, 0, 5.2f, Coral, Detail));

    /// <summary>
    /// The circle cut away is moved up and to the right, which leaves a crescent thickest at the
    /// lower left.
    /// </summary>
    public static readonly Sprite Moon = Draw(pen => pen.Shape(Outline.Circle(0, 0, 5.5f) - Outline.Circle(3.2f, -2, 4.6f), Gold, Detail));

    public static readonly Sprite Drop = Draw(pen => pen.Shape("M0 -3.2 C3.6 1.2 1.8 2.8 0 2.8 C-1.8 2.8 -3.6 1.2 0 -3.2 Z", Sky, 0.7f));

    public static readonly Sprite Crumb = Draw(pen => pen.Shape("M-1.4 -1 L1.5 -0.8 L0.3 1.5 Z", Gold, 0.5f));

    public static readonly Sprite Steam = Draw(pen => pen.Line("M0 4 C-3.4 1.4 3.4 -1.4 0 -4.6", White.WithAlpha(0.9f), 1.7f));

    public static readonly Sprite Breeze = Draw(pen => pen.Line("M7 2 Q2 -1.5 -4 0 C-8 0.8 -8 -3.6 -5 -3.2", Ocean, 1.2f));

    public static readonly Sprite Ripple = Draw(pen => pen.Line(Outline.Oval(0, 0, 9, 3.6f), White, 1.3f));

    public static readonly Sprite Effort = Draw(pen => pen.Line("M-5 1 l-3 -2.6 M0 -1 v-4 M5 1 l3 -2.6", Clay, 1.4f));

    /// <summary>
    /// The circles are joined before they are outlined, so no lines show where they overlap.
    /// </summary>
    public static readonly Sprite Puff = Draw(pen =>
        pen.Shape(Outline.Circle(-3, 1, 3.2f) + Outline.Circle(0.4f, -1.4f, 3.9f) + Outline.Circle(3.4f, 1.4f, 3), Cream, Detail));

    public static readonly Sprite Note = Draw(pen =>
    {
        pen.Line("M1.8 2.6 V-5 Q3 -2.6 5.4 -2.4", Plum, 1.3f);
        pen.Fill(Outline.Oval(0, 3, 2.4f, 1.9f), Plum);
    });

    public static readonly Sprite Bubble = Draw(pen =>
    {
        pen.Dot(0, 0, 4, Sky.Light(2).WithAlpha(0.6f));
        pen.Line(Outline.Circle(0, 0, 4), Ocean, 0.7f);
        pen.Line("M-2.4 -0.6 Q-2.1 -2.1 -0.6 -2.4", White, Detail);
    });

    public static readonly Sprite Foam = Draw(pen =>
    {
        var suds = Outline.Circle(-4.4f, 1, 3) + Outline.Circle(-1, -2, 3.8f)
            + Outline.Circle(4, -0.4f, 3.2f) + Outline.Circle(0.6f, 2, 3.2f);
        pen.Fill(suds, White);
        // Filled and lined in separate calls to give the rim a colour of its own.
        pen.Line(suds, Ocean, 0.8f);
        pen.Line(Outline.Circle(1.6f, 0.4f, 1.1f), Sky, 0.6f);
    });

    /// <summary>The pool of light that the Bean vanishes from and turns up in.</summary>
    public static readonly Sprite Portal = Draw(pen =>
    {
        pen.Fill(Outline.Oval(0, -1, 28, 11), Gold.WithAlpha(0.45f));
        pen.Line(Outline.Oval(0, -1, 28, 11), Cream, 1.8f);
        pen.Fill(Outline.Oval(0, -1, 17, 6.4f), Cream.WithAlpha(0.8f));
    });

    public static readonly Sprite RainCloud = Draw(pen => pen.Cloud(0, 0, 34, Steel.Shade(), Edge));

    /// <summary>
    /// The four strips get numbered names by hand, as the caller's name would be Confetti for each
    /// of them.
    /// </summary>
    public static readonly Sprite[] Confetti =
    [
        Star,
        .. new[] { Coral, Sky, Plum, Leaf }.Select((color, i) => Draw(
            pen =>
            {
                // Turns the strips by 25, 75, 125 and 175 degrees about their own middle, as the
                // rectangle is centred on 0.
                using (pen.At(0, 0, turn: 25 + 50 * i))
                    pen.Rect(-3, -1.6f, 6, 3.2f, color, 0.8f, 0.7f);
            },
            $"Confetti{i}")),
    ];

    /// <summary>
    /// The compiler fills in the name of the field whose initializer makes the call: Needle becomes
    /// props/Needle, and renaming a field renames its sprite.
    /// </summary>
    private static Sprite Draw(Action<Pen> draw, [CallerMemberName] string name = "") => Pen.Sprite($"props/{name}", draw);
}
