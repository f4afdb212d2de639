/*
 * Draws a moon-base variant for nine of the garden's spots, from the walls and the stepping stones
 * to the telescope in the corner. The Spots table names these methods last in their rows, and
 * whoever runs an entry hands over a pen and a palette. Nothing is kept between calls. Most
 * methods first let a shared helper draw a frame or open a scope on the door, window, gate or
 * arch, then paint from back to front around that scope's own origin. Heights there are negative,
 * and the using statement must end before anything is drawn in room coordinates again.
 */
namespace Pellory.Art.House;

// An allotment on the moon.
internal static partial class Garden
{
    private static void SpaceWallsFloor(Pen pen, Palette p)
    {
        // The second callback draws one decoration about the origin and gets only a running number
        // i, so variety has to come from i alone.
        Lawn(pen, p.Floor, () => { }, i =>
        {
            // The remainder binds tighter than the plus, so i = 0, 1, 2, 3 gives 5, 10, 7, 12, and
            // eight sizes pass before one repeats. The minimum of 5 matters below: the inner oval
            // is still 2.8 by 1.1 there, while a size under 2.8 would turn its height negative.
            var size = 5 + i * 5 % 8;
            pen.Oval(0, 0, size, size / 2f, p.Floor.Light(1.5f), Pen.Fine);
            pen.Fill(Outline.Oval(0, 0.3f, size - 2.2f, size / 2f - 1.4f), p.Floor.Shade(1.3f));
            if (i % 5 == 0)
                pen.Shape("M-4 1 L-7 -7 L-3 -5 L0 -13 L3 -5 L7 -8 L4 1 Z", Sky.Light(), Pen.Fine);
        });
        HouseWall(pen, p.Wall, () =>
        {
            // Riveted hull plates above a striped band.
            for (var along = 0; along < Shell.Size; along += 3)
            {
                // Plates start at 1.5, the top of the band drawn below, and both loops step by
                // exactly one plate, 3 by 2.5, so neighbours share their edges.
                for (var z = 1.5f; z < Shell.WallHeight; z += 2.5f)
                {
                    pen.Line(Outline.Rect(along, z, 3, 2.5f), p.Panel, Pen.Fine);
                    // The rivets sit 0.3 in from each corner of a 3 by 2.5 plate, hence 2.7 and
                    // 2.2. Change them together with the plate size.
                    foreach (var (across, up) in new[] { (0.3f, 0.3f), (2.7f, 0.3f), (0.3f, 2.2f), (2.7f, 2.2f) })
                        pen.Dot(along + across, z + up, 0.07f, p.Floor);
                }
            }

            Shell.Wallpaper(pen, 2.3f, 3, () => pen.Sparkle(0, 0, 3.5f, p.Accent));
            // The band comes after the wallpaper so that it covers any sparkle reaching down
            // there. It overhangs the wall by 1 at both ends, which keeps its upright edges off
            // the wall.
            pen.Rect(-1, 0, Shell.Size + 2, 1.5f, p.Panel, line: Pen.Fine);
            for (var along = 0.3f; along < Shell.Size; along++)
                pen.Fill(Outline.Rect(along, 0.95f, 0.55f, 0.25f, 0.1f), p.Accent);
        });
    }

    /// <summary>
    /// The inlay repeats the stone's star with 0.36 in place of 0.75, leaving a rim of the accent
    /// colour around it.
    /// </summary>
    private static void StarStones(Pen pen, Palette p) =>
        LayStones(pen, Outline.Star(0, 0, 0.75f, 5, 0.58f), p.Accent, _ => pen.Fill(Outline.Star(0, 0, 0.36f, 5, 0.58f), Cream));

    private static void SunBlanket(Pen pen, Palette p) => Blanket(pen, () =>
    {
        pen.Shape(Outline.Star(0, 0, 45, 12, 0.68f), Coral);
        pen.Circle(0, 0, 27, p.Accent);

        // It wears dark glasses.
        pen.BothSides(() => pen.Shape("M0 -12 H21 C21 10 3 10 2 -8 H0 Z", p.Cloth, 1.4f));
        // Both glints lean the same way, as light from one side would, so they are written out and
        // not mirrored like the lenses.
        pen.Line("M-15 -3 l4 -6 M8 -3 l4 -6", White, 1.4f);
        pen.Smile(0, 12, 26);
    });

    private static void AirlockDoor(Pen pen, Palette p)
    {
        // The frame has the same cut corners as the leaf below but reaches 29 by 114 against 24 by
        // 108, which leaves a border of 5 at the sides and 6 on top.
        DoorFrame(pen, "M-29 0 V-98 L-15 -114 H15 L29 -98 V0 Z", p.Trim);
        using (OnDoor(pen))
        {
            pen.Patterned("M-24 0 V-96 L-13 -108 H13 L24 -96 V0 Z", p.Main, () =>
            {
                pen.Line("M0 -108 V-44 L7 -38 V-28 L0 -22 V0", p.Trim, 1.4f);
                pen.Rect(-25, -13, 50, 14, p.Accent, line: Pen.Fine);
                // Five slanted stripes start at -28, -17, -6, 5 and 16. The first begins left of
                // the leaf's edge at -24 so that the band is striped right into its corner.
                for (var x = -28; x < 24; x += 11)
                    pen.Line(x, 0, x + 8, -11, Slate, 3.4f);
            });
            pen.Circle(0, -85, 11, p.Cloth, 1.4f);
            pen.Sparkle(0, -85, 6, Cream);
            pen.Rect(-21, -40, 12, 19, p.Cloth, 2, Pen.Fine);
            foreach (var (y, lamp) in new[] { (-35.5f, Coral), (-30.5f, Gold), (-25.5f, Mint) })
                pen.Line(-18, y, -12, y, lamp, 2.4f);
        }
    }

