/*
 * Draws the bedroom's walls and floor, the window with its curtains, the big rug, the cat's basket
 * and the lantern. Glazed, CurtainPole, Rug and Lantern set the position and scale, then run a
 * callback that draws in art pixels about a local origin. Window, Curtains, SheepRug and
 * PaperLantern supply those callbacks and the palette's colours. The transforms last only for
 * their using blocks, so the pieces are independent apart from the order in which they are
 * painted.
 */
namespace Pellory.Art.House;

// The room itself, its window, and what stands out on the floor.
internal static partial class Bedroom
{
    private static void WallsFloor(Pen pen, Palette p) => Shell.Room(pen, p.Floor, () => Shell.Boards(pen, p.Floor), p.Wall, () =>
    {
        // Stripes 0.7 wide every 1.5 leave gaps of 0.8. They run the full height of the wall, and
        // the wainscot drawn last covers their lower 2.3.
        for (var along = 0.25f; along < Shell.Size; along += 1.5f)
            pen.Fill(Outline.Rect(along, 0, 0.7f, Shell.WallHeight), p.Wall.Mix(p.Main.Light(2), 0.3f));
        Shell.Wallpaper(pen, 1.5f, 3.4f, () => pen.Sparkle(0, 0, 3, p.Wall.Mix(p.Cloth.Light(), 0.8f)));
        Shell.Wainscot(pen, p.Panel.Mix(Sky, 0.25f), 2.3f);
    });

    private static void Window(Pen pen, Palette p) => Glazed(pen, Outline.Rect(-34, -33, 68, 66, 3), p.Trim, () =>
    {
        pen.Patterned(Outline.Rect(-29, -28, 58, 56, 2), Sky, () =>
        {
            pen.Glow(8, 14, 44, Blush);
            pen.Dot(10, 8, 9, Gold);
            pen.Cloud(-11, -12, 24, Cream);
            // The hills follow the sun so that it sinks behind them: its lower edge is at 17,
            // while this hill's top there is at about 15.
            pen.Shape("M-4 30 Q14 4 36 14 V30 Z", Mint, Pen.Fine);
            pen.Shape("M-32 12 Q-10 2 14 30 H-32 Z", Leaf, Pen.Fine);
            pen.Line("M8 -16 q3 -3 5 0 q2 -3 5 0", width: Pen.Fine);
        });
        // The two bars are joined into one outline, so that no line is drawn across the place
        // where they meet.
        pen.Shape(Outline.Rect(-1.5f, -28, 3, 56) + Outline.Rect(-29, -6, 58, 3), p.Trim, Pen.Fine);
        // The sill comes last and ends at 33, level with the bottom of the frame.
        pen.Extrude(Outline.Rect(-35, 29, 72, 4), 5, p.Main);
    });

    /// <summary>A window's frame and what is seen in it, in art pixels about its middle.</summary>
    private static void Glazed(Pen pen, Outline frame, Color color, Action view)
    {
        using (pen.PinnedRight(WindowX, 0, WindowZ))
            Relief(pen, Facing.Left, frame, 3, color, view);
    }

    private static void Curtains(Pen pen, Palette p) => CurtainPole(pen, p.Main, () =>
    {
        // Just the right curtain is described here, as CurtainPole mirrors it.
        pen.Patterned("M22 -47 H44 Q46 -10 43 8 Q46 22 45 37 Q41 41 38 37 Q34 41 30 36 Q32 20 36 8 Q24 -10 22 -47 Z", p.Cloth, () =>
        {
            pen.Line("M29 -41 Q31 -12 38 6 M37 -41 Q38 -14 41 6 M39 12 L38 37", p.Cloth.Shade(1.5f), Pen.Fine);
            // This retraces the curtain's inner edge, so about half of its width of 6 is trimmed
            // away and a border of 3 is left. Change the edge and this path must change with it.
            pen.Line("M22 -47 Q24 -10 36 8 Q32 20 30 36", p.Cloth.Light(3), 6);
            pen.Line(22, -42, 46, -42, p.Cloth.Shade(1.5f), Pen.Fine);
        });
        // The tie covers the curtain's narrowest part, at a height of 8.
        pen.Rect(34, 6, 11, 4.5f, p.Accent, 2, Pen.Fine);
    });

    /// <summary>A pole over the window, with what hangs at its right end repeated at its left.</summary>
    private static void CurtainPole(Pen pen, Color color, Action hanging)
    {
        using (pen.PinnedRight(WindowX + 0.15f, 0.35f, WindowZ))
        {
            pen.Tube("M-47 -44 H47", color, 2);
            pen.BothSides(() =>
            {
                pen.Circle(48, -44, 2.8f, color);
                // The hanging follows the pole, so cloth that starts at -47 covers the pole at
                // -44.
                hanging();
            });
        }
    }

