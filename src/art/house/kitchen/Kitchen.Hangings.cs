/*
 * Paints the things that hang on the kitchen walls: pans, garlic and chillies, fruit prints, a
 * spice rack, an apron and a clock. Three of them are split in two, with a themed method that
 * supplies colours or callbacks to a shared one: HangingPans to Utensils, FruitPrints to Prints
 * and SpiceRack to Spices. Each piece is pinned to a wall by a scope, and the callbacks draw in
 * the scope that is open when they run. Painting goes back to front, so hooks, bows and pockets
 * come after what they cover.
 */
namespace Pellory.Art.House;

// What hangs on the walls.
internal static partial class Kitchen
{
    /// <summary>
    /// Both pans are drawn in the rail's coordinates. Their centres are at x -17 and 17 to line up
    /// with the handles and hooks in Utensils, and their tops, at y 12.5 and 14, cover the handle
    /// ends at 14 and 15.
    /// </summary>
    private static void HangingPans(Pen pen, Palette p) => Utensils(pen, p, p.Main, () =>
    {
        pen.Circle(-17, 22, 9.5f, p.Cloth);
        pen.Circle(-17, 22, 6.5f, Slate, 0.8f);
        pen.Line("M-21 21 Q-20.5 18.5 -18 18", Steel, Pen.Fine);
    }, () =>
    {
        pen.Circle(17, 21, 7, Clay, 1.5f);
        pen.Circle(17, 21, 4.4f, Clay.Light(), 0.8f);
    });

    /// <summary>
    /// A rail on the wall by the stove, with a frying pan, a ladle, a turner and a small pan on it. The two pans are given, and
    /// the rail takes its colour.
    /// </summary>
    private static void Utensils(Pen pen, Palette p, Color rail, Action fryingPan, Action smallPan, Color? steel = null)
    {
        using (pen.PinnedLeft(0.12f, StoveMiddle, 6.35f))
        {
            pen.Extrude(Outline.Rect(-27, -3, 52, 6, 2), 1.5f, rail);
            var metal = steel ?? Steel;
            pen.Tube("M-17 2 V14", Cocoa, 1.8f);
            fryingPan();
            pen.Tube("M-2.5 2 V22", metal, 0.9f);
            pen.Shape("M-6.5 22 H2 Q2 28 -2.2 28 T-6.5 22 Z", metal, Pen.Fine);
            pen.Tube("M6 2 V13", Wood, 1);
            pen.Rect(2.7f, 12, 6.6f, 9, Wood, 1.5f, Pen.Fine);
            pen.Line("M5 15 v3.5 M7 15 v3.5", width: 0.7f);
            pen.Tube("M17 2 V15", Cocoa, 1.6f);
            smallPan();
            // The hooks go on last, to hide the tops of the handles. Their x values repeat those
            // of the four handles above, so move them together.
            foreach (var x in new[] { -17, -2.5f, 6, 17 })
                pen.Circle(x, 1.5f, 1.5f, p.Trim, 0.8f);
        }
    }

    private static void GarlicAndChillies(Pen pen, Palette p)
    {
        using (pen.PinnedLeft(0.1f, 1.25f, 8.1f))
        {
            pen.Line("M-7 0 V42 M7 0 V38", Cocoa, 1.5f);
            // Counts down so that the lowest bulb is painted first and each one above overlaps it.
            // The bulbs sit 2 to either side of the string at x -7, from (-5, 42) up to (-9, 18).
            // The chillies below follow the same order.
            for (var i = 3; i >= 0; i--)
            {
                using (pen.At(i % 2 == 0 ? -9 : -5, 18 + i * 8))
                {
                    pen.Shape("M0 -7 C1 -3 6 -3 5.5 1 S-5 6 -5.5 1 S-1 -3 0 -7 Z", Cream, Pen.Fine);
                    pen.Line("M-1 -2 Q-3 1 -1.5 4 M1 -2 Q3 1 1.5 4", Lilac, 0.8f);
                }
            }

            for (var i = 4; i >= 0; i--)
            {
                using (pen.At(7, 10 + i * 6.5f, turn: i % 2 == 0 ? -22 : 16))
                {
                    pen.Shape("M-2.5 1 Q-3 9 2 14 Q1 8 2.5 1 Z", i % 2 == 0 ? Berry : Coral, Pen.Fine);
                    pen.Oval(0, 1, 2.6f, 1.4f, Pine, 0.7f);
                }
            }

            pen.Rect(-13, -3, 26, 5.5f, p.Main, 2.5f);
            Bow(pen, -7, 7, p.Cloth);
            Bow(pen, 7, 7, p.Accent);
        }
    }

