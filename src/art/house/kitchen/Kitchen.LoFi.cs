/*
 * Paints the room and its furnishings as checks, ripples and glowing tubes, using nothing but the
 * pen and the palette it is handed. Later strokes cover earlier ones, so the order of statements
 * is the layering. The furniture methods open a scope from a shared helper such as Range, Icebox
 * or UnderTable, draw in that helper's local units, and close it before moving to another plane.
 * The mat, window and splashback lean on OnMat, Glazed, OnWindow, Grid and Splashback, so changes
 * to those reach this look too.
 */
namespace Pellory.Art.House;

// The lo-fi look: a late-night diner with checks, waves, neon and old hi-fi gear.
internal static partial class Kitchen
{
    private static void LoFiWallsFloor(Pen pen, Palette p)
    {
        // One curve plus seven smooth repeats makes eight half-waves of 1.5, a ripple 12 units
        // long. Each "t" mirrors the control point before it, which is why the humps alternate up
        // and down.
        Outline neon = "M0 0 q0.75 0.7 1.5 0" + string.Concat(Enumerable.Repeat(" t1.5 0", 7));
        Shell.Room(pen, p.Wall.Light(), () => Shell.Diamonds(pen, p.Accent.Mix(p.Panel, 0.3f), 1.2f), p.Wall.Mix(Lilac, 0.45f), () =>
        {
            // Candy stripes over a splashback of little square tiles, with a pink tube rippling between.
            for (var along = 0.35f; along < Shell.Size; along += 1.3f)
                pen.Fill(Outline.Rect(along, Splashback, 0.55f, Shell.WallHeight), p.Cloth.Mix(p.Wall, 0.5f).Light(0.5f));
            Shell.Wallpaper(pen, 1.3f, 5.6f, () => pen.Sparkle(11.4f, 0, 3, Cream.WithAlpha(0.85f)));
            // The splashback is painted over the stripes and wallpaper, so it has to follow them.
            // Its height of 3.9 holds exactly six rows of the 0.65 squares used by the checks and
            // the grid.
            pen.Fill(Outline.Rect(0, 0, Shell.Size, Splashback), p.Panel.Mix(Cream, 0.35f));
            Shell.Checks(pen, p.Accent.Mix(p.Panel, 0.5f).Light(0.6f), 0.65f, Splashback);
            Grid(pen, 0.65f, Splashback, Cream, 1.4f);
            pen.Rect(-1, Splashback, Shell.Size + 2, 0.22f, p.Trim, line: Pen.Fine);
            pen.Neon(neon.Moved(0, Splashback + 0.75f), NeonPink);
        });
    }

    /// <summary>
    /// The outline is about 25 units across, just inside the DoorWidth of 26 that Doors scales by.
    /// The knob comes after the pattern so that it stays on top.
    /// </summary>
    private static void WobblyDoor(Pen pen, Color color, Action pattern)
    {
        Outline door = "M-8 -15 Q0 -12 8 -15 Q14 -15 12 -7 Q10 0 12 7 Q14 16 7 16 "
            + "Q0 13 -7 16 Q-14 16 -12 7 Q-10 0 -12 -7 Q-14 -15 -8 -15 Z";
        pen.Patterned(door, color, pattern, Pen.Fine);
        pen.Circle(7, 0, 2.4f, Gold, Pen.Fine);
    }

    private static void CheckedDoor(Pen pen, Palette p) => WobblyDoor(pen, p.Cloth.Light(3), () =>
    {
        // Scaling by 4 turns the check size of 2 into squares of 8 units. The origin at -16, -16
        // lies beyond the door's top left corner, so no bare edge shows there.
        using (pen.At(-16, -16, 4))
            Shell.Checks(pen, p.Cloth, 2);
    });

    /// <summary>
    /// Each wave runs five steps of 8 from -16 to 24, past the door's foot at 16. WobblyDoor's
    /// outline is what bounds them.
    /// </summary>
    private static void WavyDoor(Pen pen, Palette p) => WobblyDoor(pen, p.Accent, () =>
        pen.Line("M-5 -16 q-5 4 0 8 t0 8 t0 8 t0 8 M2 -16 q-5 4 0 8 t0 8 t0 8 t0 8", p.Accent.Light(2.5f), 2.4f));

