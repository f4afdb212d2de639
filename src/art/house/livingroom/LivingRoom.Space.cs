/*
 * Paints the Space designs that LivingRoom.Spots lists last in its five-design rows. The couch and
 * chair pass their outlines, Flanks and pattern callbacks to CouchFrame and ChairFrame, MoonPhases
 * passes its picture to Poster, and the other pieces open a placing scope and draw directly.
 * Coordinates inside such a scope are relative to the piece, with negative y pointing up on
 * upright pieces. Paint order matters throughout, since joints are hidden by whatever is drawn
 * over them.
 */
namespace Pellory.Art.House;

// The Space theme: a lounge under a dome on the moon.
internal static partial class LivingRoom
{
    private static void MoonBase(Pen pen, Palette p) => Shell.Room(pen, p.Floor.Light(), () =>
    {
        // The 16 places come from the index, so they stay the same on each drawing. Crater 3 has x
        // 14.1 % 11 + 0.6 = 3.7 and y 2.76, and the last crater reaches y 11.4.
        for (var crater = 0; crater < 16; crater++)
        {
            using var place = pen.At(crater * 4.7f % 11 + 0.6f, crater * 0.72f + 0.6f, 0.3f + crater % 3 * 0.2f);
            pen.Dot(0, 0, 1, p.Floor.Shade());
            // The overlap of two circles 0.25 apart is painted over the dark dot, leaving a dark
            // crescent on the side of smaller x and y that reads as a shaded rim.
            pen.Fill(Outline.Circle(0, 0, 1) & Outline.Circle(0.25f, 0.25f, 1), p.Floor);
        }
    }, p.Wall, () =>
    {
        Shell.Wallpaper(pen, 1.7f, 3.3f, () =>
        {
            pen.Sparkle(0, 0, 2.6f, Lilac);
            pen.Dot(11, 9, 0.9f, p.Accent);
        });
        // The hills cover the lower part of the wallpaper and are in turn covered by the struts
        // and the skirting, so keep this order.
        pen.Fill("M0 0 V2.4 L1.5 3.2 L3 2.2 L5 3 L7 2 L9 3.1 L10.5 2.3 L12 2.8 V0 Z", p.Panel);
        // Two opposite zigzags cross at x 2, 6 and 10, halfway between heights 1 and 9, and so
        // form a lattice.
        pen.Line("M0 1 L4 9 L8 1 L12 9 M0 9 L4 1 L8 9 L12 1", p.Main.WithAlpha(0.18f), 2);
        pen.Rect(-1, 0, Shell.Size + 2, 1.1f, p.Main, line: Pen.Fine);
        for (var along = 1; along < Shell.Size; along += 2)
            pen.Rect(along - 0.4f, 0.4f, 0.8f, 0.3f, p.Accent, 0.15f, Pen.Fine);
    });

    private static void OrbitRug(Pen pen, Palette p)
    {
        using var floor = pen.OnFloor();
        using var middle = pen.At(RugX, RugY);
        pen.Rect(-3.4f, -2.4f, 6.8f, 4.8f, p.Cloth, 2.2f);
        // Each orbit is an ellipse 1.45 times as wide as it is high, and the planet's place uses
        // the same factors, so it lies exactly on its line. Turns are in radians: radius 1.1 and
        // turn 1 give about (0.86, 0.93). The widest orbit reaches 2.97 sideways, inside the rug's
        // 3.4.
        foreach (var (radius, turn, color) in new[] { (1.1f, 1f, Coral), (1.6f, 3.6f, Sky), (2.05f, 5.9f, Mint) })
        {
            pen.Line(Outline.Oval(0, 0, radius * 1.45f, radius), Lilac, Pen.Fine);
            pen.Dot(MathF.Cos(turn) * radius * 1.45f, MathF.Sin(turn) * radius, 0.32f, color);
        }

        pen.Fill(Outline.Star(0, 0, 0.85f, 10, 0.7f), p.Accent);
    }

    private static void Viewport(Pen pen, Palette p)
    {
        using var wall = AtWindow(pen);
        Outline frame = "M-34 -31 H34 L47 -16 V16 L34 31 H-34 L-47 16 V-16 Z";
        pen.Extrude(frame.Moved(-3, -1.5f), 3, p.Main, p.Main);
        // Scaling about the origin shrinks the frame's half size from 47 by 31 to about 40.4 by
        // 24.8. That leaves a lower rim some 6 high, in which the buttons at y 28 fit.
        Scenery.Stars(pen, frame.Transformed(Matrix3x2.CreateScale(0.86f, 0.8f)));
        foreach (var (x, color) in new[] { (-8, Coral), (0, p.Accent), (8, Mint) })
            pen.Dot(x, 28, 1.8f, color);
        using var flight = pen.At(-30, 0, turn: 50);
        Ornaments.Rocket(pen, 0, 0, Coral, 0.65f);
    }

