/*
 * Draws what the Bean passes its time with, as sprites that Draw names after their fields. Each
 * callback paints from back to front, so moving a call changes what hides what. Coordinates count
 * from the sprite's origin, with y growing downwards.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

internal static partial class Props
{
    /// <summary>Seen from the back, as its screen is turned to the Bean.</summary>
    public static readonly Sprite Phone = Draw(pen =>
    {
        pen.Rect(-5.2f, -10, 12.4f, 20, Slate, 2.8f, Edge);
        // Ends at x 5.6 where the slab beneath ends at 7.2, so a strip 1.6 wide stays visible as
        // the phone's side.
        pen.Rect(-6.6f, -10, 12.2f, 20, Lilac, 2.8f, Edge);
        pen.Circle(-3.2f, -6.4f, 1.7f, Night, 0.6f);
        pen.Dot(-3.6f, -6.9f, 0.5f, White);
        pen.Flower(0.4f, -0.6f, 3, Cream);
    });

    public static readonly Sprite Message = Draw(pen =>
    {
        // The tail starts at y 4, inside the box that ends at 5, so the two join with no line
        // between them.
        pen.Shape(Outline.Rect(-8, -5.5f, 16, 10.5f, 4.5f) + "M1 4 L5.6 8.4 L5.4 3 Z", White, Detail);
        for (var dot = -1; dot <= 1; dot++)
            pen.Dot(dot * 3.8f, -0.2f, 1.15f, Plum);
    });

    /// <summary>Open, with its covers to the viewer.</summary>
    public static readonly Sprite Book = Draw(pen =>
    {
        pen.Shape("M0 -6 Q-5 -11.6 -12.6 -10.4 V4 H12.6 V-10.4 Q5 -11.6 0 -6 Z", Cream, Detail);
        pen.Shape("M0 -5 L-14.4 -8.6 V6.4 L0 10 L14.4 6.4 V-8.6 Z", Ocean, Edge);
        pen.Rect(-1.6f, -5.2f, 3.2f, 15.2f, Ocean.Shade(), 1, Detail);
        pen.Star(7.6f, 0, 3.8f, Gold, 0);
        pen.Line("M-11 -3.6 l6.4 1.6 M-11 -0.6 l6.4 1.6", Cream, Detail);
    });

    public static readonly Sprite Page = Draw(pen => pen.Shape("M0 0 Q4 -8 12 -7 V4 H0 Z", White, Detail));

    /// <summary>About the hem at its foot; it reaches up to the chin.</summary>
    public static readonly Sprite Blanket = Draw(pen =>
    {
        pen.Patterned("M-27 -32 Q0 -37 27 -32 C30 -18 29 0 22 3 Q0 8 -22 3 C-29 0 -30 -18 -27 -32 Z", Lilac, () =>
        {
            // The rows bend with the blanket: the middle star sits 2 higher in the top row and 2
            // lower in the bottom one.
            foreach (var (x, y) in new[] { (-17, -17), (0, -19), (17, -17), (-9, -9), (9, -9), (-19, -3), (0, -1), (19, -3) })
                pen.Star(x, y, 3, Cream, 0);
        }, Line);
        pen.Shape("M-27 -33 Q0 -38 27 -33 Q30 -29 28.4 -25 Q0 -30 -28.4 -25 Q-30 -29 -27 -33 Z", Cream, Line);
    });

    public static readonly Sprite Comb = Draw(pen =>
    {
        pen.Line("M0 -8 h5 M0 -10.4 h5 M0 -12.8 h5 M0 -15.2 h5 M0 -17.6 h5", Ink, 1.9f);
        // The same teeth again, thinner, leave 0.6 of ink on either side; the spine then covers
        // their roots.
        pen.Line("M0 -8 h5 M0 -10.4 h5 M0 -12.8 h5 M0 -15.2 h5 M0 -17.6 h5", Blush, 0.7f);
        pen.Rect(-2.2f, -19.4f, 3.8f, 25, Blush, 1.9f, Detail);
    });

    /// <summary>An exercise band, to be stretched between the hands.</summary>
    public static readonly Sprite Band = Draw(pen =>
    {
        pen.Fill(Outline.Rect(0, -2.6f, StrandLength, 5.2f), Plum);
        pen.Line(0, 0, StrandLength, 0, Lilac, 1.2f);
        // Only the long edges are lined, as the clasps cover the ends at 0 and at StrandLength.
        pen.Line(0, -2.6f, StrandLength, -2.6f, Ink, Edge);
        pen.Line(0, 2.6f, StrandLength, 2.6f, Ink, Edge);
        pen.Rect(-1, -4.4f, 2, 8.8f, Gold, 1, Detail);
        pen.Rect(StrandLength - 1, -4.4f, 2, 8.8f, Gold, 1, Detail);
    });
}
