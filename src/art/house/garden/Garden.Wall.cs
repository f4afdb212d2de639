/*
 * Draws the five variants of the fence's right-hand stretch, which the Spots table lists under
 * GardenFenceRight. Each one opens OnWall first and holds it until it returns, so all coordinates
 * count from the foot of the wall at its left end, with negative y going up and FenceLength as the
 * width. Within that scope things are painted from back to front: what rises behind the wall comes
 * first, and the wall then hides its lower end.
 */
namespace Pellory.Art.House;

// The stretch of the boundary to the right of the gate.
internal static partial class Garden
{
    /// <summary>
    /// The caller owns the scope and must dispose of it, or the pen stays on the wall for whatever
    /// is drawn next.
    /// </summary>
    private static Pen.Scope OnWall(Pen pen) => OnFence(pen, 7.8f);

    private static void StoneWall(Pen pen, Palette p)
    {
        using var wall = OnWall(pen);
        // The sunflowers come before the wall, which hides the feet of their stems. They have to
        // be taller than 46, the top of the coping, to be seen at all.
        foreach (var (x, height) in new[] { (32, 88), (57, 100), (46, 69) })
        {
            pen.Tube(Outline.Polyline(new(x + 2, -4), new(x, -height)), Leaf, 1.6f);
            pen.Leaf(x, 25 - height, 14, x < 40 ? -60 : 60, Leaf);
            pen.Flower(x, -height, 14.5f, Gold, count: 11);
            pen.Circle(x, -height, 5.2f, Cocoa, Pen.Fine);
            pen.Dot(x - 1.5f, -height - 1.5f, 1.3f, Wood);
        }

        var stone = p.Main.Mix(Steel, 0.45f);
        pen.Patterned(Outline.Rect(1, -40, FenceLength - 2, 40), stone.Shade(2), () =>
        {
            // Four courses of five stones, counted from the bottom left. Stone 7 is column 2 in
            // course 1: 34 less the odd course's shift of 8 gives x = 26, and its top is at -20.
            // Stones are 16 by 9.5 on a grid of 17 by 10, so the darker fill shows as mortar. The
            // tint cycles through three steps, so neighbours in a course differ.
            for (var i = 0; i < 20; i++)
                pen.Rect(i % 5 * 17 - i / 5 % 2 * 8, i / 5 * -10 - 10, 16, 9.5f, stone.Light(i * 7 % 3 * 0.7f), 4.5f, Pen.Fine);
        });
        // The coping reaches down to -38.5 and so covers the upper edge of the stones at -40.
        for (var x = 0; x < FenceLength; x += 18)
            pen.Rect(x, -46, 18, 7.5f, p.Cloth, 3, 1.4f);
    }

    private static void PianoWall(Pen pen, Palette p)
    {
        using var wall = OnWall(pen);
        pen.Line("M27 -50 V-60 M46 -50 V-68 M61 -50 V-72", width: 1.4f);
        // The note's head is an arc that ends 0.1 above its start, because an SVG arc whose two
        // ends coincide draws nothing.
        pen.Neon("M30 -62 a4 3.4 0 1 1 0 -0.1 V-82 l7 5", NeonPink);
        pen.Neon("M49 -70 a4 3.4 0 1 1 0 -0.1 V-90 L64 -94 V-74 a4 3.4 0 1 1 0 -0.1", Gold);
        for (var key = 0; key < 7; key++)
            pen.Rect(1 + key * 10, -48, 10, 48, White, 2, 1.4f);
        // A black key straddles the joint to the left of the white key with its number: key 1
        // covers 8 to 14 around the joint at 11. Number 3 is left out, as an octave from C has no
        // black key between E and F.
        foreach (var key in new[] { 1, 2, 4, 5, 6 })
            pen.Rect(key * 10 - 2, -48, 6, 26, Slate, 1.5f, Pen.Fine);
        // The lid goes on last to cover the keys' upper ends and the feet of the rods that hold
        // the notes.
        pen.Rect(0, -54, FenceLength, 9, p.Cloth, 4);
    }