    private static void ShuttleCouch(Pen pen, Palette p)
    {
        Outline rocket = "M3 -40 L17 -31 Q38 -34 53 -19 Q48 -12 41 -9 L45 0 H39 L34 -7 H18 L3 0 L8 -12 V-27 Z";
        var booster = new Flank(rocket, p.Main, () =>
        {
            // The nose cone reuses the hull's points (53, -19), (48, -12) and (41, -9), so its
            // edge matches the profile. Edit both paths together.
            pen.Shape("M42 -27.4 Q48 -24 53 -19 Q48 -12 41 -9 Q38 -18 42 -27.4 Z", Coral, 1.4f);
            pen.Shape("M3 -40 L17 -31 L8 -27 Z M3 0 L18 -7 L8 -12 Z", Coral, 1.4f);
            pen.Circle(27, -19, 6.5f, p.Accent, 1.4f);
            pen.Circle(27, -19, 4, Sky, Pen.Fine);
        });
        CouchFrame(pen, "M-51 -6 V-64 L-38 -54 H-22 L-14 -62 H14 L22 -54 H38 L51 -64 V-6 Z", p.Main, p.Trim, booster, () =>
        {
            // Panels 25 wide with centres 29 apart leave gaps of 4.
            foreach (var x in new[] { -29, 0, 29 })
            {
                pen.Rect(x - 12.5f, -49, 25, 26, p.Cloth, 7, 1.4f);
                pen.Star(x, -39, 4.5f, p.Accent, 0);
            }

            pen.Line(-8, -56, 8, -56, Coral, 3);
        });
    }

    // It rocks on two crescents.
    private static void MoonChair(Pen pen, Palette p)
    {
        // The curve touches y 0 at x 26 only, so the chair seems to balance on that point.
        var crescent = new Flank("M9 -42 C-6 -16 10 0 26 0 C42 0 51 -12 50 -31 C38 -14 14 -16 9 -42 Z", p.Accent, () =>
        {
            pen.Line("M17 -14 q3 4 6 1 M29 -12 q3 3 6 -1", width: 1.4f);
            pen.Smile(26, -7, 15);
        });
        // The circle ends at y -19, so the rectangle joined to it carries the back down to -6,
        // behind the seat.
        ChairFrame(pen, Outline.Circle(0, -42, 23) + Outline.Rect(-18, -30, 36, 24), p.Trim, p.Main, crescent, () =>
        {
            pen.Circle(0, -43, 18, p.Cloth, Pen.Fine);
            pen.Star(2, -46, 8, Cream, 0);
            pen.Sparkle(-10, -38, 3.5f, p.Accent);
        });
    }

    private static void StarTable(Pen pen, Palette p)
    {
        PedestalFoot(pen, p.Trim, 0.75f, 0.25f);
        // The star is centred on the origin, so scaling it by 0.7 gives an inset with the same
        // centre. The slab and the inset share this one outline.
        var star = Outline.Star(0, 0, 1.55f, 6, 0.68f);
        TableSlab(pen, star, p.Accent.Shade(0.5f), p.Accent, () =>
            pen.Fill(star.Transformed(Matrix3x2.CreateScale(0.7f)), p.Accent.Light(2)));
    }

    private static void MissionScreen(Pen pen, Palette p)
    {
        Stand(pen, p.Main, p.Trim, () => pen.Line("M-6 -3 v-4 M-2 -3 v-8 M2 -3 v-5 M6 -3 v-7", Mint, 2.2f), 0.3f);
        using var screen = AtScreen(pen, 0.7f);
        // Legs and aerial are drawn before the case, which spans y -47 to -8 and hides the ends at
        // -10 and -44.
        pen.Tube("M-12 0 L-8 -10 M12 0 L8 -10 M14 -44 L19 -52", p.Trim, 2);
        pen.Shape("M13 -58 Q14 -46 27 -51 Z", p.Main, 1.4f);
        pen.Extrude(Outline.Rect(-27, -47, 62, 39, 12), 4, p.Main, p.Main);
        pen.Patterned(Outline.Rect(-27, -41, 54, 31, 9), Night, () =>
        {
            // The news, read by a neighbour.
            pen.Line("M-14 -30 l-3 -6 M-6 -30 l3 -6", Leaf, 1.6f);
            pen.Fill(Outline.Oval(-10, -23, 9, 8) + Outline.Oval(-10, -9, 8, 8), Leaf);
            pen.Line("M-14 -25 v2 M-6 -25 v2 M-12 -19.5 q2 2 4 0", width: 1.6f);
            pen.Line("M5 -33 H20 M5 -27 H17 M5 -21 H20", Sky, 2);
        }, Pen.Fine);
    }