    private static void LoFiFloormat(Pen pen, Palette p) => OnMat(pen, () =>
    {
        // A fried egg, winking, with a rasher beside it.
        Outline streak = "M19 11 q4 -3 0 -6 t0 -6 t0 -6 t0 -6";
        // The rasher's right edge retraces the left edge's bends 8 units across, which keeps its
        // width even. The streak is the same wave moved 4 units, so it runs down the middle.
        pen.Patterned("M15 11 q4 -3 0 -6 t0 -6 t0 -6 t0 -6 h8 q-4 3 0 6 t0 6 t0 6 t0 6 Z", p.Cloth, () => pen.Line(streak, Cream, 3));
        pen.Shape("M-22 -2 C-24 -14 -10 -11 -5 -14 C6 -18 8 -9 12 -5 C18 2 9 6 6 11 C0 18 -8 11 -14 11 C-23 11 -20 3 -22 -2 Z", White);
        pen.Circle(-4, -1, 8, Gold, 1.4f);
        // This scope lasts to the end of the lambda, so the eyes and the smile tilt together about
        // the yolk's centre. Anything added below it would tilt as well.
        using var face = pen.At(-4, -1, turn: -45);
        pen.Dot(-2.8f, -1.5f, 1, Ink);
        pen.Line(1.8f, -1.5f, 3.8f, -1.5f, width: 1.4f);
        pen.Smile(0, 1.5f, 8);
    });

    private static void LoFiWindow(Pen pen, Palette p)
    {
        // One outline serves as the pane, the sunset's bounds and the tube's path, so they cannot
        // drift apart. The frame is 6 units larger on every side.
        var glass = Outline.Rect(-28, -27, 56, 54, 14);
        Glazed(pen, Outline.Rect(-34, -33, 68, 66, 18), glass, p.Accent, Plum, () => Scenery.Sunset(pen, glass));
        using (OnWindow(pen))
            pen.Neon(glass, NeonBlue);
    }

    private static void LoFiStove(Pen pen, Palette p)
    {
        using (Range(pen, p.Accent, Night.Light(), NeonPink))
        {
            // An old television, with the pie on.
            Oven(pen, Outline.Rect(-20, -9, 31, 26, 8));
            // The tube repeats the oven's rectangle, so change both together. It follows the oven
            // in order to lie over its edge.
            pen.Neon(Outline.Rect(-20, -9, 31, 26, 8), NeonPink);
            pen.Circle(17.5f, -5, 3.2f, Cream, Pen.Fine);
            pen.Circle(17.5f, 3, 3.2f, Gold, Pen.Fine);
            pen.Line("M15 10 h5 M15 13 h5 M15 16 h5", width: Pen.Fine);
            pen.Rect(-20, -19, 40, 7, Night, 2, Pen.Fine);
            // Nine bars stand 4 units apart. The term i * 5 % 3 cycles through 0, 2, 1, so their
            // tops fall at -14.5, -17.1 and -15.8, all inside the dark strip that starts at -19.
            for (var i = 0; i < 9; i++)
                pen.Line(-16 + i * 4, -14, -16 + i * 4, -14.5f - i * 5 % 3 * 1.3f, NeonBlue, 1.8f);
        }

        using (OnBurner(pen))
        {
            // Noodles, with the chopsticks left in.
            pen.Plump("M-12 -10 Q-11 4 0 4 T12 -10 Z", p.Cloth);
            // The broth's oval is as wide as the bowl's mouth, from -12 to 12, and hides its flat
            // top edge. Noodles and chopsticks then go over it.
            pen.Oval(0, -10, 12, 5, Gold.Light());
            pen.Line("M-8 -10 q2 -3 4 0 t4 0 t4 0", Clay, Pen.Fine);
            pen.Line("M3 -10 L13 -22 M5 -9 L16 -19", Berry, 1.5f);
        }
    }

