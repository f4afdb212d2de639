/*
 * Draws the kitchen as a spacecraft's interior, with plated floor, portholes, a rocket fridge and
 * a hovering stool. The room, mat, window and furniture methods pass their art to shared helpers
 * or draw inside the scopes those helpers return, and the paint order decides what hides what.
 * Stars fills both the window and the fridge's porthole, and is repeatable because it computes
 * positions instead of drawing random ones. HatchDoor and RunningLights have the shapes that a
 * joinery's door and edging take, so they scale with the unit they are given to.
 */
namespace Pellory.Art.House;

// The space look: a ship's galley.
internal static partial class Kitchen
{
    /// <summary>
    /// Places stars around the current origin, the last one exactly at reach, so its points stick
    /// out past that circle. A count of zero draws nothing.
    /// </summary>
    private static void Stars(Pen pen, float reach, int count)
    {
        // A sunflower spiral scatters them evenly without chance.
        for (var i = 1; i <= count; i++)
        {
            // A turn of 2.4 radians, about 137.5 degrees, is close to the golden angle, so
            // successive stars do not line up in spokes.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // The square root keeps the density even, since area grows with the square of the
            // radius. With reach 26 and count 16, star 4 lies at 26 * 0.5 = 13. Without the cast,
            // integer division would put all but the last star at the centre.
            var distance = reach * MathF.Sqrt((float)i / count);
            pen.Sparkle(sin * distance, cos * distance, reach * (i % 3 == 0 ? 0.11f : 0.06f), i % 3 == 0 ? Gold : Cream);
        }
    }

    private static void SpaceWallsFloor(Pen pen, Palette p) => Shell.Room(pen, p.Floor, () =>
    {
        // Tread plate: raised bars that turn by the square, so that nobody slips in the galley.
        const float Step = 0.75f;
        // The whole plate becomes one path, so it can be stroked twice. Invariant formatting
        // matters because a culture with decimal commas would corrupt the path data. Cell (1, 0)
        // is odd and gives a bar from 0.95, 0.2 to 1.3, 0.55, and the space at the end separates
        // it from the next.
        var bars = Shell.Cells(16, 16, (column, row) => (column + row) % 2 == 0
            ? FormattableString.Invariant($"M{column * Step + 0.2f} {row * Step + 0.55f} L{column * Step + 0.55f} {row * Step + 0.2f} ")
            : FormattableString.Invariant($"M{column * Step + 0.2f} {row * Step + 0.2f} L{column * Step + 0.55f} {row * Step + 0.55f} "));
        // The wide pale stroke goes down first and the narrow dark one over it, leaving a light
        // rim that makes the bars look raised.
        pen.Line(bars, p.Floor.Light(2), 2.6f);
        pen.Line(bars, p.Floor.Shade(1.2f), 0.9f);
        // Seams every 6 units match eight squares of 0.75, so they fall between bars and never cut
        // one.
        Grid(pen, 6, Shell.Size, p.Floor.Shade(2));
    }, p.Wall, () =>
    {
        Shell.Wallpaper(pen, 2.3f, 5, () =>
        {
            // A ringed planet between two stars.
            pen.Dot(0, 0, 5.5f, p.Cloth.Light(1.5f));
            // Intersecting the disc with a strip from -6 to -1 lights its cap without spilling
            // past the planet's edge.
            pen.Fill(Outline.Circle(0, 0, 5.5f) & Outline.Rect(-6, -6, 12, 5), p.Cloth.Light(2.5f));
            pen.Line("M-10 3 Q0 -3 10 -3", p.Accent, 2);
            pen.Sparkle(-13, -9, 2.2f, Cream);
            pen.Sparkle(12, 8, 1.6f, Gold);
        });
        pen.Fill(Outline.Rect(0, 0, Shell.Size, Splashback), p.Panel);
        // Panels 1.6 wide at a pitch of 2 leave gaps of 0.4, and the start at 0.2 puts half a gap
        // at the corner.
        for (var along = 0.2f; along < Shell.Size; along += 2)
            pen.Rect(along, 0.3f, 1.6f, 3.1f, p.Panel.Light(0.6f), 0.3f, 0.8f);
        pen.Neon(Outline.Polyline(new(0, Splashback), new(Shell.Size, Splashback)), NeonBlue);
    });

