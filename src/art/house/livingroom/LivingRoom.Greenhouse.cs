/*
 * Draws the living room as a garden room, with trellis walls, cane seats, a tree-stump table and
 * flower-shaped lamp and clock. Each method paints one object and is independent of the others;
 * the shared frames and helpers, among them TableSlab and Stand, fix where it goes and how large
 * it may be. Shapes are laid down from back to front, and leaves or vines usually come late so
 * that they climb over the finished piece. Leaf, Cane and Clay are fixed colours, so a palette
 * change recolours only part of each object.
 */
namespace Pellory.Art.House;

// The Greenhouse set: a garden room of trellis, cane and big leaves.
internal static partial class LivingRoom
{
    private static void TrellisRoom(Pen pen, Palette p) => Shell.Room(pen, p.Panel, () =>
    {
        for (var flag = 0; flag < 42; flag++)
        {
            // Flags form six rows of seven, with odd rows moved one unit left as in brickwork.
            // Flag 9 is column 2 of row 1, so x is 4 - 1 + 0.08 = 3.08 and y is 2.08. Seven
            // columns of 2 still reach x 13 in a shifted row.
            var stone = Outline.Rect(flag % 7 * 2 - flag / 7 % 2 + 0.08f, flag / 7 * 2 + 0.08f, 1.84f, 1.84f, 0.4f);
            pen.Fill(stone, Sand.Shade(flag * 5 % 3 * 0.25f));
        }
    }, p.Wall, () =>
    {
        // Starting a full wall height before the edge lets the slanting laths that enter from the
        // side fill the first corner as well.
        for (var along = -Shell.WallHeight; along < Shell.Size; along += 1.5f)
        {
            pen.Line(along, 0, along + Shell.WallHeight, Shell.WallHeight, p.Wall.Mix(p.Main, 0.45f), 2);
            pen.Line(along, Shell.WallHeight, along + Shell.WallHeight, 0, p.Wall.Mix(p.Main, 0.45f), 2);
        }

        Shell.Wainscot(pen, p.Main, 2);
        using (pen.At(0, Shell.WallHeight))
        using (pen.Stretch(1 / Iso.Unit, -1 / Iso.Rise))
            pen.Vine(new Garland(0, 2, 210, 4, 6).Path, Leaf, 10);
    });

    private static void JuteRug(Pen pen, Palette p)
    {
        using var floor = pen.OnFloor();
        using var middle = pen.At(RugX, RugY);
        // Everything below is drawn round and widened by this stretch. It has to enclose the petal
        // turns, so that the whole ring becomes an oval.
        using var oval = pen.Stretch(1.35f, 1);
        // Eighteen steps of 20 degrees close the circle, and an even count keeps the two colours
        // alternating across the join.
        for (var petal = 0; petal < 18; petal++)
        {
            using var turned = pen.At(0, 0, turn: petal * 20);
            pen.Shape("M1.7 -0.3 Q2.3 -0.45 2.65 0 Q2.3 0.45 1.7 0.3 Z", petal % 2 == 0 ? p.Cloth : p.Main, Pen.Fine);
        }

        // The mat covers the petals' inner ends, which start at 1.7, inside its radius of 1.95.
        pen.Circle(0, 0, 1.95f, Cane.Light(), 1.4f);
        for (var coil = 1; coil < 6; coil++)
            pen.Line(Outline.Circle(0, 0, coil * 0.33f), coil == 4 ? Clay : Cane.Shade(0.5f), coil == 4 ? 3 : 1.3f);
    }

    private static void PergolaWindow(Pen pen, Palette p)
    {
        using var wall = AtWindow(pen);
        Outline gable = "M-40 28 V-18 L0 -34 L40 -18 V28 Z";
        Scenery.Orchard(pen, gable);
        pen.Tube("M-14 -28 V28 M14 -28 V28 M-40 -14 H40", Cream, 1.6f);
        pen.Tube(gable, p.Main, 4);
        pen.Vine("M0 -35 L-42 -19 Q-47 -4 -43 12", Leaf, 9);
        pen.Vine("M0 -35 L42 -19 Q46 -10 44 0", Leaf, 9);

        // Wisteria.
        foreach (var x in new[] { -33, -20, 21, 34 })
        {
            // The roof falls 16 over 40, a slope of 0.4, from its peak at -34. Using the same
            // slope from -30 hangs each bunch 4 below the roof line: x -33 gives -16.8, where the
            // roof is at -20.8.
            using var bunch = pen.At(x, Math.Abs(x) * 0.4f - 30);
            pen.Shape(Outline.Circle(0, 3, 4.2f) + Outline.Circle(0, 8, 3.4f) + Outline.Circle(0, 12.5f, 2.2f), Lilac, Pen.Fine);
        }
    }

