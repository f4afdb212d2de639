namespace Pellory.Art.House;

// What hangs on the walls, each in art pixels about its own middle.
internal static partial class Bedroom
{
    private static void Tapestry(Pen pen, Palette p)
    {
        using (pen.PinnedLeft(0.05f, 2.2f, 6.7f))
        {
            pen.Line("M-21 -25 L0 -36 L21 -25", width: Pen.Fine);
            pen.Circle(0, -36, 1.6f, Gold, Pen.Fine);
            for (var x = -20; x <= 20; x += 8)
            {
                using (pen.At(x, 24 - Math.Abs(x) * 0.35f))
                    pen.Shape("M-1 -2 H1 L2.5 8 H-2.5 Z", p.Trim, Pen.Fine);
            }

            pen.Patterned("M-23 -25 H23 V17 L0 25 L-23 17 Z", p.Cloth.Shade(1.5f), () =>
            {
                pen.Shape(Crescent(1, -9, 9), Lamplight, Pen.Fine);
                pen.Sparkle(-15, -15, 3.5f, Cream);
                pen.Sparkle(15, -14, 3, Cream);
                pen.Sparkle(11, -4, 2, Cream);
                pen.Shape("M-26 12 L-13 -1 L-1 10 L11 3 L26 13 V30 H-26 Z", p.Accent, Pen.Fine);
                pen.Line("M-23 15 L0 23 L23 15", p.Cloth.Light(2), 5);
            });
            pen.Tube("M-27 -25 H27", p.Main, 2);
        }
    }

    private static void BalloonPoster(Pen pen, Palette p) =>
        Framed(pen, 5.45f, 6.8f, Outline.Rect(-19, -28, 38, 56, 1.5f), p.Main, Outline.Rect(-15.5f, -24.5f, 31, 49), Sky.Light(2), () =>
        {
            pen.Fill("M-16 20 Q-6 13 3 20 Q10 15 16 18 V25 H-16 Z", Leaf);
            pen.Cloud(-10, 9, 15, White);
            pen.Cloud(11, -15, 14, White);
            pen.Line("M-4 3 L-2.5 9 M4 3 L2.5 9", width: 0.8f);
            pen.Rect(-3.5f, 8, 7, 5, Wood, 1, Pen.Fine);
            pen.Patterned("M-4 3 C-24 -27 24 -27 4 3 Z", p.Cloth, () =>
            {
                pen.Fill(Outline.Oval(0, -9, 6.5f, 13), Cream);
                pen.Fill(Outline.Oval(0, -9, 2.5f, 13), p.Accent);
            }, Pen.Fine);
        });

    private static void WhalePrint(Pen pen, Palette p) =>
        Framed(pen, 8, 7.75f, Outline.Rect(-16, -13, 32, 26, 1.5f), p.Cloth, Outline.Rect(-13, -10, 26, 20), Cream, () =>
        {
            pen.Line("M-4 -3 Q-4 -9 -7 -7 M-4 -3 Q-4 -9 -1 -7", Ocean, Pen.Fine);
            pen.Shape("M-10 6 C-12 -6 1 -4 3 1 Q6 3 6.5 -1 L4 -4 L7.5 -3 L11 -5 L9.5 -1 Q9 8 -2 8 Z", Ocean, Pen.Fine);
            pen.Dot(-6, 1.5f, 0.9f, Ink);
            pen.Line(Wave(-14, 8, 4, 2, 7), Sky, 4);
        });

    private static void BeanPortrait(Pen pen, Palette p) =>
        Framed(pen, 8, 5.85f, Outline.Oval(0, 0, 13, 15), p.Accent, Outline.Oval(0, 0, 9.5f, 11.5f), p.Cloth.Light(3), () =>
        {
            pen.Leaf(0, -4, 6, 35, Leaf);
            pen.Rect(-6, -5, 12, 20, Tan, 6, Pen.Fine);
            BothSides(pen, () => pen.Dot(2.4f, 0.8f, 0.9f, Ink));
            pen.Smile(0, 3.2f, 7);
        });

    private static void Framed(Pen pen, float y, float z, Outline frame, Color color, Outline opening, Color paper, Action picture)
    {
        using (pen.PinnedLeft(0, y, z))
            Relief(pen, Facing.Right, frame, 2, color, () => pen.Patterned(opening, paper, picture, Pen.Fine));
    }