    // A sheep to count.
    private static void SheepRug(Pen pen, Palette p) => Rug(pen, () =>
    {
        var fleece = p.Cloth.Light(2.5f);

        // Lying flat, so its legs are splayed out to the sides and not stood on.
        foreach (var (x, side) in new[] { (-12, -1), (-12, 1), (24, -1), (24, 1) })
        {
            // The feet are moved out from the hips: (-12, 1) gives "M-12 22 L-19 47" and (24, 1)
            // gives "M24 22 L33 47". Invariant formatting matters because the text is read as a
            // path, and some cultures write the minus sign differently.
            var reach = FormattableString.Invariant($"M{x} {side * 22} L{x + (x < 0 ? -7 : 9)} {side * 47}");
            pen.Tube(reach, p.Main.Shade(), 9);
            pen.Dot(x + (x < 0 ? -7 : 9), side * 47, 3, p.Main.Shade(2));
        }

        pen.Shape(Rounds.Scalloped(8, 6, 5).Moved(48, -14), fleece);
        // The body covers the upper ends of the legs at 22 either way and the root of the tail, so
        // it has to come after both.
        pen.Shape(Rounds.Scalloped(37, 35, 13, 11).Moved(3, -5), fleece);
        foreach (var (x, y) in new[] { (8, -28), (27, -14), (6, -2), (24, 14), (0, 22) })
        {
            using (pen.At(x, y))
                pen.Line("M-4 2 C-6 -8 6 -8 4 1 Q2 6 0 1", p.Cloth, 2);
        }

        // This offset lasts to the end of the callback, so anything placed about the rug's middle
        // must be drawn above here.
        using var head = pen.At(-31, -2);
        pen.BothSides(() => pen.Shape("M10 -16 Q22 -18 23 -2 Q14 2 10 -6 Z", p.Main.Shade()));
        pen.Oval(0, 2, 14.5f, 25, Cream);
        pen.Shape(Rounds.Scalloped(8, 6, 7, 5).Moved(0, -21), fleece, 1.4f);
        pen.BothSides(() => pen.Line("M3.5 -1 q3 7 6 0"));
        pen.Smile(0, 12, 17);
    });

    /// <summary>The big rug, drawn about its middle at the scale of art pixels, with up pointing at the back corner.</summary>
    private static void Rug(Pen pen, Action draw)
    {
        using (pen.OnFloor())
        using (pen.At(RugX, RugY, 1 / Iso.Unit, -45))
            draw();
    }

    private static void CatBasket(Pen pen, Palette p)
    {
        const float X = 7.45f, Y = 3.15f;
        pen.RoundShadow(X, Y, 0.92f);
        pen.Cylinder(X, Y, 0, 0.8f, 0.5f, p.Cloth, p.Cloth.Light(), 0.9f);
        // The origin is the middle of the rim, so the cushion and cat lie in the opening, and the
        // heart at 15.5 falls on the basket's front.
        using (pen.Standing(X, Y, 0.5f))
        {
            pen.Oval(0, 0, 17.5f, 8, p.Accent, Pen.Fine);
            Ornaments.SleepingCat(pen, 0, 3, Steel, 0.85f);
            pen.Heart(0, 15.5f, 2.8f, Cream, 0);
        }
    }

    private static void PaperLantern(Pen pen, Palette p) => Lantern(pen, () =>
    {
        pen.Line("M-6 -34 C-7 -47 7 -47 6 -34");
        pen.Shape("M-8 -6 V0 Q0 4.5 8 0 V-6 Z", p.Main);
        pen.Patterned(Outline.Oval(0, -18, 16, 16), p.Cloth.Light(), () =>
        {
            pen.Glow(0, -17, 19, Lamplight);
            pen.Glow(0, -17, 13, Cream);
            // Five ribs, at -30 to -10 in steps of 5.
            for (var y = -30; y < -5; y += 5)
                pen.Line(Wave(-17, y, 34, 8, 1), p.Cloth.WithAlpha(0.6f), 0.9f);
            pen.Line("M-16 -10 Q-6 -13 4 -22", Cocoa, Pen.Fine);
            pen.Flower(-7, -15, 3.8f, p.Cloth, Cream);
            pen.Flower(4, -22, 3.2f, p.Cloth, Cream);
        });
        // The cap comes last to hide the ends of the handle and the top of the paper ball, both at
        // -34.
        pen.Shape("M-7 -36 Q0 -38 7 -36 V-32 Q0 -29 -7 -32 Z", p.Main);
    });

    /// <summary>A light on the floor, drawn about its foot.</summary>
    private static void Lantern(Pen pen, Action body)
    {
        pen.RoundShadow(LanternX, LanternY, 0.6f);
        using (pen.Standing(LanternX, LanternY))
        {
            // The glow goes under the body, so it lights the surroundings and leaves the lantern's
            // own colours alone.
            pen.Glow(0, -20, 30, Gold.WithAlpha(0.45f));
            body();
        }
    }
}