    private static void RattanCouch(Pen pen, Palette p)
    {
        Outline back = "M-51 -6 V-34 C-51 -70 51 -70 51 -34 V-6 Z";
        var hoop = new Flank("M5 0 V-16 C5 -44 47 -44 47 -16 V0 H42 C40 -15 12 -15 10 0 Z", Cane, () =>
        {
            // The wicker fills the opening of the hoop, so its outline must be reshaped along with
            // the flank's inner curve.
            pen.Wicker("M10 -14 C8 -39 44 -39 42 -14 Q26 -20 10 -14 Z", 6);
            pen.Vine("M7 -2 Q2 -24 16 -34", Leaf, 8);
        });
        CouchFrame(pen, back, Cane, p.Cloth, hoop, () =>
        {
            pen.Wicker("M-46 -20 V-34 C-46 -63 46 -63 46 -34 V-20 Z", 7);
            pen.Vine("M-50 -32 Q-46 -56 -14 -61", Leaf, 9);
            pen.Vine("M22 -60 Q44 -56 50 -38", Leaf, 9);
        });
    }

    private static void LeafChair(Pen pen, Palette p)
    {
        // The side veins spring from (19, -16) and (29, -23), both points on the midrib's curve.
        // If that curve changes, these must be placed again.
        var leaf = new Flank("M8 0 L10 -8 C0 -32 30 -38 50 -33 C49 -18 45 -12 39 -8 L42 0 H37 L33 -6 H16 L13 0 Z", Leaf, () =>
            pen.Line("M12 -9 Q26 -24 45 -30 M19 -16 l-1 -10 M19 -16 l12 4 M29 -23 l1 -8 M29 -23 l11 4", Mint, 1.4f));
        ChairFrame(pen, "M-18 -6 V-22 C-32 -46 -12 -62 0 -70 C12 -62 32 -46 18 -22 V-6 Z", Cane, p.Trim, leaf, () =>
            pen.Leaf(0, -20, 45, 0, p.Cloth, 1.45f));
    }

    private static void StumpTable(Pen pen, Palette p)
    {
        PedestalFoot(pen, Cocoa, 1.15f, 0.95f);
        TableSlab(pen, Outline.Oval(0, 0, 1.5f, 1.2f), Cocoa.Light(), Sand, () =>
        {
            // The four growth rings reach 1.24 by 0.96, inside the 1.5 by 1.2 top, so a plain rim
            // remains.
            for (var year = 1; year < 5; year++)
                pen.Line(Outline.Oval(0, 0, year * 0.31f, year * 0.24f), Cane, Pen.Fine);
        });
        // The pen returns to floor level here, after the slab, so that the vine and toadstool
        // stand in front of the foot.
        using var floor = pen.Standing(TableX, TableY);
        pen.Vine("M-30 -16 Q-24 2 -4 6", Leaf);
        Ornaments.Toadstool(pen, 19, 12, p.Accent, 0.7f);
    }

    private static void IvyTelevision(Pen pen, Palette p)
    {
        Stand(pen, p.Main, Cane, () => pen.Pot(0, 0, 13, Clay));
        using (AtScreen(pen, 0.4f))
            pen.Extrude(Outline.Rect(-28, -40, 56, 40, 2), 12, Cane, Cane);
        // The case is 12 deep and starts at 0.4, which puts its front at 1.09. The aerial and ivy
        // are drawn on this plane too, over the finished case.
        using var front = AtScreen(pen, 1.09f);
        pen.Patterned(Outline.Rect(-24, -36, 48, 32, 2), Sky.Light(2), () =>
        {
            pen.Foliage(-12, -6, 24, 5, Leaf);
            // The hill follows the foliage and buries its base.
            pen.Fill("M-24 -9 Q0 -14 24 -8 V0 H-24 Z", Pine);

            // Tonight's programme: a snail.
            pen.Tube("M3 -10 H16 Q19 -11 19 -17", Sand, 2.2f);
            pen.Circle(9, -16, 5.5f, Clay, Pen.Fine);
            pen.Line("M9 -16 a1.5 1.5 0 0 1 3 0 a3 3 0 0 1 -6 0", width: 0.8f);
        }, Pen.Fine);
        pen.Tube("M-6 -56 L4 -43 L18 -55", Pine, 0.8f);
        pen.Leaf(-6, -55, 9, -40, Leaf);
        pen.Leaf(18, -54, 9, 45, Leaf);
        pen.Vine("M2 -43 Q-30 -46 -29 -18", Leaf);
    }

