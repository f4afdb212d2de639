/*
 * Paints a pond-themed kitchen, from floor and walls to window, stove, fridge, kettle, table,
 * stool and cupboard fronts. The methods keep no state: they take a pen and a palette and paint
 * back to front, so the order of calls decides what hides what. Furniture methods open a placement
 * scope, such as Range or UnderTable, draw in art pixels with y running downwards, and leave the
 * placement when the scope is disposed. The door and edging methods are handed as delegates to the
 * Squatting joinery. Veins, Dragonfly and FrogFeet are helpers that draw in whatever placement
 * their caller has open.
 */
namespace Pellory.Art.House;

// The frog look: a kitchen at the edge of a pond.
internal static partial class Kitchen
{
    private static void Veins(Pen pen, float radius, Color color)
    {
        // Eight spokes, 45 degrees apart, that leave the centre and the rim clear. With the radius
        // of 16 that FrogTable passes, each runs from 2.4 to 12.8.
        for (var turn = 0; turn < 360; turn += 45)
        {
            using (pen.At(0, 0, turn: turn))
                pen.Line(0, radius * 0.15f, 0, radius * 0.8f, color, Pen.Fine);
        }
    }

    private static void FrogWallsFloor(Pen pen, Palette p) => Shell.Room(pen, p.Main.Light(2.5f), () =>
    {
        // Pond-green tiles, a lily pad printed on every other one.
        const float Tile = 1.5f;
        Shell.Checks(pen, p.Floor.Light(0.6f), Tile);
        Grid(pen, Tile, Shell.Size, p.Main.Shade(0.6f));
        for (var i = 0; i < 32; i++)
        {
            // Four rows of eight pads. The column's parity moves a pad up or down one tile, which
            // makes the chequer: i = 0 lands on column 0, tile row 1 (0.75, 2.25), and i = 1 on
            // column 1, tile row 0 (2.25, 0.75). The division i / 8 must stay an integer one, or
            // the rows would drift.
            float x = i % 8 * Tile + Tile / 2, y = (i / 8 * 2 + (i % 8 + 1) % 2) * Tile + Tile / 2;
            pen.Fill(Rounds.LilyPad(x, y, 0.38f, i * 40), p.Main.Shade(0.3f));
        }
    }, p.Wall, () =>
    {
        Shell.Wallpaper(pen, 2.1f, 5.7f, () => Dragonfly(pen, p.Cloth.Mix(p.Wall, 0.35f)));
        pen.Fill(Outline.Rect(0, 0, Shell.Size, Splashback), p.Panel.Light(0.8f));
        Grid(pen, 0.975f, Splashback, Cream, 1.4f);
        // The wall is measured in tiles with y running upwards, so the heads at 0.6 to 1.2 sit
        // above the stems' feet. i * 3 % 4 goes 0, 3, 2, 1 and repeats, which staggers the heights
        // by 0, 0.6, 0.4 and 0.2.
        for (var i = 0; i < 13; i++)
        {
            // Bulrushes along the top of the tiles.
            using (pen.At(0.5f + i * 0.92f, Splashback + 0.2f + i * 3 % 4 * 0.2f))
            {
                pen.Line("M0 -0.2 V0.9 M0 -0.1 Q0.1 0.4 0.4 0.6", p.Main, 1.6f);
                pen.Fill(Outline.Rect(-0.11f, 0.6f, 0.22f, 0.6f, 0.11f), Cocoa.Light(1.5f));
            }
        }

        // Runs 1 past each end of the wall, which puts its outlined ends outside the wall's own
        // range. It comes after the bulrushes so that it lies over the feet of the lowest ones.
        pen.Rect(-1, Splashback, Shell.Size + 2, 0.22f, p.Main, line: Pen.Fine);
    });

    // Art pixels, about its middle.
    private static void Dragonfly(Pen pen, Color color)
    {
        // Each left and right wing pair is joined into one outline and filled in one go. The body
        // comes last and covers the middle, where the wings meet.
        pen.Fill(Outline.Oval(-3, -2, 3.2f, 1.3f) + Outline.Oval(3, -2, 3.2f, 1.3f), color.WithAlpha(0.55f));
        pen.Fill(Outline.Oval(-2.6f, 1, 2.6f, 1.1f) + Outline.Oval(2.6f, 1, 2.6f, 1.1f), color.WithAlpha(0.55f));
        pen.Line("M0 -4 V7", color.Shade(2), 1.4f);
    }

