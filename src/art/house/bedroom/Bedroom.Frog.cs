/*
 * Draws a bedroom's surfaces, furniture and small things as frogs and pond life. Each method takes
 * a pen and a palette, and most hand an outline, some colours and a callback to a shared helper
 * such as Shell.Room, Glazed or Cabinet, leaving the callback to add the details. Inside furniture
 * callbacks the numbers are art pixels with y growing downward, so heights are negative; in the
 * room callbacks they are floor and wall units. Later strokes cover earlier ones, so the order of
 * calls is part of each picture. The methods keep nothing between calls.
 */
namespace Pellory.Art.House;

// The frog theme: a bedroom on a pond.
internal static partial class Bedroom
{
    private static void FrogWalls(Pen pen, Palette p) => Shell.Room(pen, p.Main.Light(1.2f), () =>
    {
        // A bank of soft moss, with clover in it.
        for (var tuft = 0; tuft < 40; tuft++)
        {
            // Scatters without a random source, so the floor comes out the same at each drawing.
            // The remainder wraps x into 0 to 12 while y only climbs, from 0 to 11.7: tuft 4 gives
            // x = 14.84 % 12 = 2.84 and y = 1.2 + 0.1 = 1.3. As y climbs, each tuft overlaps those
            // at smaller y.
            float x = tuft * 3.71f % 12, y = tuft * 0.3f + tuft % 3 * 0.1f;
            // The remainder binds first, so the lightening is 0 for even tufts and 0.6 for odd
            // ones.
            var moss = p.Main.Mix(Leaf, 0.5f).Light(tuft % 2 * 0.6f);
            pen.Fill(Outline.Circle(x, y, 0.45f) + Outline.Circle(x + 0.4f, y + 0.25f, 0.35f), moss);
            if (tuft % 5 == 0)
                pen.Flower(x + 0.2f, y - 0.4f, 0.22f, Cream, p.Accent);
        }
    }, p.Wall, () =>
    {
        // The motif is in pixels, eight high, although the reeds below are measured in wall units.
        Shell.Wallpaper(pen, 1.7f, 4.4f, () => pen.Fill("M0 -4 Q6 4 0 4 Q-6 4 0 -4 Z", p.Panel));
        for (var reed = 0; reed < 14; reed++)
        {
            // Whole-number arithmetic gives reed * 7 % 4 the cycle 0, 3, 2, 1, so tops run 2.6,
            // 3.35, 3.1, 2.85 and repeat. The last reed stands at 0.4 + 13 * 0.86 = 11.58.
            float along = 0.4f + reed * 0.86f, top = 2.6f + reed * 7 % 4 * 0.25f;
            pen.Line(along, 0, along, top + 0.25f, p.Cloth, 1.5f);
            // The head ends at top + 0.05, which leaves the last 0.2 of the stem showing as a tip.
            // It is filled after the stem to cover it.
            pen.Fill(Outline.Rect(along - 0.11f, top - 0.6f, 0.22f, 0.65f, 0.11f), Cocoa.Light());
            pen.Fill(Outline.Polygon(new(along + 0.1f, 0), new(along + 0.55f, top - 0.3f), new(along + 0.5f, 0)), p.Main);
        }

        // Drawn last so that the thick band hides the feet of the reeds, which all start at 0.
        pen.Line(Wave(-1, 0.4f, 1, 0.35f, 14), p.Panel, 24);
    });

    private static void PondWindow(Pen pen, Palette p) => Glazed(pen, Outline.Oval(0, 2, 35, 31), p.Main, () =>
    {
        pen.FrogEyes(0, -30, 28, p.Main);
        pen.Patterned(Outline.Oval(0, 4, 29, 24), Sky.Light(2), () =>
        {
            pen.Cloud(9, -7, 20, White);
            // The hills reach down to 10 and the water starts at 6, so the overlap leaves no sky
            // between them. Both run to 30 on either side, just past the pane's half-width of 29.
            pen.Fill("M-30 4 Q-14 -8 2 4 Q16 -2 30 4 V10 H-30 Z", Leaf);
            pen.Fill(Outline.Rect(-30, 6, 60, 24), Sky.Mix(Ocean, 0.4f));
            pen.Oval(6, 18, 12, 4, p.Cloth, Pen.Fine);
            Ornaments.WaterLily(pen, 6, 17, p.Accent, 0.9f);
            pen.Line("M-18 26 V-4 M-12 28 V2", Pine, 1.4f);
            pen.Line("M-18 -6 v7 M-12 1 v7", Cocoa, 3.5f);
        });
    });