    private static void Porthole(Pen pen, Palette p)
    {
        WindowFrame(pen, Outline.Circle(0, -1, 28), p.Main);
        using (OnWindow(pen))
        {
            // The rivets run midway between the glass at radius 21 and the frame at 28. The ring
            // is centred on the origin, so it is moved up by 1 to match both circles.
            foreach (var rivet in Rounds.Ring(10, 24.5f))
                pen.Dot(rivet.X, rivet.Y - 1, 1.3f, p.Trim);
            pen.Patterned(Outline.Circle(0, -1, 21), Night.Mix(Plum, 0.3f), () =>
            {
                // The lodger waves.
                pen.Line("M-4 -3 L-8 -11 M4 -3 L8 -11 M8 14 Q16 12 15 3", Mint, 2);
                pen.Dot(-8, -11, 2.2f, Gold);
                pen.Dot(8, -11, 2.2f, Gold);
                // The body goes down after the arm and the antennae to hide their roots. It
                // reaches y = 27 while the glass ends at 20, so the figure seems to stand below
                // the sill.
                pen.Rect(-10, -5, 20, 32, Mint, 10, Pen.Fine);
                pen.Circle(0, 3, 4.2f, White, Pen.Fine);
                pen.Dot(0, 3, 2, Ink);
                pen.Smile(0, 10, 12);
                pen.Sparkle(-15, 0, 3, Cream);
            }, 1.4f);
        }
    }

    private static void BeamFence(Pen pen, Palette p)
    {
        for (var y = RailY - 12; y < 0; y += 12)
        {
            // Three strokes on one line make the glow, and they must go from wide to narrow, since
            // each covers the middle of the one before.
            pen.Line(4, y, FenceLength - 4, y, Sky.WithAlpha(0.35f), 8);
            pen.Line(4, y, FenceLength - 4, y, Ocean, 3.6f);
            pen.Line(4, y, FenceLength - 4, y, White, 1.4f);
        }

        // Posts follow the beams so that the beams appear to end in them. The ball at -50 reaches
        // down to -45.8 and so overlaps the post's top at -48.
        for (var x = 5; x < FenceLength; x += 31)
        {
            pen.Plump(Outline.Rect(x - 3.5f, -48, 7, 48, 2), p.Main, 2);
            pen.Rect(x - 5, -6, 10, 7, p.Trim, 2, 1.4f);
            pen.Circle(x, -50, 4.2f, p.Accent, 1.4f);
        }
    }

    private static void RocketGate(Pen pen, Palette p)
    {
        using (OnGate(pen, p.Trim))
        {
            pen.Tube("M-23 -12 H23 M-23 -40 H23", p.Main, 3);
            // Flame and fins come before the hull, which covers the edges where they join it.
            pen.Shape("M-6 -12 Q0 6 6 -12 Z", p.Accent, 1.4f);
            pen.Shape("M-10 -30 Q-22 -22 -19 -6 L-7 -13 H7 L19 -6 Q22 -22 10 -30 Z", Coral);
            Outline hull = "M-8 -11 C-17 -32 -12 -54 0 -66 C12 -54 17 -32 8 -11 Z";
            // The nose cone is a plain band from -68 to -51. At 30 wide it spans the hull at any
            // height, so the hull's curve alone gives the cone its shape.
            pen.Patterned(hull, Cream, () => pen.Rect(-15, -68, 30, 17, Coral, line: Pen.Fine));
            pen.Circle(0, -37, 6, Sky);
            pen.Line(0, -24, 0, -10, Coral, 3);
        }
    }

    private static void StarArch(Pen pen, Palette p)
    {
        Hoops(pen, p.Trim, Sky, 5, p.Cloth, 8);
        using (OnArch(pen))
        {
            // Of the 21 points, numbers 0, 4, 8, 12, 16 and 20 get stars, so both feet of the hoop
            // have one, while the middle point, number 10, is a dot.
            foreach (var (i, at) in Along(Hoop, 21).Index())
            {
                if (i % 4 == 0)
                    pen.Star(at.X, at.Y - 2, 7.5f, p.Accent);
                else
                    pen.Dot(at.X, at.Y, 1.6f, Sky.Light());
            }

            // A crescent: the circle taken away lies about 7.2 from the first one's centre, far
            // enough to break through its edge and not just leave a hole.
            pen.Shape(Outline.Circle(0, -153, 11) - Outline.Circle(6, -157, 9), Cream, 1.4f);
        }
    }

    private static void Telescope(Pen pen, Palette p)
    {
        pen.RoundShadow(CornerX, CornerY, 0.9f);
        using (pen.Standing(CornerX, CornerY))
        {
            pen.Tube("M0 -30 L-15 2 M0 -30 L15 2 M0 -30 V7", p.Trim, 2.6f);
            // The tube is laid out level along x and tilted as a whole. Its sections overlap by 2
            // and 4 units, and each later one covers the end of the one before.
            using (pen.At(0, -38, turn: -38))
            {
                pen.Rect(-24, -3, 10, 6, p.Accent, 1, 1.4f);
                pen.Rect(-16, -6.5f, 36, 13, Cream, 2);
                pen.Rect(16, -8.5f, 10, 17, Coral, 2);
                pen.Oval(26, 0, 2.6f, 7.5f, Sky, 1.4f);
                pen.Star(6, 0, 4.5f, p.Accent);
            }

            // The joint is drawn last, outside the tilted scope, because it covers the place where
            // the tube rests on the three legs, which meet at this same point.
            pen.Circle(0, -30, 4.5f, p.Accent, 1.4f);
        }
    }
}
