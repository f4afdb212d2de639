/*
 * Draws the greenhouse look's room shell, rug, window and furniture. Conservatory hands Shell.Room
 * two callbacks, one for the floor and one for the walls, while the other methods each draw a
 * single piece in frames they open themselves. Desk, bench and chair reuse the shared shadows,
 * slab, legs and cushion, and so keep to the same positions as in the plain theme. Plants come in
 * between or after the structural parts, according to what should overlap them.
 */
namespace Pellory.Art.House;

// The Greenhouse set: glass, rattan, terracotta, and ivy on everything.
internal static partial class Office
{
    private static void Conservatory(Pen pen, Palette p) => Shell.Room(pen, Clay.Light(2), () =>
    {
        Shell.Checks(pen, Clay.Light(1.2f), 2);
        // Puts a star on each inner corner of the 2-unit checks, five by five: joint 7 is column
        // 2, row 1, and lands at 6, 4.
        for (var joint = 0; joint < 25; joint++)
            pen.Fill(Outline.Star(joint % 5 * 2 + 2, joint / 5 * 2 + 2, 0.35f, 4, 0.7f), p.Panel.Light(2));
    }, Sky.Mix(p.Wall, 0.7f), () =>
    {
        // Bushes of radius 1.3 stand only 1.7 apart, so they merge into a hedge whose height
        // repeats every three. They go before the arches and brickwork, which cover them as a
        // window frame and low wall would.
        for (var bush = 0; bush < 8; bush++)
            pen.Dot(bush * 1.7f, 2.6f + bush % 3 * 0.35f, 1.3f, Mint.Mix(p.Wall, 0.2f));
        for (var bay = 0; bay < 4; bay++)
        {
            using var arch = pen.At(bay * 3, 0);
            pen.Line("M0.6 5 l0.7 0.9 M0.7 4.4 l1.2 1.5", White.WithAlpha(0.6f), 2);
            pen.Line("M0 2 V9 M3 2 V9 M0 6.8 C0 9.2 3 9.2 3 6.8 Z", p.Main, 3);
        }

        pen.Fill(Outline.Rect(0, 0, Shell.Size, 2.4f), p.Panel.Mix(Sand, 0.75f));
        // Four courses of nine bricks fill the 2.4 high wall. Odd courses slide back half a brick:
        // brick 10 is column 1, course 1, and starts at 1.5 - 0.75 = 0.75.
        for (var brick = 0; brick < 36; brick++)
            pen.Line(Outline.Rect(brick % 9 * 1.5f - brick / 9 % 2 * 0.75f, brick / 9 * 0.6f, 1.5f, 0.6f), Cream, Pen.Fine);
        pen.Rect(-1, 2.4f, Shell.Size + 2, 0.28f, p.Main, line: Pen.Fine);
    });

    private static void LeafRug(Pen pen, Palette p)
    {
        using var floor = pen.OnFloor();
        using var middle = pen.At(RugX, RugY, turn: -45);
        Outline leaf = "M-3.1 0 C-4.8 -3.4 1.6 -4.4 4 0 C1.6 4.4 -4.8 3.4 -3.1 0 Z";
        Outline slits = "M-1.5 1.5 Q-2.1 1.8 -1.5 3.6 H-0.9 Q-1.1 1.6 -1.5 1.5 Z M0.4 1.3 Q0 1.8 1.2 3.2 L1.8 3 Q0.9 1.3 0.4 1.3 Z";
        // The slits are drawn for one half of the leaf only; scaling y by -1 mirrors them, so an
        // edit to slits changes both halves.
        leaf = leaf - slits - slits.Transformed(Matrix3x2.CreateScale(1, -1));
        var wool = p.Cloth.Mix(Leaf, 0.55f);
        pen.Patterned(leaf, wool, () =>
        {
            pen.Fill(Outline.Rect(-5, 0, 10, 5), wool.Light(0.6f));
            pen.Line("M-3.1 0 H3.4 M-2.6 -2 L-2.7 0 L-2.6 2 M-0.2 -2.4 L-1.3 0 L-0.2 2.4 M2 -1.5 L0.7 0 L2 1.5", wool.Light(3), 2);
        });
    }