    private static void HatchDoor(Pen pen, Palette p)
    {
        // The hatch spans -13 to 13, exactly the DoorWidth that Doors scales from, so a wider
        // shape would crowd its neighbours.
        pen.Shape("M-7 -15 H7 L13 -9 V10 L7 16 H-7 L-13 10 V-9 Z", p.Main.Light(2), Pen.Fine);
        pen.Shape("M-5 -11 H5 L9 -7 V-2 H-9 V-7 Z", p.Cloth, 0.8f);
        pen.Sparkle(-2, -6.5f, 3.4f, p.Accent);
        pen.Dot(4, -5, 0.9f, Cream);
        pen.Rect(2, 1.5f, 8, 3.2f, Coral, 1.6f, 0.8f);
        pen.Dot(-7, 3, 1.5f, NeonBlue.Shade());
        pen.Line("M-6 12.5 l2 -3 M-1 12.5 l2 -3 M4 12.5 l2 -3", p.Accent.Shade(0.5f), 1.8f);
    }

    private static void RunningLights(Pen pen, Palette p, float length)
    {
        // Lights 5 long start every 13 units, and the limit keeps each at least 3 short of the far
        // end. A length of 60 gives starts at 5, 18, 31 and 44; a length of 13 or less gives none.
        for (var x = 5f; x < length - 8; x += 13)
            pen.Neon(Outline.Polyline(new(x, 0), new(x + 5, 0)), NeonBlue);
    }

    private static void SpaceFloormat(Pen pen, Palette p) => OnMat(pen, () =>
    {
        // A comet.
        pen.Shape("M-12 -11 L22 -11 L14 -5 L27 0 L14 5 L22 11 H-12 Z", p.Cloth);
        pen.Line("M-2 -6.5 H11 M2 0 H19 M-2 6.5 H11", Coral, 2.5f);
        // The head is drawn after the tail, whose blunt end at x = -12 it covers.
        pen.Circle(-12, 0, 12, p.Trim);
        pen.Star(-12, 0, 9.5f, p.Accent);
    });

    private static void SpaceWindow(Pen pen, Palette p)
    {
        Glazed(pen, Outline.Circle(0, 0, 33), Outline.Circle(0, 0, 26), p.Main, Night, () =>
        {
            Stars(pen, 26, 16);
            Ornaments.Planet(pen, 3, -7, 9.5f, Coral, Gold);
            pen.Circle(-12, 30, 19, Ocean, Pen.Fine);
        });
        // Glazed has closed its own scope by now, so the glass plane is opened again for the
        // rivets. Their radius of 29.5 is midway between the glass at 26 and the frame at 33, and
        // twelve of them sit 30 degrees apart.
        using (OnWindow(pen))
        {
            for (var i = 0; i < 12; i++)
                pen.Dot(MathF.Sin(i * MathF.Tau / 12) * 29.5f, MathF.Cos(i * MathF.Tau / 12) * 29.5f, 1.3f, p.Trim);
        }
    }

    private static void SpaceStove(Pen pen, Palette p)
    {
        using (Range(pen, p.Main, p.Cloth, NeonBlue))
        {
            pen.Shape(Outline.Star(0, 4, 16, 10, 0.88f), p.Trim, Pen.Fine);
            Oven(pen, Outline.Circle(0, 4, 11.5f));
            Knobs(pen, Coral, -18, 18);
            pen.Rect(-11, -19, 22, 5.5f, Night, 2, Pen.Fine);
            pen.Line("M-8 -16 h4 l2 -1.5 l2 3 l2 -1.5 h6", NeonBlue, Pen.Fine);
        }

        using (OnBurner(pen))
        {
            // A flying saucepan.
            pen.Fill("M-5 -9 H5 L10 1 Q0 6 -10 1 Z", NeonBlue.WithAlpha(0.55f));
            // The saucer goes over the top of the translucent glow, so the light seems to come
            // from beneath it. The dome and the lamps follow.
            pen.Oval(0, -12, 15, 5.5f, p.Accent);
            pen.Shape("M-7 -14 C-7 -24 7 -24 7 -14 Q0 -11 -7 -14 Z", Sky, 1.4f);
            foreach (var (x, y) in new[] { (-10, -11), (0, -9), (10, -11) })
                pen.Dot(x, y, 1.3f, Coral);
        }
    }

