/*
 * Paints the wool pictures that All lists by name and Find turns into sprites. The order of calls
 * is the depth: what is painted later covers what came before. Basket takes its contents as a
 * callback to slip them between its back and its front, so Reward and EmptyBasket add what hangs
 * over the side only after that call. Unravel and Backup layer their own pieces the same way.
 */
namespace Pellory.Art.Interface;

// Knitting that was finished, kept or lost.
internal static partial class Pictures
{
    /// <summary>
    /// Contents are placed about the middle of the opening. The front's top edge sags from y 0 at
    /// the sides to 12 in the middle, and hides what reaches below it.
    /// </summary>
    private static void Basket(Pen pen, Action contents)
    {
        Ground(pen, 68, 82);
        pen.Tube("M-72 -4 C-72 -112 72 -112 72 -4", Wood, 6);
        pen.Oval(0, -4, 79, 15, Cocoa);
        contents();
        pen.Patterned("M-78 0 Q0 24 78 0 L66 54 Q62 70 0 70 Q-62 70 -66 54 Z", Wood, () =>
        {
            for (var row = 0; row < 4; row++)
            {
                // Odd rows start 12 further right, half a step, to stagger the weave. x * x / 560
                // lifts the ends along the sagging rim: in row 0 the slat at x -84 rises 12.6 to y
                // 7.4, the one at -12 only 0.3.
                for (var x = -84f + row % 2 * 12; x < 84; x += 24)
                    pen.Rect(x - 8, 20 + row * 12 - x * x / 560, 16, 8, Wood.Shade(), 4, 0);
            }
        });
        pen.Tube("M-79 -2 Q0 24 79 -2", Wood.Light(), 8);
    }

    // Nothing in it yet but its cloth, one ball of wool with the needles stuck in, and the loose end over the side.
    private static void EmptyBasket(Pen pen)
    {
        Basket(pen, () =>
        {
            pen.Patterned("M-72 -4 Q-64 -20 0 -19 Q64 -20 72 -4 Q40 8 0 8 Q-40 8 -72 -4 Z", Cream, () =>
            {
                for (var x = -66f; x < 70; x += 14)
                    pen.Line(FormattableString.Invariant($"M{x} -24 L{x + 6} 10"), Coral.Light(), 4);
            }, Pen.Fine);
            pen.Line("M10 -34 L-14 -62 M24 -34 L40 -66", Wood.Shade(), 3.4f);
            pen.Dot(-14, -62, 3.6f, Gold);
            pen.Dot(40, -66, 3.6f, Gold);
            pen.Yarn(18, -14, 20, Coral);
        });
        pen.Line("M36 -2 C52 10 58 30 48 44 C42 52 52 62 64 58", Coral, 2.6f);
        pen.Patterned("M-60 2 Q-42 12 -26 8 L-34 34 Q-46 30 -50 22 Z", Cream, () =>
        {
            // Same start, spacing and colour as the stripes inside, so both pieces read as one
            // cloth.
            for (var x = -66f; x < -20; x += 14)
                pen.Line(FormattableString.Invariant($"M{x} -4 L{x + 6} 40"), Coral.Light(), 4);
        }, Pen.Fine);
    }

    private static void Reward(Pen pen)
    {
        Basket(pen, () =>
        {
            pen.Sock(-44, -32, 2.5f, Sky, -24);
            pen.Sock(0, -44, 2.6f, Coral, 4);
            pen.Sock(42, -34, 2.4f, Gold, 26);
            pen.Yarn(-46, -2, 22, Blush);
            pen.Yarn(-6, -2, 24, Leaf, 70);
        });
        pen.Scarf(44, 14, 2.6f, Plum, -8);
        // The trail goes first, so that the ball covers its end at (-80, 70).
        pen.Line("M-80 70 Q-56 84 -30 76", Coral, 2.4f);
        pen.Yarn(-84, 54, 19, Coral);
        foreach (var (x, y, radius) in new[] { (-94f, -52f, 11f), (92f, -62f, 13f), (102f, -24f, 7f) })
            pen.Sparkle(x, y, radius, Gold);
    }

    private static void Unravel(Pen pen)
    {
        pen.Tube("M-14 14 C-14 50 22 44 10 30 S-16 64 14 62 S50 30 36 32 S34 66 54 58", Coral, 1.8f);
        pen.Yarn(66, 48, 19, Coral);
        // Five freed loops, from x -56 to -12. Their tops at y 0 lie behind the hem near y 6,
        // which is painted next, so they seem to hang from it.
        for (var x = -56; x < -10; x += 11)
            pen.Tube(Outline.Oval(x, 8, 4, 8), Coral, 1.6f);
        pen.Patterned("M-62 -48 H-10 V6 q-6 5 -13 0 t-13 0 t-13 0 t-13 0 Z", Coral, () =>
        {
            pen.Line(-64, -32, -8, -32, Cream, 7);
            pen.Stitches(new Rect(-58, -44, 50, 52), 8, Coral);
        });
        pen.Rect(-66, -66, 60, 22, Cream, 6);
        pen.Line("M-56 -61 v12 m10 0 v-12 m10 0 v12 m10 0 v-12 m10 0 v12", Sand.Shade(), Pen.Fine);
        pen.Tube("M10 12 L62 -44", Sand, 2.6f);
        pen.Circle(63, -45, 5.5f, Gold);
    }

    private static void Backup(Pen pen)
    {
        Ground(pen, 62, 74);
        pen.Sock(-26, -24, 2.3f, Sky, -16);
        pen.Sock(8, -30, 2.3f, Coral, 8);
        pen.Yarn(36, -12, 18, Plum);
        // The box front hides the lower parts of the socks and the ball, so it has to follow them.
        pen.Plump(Outline.Rect(-58, -8, 116, 70, 6), Wood, 9);
        pen.Shape("M-58 -8 H58 L68 12 H-68 Z", Wood.Light());
        pen.Rect(-30, 22, 60, 28, Cream, 5);
        pen.Heart(-15, 36, 9, Coral);
        pen.Line("M0 32 h21 M0 41 h14", Wood, 2.5f);
    }
}