    // A pond with a family of tadpoles in it.
    private static void TadpoleRug(Pen pen, Palette p) => Rug(pen, () =>
    {
        pen.Shape(Rounds.Scalloped(49, 14, 11), p.Cloth);
        pen.Circle(0, 0, 49, Ocean.Light(), 1.4f);
        // The fractional scales make the compiler settle on float for the third item in all three
        // rows, so the plain 1 is converted too.
        foreach (var (x, y, scale, mirror) in new[] { (-20, -16, 1, false), (20, 22, 0.85f, true), (22, -26, 0.55f, false) })
        {
            // Disposed at the end of each pass, so one tadpole's placing doesn't carry into the
            // next, nor into the flower after the loop.
            using var tadpole = pen.At(x, y, scale, mirror: mirror);
            pen.Shape(Outline.Oval(0, 0, 12, 19) + "M8 -8 C20 -2 22 6 34 -6 C28 24 16 12 6 13 Z", p.Main.Light());
            pen.BothSides(() => pen.Fill(Outline.Oval(4.6f, -4, 1.6f, 3.2f), Ink));
            pen.Smile(0, 4, 14);
        }

        pen.Flower(-22, 24, 11, p.Accent, count: 7);
    });

    private static void FrogBed(Pen pen, Palette p)
    {
        Headboard(pen, "M-30 -6 V-40 C-40 -84 40 -84 30 -40 V-6 Z", p.Main, () =>
        {
            // The headboard's curve peaks at (2 * -40 + 6 * -84) / 8 = -73, so the eyes sit
            // exactly on its crown. Move them together with the outline.
            pen.FrogEyes(0, -73, 34, p.Main);
            pen.Smile(0, -60, 38);
        });
        Bedstead(pen, p.Main, p.Cloth, () =>
        {
            // Seven ovals, from -42 to 42. Of these only -28, 0 and 28 divide by 4, so the row
            // alternates between heights 0 and 2; a step other than 14 may lose that pattern.
            for (var x = -42; x < 48; x += 14)
                pen.Oval(x, x % 4 == 0 ? 2 : 0, 3.5f, 2.4f, p.Cloth, 0);
        });
    }

    /// <summary>
    /// Patches supplies each position and the flag that alternates pad and star. Sizes such as 0.36
    /// are in the same units as x and y, not pixels.
    /// </summary>
    private static void LilyQuilt(Pen pen, Palette p) => Quilt(pen, Sky, p.Trim, () => Patches((x, y, isOdd) =>
    {
        if (isOdd)
            pen.Shape(Rounds.LilyPad(x, y, 0.36f), p.Main, Pen.Fine);
        else
            pen.Fill(Outline.Star(x, y, 0.26f, 6, 0.6f), p.Accent.Light());
    }));

    private static void FrogPlush(Pen pen, Palette p) => Plush(pen, p.Main, p.Trim, p.Accent, () =>
    {
        pen.Plump(Outline.Oval(0, -23, 12.5f, 8), p.Main, 2);
        // The crown's base lies at -31, the top of the head oval (-23 - 8). The eyes come
        // afterwards and may cover its lower corners.
        pen.Shape("M-3.5 -31 L-4.5 -39 L-2 -36.5 L0 -40 L2 -36.5 L4.5 -39 L3.5 -31 Z", Gold, Pen.Fine);
        pen.FrogEyes(0, -30, 15, p.Main);
        pen.Smile(0, -22.5f, 13.5f);
    });

    /// <summary>
    /// Builds from the floor up: shadow, then frog, then the pad over its raised hands, then the
    /// veins. Drawing the pad earlier would put the arms and stem on top of it.
    /// </summary>
    private static void LilyTable(Pen pen, Palette p)
    {
        pen.RoundShadow(TableX, TableY, 0.8f);
        using (pen.Standing(TableX, TableY))
        {
            // A frog holds the pad up over its head.
            pen.BothSides(() =>
            {
                pen.Tube("M10 -6 Q20 -18 14 -32", p.Main, 3);
                pen.Oval(11, 4, 6.5f, 4, p.Main);
            });
            pen.Tube("M0 -12 V-32", p.Cloth, 3);
            pen.Plump(Outline.Oval(0, -4, 13.5f, 11), p.Main);
            pen.Oval(0, 2, 7, 3.5f, p.Trim, 0);
            pen.FrogEyes(0, -14, 14, p.Main);
            pen.Smile(0, -7, 13);
        }

        // The pad is 0.18 thick and starts that much below TableTop, so its upper face lands on
        // TableTop, where the veins are then drawn.
        using (pen.OnFloor(TableTop - 0.18f))
            pen.Extrude(Outline.Circle(TableX, TableY, 0.82f), 0.18f, p.Cloth);
        using (pen.OnFloor(TableTop))
        {
            // The ring gives offsets from the centre, hence the added table position. At 0.65 the
            // veins stop short of the pad's 0.82 edge.
            foreach (var end in Rounds.Ring(7, 0.65f))
                pen.Line(TableX, TableY, TableX + end.X, TableY + end.Y, p.Cloth.Light(3), Pen.Fine);
        }
    }

