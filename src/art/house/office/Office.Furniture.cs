/*
 * Draws the floor-standing furniture of the plain office, along with the shadows, desk slab, chair
 * parts, carcass, cubby and keys that the other themes reuse. A piece takes a Pen and a Palette,
 * opens a coordinate frame with using, and draws in it until the frame is disposed. Nothing is
 * returned or stored, so the picture depends on call order: later shapes cover earlier ones, and
 * shadows and legs must come first. Floor frames measure in room units, while standing and pinned
 * frames use much finer ones, with negative y pointing up.
 */
namespace Pellory.Art.House;

// What stands on the floor, in the plain themes.
internal static partial class Office
{
    private static void Rug(Pen pen, Palette p)
    {
        using var floor = pen.OnFloor();
        using var middle = pen.At(RugX, RugY);
        pen.Shape(Rounds.Scalloped(3, 24, 0.41f), p.Cloth.Light(3));
        pen.Circle(0, 0, 2.9f, p.Cloth, Pen.Fine);
        pen.Dot(0, 0, 2.2f, p.Cloth.Light(3));
        pen.Dot(0, 0, 1.95f, p.Cloth.Light(0.5f));
        foreach (var (x, y) in Rounds.Ring(20, 2.55f))
            pen.Dot(x, y, 0.11f, Cream);
        // Ten petals at 36 degrees close the circle, and the even count keeps the colours
        // alternating where petal 9 meets petal 0. Each turn is undone after its pass, so the
        // angles don't add up.
        for (var petal = 0; petal < 10; petal++)
        {
            using var turned = pen.At(0, 0, turn: petal * 36);
            pen.Fill("M0.5 0 Q1.2 -0.55 1.75 0 Q1.2 0.55 0.5 0 Z", petal % 2 == 0 ? Cream : p.Accent.Light());
        }

        pen.Dot(0, 0, 0.36f, Gold);
    }

    private static void Desk(Pen pen, Palette p)
    {
        DeskShadow(pen);
        foreach (var y in new[] { 0.45f, 2.2f })
            pen.Cylinder(DeskLeft + 0.4f, y, 0, 0.11f, 2.2f, p.Main.Shade(), topRadius: 0.19f);
        pen.Box(DeskLeft + 0.3f, 0.3f, 1.75f, 3.6f, 2, 0.45f, p.Main.Shade(0.5f));
        pen.Box(8.7f, 0.25f, 0, 2, 2.15f, 2.2f, p.Main);
        // The pin is the middle of the drawer unit's front: 8.7 + 2 / 2 = 9.7 across and 0.25 +
        // 2.15 = 2.4 forward. If the box changes, these must follow.
        using (pen.PinnedRight(9.7f, 2.4f, 0))
        {
            foreach (var top in new[] { -36, -19 })
            {
                pen.Rect(-13.5f, top, 27, 14, p.Trim, 2.5f, Pen.Fine);
                pen.Circle(0, top + 7, 2.3f, p.Cloth, Pen.Fine);
            }
        }

        // A sock in progress, tucked under the top.
        using (pen.PinnedLeft(10.7f, 1.3f, 1.75f))
        {
            pen.Patterned("M-3 0 H6 V15 Q5 22 -5 23 Q-12 21 -8 16 L-3 13 Z", p.Cloth, () =>
                pen.Line("M-5 3 H8 M-5 9 H8 M-10 16 l5 8", Cream, 2.4f), 1.4f);
            pen.Circle(1.5f, 0, 1.4f, Gold, Pen.Fine);
        }

        DeskSlab(pen, p.Main, 0.3f);
        using (pen.OnFloor(DeskTop))
            pen.Rect(6.7f, 0.6f, 2.9f, 1.7f, p.Accent.Light(), 0.25f, Pen.Fine);
    }

    private static void DeskShadow(Pen pen) => pen.Shadow(DeskLeft, 0.1f, DeskWidth - 0.1f, DeskDepth);

    /// <summary>
    /// Starts 0.32 below DeskTop and is 0.32 thick, so its upper face lands on DeskTop, where the
    /// desk items are placed. A null top is passed on, leaving that colour to Box.
    /// </summary>
    private static void DeskSlab(Pen pen, Color color, float radius, Color? top = null) =>
        pen.Box(DeskLeft, 0.1f, DeskTop - 0.32f, DeskWidth, DeskDepth, 0.32f, color, top, radius);

    private static void Chair(Pen pen, Palette p)
    {
        ChairLegs(pen, p.Main);
        // The seat spans 0.35 to 0.15 below SeatTop, so the legs, which stop 0.3 below, end inside
        // it and the cushion has room on top.
        pen.Cylinder(ChairX, ChairY, SeatTop - 0.35f, 0.98f, 0.2f, p.Main);
        Cushion(pen, p.Cloth);
        using (AtChairBack(pen))
        {
            pen.Tube("M-10 2 L-14 -28 M-3 2 L-5 -28 M4 2 L5 -28 M11 2 L14 -28", p.Main, 2.2f);
            Outline rail = "M-18 -22 Q-21 -35 -10 -37 Q0 -40 10 -37 Q21 -35 18 -22 Q0 -26 -18 -22 Z";
            pen.Extrude(rail, 3, p.Main, p.Main);
            pen.Heart(3, -29.5f, 5, p.Trim);
        }
    }