    private static void SpaceFridge(Pen pen, Palette p)
    {
        using (Icebox(pen, p.Main, 0.6f))
        {
            // A rocket stage, with an ice lolly adrift in its porthole.
            pen.Circle(0, -29, 15, Coral);
            pen.Circle(0, -29, 11, Night, Pen.Fine);
            // Stars and lolly share this scope about the porthole's centre, so they tilt by 25
            // together.
            using (pen.At(0, -29, turn: 25))
            {
                Stars(pen, 10, 6);
                pen.Line(0, 3, 0, 8, Wood, 2);
                pen.Rect(-3.3f, -7.5f, 6.6f, 11, Blush, 3, 0.8f);
            }

            pen.Rect(-15, -10, 31, 52, p.Main.Light(2), 7, Pen.Fine);
            pen.Neon("M-11 -3 V10", NeonBlue);
            pen.Shape("M-15 22 Q-24 30 -23 48 L-15 42 Z", Coral);
            pen.Shape("M17 22 Q26 30 25 48 L17 42 Z", Coral);
        }

        // This plane lies at the far end of the fridge's stretch, on its side rather than its
        // front, so it needs a scope of its own after Icebox's has closed.
        using (pen.PinnedRight(1.1f, FridgeStart + FridgeWidth, 3))
        {
            pen.Star(0, -20, 7, p.Accent);
            pen.Line("M-7 22 H7 M-7 27 H7 M-7 32 H7", p.Trim, 2);
        }
    }

    private static void SpaceKettle(Pen pen, Palette p)
    {
        using (AtKettle(pen))
        {
            // A small robot that pours from its arm.
            pen.Tube("M-8 -6 H-14 L-16 -14 M8 -14 H14 V-4 H8", p.Trim, 1.6f);
            pen.Line(0, -19, 0, -25, width: 1.4f);
            pen.Circle(0, -26, 2.2f, Coral, Pen.Fine);
            // The body comes after the arms and the aerial so that it hides their inner ends. The
            // face is then laid on top.
            pen.Plump("M-10 0 V-11 C-10 -23 10 -23 10 -11 V0 Q0 6 -10 0 Z", p.Main);
            pen.Rect(-7, -14, 14, 7.5f, Night, 3.5f, 0.8f);
            pen.Dot(-3, -10.3f, 1.5f, NeonBlue);
            pen.Dot(3, -10.3f, 1.5f, NeonBlue);
            pen.Line(-3, -2, 3, -2, p.Accent.Shade(), 2);
        }
    }

    private static void SpaceTable(Pen pen, Palette p)
    {
        using (UnderTable(pen))
        {
            // The moon, on a lander's legs.
            foreach (var x in new[] { -23f, 23 })
            {
                pen.Oval(x, 4, 6, 2.8f, p.Accent, 1.4f);
                // Multiplying by x mirrors the legs: 23 gives points at 6.9, 18.4 and 23, and -23
                // gives their negatives. The upper ends vanish behind the body drawn after the
                // loop.
                pen.Tube(Outline.Polyline(new(x * 0.3f, -24), new(x * 0.8f, -13), new(x, 3)), p.Main, 2.2f);
            }

            pen.Plump("M-5 -12 L-10 3 Q0 9 10 3 L5 -12 Z", p.Trim);
            pen.Plump(Outline.Rect(-12, -28, 24, 19, 4), p.Accent);
        }

        Tabletop(pen, p.Main, () =>
        {
            foreach (var (x, y, size) in new[] { (-9, 8, 3), (8, 10, 2.4f), (10, -3, 3), (-2, -11, 2.4f), (-9, -3, 2), (1, 2, 3.4f) })
            {
                pen.Circle(x, y, size, p.Main.Shade(1.3f), 0.8f);
                // The hollow is shifted by 0.15 of the size both ways and has 0.7 of its radius,
                // reaching about 0.91 of the way out. It therefore stays inside its rim whatever
                // the size.
                pen.Dot(x + size * 0.15f, y + size * 0.15f, size * 0.7f, p.Main.Shade(0.5f));
            }
        });
    }

    private static void SpaceStool(Pen pen, Palette p)
    {
        using (UnderStool(pen))
        {
            // It hovers on a beam from its pad.
            pen.Oval(0, 0, 14, 6.5f, p.Trim);
            pen.Fill("M-8 -22 H8 L10 0 Q0 7 -10 0 Z", NeonBlue.WithAlpha(0.6f));
            pen.Neon("M-9 -3 Q0 3 9 -3 M-8 -10 Q0 -5 8 -10", NeonBlue);
            // The dish is drawn after the beam and covers its upper end, leaving no hard edge in
            // mid-air.
            pen.Plump("M-15 -27 C-13 -11 13 -11 15 -27 Z", p.Main);
        }

        Seat(pen, Outline.Circle(0, 0, 7), p.Cloth, () => pen.Star(0, 0, 4.6f, p.Accent));
    }
}
