/*
 * Paints a greenhouse-themed kitchen: glazed walls, clay floor, brick oven, wicker larder, and
 * furniture trailing vines. Each piece is painted back to front, with vines mostly last so that
 * they grow over what is already there. Furniture methods work inside placement scopes, in art
 * pixels with y downwards, while the room's floor and walls are measured in tiles. RattanDoor and
 * IvyEdging are not called here: the PottingBench joinery takes them as delegates and decides
 * where they are drawn. Tomettes paints the floor for GreenhouseWallsFloor.
 */
namespace Pellory.Art.House;

// The greenhouse look: glass, brick, terracotta and cane, with ivy over all of it.
internal static partial class Kitchen
{
    private static void GreenhouseWallsFloor(Pen pen, Palette p)
    {
        var terracotta = Clay.Mix(p.Floor, 0.55f);
        Shell.Room(pen, terracotta.Shade(0.8f), () => Tomettes(pen, terracotta), Glazing, () =>
        {
            // Shrubs beyond the panes.
            for (var i = 0; i < 9; i++)
                pen.Dot(i * 1.5f, 4.2f + i * 3 % 4 * 0.3f, 1.15f, Leaf.Mix(Glazing, i % 2 == 0 ? 0.5f : 0.68f));
            Grid(pen, 2, Shell.WallHeight, p.Panel.Shade(), 4);
            Grid(pen, 2, Shell.WallHeight, Cream, 2.2f);

            // A splashback of green glazed tiles, each fired a little differently.
            const float Tile = Splashback / 5;
            pen.Fill(Outline.Rect(0, 0, Shell.Size, Splashback), Cream);
            // One pass for each shade gathers the tiles of that shade into a single outline and
            // fills them together; a null leaves the cell out of the pass. The mix with Pine goes
            // 0.2, 0.35, 0.5, and just the last shade is lightened as well. The cream laid
            // beforehand shows through the gaps.
            for (var shade = 0; shade < 3; shade++)
            {
                pen.Fill(Shell.Cells(16, 5, (column, row) => (column * 7 + row * 3) % 3 == shade
                    ? Shell.Square(column * Tile, row * Tile, Tile, 0.05f)
                    : null), p.Panel.Mix(Pine, 0.2f + shade * 0.15f).Light(shade == 2 ? 0.8f : 0));
            }

            pen.Rect(-1, Splashback, Shell.Size + 2, 0.22f, p.Main, line: Pen.Fine);
            // The vine's path is in art pixels, but the wall is in tiles with y upwards. The
            // stretch converts between them, and its negative y makes the vine hang down. It has
            // to come after the move, so that 8.65 is still read as a height in tiles.
            using (pen.At(0, 8.65f))
            using (pen.Stretch(1 / Iso.Unit, -1 / Iso.Rise))
                pen.Vine("M0 0 q18 8 35 0 t35 0 t35 0 t35 0 t35 0 t35 0", Leaf, 9);
        });
    }

    // Six-sided floor tiles of red clay, in three firings.
    private static void Tomettes(Pen pen, Color clay)
    {
        const float Radius = 0.62f;
        // The remainder picks one of three firings for each cell, and a step along either a row or
        // a column changes it: cell (0, 0) gives 0, (1, 0) gives 2 and (0, 1) gives 2. The firings
        // are lightened by 0.3, 0.75 and 1.2.
        for (var firing = 0; firing < 3; firing++)
        {
            pen.Fill(Shell.Cells(15, 13, (column, row) => (column * 5 + row * 2) % 3 == firing ? Shell.Hexagon(column, row, Radius) : null),
                clay.Light(0.3f + firing * 0.45f));
        }

        // The joints are drawn in one go after the fills, since a later fill would cover part of
        // its neighbours' edges.
        pen.Line(Shell.Cells(15, 13, (column, row) => Shell.Hexagon(column, row, Radius)), clay.Light(2.4f), 1.4f);
    }

    private static void RattanDoor(Pen pen, Palette p)
    {
        // Fills the 26 by 32 space of a joinery door: the arch springs from y -4 and rises 12 to
        // reach -16. The wicker panel follows it 3 further in, and the knob is on the right, the
        // side a door opens from.
        pen.Shape("M-12.5 16 V-4 A12.5 12 0 0 1 12.5 -4 V16 Z", Wood, Pen.Fine);
        pen.Wicker("M-9.5 13 V-4 A9.5 9 0 0 1 9.5 -4 V13 Z", 5);
        pen.Circle(10, 3, 2, Clay, Pen.Fine);
    }