    /// <summary>
    /// Splays each leg by scaling one offset twice, by 1.15 at the foot and 0.8 under the seat: 0.6
    /// becomes 0.69 on the floor and 0.48 at the top. The back pair goes first, so the front pair
    /// overlaps it.
    /// </summary>
    private static void ChairLegs(Pen pen, Color color)
    {
        pen.RoundShadow(ChairX, ChairY, 1.1f);
        foreach (var (x, y) in new[] { (-0.7f, -0.55f), (0.6f, -0.6f), (-0.6f, 0.6f), (0.7f, 0.55f) })
            pen.Rod(color, 3, (ChairX + x * 1.15f, ChairY + y * 1.15f, 0.05f), (ChairX + x * 0.8f, ChairY + y * 0.8f, SeatTop - 0.3f));
    }

    private static void SwivelBase(Pen pen, Color color)
    {
        pen.RoundShadow(ChairX, ChairY, 1.1f);
        foreach (var (x, y) in new[] { (-0.9f, 0f), (0f, -0.9f), (0.9f, 0f), (0f, 0.9f) })
        {
            using (pen.Standing(ChairX + x, ChairY + y))
                pen.Circle(0, -1, 2.6f, Slate, Pen.Fine);
            pen.Rod(color, 2.6f, (ChairX + x, ChairY + y, 0.22f), (ChairX, ChairY, 0.35f));
        }

        pen.Rod(color, 4, (ChairX, ChairY, 0.35f), (ChairX, ChairY, SeatTop - 0.3f));
    }

    private static void Cushion(Pen pen, Color color)
    {
        using var seat = pen.Standing(ChairX + 0.05f, ChairY, SeatTop);
        pen.Plump("M-20 0 C-20 -13 20 -13 20 0 C22 15 -22 15 -20 0 Z", color);
        pen.Line("M-16 3 Q0 12 16 3 M-4 -3 l8 4 M4 -3 l-8 4", color.Shade(2), Pen.Fine);
    }

    private static void Bookcase(Pen pen, Palette p)
    {
        Carcass(pen, Outline.Rect(-ShelfWidth / 2, -ShelfHeight, ShelfWidth, ShelfHeight, 3), p.Main);
        using var front = AtShelfFront(pen);
        // Opening and contents share the shelf front's frame. This cubby runs from -83 to -58, so
        // its books and cactus stand at -58; move them together.
        Cubby(pen, Outline.Rect(-24, -83, 48, 25, 2), p.Main, () =>
        {
            pen.Books(-23, -58, 28, 21, p.Cloth, Gold, p.Accent, Cream, Plum);
            Ornaments.Cactus(pen, 15, -58, p.Trim, 0.8f);
        });
        Cubby(pen, Outline.Rect(-24, -54, 48, 25, 2), p.Main, () =>
        {
            Ornaments.Yarn(pen, -16, -29, 7, p.Cloth);
            Ornaments.Yarn(pen, -5, -29, 5.5f, Gold);
            pen.Books(2, -29, 22, 21, Leaf, Cream, p.Accent, Berry);
        });
        foreach (var side in new[] { -1, 1 })
        {
            pen.Rect(side * 12.5f - 11.5f, -25, 23, 20, p.Trim, 2, Pen.Fine);
            pen.Circle(side * 5, -15, 2, p.Cloth, Pen.Fine);
        }
    }

    /// <summary>The body of a bookcase whose face has this outline.</summary>
    private static void Carcass(Pen pen, Outline face, Color color)
    {
        pen.Shadow(0.1f, 2.9f, 1.35f, 3.2f);
        using (pen.PinnedLeft(0.1f, 4.5f, 0))
            pen.Extrude(face, ShelfDepth, color, color.Shade(0.4f));
    }

    /// <summary>
    /// The contents run as a callback inside Patterned, so they are painted over the dark recess
    /// and not before it.
    /// </summary>
    private static void Cubby(Pen pen, Outline opening, Color body, Action contents) =>
        pen.Patterned(opening, body.Shade(4), contents, 1.4f);

