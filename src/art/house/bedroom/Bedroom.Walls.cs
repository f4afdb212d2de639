/*
 * Hangs pictures, shelves, washing and appliances on the bedroom's two walls. PinnedLeft sets the
 * origin on the wall at x = 0 and PinnedRight on the one at y = 0, after which y grows downward in
 * pixels. The three pictures go through Framed and the two shelves through Shelf, which pin, build
 * the solid part and then run a callback; the other methods pin for themselves. A pin lasts as
 * long as its using scope, so drawing must finish inside it.
 */
namespace Pellory.Art.House;

// What hangs on the walls, each in art pixels about its own middle.
internal static partial class Bedroom
{
    private static void Tapestry(Pen pen, Palette p)
    {
        // Held 0.05 off the wall, so the cloth counts as being just in front of it.
        using (pen.PinnedLeft(0.05f, 2.2f, 6.7f))
        {
            pen.Line("M-21 -25 L0 -36 L21 -25", width: Pen.Fine);
            pen.Circle(0, -36, 1.6f, Gold, Pen.Fine);
            for (var x = -20; x <= 20; x += 8)
            {
                // Raises the outer tassels to follow the pointed hem: 24 - 20 * 0.35 = 17 at the
                // ends and 22.6 next to the middle. The hem climbs 8 pixels over 23, close to the
                // same 0.35, so a new point needs a new factor.
                using (pen.At(x, 24 - Math.Abs(x) * 0.35f))
                    pen.Shape("M-1 -2 H1 L2.5 8 H-2.5 Z", p.Trim, Pen.Fine);
            }

            // Comes after the tassels so that the hem covers their tops.
            pen.Patterned("M-23 -25 H23 V17 L0 25 L-23 17 Z", p.Cloth.Shade(1.5f), () =>
            {
                pen.Shape(Outline.Crescent(1, -9, 9), Lamplight, Pen.Fine);
                pen.Sparkle(-15, -15, 3.5f, Cream);
                pen.Sparkle(15, -14, 3, Cream);
                pen.Sparkle(11, -4, 2, Cream);
                pen.Shape("M-26 12 L-13 -1 L-1 10 L11 3 L26 13 V30 H-26 Z", p.Accent, Pen.Fine);
                pen.Line("M-23 15 L0 23 L23 15", p.Cloth.Light(2), 5);
            });
            // Last, so that the pole covers the cloth's upper edge at -25.
            pen.Tube("M-27 -25 H27", p.Main, 2);
        }
    }

    private static void LighthousePoster(Pen pen, Palette p) =>
        Framed(pen, 5.45f, 6.8f, Outline.Rect(-19, -28, 38, 56, 1.5f), p.Main, Outline.Rect(-15.5f, -24.5f, 31, 49), Plum.Light(), () =>
        {
            // The two beams meet at (0, -13), a point the lamp room hides later on.
            pen.Fill("M0 -13 L-18 -21 V-6 Z M0 -13 L18 -21 V-6 Z", Lamplight);
            pen.Rect(-17, 13, 34, 14, Ocean, line: Pen.Fine);
            pen.Shape("M-13 21 Q-8 12 0 13 T12 21 Z", Steel, Pen.Fine);
            // The bands reach 8 pixels either side, more than the tower's 6.5, and are trimmed to
            // its sloping walls.
            pen.Patterned("M-6.5 16 L-4 -9 H4 L6.5 16 Z", Cream, () => pen.Line("M-8 -1 L8 -4 M-8 9 L8 6", p.Cloth, 4.5f), Pen.Fine);
            pen.Rect(-3, -16, 6, 7, Gold, line: Pen.Fine);
            pen.Shape("M-5 -16 L0 -22 L5 -16 Z M-6 -9 H6", p.Cloth, Pen.Fine);
        });

    private static void FoxPrint(Pen pen, Palette p) =>
        Framed(pen, 8, 7.75f, Outline.Rect(-16, -13, 32, 26, 1.5f), p.Cloth, Outline.Rect(-13, -10, 26, 20), Mint.Light(), () =>
        {
            pen.Patterned("M0 8.5 Q-8 6 -10.5 1 L-8 -2 L-8.5 -9 L-3 -4.5 H3 L8.5 -9 L8 -2 L10.5 1 Q8 6 0 8.5 Z", Clay, () =>
                pen.BothSides(() => pen.Fill("M0 9 Q2 1 11 1 V9 Z", Cream)), Pen.Fine);
            pen.BothSides(() => pen.Dot(3.8f, 0.6f, 1.1f, Ink));
            pen.Dot(0, 7, 1.5f, Ink);
        });