    private static void BellflowerLamp(Pen pen, Palette p)
    {
        using var floor = AtLamp(pen);
        pen.Glow(-2, -70, 32, Gold.WithAlpha(0.48f));
        pen.Leaf(9, -42, 20, 50, Leaf);
        pen.Leaf(6, -32, 20, -45, Leaf);
        pen.Tube("M0 -10 C16 -50 22 -104 4 -102 Q-3 -101 -3 -92", Pine, 2.4f);
        pen.Pot(0, 3, 20, Clay);
        // The bulb must precede the bell, which then covers its upper part and leaves the glow
        // peeping from the hem.
        pen.Circle(-3, -70, 5, Gold.Light(2), Pen.Fine);
        Outline bell = "M-19 -70 Q-14 -76 -14 -84 C-12 -98 6 -98 8 -84 Q8 -76 13 -70 Q6 -68 3 -74 Q-3 -66 -9 -74 Q-12 -68 -19 -70 Z";
        pen.Plump(bell, p.Accent.Light());
    }

    private static void FigTree(Pen pen, Palette p)
    {
        using var floor = AtCorner(pen);
        pen.Tube("M0 -20 Q-3 -56 0 -92", Cocoa, 2.6f);
        for (var i = 0; i < 8; i++)
            pen.Leaf(-1, -38 - i * 7.5f, 27 - i * 0.5f, (i % 2 * 2 - 1) * (78 - i * 6), i % 3 == 0 ? Pine : Leaf, 1.25f);
        pen.Leaf(0, -90, 22, 0, Leaf.Light(), 1.2f);
        // The basket is last because the trunk starts at -20, below its rim, and needs its foot
        // hidden.
        pen.Patterned("M-16 -26 Q0 -21 16 -26 L14 0 Q0 8 -14 0 Z", Cane, () =>
        {
            pen.Line("M-16 -19 Q0 -13 16 -19 M-16 -4 Q0 3 16 -4", Cane.Shade(2), Pen.Fine);
            pen.Line("M-16 -12 Q0 -5 16 -12", p.Cloth, 5);
        });
    }

    private static void LeafCushion(Pen pen, Palette p)
    {
        using var seat = AtCushion(pen);
        pen.Plump("M0 -2 C-20 8 -16 -16 2 -26 C16 -16 18 8 0 -2 Z", p.Main.Light(), 2);
        pen.Line("M0 -3 L1.5 -20 M-7 -9 L0 -6 L8 -9 M-4 -16 L1 -13 L6 -16", p.Main.Shade(3), Pen.Fine);
        pen.Flower(8, -3, 4, p.Accent, Cream);
    }

    private static void SunflowerPoster(Pen pen, Palette p) => Poster(pen, p.Main, Cream, () =>
    {
        pen.Line(0, -6, 0, 22, Pine, 2);
        pen.Leaf(0, 14, 10.5f, -55, Leaf);
        pen.Leaf(0, 10, 10.5f, 55, Leaf);
        // The flower head covers the top of the stem, which ends at -6, and the brown disc then
        // covers the petals' centre.
        pen.Flower(0, -8, 11, Gold, count: 9);
        pen.Circle(0, -8, 4.5f, Cocoa, Pen.Fine);
    });

    private static void SunflowerClock(Pen pen, Palette p)
    {
        using var wall = AtClock(pen);
        // The vine begins at y 12, behind the star of petals, and so appears to grow from under
        // the clock.
        pen.Vine("M0 12 Q-4 24 1 34", Leaf);
        pen.Shape(Outline.Star(0, 0, 19, 12, 0.68f), p.Accent, 1.4f);
        pen.Circle(0, 0, 11, Cream, 1.4f);
        ClockHands(pen, 8.5f, Cocoa, Ink);
    }
}