    /// <summary>
    /// Serves as the Door of the Squatting joinery, so it has to fit 26 by 32 about the origin. The
    /// body starts at y -6 to leave the top of that space for the eyes.
    /// </summary>
    private static void FrogDoor(Pen pen, Palette p)
    {
        var skin = p.Main.Light();
        pen.Patterned(Outline.Rect(-13, -6, 26, 22, 9), skin, () => pen.Fill(Outline.Oval(0, 15, 9, 8), p.Trim), 1.4f);
        pen.FrogEyes(0, -7, 14, skin);
        pen.Smile(0, 0.5f, 16);
    }

    private static void LilyDoor(Pen pen, Palette p)
    {
        pen.Rect(-12.5f, -13, 25, 29, p.Panel, 9, 1.4f);
        pen.Shape(Rounds.LilyPad(0, 4, 8), p.Cloth, 0.9f);
        pen.Flower(2, -1, 5, p.Accent, count: 7);
    }

    private static void PondweedEdging(Pen pen, Palette p, float length)
    {
        // The leaves keep 10 clear at either end, and the flower takes the right-hand gap. A
        // length of 60 leaves 40, so five leaves stand at 14, 22, 30, 38 and 46, with the flower
        // at 51. Below 28 there are no leaves; the length must stay above 12, because Bumps would
        // otherwise ask Enumerable.Range for a negative count, which throws.
        foreach (var x in Bumps(length - 20, 8))
        {
            using (pen.At(x + 10, -2))
                pen.Shape("M-4 0 C-4 7 4 7 4 0 Z", p.Cloth, 0.9f);
        }

        pen.Flower(length - 9, 0, 4.5f, p.Accent, count: 7);
    }

    private static void FrogFloormat(Pen pen, Palette p) => OnMat(pen, () =>
    {
        // A dragonfly.
        pen.Rect(-23, -15, 46, 30, p.Cloth, 9);
        // The lower wings mirror the upper ones across the body: 200 is 180 + 20 and 158 is 180 -
        // 22. The body is painted afterwards and hides their roots.
        foreach (var turn in new[] { -20, 22, 158, 200 })
        {
            using (pen.At(6, 0, turn: turn))
                pen.Oval(0, -7, 3, 6.6f, Sky.Light(2), Pen.Fine);
        }

        pen.Patterned("M-19 0 Q-4 -3.4 11 -2.6 V2.6 Q-4 3.4 -19 0 Z", p.Accent, () =>
            pen.Line("M-11 -3 v6 M-6 -3 v6 M-1 -3 v6", Berry, 1.4f), 1.4f);
        pen.Circle(13, 0, 3.8f, Gold, 1.4f);
        pen.Dot(14.4f, -1.6f, 0.8f, Ink);
        pen.Dot(14.4f, 1.6f, 0.8f, Ink);
    });

    private static void FrogWindow(Pen pen, Palette p)
    {
        // The view is through the frog's wide-open mouth.
        Glazed(pen, Outline.Rect(-35, -14, 70, 46, 22), Outline.Rect(-28, -4, 56, 31, 15), p.Main, Sky.Light(), () =>
        {
            pen.Cloud(10, 5, 20, White);
            pen.Shape("M-30 9 Q0 1 30 9 V30 H-30 Z", Leaf, Pen.Fine);
            pen.Oval(0, 22, 30, 11, Sky, Pen.Fine);
            pen.Oval(-9, 18, 7, 2.8f, p.Main, 0.8f);
            pen.Flower(-9, 15, 3.5f, p.Accent);
        });
        // The eyes stick up past the frame, so they are drawn after the window in a scope of their
        // own and not inside the view.
        using (OnWindow(pen))
            pen.FrogEyes(-2, -13, 27, p.Main);
    }

    private static void FrogStove(Pen pen, Palette p)
    {
        using (Range(pen, p.Main, p.Trim, p.Accent))
        {
            Oven(pen, "M-18 -4 Q0 0 18 -4 Q19 16 0 16 T-18 -4 Z");
            pen.FrogEyes(0, -16, 26, p.Main);
            pen.Dot(-19.5f, -6.5f, 2.6f, p.Accent);
            pen.Dot(19.5f, -6.5f, 2.6f, p.Accent);
            FrogFeet(pen, 22, p.Cloth);
        }

        Casserole(pen, p.Accent);
    }