    private static void BeanPortrait(Pen pen, Palette p) =>
        Framed(pen, 8, 5.85f, Outline.Oval(0, 0, 13, 15), p.Accent, Outline.Oval(0, 0, 9.5f, 11.5f), p.Cloth.Light(3), () =>
        {
            pen.Leaf(0, -4, 6, 35, Leaf);
            // A radius of 6, half the width, makes the top a full round. The bottom end at 15 lies
            // below the opening's edge at 11.5, so the body looks cut off by the frame.
            pen.Rect(-6, -5, 12, 20, Tan, 6, Pen.Fine);
            pen.BothSides(() => pen.Dot(2.4f, 0.8f, 0.9f, Ink));
            pen.Smile(0, 3.2f, 7);
        });

    /// <summary>
    /// Pins a frame to the left wall, raises it 2 deep, then fills the opening with paper and
    /// picture. Everything is drawn about the pin, so frame and opening should share the centre 0,
    /// 0 to keep the border even. The picture is trimmed to the opening and may overrun it.
    /// </summary>
    private static void Framed(Pen pen, float y, float z, Outline frame, Color color, Outline opening, Color paper, Action picture)
    {
        using (pen.PinnedLeft(0, y, z))
            Relief(pen, Facing.Right, frame, 2, color, () => pen.Patterned(opening, paper, picture, Pen.Fine));
    }

    private static void IvyShelf(Pen pen, Palette p) => Shelf(pen, 7.35f, p.Main, () =>
    {
        // Plants come before their pots, whose rims then hide the lower ends.
        pen.Rect(7, -17, 7, 12, Leaf, 3.5f, Pen.Fine);
        pen.Flower(10.5f, -17, 2.6f, Blush);
        pen.Pot(10.5f, 0, 9, p.Accent);
        pen.Foliage(-6, -10, 13, 5, Leaf);
        pen.Pot(-6, 0, 13, p.Cloth);
        pen.Vine("M-10 -10 Q-18 -6 -16 12", Leaf, 6.5f);
    });

    private static void StoryShelf(Pen pen, Palette p) => Shelf(pen, 5.1f, p.Main, () =>
    {
        pen.Books(-15, 0, 19, 17, p.Cloth, p.Accent, p.Trim, Plum);
        // The glow lies behind the candle and flame that follow.
        pen.Glow(11, -13, 10, Gold.WithAlpha(0.45f));
        pen.Rect(8, -9, 7, 9, Cream, 1.5f, Pen.Fine);
        pen.Shape("M11.5 -17 Q16 -10 11.5 -10 Q7.5 -10 11.5 -17 Z", Gold, 0.9f);
    });

    /// <summary>A short shelf near the left wall's end, and what stands along its middle.</summary>
    private static void Shelf(Pen pen, float z, Color color, Action things)
    {
        const float Y = 10.6f;
        // Brackets first, so the board covers their tops. Each is a triangle against the wall, 0.5
        // deep and 0.7 tall, set 0.7 to one side of the middle.
        foreach (var side in Sides)
            pen.Face(color.Shade(), (0, Y + side * 0.7f, z), (0.5f, Y + side * 0.7f, z), (0, Y + side * 0.7f, z - 0.7f));
        // The board starts its own thickness below z, so its upper face is at z. That is also
        // where the things are pinned: y = 0 in their callback is the surface they stand on.
        pen.Box(0, Y - 1.05f, z - 0.16f, 0.65f, 2.1f, 0.16f, color);
        using (pen.PinnedLeft(0.35f, Y, z))
            things();
    }

    private static void SockLine(Pen pen, Palette p)
    {
        using (pen.PinnedLeft(0.05f, 10.7f, 3.65f))
        {
            pen.Line("M-19 -2 Q0 5 19 -2", width: Pen.Fine);
            pen.BothSides(() => pen.Circle(19, -2, 1.5f, p.Main, Pen.Fine));
            // Heights follow the line's sag, which is -2 + 14t(1 - t) with t running from 0 to 1
            // across it: about 0.3, 1.5 and -0.1 at these three places. The socks hang up to half
            // a pixel lower. The float literals in the first row make x and y float for all of
            // them.
            foreach (var (x, y, color) in new[] { (-11f, 0.5f, p.Cloth), (1, 2, p.Accent), (13, 0, p.Main) })
            {
                using (pen.At(x, y))
                {
                    pen.Patterned("M-3.5 0 H3.5 V13 Q2 17 -4 19 Q-9 17 -6 13.5 L-3.5 11 Z", color, () =>
                        pen.Line("M-4 1.5 H4 M-4 7 H4 M-8 14 L-5 19", Cream, 2.6f), 1.3f);
                    // The peg comes after the sock and spans -3 to 2, gripping both line and cuff.
                    pen.Rect(-1, -3, 2, 5, Wood, line: 0.8f);
                }
            }
        }
    }

