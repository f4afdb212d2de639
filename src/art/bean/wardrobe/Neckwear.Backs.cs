/*
 * Draws the rucksack, cape and wings, whose bulk hangs behind the body. Each has a method with a
 * back flag for what lies over the body in either view, and a second one, set as the piece's
 * FarSide in All, for what shows past the body from the front. FarSide is used in the front view
 * only, so the back view has to draw the whole pack, cape or wings itself.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

// Pieces that are mostly behind the Bean.
internal static partial class Neckwear
{
    private static void Rucksack(Pen pen, bool back)
    {
        if (!back)
        {
            pen.Cord("M-14 6 Q-2 8.6 12 6", Cocoa, 1.4f);
            pen.Cord("M-21.6 -4 C-12 -1 -12 14 -20 18 M23.4 -4 C10 -1 10 14 21 18", Pine, 2.2f);
            pen.Rect(-5, 5, 5, 4.4f, Gold, 1, Detail);
            return;
        }

        pen.BothSides(() => pen.Cord("M10 0 L22.4 -3.4 M12 18 l7.4 -1", Pine, 2.4f));
        pen.Padded(Outline.Rect(-14, -4, 29, 27, 7), Leaf, () => pen.Shape("M-15 -9 H16 V5 Q0.5 12 -15 5 Z", Pine, 1.1f));
        pen.Rect(-7.5f, 13, 16, 7, Mint, 2.5f, Detail);
        pen.Rect(-1.8f, 5.6f, 4.6f, 5.4f, Gold, 1, Detail);
        using (pen.At(0.5f, -6))
            Roll(pen, 19);
    }

    /// <summary>
    /// Set further right than the pack in the back view, with the roll running from 15 - 20 = -5 to
    /// 35, so that it shows past the body from the front.
    /// </summary>
    private static void Bedroll(Pen pen)
    {
        pen.Padded(Outline.Rect(8, -4, 25, 26, 7), Leaf);
        using (pen.At(15, -6))
            Roll(pen, 20);
    }

    /// <summary>
    /// Draws about the roll's own middle, so callers move the pen first. The straps stay at 10 on
    /// each side whatever the reach, which must therefore be well above 10.
    /// </summary>
    private static void Roll(Pen pen, float reach)
    {
        pen.Padded(Outline.Rect(-reach, -4.6f, 2 * reach, 9.2f, 4), Coral, () => pen.BothSides(() => pen.Line(10, -5, 10, 5, Cocoa, 2)));
        pen.Oval(reach - 2.6f, 0, 3, 4.6f, Coral.Light(), 1.1f);
        pen.Dot(reach - 2.6f, 0, 1, Berry);
    }

    private static void CapeLining(Pen pen) =>
        pen.Padded("M-22 -4 Q-31 10 -33 27 Q-26 31 -18 28 H18 Q29 31 37 25 Q33 8 24 -4 Z", Berry.Shade(0.8f), () =>
            pen.Line("M-33 25 Q-26 29 -18 26 H18 Q29 29 37 23", Gold, 1.6f));

    private static void Cape(Pen pen, bool back)
    {
        if (back)
        {
            pen.Padded("M-22.6 -4 Q0 1 24.6 -4 Q32 8 35 24 Q26 30 17 26 Q8 31 0 27 Q-8 31 -16 27"
                + " Q-25 30 -32 25 Q-30 9 -22.6 -4 Z", Berry, () =>
                pen.Line("M-13 8 l-3 19 M14 8 l3 18", Berry.Shade(1.4f), Detail), 5);
            pen.Star(0.5f, 14, 7.6f, Gold);
            // The collar goes on last, to cover the cape's top edge.
            pen.Shape(Band, Berry.Light(0.6f), 1.2f);
            return;
        }

        pen.Padded("M-22.6 -5 Q-12 0 -3 2 Q10 0 24.6 -5 L26.4 2 Q10 8 -3 4 Q-14 8 -25 2 Z", Berry);
        pen.Star(-3, 4, 5.4f, Gold);
    }

    private static void Wings(Pen pen)
    {
        using (pen.At(1, 0))
            pen.BothSides(() => Wing(pen, 11));
    }

    private static void WingHarness(Pen pen, bool back)
    {
        pen.Cord("M-22.4 -3.4 Q-1 7 24 -3.4", Lilac, 1.5f);
        // From behind, the wings are in front of the body and their roots meet near the middle, at
        // 1 and not at 11 as in Wings. The flower is drawn afterwards to cover the join.
        if (back)
            pen.BothSides(() => Wing(pen, 1));
        pen.Flower(back ? 0 : -3, 2.4f, 4.4f, Blush);
    }

    /// <summary>
    /// Draws the right wing only; callers get the left one through BothSides. The lower lobe comes
    /// first, so the upper one overlaps it at the shared root.
    /// </summary>
    private static void Wing(Pen pen, float x)
    {
        using var root = pen.At(x, 1);
        pen.Patterned("M0 0 C14 -3 28 4 25 15 C21 25 5 18 0 0 Z", Blush, () => pen.Spots(Cream, (20, 13, 2.6f), (15, 16, 1.2f)), Line);
        pen.Patterned("M0 0 C2 -18 20 -31 27 -25 C34 -16 24 2 0 0 Z", Lilac, () =>
        {
            pen.Fill("M3 -2 C6 -14 18 -25 23 -21 C28 -15 20 -3 3 -2 Z", Sky.Light());
            pen.Spots(Cream, (26, -22, 1.2f), (27, -16.6f, 1), (24.4f, -11, 0.9f));
            pen.Dot(19.6f, -16, 2.8f, Gold);
        }, Line);
    }
}