    private static void IvyEdging(Pen pen, Palette p, float length)
    {
        // Both vines start 6 in from the right end; one runs 38 leftwards and the other hangs 22
        // down. On a length of 60 the first goes from 54 back to 16.
        using (pen.At(length - 6, 0))
        {
            pen.Vine("M0 0 q-9 5 -18 1 t-20 1", Leaf, 7.5f);
            pen.Vine("M0 0 q4 8 0 13 t0 9", Leaf, 7);
        }
    }

    private static void GreenhouseFloormat(Pen pen, Palette p) => OnMat(pen, () =>
    {
        // An open pod, with four peas asleep in it.
        pen.Tube("M-22 0 q-5 -2 -3 -7 t4 0", Pine, 2);
        pen.Shape("M-23 0 C-18 -17 16 -16 27 -3 C18 17 -18 17 -23 0 Z", Pine.Mix(p.Cloth, 0.25f));
        pen.Fill("M-20 0 C-15 -11 14 -11 23 -2 C15 11 -15 11 -20 0 Z", Pine.Shade(2));
        // Gives peas at -13, -3.8, 5.4 and 14.6. The limit of 16 lies well clear of the last one,
        // so float rounding can't change the count. They are 10.8 wide but 9.2 apart, so each
        // overlaps the one before.
        for (var x = -13f; x < 16; x += 9.2f)
        {
            // Disposed at the end of each turn of the loop, so that the shift and tilt don't add
            // up from pea to pea.
            using var pea = pen.At(x, -0.3f, turn: -45);
            pen.Circle(0, 0, 5.4f, Mint, 1.4f);
            pen.BothSides(() => pen.Line("M1 -0.6 q1 1.8 2 0", width: Pen.Fine));
        }
    });

    private static void GreenhouseWindow(Pen pen, Palette p)
    {
        Glazed(pen, "M-33 32 V-6 A33 29 0 0 1 33 -6 V32 Z", "M-28 27 V-6 A28 24 0 0 1 28 -6 V27 Z", p.Main, Sky.Light(), () =>
        {
            pen.Shape("M-30 14 Q0 4 30 14 V30 H-30 Z", Leaf, Pen.Fine);
            foreach (var (x, y) in new[] { (-18, 3), (0, 1), (18, 4) })
            {
                pen.Line(x, y, x, 28, Pine, 1.5f);
                pen.Flower(x, y, 6.5f, p.Accent, Cocoa, 9);
            }

            // The glazing bars come last inside the view, to stand in front of the flowers.
            pen.Line("M-28 -7 H28 M-9 -7 V27 M9 -7 V27 M0 -7 V-30 M0 -7 L-19 -24 M0 -7 L19 -24", Cream, 1.8f);
        });
        using (OnWindow(pen))
        {
            pen.Vine("M-4 -33 Q-34 -28 -32 18", Leaf);
            pen.Vine("M6 -33 Q30 -28 32 0", Pine.Light());
        }
    }

    private static void GreenhouseStove(Pen pen, Palette p)
    {
        using (Range(pen, Clay.Light(0.6f), Sand, Gold))
        {
            // A brick bread oven, with its fire lit.
            pen.Line("M-23 -13 H23 M-23 -5 H23 M-23 3 H23 M-23 11 H23 M-10 -20 v7 M8 -20 v7 M-17 -13 v8 M17 -13 v8", Sand, Pen.Fine);
            // The arch is 18 by 17 and the mouth drawn over it 13 by 12, which leaves a ring 5
            // thick. The short joint lines span that ring, as at the top, from y -13 to -8.
            pen.Shape("M-18 18 V4 A18 17 0 0 1 18 4 V18 Z", p.Trim, Pen.Fine);
            pen.Line("M0 -13 v5 M-12 -8.5 l3 4 M12 -8.5 l-3 4 M-18 4 h5 M18 4 h-5", width: 0.8f);
            pen.Patterned("M-13 18 V4 A13 12 0 0 1 13 4 V18 Z", Ink, () =>
            {
                pen.Glow(0, 12, 18, Coral);
                pen.Fill("M-7 15 Q-10 7 -4 3 L-3 7 Q-2 0 2 -3 Q2 4 6 5 Q10 10 7 15 Z", Gold);
                pen.Tube("M-8 16 L8 14 M-7 13.5 L8 16.5", Cocoa, 1.6f);
            }, Pen.Fine);
        }

        using (OnBurner(pen))
        {
            // A tagine.
            pen.Oval(0, -1, 13, 6, Clay);
            pen.Plump("M-11 -4 Q-3 -12 -2.5 -19 H2.5 Q3 -12 11 -4 Q0 3 -11 -4 Z", p.Main);
            pen.Line("M-6 -6 l3 3 l3 -3 l3 3 l3 -3", Cream, Pen.Fine);
            pen.Oval(0, -20, 4, 2.2f, Clay, 1.4f);
        }
    }