    private static void ToadstoolLamp(Pen pen, Palette p) => Lamp(pen, Gold, () =>
    {
        // The stalk goes up to -20 and the cap's rim begins at -19, so the cap, drawn second,
        // hides the stalk's end.
        pen.Plump("M-3.5 -20 L-6 0 Q0 3.5 6 0 L3.5 -20 Z", p.Trim, 2);
        pen.Patterned("M-14 -19 C-14 -40 14 -40 14 -19 Q0 -13 -14 -19 Z", Coral, () =>
        {
            foreach (var (x, y, radius) in new[] { (-7, -24, 3f), (2, -30, 2.6f), (8, -22, 2.8f), (0, -20, 1.6f) })
                pen.Dot(x, y, radius, Cream);
        });
    });

    private static void FrogWardrobe(Pen pen, Palette p)
    {
        Cabinet(pen, Outline.Rect(-26, -101, 52, 97, 9), p.Main, p.Cloth, () =>
        {
            pen.FrogEyes(0, -92, 36, p.Main);
            pen.Smile(0, -77, 36);
            pen.BothSides(() =>
            {
                // Half a belly whose straight side is x = 0; the two sides meet there and read as
                // one oval with a door seam down the middle.
                pen.Shape("M0 -66 C26 -66 26 -10 0 -10 Z", p.Trim);
                pen.Circle(4, -38, 2, p.Accent, Pen.Fine);
                pen.Tube("M24 -62 Q25 -50 16 -46", p.Main, 4.5f);
                // Placed by the end of the arm at (16, -46), and drawn after it to form the hand.
                pen.Flower(14, -45, 4.5f, p.Main, p.Main);
            });
        });
        // The feet need their own pin at floor height, 0.1 in front of the wardrobe, and come
        // after the cabinet so that they overlap its lower edge.
        using (pen.PinnedRight(WardrobeX, WardrobeFront + 0.1f, 0))
            pen.BothSides(() => pen.Shape("M10 0 Q8 -4 13 -5 Q19 -18 25 -6 Q31 -4 28 0 Q25 3 22 0 Q19 4 16 0 Q13 3 10 0 Z", p.Main));
    }

    private static void FrogMirror(Pen pen, Palette p) => StandingMirror(pen, Outline.Rect(-19, -86, 38, 73, 17), p.Main, p.Cloth, () =>
    {
        pen.FrogEyes(0, -86, 23, p.Main);
        pen.Smile(0, -77, 22);
        Glass(pen, Outline.Rect(-14, -70, 28, 52, 13));
        // Comes after the glass so the lily lies over the frame's foot, which ends at -13.
        Ornaments.WaterLily(pen, 0, -12, p.Accent);
    });

    private static void FireflyJar(Pen pen, Palette p) => Lantern(pen, () =>
    {
        pen.Patterned("M-8 -33 V-30 Q-14 -28 -14 -21 V-4 C-14 5 14 5 14 -4 V-21 Q14 -28 8 -30 V-33 Z", Pine, () =>
        {
            pen.Foliage(0, 4, 15, 5, p.Main);
            foreach (var (x, y) in new[] { (-6, -21), (6, -24), (4, -15) })
            {
                // Glow first, then wings, then body, so the light stays behind the insect.
                pen.Glow(x, y, 9, Gold);
                pen.Line(x - 2.5f, y - 3, x + 2.5f, y - 3, White, 1.6f);
                pen.Circle(x, y, 2, Lamplight, 0.8f);
            }

            pen.Line(-11, -18, -11, -9, White.WithAlpha(0.6f));
        });
        // Outside the patterned jar and after it, so the lid can spread wider than the neck and
        // cover the rim at -33.
        pen.Shape("M-12 -29 L-9 -36 Q0 -39 9 -36 L12 -29 Q8 -31 6 -28 Q3 -31 0 -27 Q-3 -31 -6 -28 Q-8 -31 -12 -29 Z", p.Accent);
    });
}