    private static void Bow(Pen pen, float x, float y, Color color)
    {
        // A single path that crosses itself at the centre, which makes the two loops of the bow.
        using (pen.At(x, y))
            pen.Shape("M0 0 L-5 -3 V3 L5 -3 V3 Z", color, Pen.Fine);
    }

    private static void FruitPrints(Pen pen, Palette p) => Prints(pen, y =>
    {
        // The frame's scope closes before the next one opens, so the paper is placed from the wall
        // and not from the frame.
        using (pen.PinnedLeft(0, y, 7.75f))
            pen.Extrude(Outline.Rect(-13, -14, 26, 28, 2), 2, p.Main);
        // Left open on purpose: it is returned for Prints to dispose after it has drawn the fruit.
        // Disposing it here would end the placement before the fruit is painted.
        var print = pen.PinnedLeft(0.115f, y, 7.75f);
        pen.Rect(-10, -11, 20, 22, Cream, 1, 0.8f);
        return print;
    });

    /// <summary>A lemon, a strawberry and a pear, each drawn inside the frame hung at a point along the wall.</summary>
    private static void Prints(Pen pen, Func<float, Pen.Scope> framed)
    {
        // The callback must paint its frame first and return an open scope centred on the picture.
        // The three calls are 1.9 apart along the wall.
        using (framed(4.2f))
        {
            pen.Leaf(0, -3, 7, 40, Leaf);
            pen.Shape("M-8 2 Q-6 -4 0 -4 T8 2 Q6 7 0 7 T-8 2 Z", Gold, Pen.Fine);
        }

        using (framed(6.1f))
        {
            pen.Shape("M0 8.5 C-10 0 -7 -6 0 -5 C7 -6 10 0 0 8.5 Z", Coral, Pen.Fine);
            pen.Shape("M-5 -5 L-1 -6 L0 -9 L1 -6 L5 -5 L2 -2.5 L0 -4 L-2 -2.5 Z", Leaf, 0.8f);
            foreach (var (x, y) in new[] { (-3, 0), (3, 0), (0, 1), (0, 5) })
                pen.Dot(x, y, 0.7f, Cream);
        }

        using (framed(8))
        {
            pen.Line(0, -5, 1.5f, -8.5f, Cocoa, 1.4f);
            pen.Shape("M0 -6 C4 -6 2.5 -2 5 1 C8 10 -8 10 -5 1 C-2.5 -2 -4 -6 0 -6 Z", Leaf.Mix(Gold, 0.4f), Pen.Fine);
        }
    }

    /// <summary>
    /// The middle of the rack on the wall. The back board and the shelves are placed separately,
    /// and both use these values to stay aligned.
    /// </summary>
    private const float RackY = 6.75f, RackZ = 5.6f;

    private static void SpiceRack(Pen pen, Palette p)
    {
        using (pen.PinnedLeft(0, RackY, RackZ))
            pen.Extrude("M-21 18 V-16 Q0 -23 21 -16 V18 Z", 1.5f, p.Main);
        Spices(pen, p.Main.Light(), p.Trim);
    }