    private static void WindowSeat(Pen pen, Palette p)
    {
        BenchShadow(pen);
        pen.Box(0.1f, BenchStart, 0, BenchDepth, BenchLength, 1.05f, p.Main);
        using (pen.PinnedLeft(0.1f + BenchDepth, 9, 0))
        {
            foreach (var x in new[] { -17.5f, 17.5f })
            {
                pen.Rect(x - 15, -16, 30, 12, p.Trim, 2, Pen.Fine);
                pen.Circle(x, -10, 1.8f, p.Main, Pen.Fine);
            }
        }

        // The pad overhangs the bench by 0.05 at each end. It rises from 1.05 to 1.43, so the
        // pillow and cat, placed at 1.4, sink in slightly.
        pen.Box(0.1f, BenchStart - 0.05f, 1.05f, BenchDepth + 0.1f, BenchLength + 0.1f, 0.38f, p.Accent, radius: 0.35f);
        using (pen.PinnedLeft(0.7f, 10.2f, 1.4f))
        {
            pen.Plump("M-11 1 Q-8 -9 -11 -19 Q0 -16 11 -19 Q8 -9 11 1 Q0 -1 -11 1 Z", p.Cloth);
            pen.Flower(0, -9, 5, Cream);
        }

        using (pen.Standing(1.2f, 8.4f, 1.4f))
            Ornaments.SleepingCat(pen, 0, 1, Gold.Mix(Clay, 0.35f));
    }

    private static void BenchShadow(Pen pen) => pen.Shadow(0.1f, BenchStart, BenchDepth, BenchLength);

    private static void CornerPlant(Pen pen, Palette p)
    {
        pen.RoundShadow(1.5f, 1.5f, 0.9f);
        using var corner = AtCorner(pen);
        // Tall stalks go first, then short ones over them, with the upright leaf last. The lean is
        // split: a turn of -30 tilts the stalk by 21 degrees and its leaf by 15 more. Only stalks
        // over 15 get the darker leaf.
        foreach (var (turn, stalk) in new[] { (-30, 17), (32, 19), (-11, 32), (14, 30), (-48, 5), (52, 6), (0, 12) })
        {
            using var lean = pen.At(0, -26, turn: turn * 0.7f);
            pen.Tube(Outline.Polyline(Vector2.Zero, new Vector2(0, -stalk)), Pine, 1.2f);
            pen.Leaf(0, -stalk, 31, turn * 0.5f, stalk > 15 ? Leaf.Shade(0.8f) : Leaf, 1.2f);
        }

        pen.Patterned("M-16 -26 Q0 -21 16 -26 C19 -8 14 5 0 5 C-14 5 -19 -8 -16 -26 Z", p.Cloth, () =>
        {
            pen.Fill("M-20 -30 H20 V-15 Q0 -7 -20 -15 Z", p.Trim);
            pen.Line("M-16 -7 l4 -3 l4 6 l4 -4 l4 5 l4 -5 l4 4 l4 -6 l4 3", p.Trim, 1.6f);
            pen.Fill("M11 -30 Q14 -6 4 8 H24 V-30 Z", Dusk.WithAlpha(0.14f));
        });
    }

    private static void Laptop(Pen pen, Palette p)
    {
        pen.Box(7.2f, 1, DeskTop, 1.9f, 1.2f, 0.1f, p.Trim, radius: 0.12f, line: 1.4f);
        Keys(pen, 7.4f, 1.2f, DeskTop + 0.1f, p.Main);
        using (pen.PinnedRight(8.15f, 1, DeskTop + 0.1f))
        {
            pen.Rect(-16.5f, -24, 33, 24, p.Trim, 2.5f);
            pen.Rect(-13.5f, -21, 27, 18, Sky.Light(), 1, Pen.Fine);
            pen.Heart(-7, -14, 4, Coral, 0);
            pen.Line("M0 -16 H9 M0 -12 H6 M-10 -7 H9", White, 1.6f);
        }

        using (OnDesk(pen, 5.9f, 0.9f))
        {
            pen.Glow(12, -17, 20, Gold.WithAlpha(0.45f));
            pen.Oval(0, -1, 8, 4, p.Cloth);
            pen.Tube("M0 -2 L-6 -19 L5 -31", p.Trim, 1.8f);
            using var head = pen.At(6, -31, turn: -28);
            pen.Circle(0, 10, 3.6f, Gold.Light(), Pen.Fine);
            pen.Plump("M-9 10 C-9 -6 9 -6 9 10 Z", p.Cloth, 2);
        }

        using (OnDesk(pen, 10.1f, 1.4f))
            Ornaments.Mug(pen, 0, 0, p.Cloth);
    }

    /// <summary>
    /// Lays three rows of six from one index: key 7 falls in column 1, row 1, by remainder and
    /// whole division. The block covers 1.49 by 0.71, so the base must be larger, and z must be its
    /// top face.
    /// </summary>
    private static void Keys(Pen pen, float x, float y, float z, Color color)
    {
        using var level = pen.OnFloor(z);
        for (var key = 0; key < 18; key++)
            pen.Fill(Outline.Rect(x + key % 6 * 0.26f, y + key / 6 * 0.26f, 0.19f, 0.19f), color);
    }
}