    private static void ArchedWindow(Pen pen, Palette p)
    {
        using var wall = AtWindow(pen);
        pen.Shape("M-34 33 V-6 A34 34 0 0 1 34 -6 V33 Z", p.Trim);
        Scenery.Orchard(pen, "M-29 29 V-6 A29 29 0 0 1 29 -6 V29 Z");
        pen.Tube("M-10 29 V-6 A10 10 0 0 1 10 -6 V29 M-29 -6 H29 M0 -16 V-35 M-7 -13 L-20 -27 M7 -13 L20 -27", p.Trim, 1.3f);
        pen.Extrude(Outline.Rect(-39, 31, 76, 4.5f), 6, p.Main);
        pen.Vine("M-35 30 Q-40 0 -32 -20 Q-22 -40 4 -38", Leaf, 10);
        pen.Vine("M16 -36 Q36 -26 36 6", Leaf, 9);
        pen.Flower(-34, -12, 4, Blush);
        pen.Flower(-14, -36, 4, Cream);
        pen.Flower(31, -21, 4, Blush);
    }

    private static void PottingBench(Pen pen, Palette p)
    {
        DeskShadow(pen);
        // Back legs come first, then the low shelf with its pots, then the front legs at 2.15, and
        // the slab over them all. Any other order would put the pots in front of the front legs.
        Legs(0.25f);
        pen.Box(8.3f, 0.3f, 0.35f, 2.4f, 2.1f, 0.16f, Cane);
        using (pen.Standing(9.2f, 2, 0.5f))
            pen.Pot(0, 0, 15, Clay);
        using (pen.Standing(10.3f, 1.3f, 0.5f))
            pen.Pot(0, 0, 12, Clay);
        Legs(2.15f);
        DeskSlab(pen, p.Main, 0.05f, Cane.Light());
        using (pen.OnFloor(DeskTop))
            pen.Line("M5 0.7 h5.9 M5 1.35 h5.9 M5 2 h5.9", Cane.Shade(1.5f), Pen.Fine);
        using var edge = pen.PinnedRight(DeskLeft, 2.6f, DeskTop);
        pen.Vine("M5 46 Q-2 24 4 8 Q14 -2 30 5", Leaf, 9);
        pen.Vine("M62 4 Q80 9 96 3 Q104 12 98 30", Leaf, 9);

        void Legs(float y)
        {
            foreach (var x in new[] { 5.15f, 8.2f, 10.45f })
                pen.Box(x, y, 0, 0.32f, 0.32f, 2.2f, p.Main);
        }
    }

    private static void RattanChair(Pen pen, Palette p)
    {
        ChairLegs(pen, Cane.Shade());
        pen.Cylinder(ChairX, ChairY, SeatTop - 0.4f, 0.95f, 0.25f, Cane);
        Cushion(pen, p.Cloth);
        using (AtChairBack(pen))
        {
            Outline fan = "M-12 3 C-36 -30 -14 -44 0 -44 C14 -44 36 -30 12 3 Z";
            // The spokes fan out from 0, 6 to 45 on either side at -46, beyond the outline at both
            // ends. The tube drawn afterwards along the same fan forms the rim where they stop.
            pen.Patterned(fan, Cane.Light(), () =>
            {
                for (var spoke = -5; spoke <= 5; spoke++)
                    pen.Line(0, 6, spoke * 9, -46, Cane.Shade(2), Pen.Fine);
                pen.Line(Outline.Oval(0, -18, 14, 17), Cane.Shade(2), Pen.Fine);
            });
            pen.Tube(fan, p.Main, 2.4f);
            pen.Vine("M-20 -14 Q-25 -36 -6 -44", Leaf, 7);
        }
    }

    private static void PlantStand(Pen pen, Palette p)
    {
        pen.Shadow(0.1f, 2.9f, 1.35f, 3.2f);
        // Three posts go behind the tiers and the fourth, at 1.3, 6, waits until the plants are
        // in, because it stands nearest the viewer.
        Post(0.2f, 3);
        Post(0.2f, 6);
        Post(1.3f, 3);
        Tier(0.35f, () =>
        {
            pen.Books(-20, 0, 20, 17, p.Cloth, Cream, Clay, Pine);
            Ornaments.Terrarium(pen, 12, 0, Wood, 0.9f);
        });
        Tier(2.05f, () =>
        {
            Ornaments.Cactus(pen, -11, 0, Clay, 0.85f);
            Ornaments.Houseplant(pen, 12, 0, Cream, 0.85f);
        });
        Tier(3.75f, () =>
        {
            Ornaments.Houseplant(pen, -10, 0, Clay);
            Ornaments.Toadstool(pen, 13, 0, Coral, 0.8f);
        });
        Post(1.3f, 6);
        using (AtShelfFront(pen))
            pen.Vine("M-16 -76 Q-30 -66 -25 -48 T-27 -14", Leaf, 9);

        void Post(float x, float y) => pen.Rod(p.Main, 2.8f, (x, y, 0.05f), (x, y, 4.1f));

        // Draws a board and then its plants, in a frame whose zero height is the board's top, z +
        // 0.18. Callers can therefore stand every pot at y 0.
        void Tier(float z, Action plants)
        {
            pen.Box(0.15f, 2.95f, z, 1.25f, 3.1f, 0.18f, Cane);
            using (pen.PinnedLeft(1, 4.5f, z + 0.18f))
                plants();
        }
    }