    /// <summary>Two shelves of spice jars, with whatever <paramref name="edge"/> draws along the front of each shelf.</summary>
    private static void Spices(Pen pen, Color shelves, Color lids, Action<float>? edge = null)
    {
        // Needs at least eight entries, as the index is shelf * 4 + i: the third jar on the second
        // shelf takes entry 6, Cream.
        Color[] spices = [Berry, Gold, Pine, Cocoa, Leaf, Clay, Cream, Plum];
        for (var shelf = 0; shelf < 2; shelf++)
        {
            // The height at which the jars stand, 4.75 for the first shelf and 5.65 for the
            // second. The board is 0.12 thick and starts 0.12 lower, so its top is exactly here.
            var z = RackZ - 0.85f + shelf * 0.9f;
            pen.Box(0.08f, RackY - 1.2f, z - 0.12f, 0.42f, 2.4f, 0.12f, shelves, line: Pen.Fine);
            for (var i = 0; i < 4; i++)
            {
                // Jars at -0.84, -0.28, 0.28 and 0.84 from the rack's middle, which centres the
                // row on the shelf.
                using (pen.Standing(0.3f, RackY - 0.84f + i * 0.56f, z, 0.72f))
                    Jar(pen, spices[shelf * 4 + i], lids);
            }

            // Called after the jars so that the trim can lie in front of them. It is given the
            // height of the shelf's top, and is skipped when null, as it is for SpiceRack.
            edge?.Invoke(z);
        }
    }

    private static void Apron(Pen pen, Palette p)
    {
        using (pen.PinnedRight(11, 0.1f, 5.9f))
        {
            pen.Tube("M-5 11 Q-5 0 0 -1 Q5 0 5 11", p.Trim, 0.8f);
            pen.Circle(0, 0, 2.4f, p.Main, Pen.Fine);
            pen.Tube("M-10 24 Q-16 27 -14 37 M10 24 Q15 28 14 35", p.Trim, 0.6f);
            // Four scallops, each 6.5 wide, lead back from x 13 to -13. The frill is painted
            // before the skirt, which covers its upper edge.
            pen.Shape("M-12 42 H12 L13 48 q-3.25 4 -6.5 1 q-3.25 4 -6.5 0.5 q-3.25 3.5 -6.5 -0.5 q-3.25 3 -6.5 -1 Z", p.Trim, Pen.Fine);
            pen.Plump("M-6.5 10 H6.5 Q6.5 21 11 23 L12.5 44 Q0 48 -12.5 44 L-11 23 Q-6.5 21 -6.5 10 Z", p.Cloth, 2);
            pen.Line(-9.5f, 24, 9.5f, 24, p.Trim, 1.8f);
            pen.Heart(0, 16, 3.2f, p.Trim, 0);

            // A wooden spoon in the pocket.
            pen.Tube("M2 33 L4 28", Wood, 0.6f);
            pen.Oval(4.6f, 26.5f, 2.2f, 3, Wood, 0.9f);
            // The pocket is painted after the spoon, and its top edge at y 32 hides the end of the
            // handle at 33.
            pen.Shape("M-6.5 32 H6.5 Q7 41 0 41 T-6.5 32 Z", p.Accent, Pen.Fine);
        }
    }

    private static void Clock(Pen pen, Palette p)
    {
        using (pen.PinnedRight(11.05f, 0.1f, 7.4f))
        {
            // A teapot, with the dial on its belly.
            pen.Tube("M9 -6 C18 -8 17 7 8 6", p.Cloth, 1.4f);
            pen.Shape("M-9 6 Q-15 3 -17 -7 L-14 -7.5 Q-13 -2 -9 -2 Z", p.Cloth, 1.4f);
            pen.Circle(0, -14.5f, 2.2f, p.Cloth, Pen.Fine);
            // Belly and foot are joined into one outline, so no line is drawn where they meet.
            pen.Shape(Outline.Circle(0, 0, 12) + Outline.Rect(-7, 9, 14, 4.5f, 1.5f), p.Accent);
            pen.Circle(0, 0, 8.3f, Cream, Pen.Fine);
            pen.Line("M0 -7 v1 M0 7 v-1 M-7 0 h1 M7 0 h-1", p.Cloth.Shade(), 1.3f);
            // Both hands are one line bent at the centre; the shorter points to about ten and the
            // longer to just past one.
            pen.Line("M-3 -2.5 L0 0 L3.5 -4", width: 1.3f);
        }
    }
}
