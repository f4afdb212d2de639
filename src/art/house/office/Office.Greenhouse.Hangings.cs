/*
 * Draws the greenhouse pieces for the picture spots, garland, wall shelf and ceiling. Each method
 * opens the frame for its spot, which places the piece, and then draws around that frame's origin.
 * Backing, boards and cords go down first and vines or flowers last, so that the greenery trails
 * over whatever holds it.
 */
namespace Pellory.Art.House;

// What hangs on the walls and from the ceiling in the greenhouse look.
internal static partial class Office
{
    private static void PressedLeaves(Pen pen, Palette p)
    {
        using var wall = AtLeftPicture(pen);
        pen.Line("M-16 -15 L0 -23 L16 -15", width: Pen.Fine);
        pen.Rect(-21, -15, 42, 30, Cream, line: 1.4f);
        pen.Tube("M-23 -15 H23 M-23 15 H23", p.Main, 2.2f);
        pen.Vine("M-12 11 Q-14 2 -11 -5", Pine, 6);
        pen.Leaf(0, 10, 20, 0, Leaf, 0.9f);
        pen.Line(13, 10, 13, -2, Pine, Pen.Fine);
        pen.Flower(13, -4, 5, Coral);
    }

    private static void HangingPlanter(Pen pen, Palette p)
    {
        using var wall = AtRightPicture(pen);
        pen.Patterned("M0 -30 L26 -15 V15 L0 30 L-26 15 V-15 Z", p.Main.Light(2), () =>
        {
            // Nine crosses, 13 apart, run from -52 to 52 and well past the hexagon, which is only
            // 26 wide to each side, so the lattice reaches every edge.
            for (var lath = -4; lath <= 4; lath++)
            {
                using var across = pen.At(lath * 13, 0);
                pen.Line("M-30 -30 L30 30 M30 -30 L-30 30", p.Main.Shade(), 2);
            }
        });
        Ornaments.Houseplant(pen, -9, 2, Clay, 1.1f);
        Ornaments.Cactus(pen, 11, 16, Cream);
        pen.Vine("M-13 -8 Q-24 6 -16 18 T-14 36", Leaf);
    }

    private static void IvyGarland(Pen pen, Palette p)
    {
        using var wall = AtGarland(pen);
        pen.Vine(WallGarland.Path, Leaf, 10);
        (WallGarland with { Sag = 10 }).Hang(pen, 6, i => pen.Flower(0, 0, 5, i % 2 == 0 ? Cream : p.Accent, Clay));
        pen.Flower(0, 3, 9.5f, Blush, count: 7);
    }

    private static void HerbShelf(Pen pen, Palette p)
    {
        Plank(pen, Cane, p.Main);
        using var shelf = OnWallShelf(pen);
        Ornaments.Houseplant(pen, -32, 0, Clay);
        Ornaments.Terrarium(pen, -10, 0, Wood);
        Ornaments.Cactus(pen, 11, 0, p.Main);
        Ornaments.Houseplant(pen, 32, 0, p.Cloth, 1.15f);
        pen.Vine("M-35 -9 Q-44 0 -40 20", Leaf, 7);
        pen.Vine("M35 -10 Q45 -2 40 12 T42 30", Leaf, 7);
    }

    private static void HangingBasket(Pen pen, Palette p)
    {
        using var ceiling = UnderCeiling(pen);
        // The cord stops at -32, the same point where the basket's two ropes meet, so both numbers
        // must change together.
        Cord(pen, Cane, -32);
        pen.Foliage(0, -2, 25, 7, Leaf, 160);
        pen.Line("M-16 -3 L0 -32 L16 -3", Cocoa, 1.4f);
        pen.Patterned("M-17 -4 Q0 0 17 -4 C16 19 -16 19 -17 -4 Z", p.Main, () =>
            pen.Line("M-16 -3 L-8 12 L0 -2 L8 12 L16 -3 M-17 4 Q0 9 17 4", Cream, 1.4f));
        pen.Vine("M-14 -3 Q-25 6 -20 24", Leaf);
        pen.Vine("M13 -3 Q24 4 21 19", Leaf);
    }
}