    private static void LoFiFridge(Pen pen, Palette p)
    {
        using (Icebox(pen, p.Cloth, 0.12f))
        {
            // A drinks machine.
            pen.Patterned(Outline.Rect(-17, -44, 34, 30, 3), Night.Mix(Plum, 0.35f), () =>
            {
                Color[] cans = [Coral, Gold, Mint, Blush, Sky];
                for (var i = 0; i < 8; i++)
                {
                    // Integer division gives the row and the remainder gives the column, four cans
                    // to a row. Can 5 is in column 1 of row 1, at x = -14 + 7.4 = -6.6 and y = -41
                    // + 13.5 = -27.5.
                    var (x, y) = (-14 + i % 4 * 7.4f, -41 + i / 4 * 13.5f);
                    // Five colours over rows of four shift the order by one: the lower row begins
                    // with Sky, so no can stands above another of its own colour.
                    pen.Rect(x, y, 5.6f, 10.5f, cans[i % cans.Length], 1.5f, 0.8f);
                    pen.Dot(x + 2.8f, y + 5, 1.4f, White);
                }
            });
            pen.Neon(Outline.Rect(-17, -44, 34, 30, 3), NeonBlue);
            pen.Patterned(Outline.Rect(-18, -10, 36, 55, 3), p.Cloth.Light(1.5f), () =>
            {
                // Scaled by 3, the checks are 4.5 units wide. Starting at 36 on a door that ends
                // at 45, they leave room for two rows at its foot.
                using (pen.At(-18, 36, 3))
                    Shell.Checks(pen, p.Accent.Shade(), 1.5f);
            }, Pen.Fine);
            pen.Tube("M-13 -5 q-3 3 0 6 t0 6 t0 5", Gold, 1.6f);
        }
    }

    private static void LoFiKettle(Pen pen, Palette p)
    {
        using (AtKettle(pen))
        {
            // A goose-necked pourer on its glowing base.
            pen.Oval(0, 0, 11, 4.5f, Slate);
            // Spout and handle go in before the body, which covers the ends where they join it.
            pen.Tube("M-7 -5 C-17 -4 -10 -18 -18 -19 M6 -17 H13 L15 -7", p.Accent, 1.2f);
            pen.Plump("M-5.5 -20 H5.5 L9 -3 Q0 2 -9 -3 Z", p.Cloth);
            pen.Circle(0, -22, 2.2f, Gold, Pen.Fine);
            pen.Neon("M-5 -9 q2.5 -4 5 0 t5 0", NeonBlue);
        }
    }

    private static void LoFiTable(Pen pen, Palette p)
    {
        using (UnderTable(pen))
        {
            pen.Oval(0, 2, 18, 8, p.Accent);
            // The balls are 13 units high but only 10 apart, so they overlap by 3. Listing them
            // from the bottom up lets each one cover the top of the one below.
            foreach (var (y, color) in new[] { (-4, p.Cloth), (-14, Gold), (-24, p.Cloth) })
                pen.Plump(Outline.Oval(0, y, 9, 6.5f), color);
        }

        // A long-playing record.
        Tabletop(pen, Night.Mix(Plum, 0.15f), () =>
        {
            // Two translucent wedges meet at the centre, the second being the first turned half
            // round, like light across vinyl. The label comes later and hides the point where they
            // meet.
            pen.Fill("M0 0 L-6 17 H3 Z M0 0 L6 -17 H-3 Z", White.WithAlpha(0.18f));
            // Grooves fall at radii 8, 10, 12 and 14, clear of the label's 5.5.
            for (var groove = 8f; groove < 15; groove += 2)
                pen.Line(Outline.Circle(0, 0, groove), p.Accent.WithAlpha(0.5f), 0.8f);
            pen.Circle(0, 0, 5.5f, p.Cloth, Pen.Fine);
            pen.Dot(0, 0, 0.9f, Cream);
        });
    }

    private static void LoFiStool(Pen pen, Palette p)
    {
        using (UnderStool(pen))
        {
            pen.Oval(0, 1, 13, 6, p.Accent);
            pen.Tube("M0 0 Q-10 -4 0 -8 T0 -16 T0 -24", p.Cloth, 3.5f);
        }

        // A daisy cushion.
        var petals = Outline.Circle(0, 0, 5);
        // Seven petals sit on a ring of radius 5.2, which puts neighbouring centres about 4.5
        // apart. That is less than two petal radii, 5.2, so they overlap and the cushion's edge
        // has no gaps.
        for (var i = 0; i < 7; i++)
            petals += Outline.Circle(MathF.Sin(i * MathF.Tau / 7) * 5.2f, MathF.Cos(i * MathF.Tau / 7) * 5.2f, 2.6f);
        Seat(pen, petals, Cream, () => pen.Circle(0, 0, 3.2f, Gold, Pen.Fine));
    }
}
