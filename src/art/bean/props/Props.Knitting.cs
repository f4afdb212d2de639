/*
 * Draws the Bean's knitting things, each painted by a callback that is passed to Draw and named
 * after its field, with later strokes covering earlier ones.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

internal static partial class Props
{
    /// <summary>Its point is up.</summary>
    public static readonly Sprite Needle = Draw(pen =>
    {
        pen.Shape("M-1.15 9 V-18.5 L0 -23 L1.15 -18.5 V9 Z", Cream, 0.8f);
        // The knob reaches from 7.9 to 12.1 below the origin and so hides the square end of the
        // shaft at 9.
        pen.Circle(0, 10, 2.1f, Plum.Light(0.6f), Detail);
    });

    /// <summary>Hangs from the middle of its cuff, toe to the left.</summary>
    public static readonly Sprite Sock = Draw(pen =>
    {
        const string Shape = "M-5.4 0 H5.4 V15 C5.4 19 3.4 20.4 0.6 22 L-5.4 25.2 C-11.6 28 -15 20.4 -9.6 17.2 L-5.4 14.4 Z";
        pen.Patterned(Shape, Coral, () =>
        {
            pen.Line("M-6 6.6 Q0 7.8 6 6.6 M-6 11.2 Q0 12.4 6 11.2", Cream, 2);
            pen.Dot(5.6f, 19.4f, 4.6f, Gold);
            pen.Dot(-11.6f, 23.4f, 5.2f, Gold);
            pen.Line("M-4.6 18 l1 1 l0.4 -1.4 M-2.2 20 l1 1 l0.4 -1.4 M-1.6 15.2 l0.9 1.1 l0.9 -1.1", Berry, 0.5f);
        }, Edge);
        // Comes after the leg to cover its top edge, and overhangs it by 0.6 on either side.
        pen.Rect(-6, -0.6f, 12, 4.4f, Coral.Light(), 1.4f, Edge);
        pen.Line("M-3.4 0.8 v1.7 M-1.1 0.8 v1.7 M1.1 0.8 v1.7 M3.4 0.8 v1.7", Berry, 0.6f);
    });

    public static readonly Sprite YarnBall = Draw(pen => pen.Patterned(Outline.Circle(0, 0, 8), Coral, () =>
    {
        // Taking away the same circle moved up and left leaves a crescent of shade at the lower
        // right.
        pen.Fill(Outline.Circle(0, 0, 8) - Outline.Circle(-2, -1.6f, 8), Coral.Shade());
        pen.Line("M-6 -6 Q3 -3 6 6 M-2.6 -8 Q5.4 -5 8 2.4 M1.6 -8.4 Q6.6 -6 8.4 -2", Berry, 0.7f);
        pen.Line("M-2.2 -4.2 Q-6 -2 -8 1.6 M0.8 -2 Q-4 0.6 -6 5.4 M3.2 0.8 Q-1 3 -2.4 7.8 M4.8 3.6 Q2.4 5 1.6 8", Berry, 0.7f);
    }, Edge));

    public static readonly Sprite Yarn = Draw(pen =>
    {
        // Ends at x 30, the value of StrandLength repeated as a plain number, so the two must
        // change together.
        const string Sag = "M0 0 C10 11 22 7 30 0";
        pen.Line(Sag, Berry.Shade(), 1.7f);
        pen.Line(Sag, Coral, 0.9f);
    });

    public static readonly Sprite Tangle = Draw(pen =>
    {
        const string Loops = "M-17 2 C-8 5 -2 -6 -8 -6 C-14 -6 -8 4 0 2 C8 0 3 -9 -1 -6 C-5 -2 4 5 9 1 C13 -3 6 -6 6 -2 C6 3 13 4 17 1";
        // The dark line is 1 wider than the one over it, which leaves a rim of 0.5 on either side.
        pen.Line(Loops, Berry.Shade(), 2.2f);
        pen.Line(Loops, Coral, 1.2f);
    });
}