    private static void Seedlings(Pen pen, Palette p)
    {
        using (OnDesk(pen, 5.9f, 1))
            Ornaments.Terrarium(pen, 0, 0, p.Main, 1.25f);
        pen.Box(7, 0.7f, DeskTop, 2.3f, 1.2f, 0.45f, Clay, Cocoa);
        foreach (var x in new[] { 7.45f, 8.15f, 8.85f })
        {
            using var soil = pen.Standing(x, 1.3f, DeskTop + 0.45f);
            pen.Line(0, 0, 0, -8, Pine);
            pen.Foliage(0, -7, 13, 2, Leaf.Light(), 95);
        }

        // A watering can.
        using var end = OnDesk(pen, 10.2f, 1.3f);
        pen.Tube("M5 -12 C14 -15 14 -2 5 -4 M-5 -4 L-13 -14", p.Accent, 1.8f);
        pen.Plump("M-6 -14 H6 L7 -1 Q0 3 -7 -1 Z", p.Accent, 2, 1.4f);
        pen.Oval(0, -14, 6, 2.2f, Sky, 1.4f);
    }

    private static void FlowerTrough(Pen pen, Palette p)
    {
        BenchShadow(pen);
        pen.Box(0.2f, BenchStart, 0, BenchDepth - 0.2f, BenchLength, 1, p.Main);
        pen.Box(0.1f, BenchStart - 0.1f, 1, BenchDepth, BenchLength + 0.2f, 0.22f, p.Main.Light(), Cocoa);
        using (pen.OnLeftWall(BenchDepth))
            pen.Line("M7 0.1 l1 0.8 l1 -0.8 l1 0.8 l1 -0.8 M7 0.9 l1 -0.8 l1 0.8 l1 -0.8 l1 0.8", p.Trim, 1.6f);
        Color[] blooms = [Coral, Gold, Lilac, Blush, Cream];
        // Flowers step 0.8 towards the viewer, so each overlaps the one before. Heads alternate
        // between -19 and -23, while the stalk ends at -18. Another colour in blooms lengthens the
        // row by 0.8, which the trough must have room for.
        for (var i = 0; i < blooms.Length; i++)
        {
            using var soil = pen.Standing(1, 7.4f + i * 0.8f, 1.2f);
            pen.Line(0, 0, 0, -18, Pine);
            pen.Foliage(0, 0, 16, 3, Leaf, 90);
            pen.Flower(0, -19 - i % 2 * 4, 6.5f, blooms[i], Clay);
        }
    }

    private static void Foxgloves(Pen pen, Palette p)
    {
        pen.RoundShadow(1.5f, 1.5f, 0.9f);
        using var corner = AtCorner(pen);
        foreach (var (turn, height, color) in new[] { (-17, 54, Lilac), (16, 58, Cream), (0, 72, Blush) })
        {
            using var spike = pen.At(0, -20, turn: turn);
            pen.Tube(Outline.Polyline(new(0, 0), new(0, -height)), Leaf, 1.2f);
            // Counts down so that upper bells overlap lower ones. On a stalk of 54, bell 6 hangs
            // at -24 with scale 1.14 and bell 0 sits at the tip, -54, with scale 0.6. Alternate
            // bells lean 28 degrees to opposite sides.
            for (var bell = 6; bell >= 0; bell--)
            {
                using (pen.At(0, bell * 5 - height, 0.6f + bell * 0.09f, bell % 2 == 0 ? 28 : -28))
                    pen.Shape("M0 0 C-5 0 -3 7 -5 10 Q0 13 5 10 C3 7 5 0 0 0 Z", color, Pen.Fine);
            }
        }

        pen.Foliage(0, -18, 24, 5, Leaf, 150);
        pen.Pot(0, 4, 32, p.Main.Mix(Clay, 0.75f));
    }
}
