/*
 * Draws the bath and the shower as static methods that paint onto a Pen and keep no state of their
 * own. Later strokes cover earlier ones, so the order of calls is the depth order: a tub, then
 * BubbleBath in it, then Tray across it, then BookAndCandle on the tray, and likewise ShowerShelf
 * before Shampoos. The pieces meet through shared heights and outlines: TubOpening bounds both the
 * hollow and the water, TrayTop carries the book and ShelfTop the bottles.
 */
namespace Pellory.Art.House;

// The tub, what floats and rests on it, and the shower at its head.
internal static partial class Bathroom
{
    /// <summary>
    /// In the pen's base coordinates, so it is painted outside OnFloor, unlike TubOpening. The
    /// inset of 0.12 lets the rim overhang, and the top at TubTop - 0.2 reaches 0.04 above the
    /// rim's underside, so no gap opens between them.
    /// </summary>
    private static Outline TubBelly => Belly(TubX + 0.12f, TubY + 0.12f, TubLength - 0.24f, TubWidth - 0.24f, 0.35f, TubTop - 0.2f, 0.5f);

    /// <summary>
    /// In floor tiles, for a pen inside OnFloor(TubTop). The inset of 0.3 is taken twice from
    /// length and width, which keeps the opening centred in the rim.
    /// </summary>
    private static Outline TubOpening => Outline.Rect(TubX + 0.3f, TubY + 0.3f, TubLength - 0.6f, TubWidth - 0.6f, 1.15f);

    private static void Tub(Pen pen, Palette p)
    {
        TubShadow(pen);
        // The feet are placed by literal tile positions, so they do not follow TubX or TubY. They
        // come before the belly, which then covers them where the two overlap.
        foreach (var (x, y) in new[] { (1.7f, 2.7f), (5.5f, 2.7f), (6.4f, 1.2f) })
        {
            using (pen.Standing(x, y))
                pen.Plump("M-6 -16 H6 Q2 -7 4 -3 Q7 2 0 2 Q-8 2 -4 -3 Q-2 -7 -6 -16 Z", Brass, 2);
        }

        pen.Plump(TubBelly, p.Cloth, 11);
        using (pen.PinnedRight(3.6f, 3, 1.2f))
        {
            pen.Line("M-42 -3 q0 6 5 8", p.Cloth.Light(3), 2.4f);
            for (var x = -22; x <= 34; x += 14)
                pen.Flower(x, 0, 3.6f, Cream);
        }

        TubRim(pen, Cream, Porcelain(p));
    }

    /// <summary>
    /// Must be called before the tub's body, which would otherwise be darkened by this see-through
    /// layer.
    /// </summary>
    private static void TubShadow(Pen pen)
    {
        using (pen.OnFloor())
            pen.Fill(Outline.Rect(TubX + 0.2f, TubY + 0.1f, TubLength, TubWidth + 0.25f, 1.4f), Dusk.WithAlpha(0.15f));
    }

    /// <summary>The rolled rim, the hollow and the tap. Every tub has the same, so that any water and tray fit it.</summary>
    private static void TubRim(Pen pen, Color rim, Color inside)
    {
        // Starting 0.24 below TubTop and rising by 0.24 puts the rim's upper face exactly at
        // TubTop, where the water and the tray expect it. A corner radius of half the width makes
        // both ends round.
        using (pen.OnFloor(TubTop - 0.24f))
            pen.Extrude(Outline.Rect(TubX, TubY, TubLength, TubWidth, TubWidth / 2), 0.24f, rim);
        using (pen.OnFloor(TubTop))
        {
            // The whole opening is first shaded, then filled again one tile further along x and y.
            // The strip left dark on the low sides reads as the inner wall, which gives the hollow
            // its depth.
            pen.Patterned(TubOpening, inside.Shade(), () =>
            {
                pen.Fill(TubOpening.Moved(1, 1), inside);
                pen.Circle(2.6f, 2.3f, 0.16f, Steel, Pen.Fine);
            });
        }

        using (pen.PinnedRight(TapX, TubY + 0.1f, TubTop))
        {
            foreach (var (x, temperature) in new[] { (-8, Coral), (8, Sky) })
            {
                pen.Rect(x - 1.5f, -5, 3, 5, Brass, line: Pen.Fine);
                pen.Circle(x, -6, 2.6f, temperature, Pen.Fine);
            }
        }

        using (pen.Standing(TapX, TubY + 0.1f, TubTop))
            pen.Tube("M0 0 V-12 C0 -20 -10 -18 -10 -10", Brass);
    }