    private static void PlanetLamp(Pen pen, Palette p)
    {
        using var floor = AtLamp(pen);
        pen.Glow(0, -84, 34, p.Accent.WithAlpha(0.48f));
        // The mast ends at -74 and the planet's lower edge is at -71.5, so the planet, drawn last,
        // covers the joint.
        pen.Tube("M-9 1 L0 -18 L9 1 M0 4 V-74", p.Main, 2.2f);
        pen.Circle(0, -56, 4, Coral, Pen.Fine);
        Ornaments.Planet(pen, 0, -84, 12.5f, p.Accent, Cream);
    }

    private static void ModelRocket(Pen pen, Palette p)
    {
        using var floor = AtCorner(pen);
        pen.Oval(0, 0, 21, 9, p.Trim);
        // The fins come before the hull, which covers their inner parts.
        pen.Shape("M-12 -38 Q-25 -20 -20 0 L-9 -12 H9 L20 0 Q25 -20 12 -38 Z", Coral);
        pen.Shape("M-6 -12 L-8 -2 H8 L6 -12 Z", Slate, 1.4f);
        pen.Patterned("M-10 -10 C-20 -50 -16 -92 0 -114 C16 -92 20 -50 10 -10 Q0 -7 -10 -10 Z", Cream, () =>
        {
            pen.Shape("M-20 -116 H20 V-93 Q0 -86 -20 -93 Z", Coral, 1.4f);
            pen.Fill("M7 -116 Q13 -50 4 -6 H24 V-116 Z", Dusk.WithAlpha(0.14f));
        });
        pen.Patterned(Outline.Circle(0, -73, 8), Sky, () => pen.Star(0, -73, 5, p.Accent, 0));
        // The room's floor is at -58 + 18 = -40, which is the y given to the books. Move both
        // together.
        pen.Patterned(Outline.Rect(-10, -58, 20, 18, 3), p.Cloth, () => pen.Books(-10, -40, 20, 15, Sky, p.Accent, Mint), 1.4f);
        pen.Patterned(Outline.Rect(-9, -35, 18, 16, 3), p.Cloth, () => Ornaments.Moon(pen, 0, -27, 5.5f, p.Accent), 1.4f);
    }

    private static void StarCushion(Pen pen, Palette p)
    {
        using var seat = AtCushion(pen);
        pen.Plump(Outline.Star(0, -11, 13, waist: 0.6f), p.Accent, 2);
        pen.Line("M-3 -12.5 v1 M3 -12.5 v1 M-1.5 -9 q1.5 1.5 3 0", width: 1.3f);
    }

    private static void MoonPhases(Pen pen, Palette p) => Poster(pen, p.Main, Night, () =>
    {
        Ornaments.Moon(pen, 0, -14, 5, Cream, 0);
        pen.Dot(0, 0, 7, p.Accent);
        pen.Dot(-2, -2, 1.8f, p.Accent.Shade());
        // The mirror turns the second moon to face the other way. The block ends before the
        // sparkles, so they are not mirrored.
        using (pen.At(0, 14, mirror: true))
            Ornaments.Moon(pen, 0, 0, 5, Cream, 0);
        pen.Sparkle(-9, 8, 2.5f, Lilac);
        pen.Sparkle(9, -9, 2.5f, Lilac);
    });

    private static void PlanetClock(Pen pen, Palette p)
    {
        using var wall = AtClock(pen);
        pen.Tube(Outline.Circle(0, 0, 17), p.Main, 1);
        pen.Plump(Outline.Circle(0, 0, 12), Sky);
        ClockHands(pen, 9, Cream, Ink);
        // Both moons sit on the ring of radius 17: (12, -12) is about 17.0 from the centre and
        // (-14, 10) about 17.2.
        pen.Circle(12, -12, 4, p.Accent, Pen.Fine);
        pen.Circle(-14, 10, 3, Coral, Pen.Fine);
    }
}