    private static void GreenhouseFridge(Pen pen, Palette p)
    {
        using (Icebox(pen, Wood, 0))
        {
            // A glazed larder, with the harvest on show.
            pen.Patterned("M-17 -13 V-30 A17 14 0 0 1 17 -30 V-13 Z", Glazing, () =>
            {
                pen.Foliage(-8, -24, 9, 3, Leaf, 70);
                pen.Shape("M-11.5 -25 H-4.5 L-8 -12 Z", Coral.Mix(Gold, 0.4f), Pen.Fine);
                pen.Shape("M1 -12 V-27 L3 -31 V-35 H8 V-31 L10 -27 V-12 Z", White, Pen.Fine);
                pen.Circle(11, -17, 4.5f, Berry, Pen.Fine);
                pen.Circle(0, -17, 5, Leaf, Pen.Fine);
            });
            pen.Rect(-18, -9, 36, 53, p.Main, 2, Pen.Fine);
            pen.Wicker(Outline.Rect(-14, -5, 28, 45, 2), 6);
            pen.Circle(-15, 2, 2.4f, Gold, Pen.Fine);
            pen.Vine("M-12 -47 Q24 -52 20 -30 T21 0", Leaf);
        }

        // Pinned at the top of the fridge's side, so that y counts down from there and the vines
        // hang from the edge.
        using (pen.PinnedRight(1.2f, FridgeStart + FridgeWidth, FridgeTop))
        {
            pen.Line("M-8 2 V94 M5 2 V94", Wood.Shade(), Pen.Fine);
            pen.Vine("M-6 1 q-7 14 0 28 t0 30", Leaf);
            pen.Vine("M9 1 q5 10 0 18 t0 14", Pine.Light());
        }
    }

    private static void GreenhouseKettle(Pen pen, Palette p)
    {
        using (AtKettle(pen))
        {
            // A glass pot of flower tea.
            pen.Tube("M8 -14 C19 -16 17 -2 9 -3", Cane, 1.6f);
            pen.Shape("M-9 -3 Q-15 -6 -17 -15 L-14 -16 Q-12 -10 -8 -11 Z", Glazing, 1.4f);
            pen.Patterned(Outline.Oval(0, -7, 11.5f, 10.5f), Glazing, () =>
            {
                // The tea starts at y -11 while the pot's top is at -17.5, which leaves clear
                // glass above it.
                pen.Fill(Outline.Rect(-12, -11, 24, 16), Gold.Mix(p.Cloth, 0.25f));
                pen.Flower(0, -4, 5, Blush);
            });
            pen.Leaf(0, -18, 9, 25, Leaf);
            pen.Oval(0, -17, 6, 2.4f, Wood, 1.4f);
        }
    }

    private static void GreenhouseTable(Pen pen, Palette p)
    {
        using (UnderTable(pen))
        {
            pen.Wicker("M-20 -32 Q-8 -14 -19 3 Q0 17 19 3 Q8 -14 20 -32 Z", 6, Pen.Bold);
            pen.Tube("M-19 3 Q0 17 19 3", Wood, 2);
            pen.Vine("M-17 4 Q-18 -8 -2 -14", Leaf);
        }

        // Ferns pressed under glass.
        Tabletop(pen, Wood, () =>
        {
            pen.Circle(0, 0, 13.8f, Glazing.Mix(p.Main, 0.25f), Pen.Fine);
            // Eight fronds, 45 degrees apart, each starting 4 out from the centre.
            for (var turn = 0; turn < 360; turn += 45)
            {
                using (pen.At(0, 0, turn: turn))
                    pen.Leaf(0, -4, 8, 0, Leaf, 0.8f);
            }
        });
    }

    private static void GreenhouseStool(Pen pen, Palette p)
    {
        // An upturned flowerpot under a moss cushion.
        pen.RoundShadow(StoolX, StoolY, 0.85f);
        pen.Cylinder(StoolX, StoolY, 0, 0.76f, 0.32f, Clay.Light(0.5f));
        // The wall of the pot stands on the 0.32 high rim, and its height is what remains up to
        // the underside of the seat board. Changing the rim's height means changing all three uses
        // of 0.32, or the pot no longer meets the seat. The top is narrower because the pot is
        // upside down.
        pen.Cylinder(StoolX, StoolY, 0.32f, 0.68f, SeatTop - Board - 0.32f, Clay, topRadius: 0.54f);
        Seat(pen, Outline.Circle(0, 0, 6.4f), Leaf.Mix(p.Cloth, 0.3f), () =>
        {
            pen.Flower(-2, 2, 1.9f, White);
            pen.Flower(2.5f, -1, 1.9f, Blush);
        });
        using (pen.Standing(StoolX, StoolY))
            pen.Vine("M-10 -22 Q-12 -8 4 -4", Leaf, 7);
    }
}