    private static void BubbleBath(Pen pen, Palette p)
    {
        var water = Sky.Mix(p.Panel, 0.4f).Mix(Ocean, 0.12f);
        using (pen.OnFloor(TubTop))
        {
            // Moved by 0.22, the water leaves a strip of the hollow's wall visible on the low
            // sides, and the clip cuts off what would spill over the rim on the other two. The
            // clip ends here, so the outline after it is drawn at full width.
            using (pen.Clip(TubOpening))
                pen.Shape(TubOpening.Moved(0.22f, 0.22f), water, Pen.Fine);
            pen.Line(TubOpening);
            // A ripple around the duck: its centre (3.5, 2) is the duck's standing point below, so
            // the two move together.
            pen.Line(Outline.Circle(3.5f, 2, 0.62f), water.Light(3), Pen.Fine);
        }

        var foam = White.Mix(p.Cloth, 0.13f);
        using (pen.Standing(1.7f, 1.75f, TubTop - 0.1f))
        {
            Foam(pen, foam, (-15, 0, 6), (-8, -5, 7), (2, -8, 8), (11, -3, 7), (17, 2, 5), (5, 3, 6), (-5, 3, 6));
            Bubble(pen, 17, -15, 3.6f);
            Bubble(pen, -18, -14, 2.6f);
        }

        using (pen.Standing(6.25f, 1.75f, TubTop - 0.1f))
            Foam(pen, foam, (-8, 3, 4), (-1, 0, 5.5f), (6, -3, 5), (10, 0, 3.5f));
        using (pen.Standing(3.5f, 2, TubTop - 0.05f))
            Duck(pen, p.Cloth);
    }

    /// <summary>
    /// Joins the puffs into one outline, so no lines cross inside the foam. Needs at least one
    /// puff, because Aggregate without a seed throws on an empty sequence. Puffs with a radius
    /// above 5 also get a small ring: in a group of 4, 5.5, 5 and 3.5, that is just the 5.5.
    /// </summary>
    private static void Foam(Pen pen, Color color, params (float X, float Y, float Radius)[] puffs)
    {
        pen.Plump(puffs.Select(puff => Outline.Circle(puff.X, puff.Y, puff.Radius)).Aggregate((a, b) => a + b), color, 1.5f, Pen.Fine);
        foreach (var (x, y, radius) in puffs.Where(puff => puff.Radius > 5))
            pen.Line(Outline.Circle(x, y, radius * 0.25f), color.Mix(Ocean, 0.35f), 0.8f);
    }

    private static void Duck(Pen pen, Color cap)
    {
        // The bill spans x from -12 to -6 and the head begins at -7.8, so painting the head next
        // hides the joint.
        pen.Oval(-9, -9, 3, 1.7f, Clay, Pen.Fine);
        pen.Plump(Outline.Circle(-3, -10, 4.8f) + "M-8 -3 Q-7 -8 1 -6 Q6 -5 9 -9 Q11 3 0 3 Q-8 3 -8 -3 Z", Gold, 1.5f, Pen.Fine);
        pen.Shape("M-8 -12.5 C-8 -19 3 -18 2.4 -11 Z", cap, Pen.Fine);
        pen.Line("M-1 -3 q3 3 6 -1", width: Pen.Fine);
        pen.Dot(-4.6f, -10, 0.9f, Ink);
    }

    private static void Tray(Pen pen, Palette p)
    {
        // The tray sticks out 0.05 behind the tub and 0.15 in front of it, so it rests on both
        // long sides of the rim. Near centres it on TrayX.
        const float Width = 1.2f, Back = TubY - 0.05f, Length = TubWidth + 0.2f, Near = TrayX - Width / 2;
        pen.Box(Near, Back, TubTop, Width, Length, TrayTop - TubTop, p.Main, radius: 0.15f);
        using (pen.OnFloor(TrayTop))
        {
            for (var slat = 1; slat < 4; slat++)
                pen.Line(Near + slat * Width / 4, Back + 0.5f, Near + slat * Width / 4, Back + Length - 0.5f, p.Main.Shade(), Pen.Fine);
        }

        foreach (var y in new[] { Back + 0.2f, Back + Length - 0.2f })
        {
            using (pen.PinnedRight(TrayX, y, TrayTop))
                pen.Tube("M-5 0 C-5 -6 5 -6 5 0", p.Trim, 1.3f);
        }
    }

    private static void BookAndCandle(Pen pen, Palette p)
    {
        using (pen.PinnedLeft(TrayX, 1.35f, TrayTop))
        {
            pen.Rect(-12, -15, 24, 15, p.Cloth, 1.5f, Pen.Fine);
            pen.Shape("M0 -15 Q-5 -18 -10 -16 V-3 Q-5 -5 0 -2 Q5 -5 10 -3 V-16 Q5 -18 0 -15 Z", Cream, Pen.Fine);
            pen.Line("M-8 -13 h5.5 M-8 -10 h5.5 M-8 -7 h4 M2.5 -13 h5.5 M2.5 -10 h5.5 M2.5 -7 h4", Sand.Shade(2), 0.8f);
            pen.Line(0, -15, 0, -2, width: Pen.Fine);
        }

        // The candle is 0.42 high, and the flame below stands at TrayTop + 0.42; change both
        // together.
        pen.Cylinder(TrayX + 0.1f, 2.45f, TrayTop, 0.2f, 0.42f, p.Accent, Cream, line: Pen.Fine);
        using (pen.Standing(TrayX + 0.1f, 2.45f, TrayTop + 0.42f))
        {
            pen.Glow(0, -4, 11, Gold.WithAlpha(0.45f));
            pen.Shape("M0 0 C-4 -1 -2 -5 0 -8 C2 -5 4 -1 0 0 Z", Gold, Pen.Fine);
        }
    }