    private static void Calendar(Pen pen, Palette p)
    {
        using (pen.PinnedRight(6.75f, 0.03f, 5.75f))
        {
            pen.Patterned(Outline.Rect(-12, -17, 24, 34, 1.5f), Cream, () =>
            {
                pen.Rect(-12, -17, 24, 14, p.Cloth, line: Pen.Fine);
                pen.Flower(0, -9, 4, Cream, p.Accent);
                // Fourteen days in rows of five; the first cell stays empty because counting
                // starts at 1. Whole-number division gives the row, so day 8 is column 3, row 1,
                // at x = 2.4, y = 5.5. Days before 8 are coloured and the rest grey.
                for (var day = 1; day < 15; day++)
                    pen.Fill(Outline.Rect(-9 + day % 5 * 3.8f, 0.5f + day / 5 * 5, 2.4f, 2.8f), day < 8 ? p.Cloth : Steel);
                // Rings day 8, whose cell has its middle at about (3.6, 6.9). Move it if the grid
                // changes.
                pen.Line(Outline.Circle(3.6f, 7, 3.2f), Berry, Pen.Fine);
            });
            pen.Line("M-7 -19 v4 M7 -19 v4");
        }
    }

    private static void AirConditioner(Pen pen, Palette p)
    {
        using (pen.PinnedRight(8.3f, 0, 8.05f))
        {
            // Facing.Left goes with the right-hand wall, as Facing.Right does with the left one in
            // Framed. The case stands 8 deep, against 2 for a picture frame.
            Relief(pen, Facing.Left, Outline.Rect(-25, -10, 50, 20, 4), 8, p.Main.Light(3), () =>
            {
                pen.Rect(-21, 2, 42, 5.5f, p.Main.Shade(3), 2, Pen.Fine);
                pen.Line(-19, 4.8f, 19, 4.8f, p.Trim, Pen.Fine);
                pen.Rect(9, -6.5f, 12, 5, p.Accent, 2, Pen.Fine);
                // Three strokes that cross at about (-15.5, -4) to make a snowflake.
                pen.Line("M-19 -4 h7 M-17.3 -7 l3.5 6 M-13.8 -7 l-3.5 6", Ocean, Pen.Fine);

                // A cool breeze.
                pen.Line("M5 13 q0 6 -4 6 q-3 -1 -1 -3 M12 13 q0 7 -3 10 M19 13 q0 4 -2 6", Sky.Mix(Ocean, 0.4f), 1.4f);
            });
        }
    }

    private static void OwlClock(Pen pen, Palette p)
    {
        // Has no block of its own, so the pin holds to the end of the method, for both the leaf
        // and the clock.
        using var wall = pen.PinnedRight(11, 0, 7.65f);
        // Drawn before the body, which covers the leaf's root at y = 12 and leaves the rest
        // hanging out below.
        pen.Leaf(-2, 12, 15, 172, p.Accent, 0.8f);
        Relief(pen, Facing.Left, "M-11 -19 L-5 -15 H5 L11 -19 Q12 -10 12 2 C12 19 -12 19 -12 2 Q-12 -10 -11 -19 Z", 3, p.Main, () =>
        {
            pen.BothSides(() =>
            {
                pen.Shape("M11 -4 Q17 4 11 12 Q7 4 11 -4 Z", p.Cloth, Pen.Fine);
                pen.Circle(4.8f, -9, 4.6f, White, Pen.Fine);
                // Set 0.6 nearer the middle than the eye's own centre, so the owl looks slightly
                // inward.
                pen.Dot(4.2f, -9, 2, Ink);
            });
            pen.Circle(0, 5.5f, 7.5f, Cream, Pen.Fine);
            // Both hands turn about (0, 5.5), the middle of the dial; move the two together.
            pen.Line("M0 0.5 V5.5 L3.5 7.5", width: 1.3f);
            pen.Shape("M-2 -6 H2 L0 -2 Z", Gold, 0.8f);
        });
    }
}