    /// <summary>
    /// Two feet centred 14 either side of the origin, each 14 wide. The y belongs to the scope the
    /// caller has open, which is why the stove passes 22, the fridge 45 and the table 8.
    /// </summary>
    private static void FrogFeet(Pen pen, float y, Color color)
    {
        foreach (var x in new[] { -14f, 14 })
        {
            using (pen.At(x, y))
                pen.Shape("M-7 3 Q-6 -4 0 -4 T7 3 Q5 6 2.5 3 Q0 7 -2.5 3 Q-5 6 -7 3 Z", color, 1.4f);
        }
    }

    private static void FrogFridge(Pen pen, Palette p)
    {
        using (Icebox(pen, p.Main, 0.45f))
        {
            pen.Rect(-16, -14, 33, 58, p.Trim, 15, 1.4f);
            pen.FrogEyes(0, -43, 25, p.Main);
            pen.Smile(0, -29, 27);

            // Its arms are the handles.
            pen.Tube("M-19 -14 Q-19 -3 -12 -1 M19 -14 Q20 -6 17 -2", p.Cloth, 3);
            FrogFeet(pen, 45, p.Cloth);
        }

        // The spots go on the fridge's side face, at the far end of its width, so they need a
        // placement apart from the front's.
        using (pen.PinnedRight(1.1f, FridgeStart + FridgeWidth, 3))
        {
            foreach (var (x, y, size) in new[] { (-4, -24, 5), (6, -12, 3), (-3, 4, 4), (5, 24, 5) })
                pen.Dot(x, y, size, p.Cloth.Light(0.5f));
        }
    }

    private static void FrogKettle(Pen pen, Palette p)
    {
        using (AtKettle(pen))
        {
            // The handle and spout come before the body, which covers the ends where they join it.
            pen.Tube("M-7 -14 C-10 -31 10 -31 7 -14", p.Accent, 1.6f);
            pen.Shape("M-9 -3 Q-16 -5 -18 -14 L-14.5 -15 Q-13 -10 -8 -10 Z", p.Main);
            pen.Patterned(Outline.Oval(0, -6, 12.5f, 9.5f), p.Main, () => pen.Fill(Outline.Oval(0, 3, 9, 5.5f), p.Trim));
            pen.FrogEyes(0, -15, 13, p.Main);
            pen.Smile(0, -8, 14);
        }
    }

    private static void FrogTable(Pen pen, Palette p)
    {
        using (UnderTable(pen))
        {
            // A frog holds the pad up over its head.
            pen.Tube("M-12 -2 Q-24 -10 -20 -28 M12 -2 Q24 -10 20 -28", p.Main, 3.5f);
            pen.Patterned(Outline.Oval(0, -2, 16, 12), p.Main, () => pen.Fill(Outline.Oval(0, 9, 11, 7), p.Trim));
            pen.FrogEyes(0, -12, 16, p.Main);
            pen.Smile(0, -4, 18);
            FrogFeet(pen, 8, p.Cloth);
        }

        // The notch is turned to the front, clear of the plates.
        var pad = Rounds.LilyPad(0, 0, TableRadius * 10);
        // Painted after the UnderTable scope has closed, so the top covers what it overlaps of the
        // frog below. The same pad outline gives the tabletop its shape.
        Tabletop(pen, p.Cloth, () => Veins(pen, 16, p.Main.Light()), pad);
    }

    private static void FrogStool(Pen pen, Palette p)
    {
        using (UnderStool(pen))
        {
            // A toadstool.
            pen.Plump("M-6 -20 Q-6 -8 -10 1 Q0 8 10 1 Q6 -8 6 -20 Z", p.Trim);
            pen.Foliage(-9, 4, 9, 3, p.Cloth, 80);
            // The cap is painted over the stem: its lower edge dips to about y -15 in the middle,
            // which hides the stem's top at -20.
            pen.Patterned("M-19 -22 C-21 -43 21 -43 19 -22 C14 -13 -14 -13 -19 -22 Z", Coral, () =>
            {
                foreach (var (x, y, size) in new[] { (-11, -26, 3.6f), (1, -32, 3.2f), (12, -25, 3.8f), (0, -20, 2.8f) })
                    pen.Fill(Outline.Oval(x, y, size, size * 0.7f), Cream);
            });
        }
    }
}