    private static void Shower(Pen pen, Palette p)
    {
        const float X = 2.2f;
        using (pen.PinnedRight(X, 0, 4.3f))
            pen.Circle(0, 0, 8, p.Cloth);
        using (pen.Standing(X, 0.06f, 4.3f))
        {
            // The pipe ends at (-21, -43). The shower head is centred at (-21, -33) and its dome
            // rises 11 to -44, so it covers the pipe's open end.
            pen.Tube("M0 0 V-42 C0 -55 -21 -54 -21 -43", p.Main, 3);
            pen.Rect(-4, -30, 8, 4, p.Trim, 1.5f, Pen.Fine);
            pen.Shape(Outline.Star(0, 0, 6, 4, 0.5f), p.Trim, Pen.Fine);
            pen.Dot(0, 0, 1.3f, Coral);
            using (pen.At(-21, -33))
                ShowerHead(pen, p.Cloth);
        }
    }

    private static void ShowerHead(Pen pen, Color color)
    {
        pen.Plump("M-13 0 Q-11 -11 0 -11 Q11 -11 13 0 Z", color);
        pen.Oval(0, 0, 13, 3.6f, Steel.Light());
        for (var x = -8; x <= 8; x += 4)
            pen.Dot(x, 0, 0.8f, Slate);
        foreach (var (x, y) in new[] { (-7, 10), (1, 14), (8, 10) })
        {
            using (pen.At(x, y))
                pen.Shape("M0 -4 C3 0 2 2 0 2 C-2 2 -3 0 0 -4 Z", Sky, 0.8f);
        }
    }

    private static void ShowerCurtain(Pen pen, Palette p)
    {
        // The rail runs from the left wall at y = 3.2, bends, and meets the right wall at x = 3.
        // The two knobs below mark the same ends in pixels, so moving the rail means moving the
        // second knob as well.
        using (pen.OnFloor(8.4f))
            pen.Tube("M0.05 3.2 H0.8 Q2.9 2.9 3 0.8 V0.05", Brass, 2);
        using (pen.Standing(0, 3.2f, 8.4f))
        {
            pen.Circle(0, 0, 3, Brass, Pen.Fine);
            pen.Circle(108, -2, 3, Brass, Pen.Fine);
            const string Drape = "M2 6 L33 16 C33 50 20 66 15 76 C20 88 23 100 23 113 "
                + "q-4 4 -8 -1 q-4 3 -7 -2 q-4 2 -8 -3 Q0 85 4 72 Q0 40 2 6 Z";
            pen.Patterned(Drape, p.Cloth.Light(), () =>
            {
                pen.Line("M11 8 Q10 45 8 74 L7 112 M23 12 Q22 50 12 75 Q16 95 16 114", p.Cloth.Shade(0.5f), 2.4f);
                // Even rows put dots at 5, 17 and 29, odd rows at 11 and 23. The x * 0.3 term
                // slants each row along the curtain's sloping top edge.
                for (var row = 0; row < 10; row++)
                {
                    for (var x = 5 + row % 2 * 6; x < 34; x += 12)
                        pen.Dot(x, 16 + row * 10 + x * 0.3f, 1.9f, Cream);
                }
            });
            pen.Tube("M3 72 Q9 78 16 76", p.Accent, 2.6f);
            // Each ring sits 8.5 across and 3 down from the last, following the same slope.
            for (var ring = 0; ring < 4; ring++)
                pen.Line(Outline.Oval(5 + ring * 8.5f, 4.5f + ring * 3, 1.6f, 3.8f), width: Pen.Fine);
        }
    }

    private static void ShowerShelf(Pen pen, Palette p)
    {
        // A quarter circle fitted into the room's corner. Its upper face ends at ShelfTop, where
        // Shampoos stands its bottles.
        using (pen.OnFloor(ShelfTop - 0.25f))
            pen.Extrude("M0 0 H1.5 A1.5 1.5 0 0 1 0 1.5 Z", 0.25f, p.Main);

        // A bath puff on a hook.
        using (pen.Standing(1.35f, 0.6f, ShelfTop - 0.15f))
        {
            pen.Line(0, 0, 0, 6, width: Pen.Fine);
            pen.Flower(0, 9, 5, p.Cloth.Light(), p.Cloth, 8);
        }
    }

    private static void Shampoos(Pen pen, Palette p)
    {
        using (pen.Standing(0.55f, 0.55f, ShelfTop))
        {
            // Painted from back to front, by how low each item stands: bases at -1, 2 and 3.
            Bottle(pen, -1, -1, 9, 18, p.Accent, p.Trim);
            Bottle(pen, -12, 2, 10, 14, p.Cloth, Cream);
            pen.Line("M-12 -16 v-3 h-4");
            pen.Rect(4, -5, 13, 8, Gold, 3, Pen.Fine);
            foreach (var (x, y) in new[] { (7.5f, -2f), (11, 0.5f), (13.5f, -2.2f) })
                pen.Dot(x, y, 0.9f, Gold.Shade(2));
        }
    }
}