    private static void IvyShelf(Pen pen, Palette p) => Shelf(pen, 7.35f, p.Main, () =>
    {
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
        pen.Glow(11, -13, 10, Gold.WithAlpha(0.45f));
        pen.Rect(8, -9, 7, 9, Cream, 1.5f, Pen.Fine);
        pen.Shape("M11.5 -17 Q16 -10 11.5 -10 Q7.5 -10 11.5 -17 Z", Gold, 0.9f);
    });

    /// <summary>A short shelf near the left wall's end, and what stands along its middle.</summary>
    private static void Shelf(Pen pen, float z, Color color, Action things)
    {
        const float Y = 10.6f;
        foreach (var side in Sides)
            pen.Face(color.Shade(), (0, Y + side * 0.7f, z), (0.5f, Y + side * 0.7f, z), (0, Y + side * 0.7f, z - 0.7f));
        pen.Box(0, Y - 1.05f, z - 0.16f, 0.65f, 2.1f, 0.16f, color);
        using (pen.PinnedLeft(0.35f, Y, z))
            things();
    }

    private static void SockLine(Pen pen, Palette p)
    {
        using (pen.PinnedLeft(0.05f, 10.7f, 3.65f))
        {
            pen.Line("M-19 -2 Q0 5 19 -2", width: Pen.Fine);
            BothSides(pen, () => pen.Circle(19, -2, 1.5f, p.Main, Pen.Fine));
            foreach (var (x, y, color) in new[] { (-11f, 0.5f, p.Cloth), (1, 2, p.Accent), (13, 0, p.Main) })
            {
                using (pen.At(x, y))
                {
                    pen.Patterned("M-3.5 0 H3.5 V13 Q2 17 -4 19 Q-9 17 -6 13.5 L-3.5 11 Z", color, () =>
                        pen.Line("M-4 1.5 H4 M-4 7 H4 M-8 14 L-5 19", Cream, 2.6f), 1.3f);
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
                for (var day = 1; day < 15; day++)
                    pen.Fill(Outline.Rect(-9 + day % 5 * 3.8f, 0.5f + day / 5 * 5, 2.4f, 2.8f), day < 8 ? p.Cloth : Steel);
                pen.Line(Outline.Circle(3.6f, 7, 3.2f), Berry, Pen.Fine);
            });
            pen.Line("M-7 -19 v4 M7 -19 v4");
        }
    }

    private static void AirConditioner(Pen pen, Palette p)
    {
        using (pen.PinnedRight(8.3f, 0, 8.05f))
        {
            Relief(pen, Facing.Left, Outline.Rect(-25, -10, 50, 20, 4), 8, p.Main.Light(3), () =>
            {
                pen.Rect(-21, 2, 42, 5.5f, p.Main.Shade(3), 2, Pen.Fine);
                pen.Line(-19, 4.8f, 19, 4.8f, p.Trim, Pen.Fine);
                pen.Rect(9, -6.5f, 12, 5, p.Accent, 2, Pen.Fine);
                pen.Line("M-19 -4 h7 M-17.3 -7 l3.5 6 M-13.8 -7 l-3.5 6", Ocean, Pen.Fine);

                // A cool breeze.
                pen.Line("M5 13 q0 6 -4 6 q-3 -1 -1 -3 M12 13 q0 7 -3 10 M19 13 q0 4 -2 6", Sky.Mix(Ocean, 0.4f), 1.4f);
            });
        }
    }

    private static void CuckooClock(Pen pen, Palette p)
    {
        using (pen.PinnedRight(11, 0, 7.75f))
        {
            Relief(pen, Facing.Left, "M-10 12 V-8 L0 -18 L10 -8 V12 Z", 4, p.Main, () =>
            {
                pen.Line("M-4 12 V18 M5 12 V22", width: Pen.Fine);
                pen.Circle(-4, 20, 2.8f, Gold, Pen.Fine);
                pen.Oval(5, 24, 1.8f, 3.8f, Cocoa, Pen.Fine);
                pen.Circle(0, 3.5f, 6.5f, Cream, Pen.Fine);
                pen.Line("M0 -1 V3.5 L3 5", width: Pen.Fine);
                pen.Shape("M-2 -10 L-6 -8.5 L-2 -7 Z", Gold, 0.8f);
                pen.Circle(0, -8.5f, 3.2f, p.Accent, Pen.Fine);
                pen.Dot(-0.8f, -9.2f, 0.7f, Ink);
                pen.Tube("M-12.5 -6 L0 -18.5 L12.5 -6", p.Cloth, 2.6f);
            });
        }
    }
}