    private static void Hedge(Pen pen, Palette p)
    {
        using var wall = OnWall(pen);
        var green = Leaf.Mix(p.Cloth, 0.25f);

        // A ball clipped on a bare stem behind, and a bird on top.
        pen.Tube("M58 -36 V-62", Cocoa, 3);
        Bush(pen, 58, -70, 12, green.Light(0.6f));
        // The origin is on the hedge's top edge at -40, so the bird's flat underside rests there.
        using (pen.At(22, -40))
        {
            pen.Plump("M-13 0 C-15 -10 -9 -15 -3 -14 C-4 -24 8 -26 10 -18 L16 -19 L11 -14 C13 -6 8 0 0 0 Z", green.Light(0.6f));
            pen.Plump("M-11 -5 C-19 -8 -22 -15 -20 -21 C-15 -18 -10 -14 -7 -11 Z", green.Light(0.3f), 1.5f);
            pen.Dot(5, -19, 1.3f, Ink);
            pen.Line("M-4 -6 Q1 -3 6 -7", green.Light(1.6f), Pen.Fine);
        }

        // Clipped square, with a rounded top and the shadow of its own bulk along the foot.
        Outline body = "M1 0 V-30 Q1 -40 11 -40 H61 Q71 -40 71 -30 V0 Z";
        pen.Patterned(body, green, () =>
        {
            pen.Rect(0, -7, FenceLength, 8, green.Shade());
            for (var i = 0; i < 16; i++)
            {
                // Multiplying and taking the remainder scatters the marks the same way on every
                // drawing. For i = 3 it gives x = 6 + 23 = 29 and y = -8 - 23 = -31. Neither
                // coordinate repeats within the 16 marks.
                var (x, y) = (6 + i * 29 % 64, -8 - i * 17 % 28);
                // Path text needs a plain minus sign whatever the user's culture, hence the
                // invariant formatting.
                pen.Line(FormattableString.Invariant($"M{x - 3} {y} Q{x} {y - 3} {x + 3} {y}"), green.Light(1.4f), Pen.Fine);
            }
        });
        foreach (var (x, y) in new[] { (12, -16), (40, -28), (62, -12) })
            pen.Flower(x, y, 3.6f, Cream);
        pen.Flower(27, -7, 3.4f, Blush);
    }

    private static void ToadstoolRow(Pen pen, Palette p)
    {
        using var wall = OnWall(pen);
        pen.Tube("M2 -14 q17 7 34 0 t34 0 M2 -31 q17 7 34 0 t34 0", p.Cloth, 3.5f);
        // The tallest toadstool stands in the middle and is drawn last, so its cap overlaps both
        // neighbours.
        foreach (var (x, height, cap) in new[] { (13, 44, p.Accent), (62, 50, Gold), (38, 66, Coral) })
        {
            pen.Plump(Outline.Rect(x - 5.5f, -height, 11, height + 1, 4), p.Trim, 2);
            // The cap grows with its stem: a height of 66 gives a scale of 1.1, one of 44 about
            // 0.73. Its origin lies 6 below the stem's top, so the cap hides that end.
            using var top = pen.At(x, 6 - height, height / 60f);
            pen.Patterned("M-17 0 C-17 -25 17 -25 17 0 Q0 6 -17 0 Z", cap, () =>
            {
                foreach (var (across, up) in new[] { (-9, -5), (0, -13), (9, -4) })
                    pen.Dot(across, up, 3.2f, Cream);
            });
        }

        // The middle cap peaks at about -80.6, so at -79 the frog sits slightly into it. Its place
        // depends on the height of 66 above.
        Ornaments.Frog(pen, 38, -79, p.Main, 0.9f);
    }

    private static void SolarPanels(Pen pen, Palette p)
    {
        using var wall = OnWall(pen);
        pen.Tube("M18 0 V-20 M54 0 V-74", p.Main, 3.5f);
        foreach (var x in new[] { 2, 38 })
        {
            pen.Rect(x, -52, 33, 40, p.Accent, 3);
            pen.Rect(x + 3, -49, 27, 34, Ocean.Shade(), 1, Pen.Fine);
            // With the origin on the dark panel's corner, one path can rule both panels into
            // thirds of 27 by 34.
            using (pen.At(x + 3, -49))
                pen.Line("M9 1 V33 M18 1 V33 M1 11 H26 M1 23 H26", Sky, Pen.Fine);
        }

        // This scope also lasts to the end of the method and closes before the wall's, so anything
        // added below would be tilted with the dish.
        using var dish = pen.At(54, -80, turn: -28);
        pen.Line("M-10 -4 L0 -17 L10 -4", width: 1.4f);
        pen.Plump("M-17 -4 C-12 11 12 11 17 -4 Z", p.Main);
        pen.Circle(0, -17, 3, Coral, 1.4f);
    }
}
