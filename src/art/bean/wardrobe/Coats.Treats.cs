/*
 * Defines seven skins whose front and back delegates mostly lean on shared painters: Sauce, Fizz,
 * Dipped, Plating, Frost, Stars and Polish. A skin either hands such a method over directly, or
 * calls it first and then lays its own details on top, so the shared layer has to stay underneath.
 * The painters keep no state between calls, and their positions and turns are fixed, so a skin is
 * drawn alike each time. Frames opened with pen.At are closed by using before the next item is
 * placed.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

// Beans from the pantry, and those that never grew anywhere.
internal static partial class Coats
{
    private static Coat Baked => new("baked", Color.Hex(0xF7B56E))
    {
        Feet = Clay,
        EyeSize = new(2.9f, 2.9f),
        Smile = "M-4.6 -0.6 Q0 5 4.6 -0.6",
        Markings = OnToast,
        BackMarkings = Sauce,
    };

    private static Coat Jelly => new("jelly", Color.Hex(0xF8A5C2))
    {
        Belly = Color.Hex(0xF8A5C2),
        Feet = Sky,
        Cheeks = White.WithAlpha(0.5f),
        Iris = Color.Hex(0xC2457A),
        EyeSize = new(3.3f, 3.9f),
        Smile = "M-3.4 0 Q-1.7 2.8 0 0.6 Q1.7 2.8 3.4 0",
        Markings = Fizz,
        BackMarkings = Fizz,
    };

    private static Coat Truffle => new("truffle", Color.Hex(0xFBE6C4))
    {
        Feet = Cocoa,
        HasLashes = true,
        Iris = Cocoa,
        Smile = "M-3.2 0.2 Q0.6 3.8 3.6 -0.4 M3 -1 l1.4 0.8",
        Markings = Dipped,
        BackMarkings = Dipped,
    };

    private static Coat Tin => new("tin", Steel)
    {
        Belly = Steel,
        Feet = Slate.Light(),
        Iris = Color.Hex(0x7FE0D4),
        EyeSize = new(3.5f, 3.5f),
        Smile = "M-3.6 0 v1.8 h7.2 v-1.8",
        Ear = pen =>
        {
            pen.Rect(9, 13, 5, 5, Gold, 1.5f, Detail);
            pen.Rect(5, 10, 6.4f, 11, Coral, 2, Line);
        },
        Markings = pen =>
        {
            Plating(pen);
            pen.Rect(-13, -26, 20, 14, Cream, 3, Detail);
            pen.Line("M-10.6 -20.4 h3.4 l1.6 -3 l2.4 5 l1.6 -2 h6", Berry, Detail);
            // The index spaces the lamps 5 apart, at x -8, -3 and 2, which keeps them inside the
            // panel's span of -13 to 7. A fourth lamp would land on its right edge.
            foreach (var (index, lamp) in new[] { Coral, Gold, Leaf }.Index())
                pen.Dot(-8 + 5 * index, -15.2f, 1.3f, lamp);
        },
        BackMarkings = pen =>
        {
            Plating(pen);
            pen.Rect(-1.5f, -40, 3, 12, Gold, 1, Detail);
            // The key's two rings have radius 5 but sit 4.4 from the middle, so they overlap and
            // are joined into one outline with no line between them. The smaller circles then take
            // Steel, the body's colour, to look like holes.
            pen.Shape(Outline.Circle(-4.4f, -43, 5) + Outline.Circle(4.4f, -43, 5), Gold, Detail);
            pen.BothSides(() => pen.Circle(4.8f, -43, 1.8f, Steel, Detail));
        },
    };

    /// <summary>
    /// The smile is five strokes just 0.1 long instead of one curve; their y goes from 0.6 at the
    /// ends to 2.8 in the middle.
    /// </summary>
    private static Coat Snow => new("snow", Color.Hex(0xF3F9FD))
    {
        Belly = White,
        Feet = Sky,
        EyeSize = new(2.5f, 2.6f),
        Smile = "M-4.6 0.6 h.1 M-2.4 2.2 h.1 M0 2.8 h.1 M2.4 2.2 h.1 M4.6 0.6 h.1",
        Muzzle = pen => pen.Shape("M0.6 0.6 C3 0.6 3 4.6 0.6 4.6 L-7 4.2 Z", Color.Hex(0xF29A4E), 0.7f),
        Markings = pen =>
        {
            Frost(pen, (9, -62), (15, -16), (-17, -17));
            pen.Spots(Slate, (-3, -26, 1.8f), (-3.4f, -19.6f, 1.8f), (-3, -13.2f, 1.8f));
        },
        BackMarkings = pen => Frost(pen, (8, -60), (-8, -47), (12, -38), (-10, -22)),
    };

    private static Coat Midnight => new("midnight", Color.Hex(0x5B5A9E))
    {
        Belly = Color.Hex(0x6E6BB2),
        Features = Cream,
        Cheeks = Blush.WithAlpha(0.55f),
        Iris = Gold,
        EyeSize = new(3.4f, 3.8f),
        Smile = "M-2.8 0.2 Q0 3 2.8 0.2",
        Markings = pen =>
        {
            Stars(pen);
            // The crescent is a circle of radius 7 less one of 5.8 whose middle lies about 4.2 up
            // and to the right. The cut breaks through that side and leaves about 5.4 at the
            // thickest. The cream sparkle sits in the gap.
            pen.Fill(Outline.Circle(-3.6f, -19.5f, 7) - Outline.Circle(0, -21.6f, 5.8f), Gold);
            pen.Sparkle(2, -22, 2.4f, Cream);
        },
        BackMarkings = pen =>
        {
            Stars(pen);
            // The line visits the six points used for the sparkles below and returns to (-1, -43)
            // to close the loop. Both lists hold the same coordinates, so move a star in both; the
            // sparkles come second to cover the joints.
            pen.Line("M-13 -50 L-6 -48 L-1 -43 L9 -42 L8 -33 L0 -35 L-1 -43", Lilac, 0.5f);
            pen.Sparkles(Gold, (-13, -50, 2.2f), (-6, -48, 1.8f), (-1, -43, 2), (9, -42, 2.4f), (8, -33, 2), (0, -35, 1.8f));
        },
    };

    private static Coat Golden => new("golden", Color.Hex(0xF8CB52))
    {
        Feet = Color.Hex(0xE0A23C),
        Iris = Pine,
        HasLashes = true,
        EyeSize = new(3, 3.6f),
        Smile = "M-3.8 -0.2 Q0 3.4 3.8 -0.2",
        Markings = pen =>
        {
            Polish(pen);
            // The relative steps put the gem's widest points at (4.4, -20.6) and (-10.4, -20.6).
            // The facet line below runs at that height from -10 to 4, stopping 0.4 short of either
            // side.
            pen.Shape("M-7 -25 h8 l3.4 4.4 L-3 -12.6 L-10.4 -20.6 Z", Leaf, Detail);
            pen.Line("M-10 -20.6 h14 M-5.6 -20.6 L-3 -13.4 L-0.4 -20.6 L-3 -24.6 Z", Mint, 0.6f);
        },
        BackMarkings = Polish,
    };

    private static void Sauce(Pen pen)
    {
        var tomato = Color.Hex(0xF0894F);
        // Four steps of 13 carry the wavy edge from x -26 to 26. Each t mirrors the control point
        // before it, so a change to the opening q reshapes the whole wave.
        pen.Shape("M-26 -27 q6 -4 13 -1 t13 0 t13 0 t13 -1 V0 H-26 Z", tomato, Detail);
        foreach (var (x, y) in new[] { (-17, -15), (-7, -20), (-4, -11), (6, -19), (13, -13), (18, -22) })
        {
            // The turn comes from x, which scatters the beans without random numbers: the one at x
            // 6 turns by 54, the one at -7 by -63.
            using (pen.At(x, y, turn: x * 9))
                pen.Oval(0, 0, 2.8f, 1.8f, Gold.Light(), 0.6f);
        }

        pen.Foliage(10, -60, 8, 3, Leaf, 110);
    }

    private static void OnToast(Pen pen)
    {
        Sauce(pen);
        // This frame lasts to the end of the method, so Sauce has to be painted before it opens or
        // it would be shifted and tilted with the toast.
        using var toast = pen.At(-3, -19, turn: -6);
        pen.Shape("M-7 8 V-2 C-12 -5 -8 -10 0 -9.4 C8 -10 12 -5 7 -2 V8 Z", Patch, Detail);
        pen.Fill("M-5.4 6.4 V-2.8 C-9.4 -5 -6.6 -8.4 0 -7.8 C6.6 -8.4 9.4 -5 5.4 -2.8 V6.4 Z", Cream);
        pen.Rect(-2.4f, -3, 4.8f, 4.4f, Gold, 1, 0.6f);
    }

    private static void Fizz(Pen pen)
    {
        pen.Fill("M-26 -31 q9 -5 18 0 t18 0 t18 0 V0 H-26 Z", Color.Hex(0xFFD9A0));
        // The second layer starts 12 lower than the first and covers the rest of it, so the first
        // shows as a band.
        pen.Fill("M-26 -19 q9 -5 18 0 t18 0 t18 0 V0 H-26 Z", Color.Hex(0xA9E2DC));
        foreach (var (x, y, radius) in new[] { (-11f, -25f, 2f), (4, -15, 2.4f), (10, -25, 1.3f), (-7, -12, 1.2f), (13, -60, 1.8f) })
            pen.Line(Outline.Circle(x, y, radius), White, 0.8f);
        pen.Sparkles(White, (7, -64, 2.6f), (-1, -24, 2));
        pen.Shine("M-19.6 -22 Q-19 -15 -14 -12", 1.8f);
    }

    private static void Dipped(Pen pen)
    {
        pen.Fill("M-26 -31 q6 4 13 1 t13 0 t13 -1 t13 -2 V0 H-26 Z", Cocoa);
        pen.Shape("M-24 -59 q4 2 7 -1 t8 -1 t8 0 t8 0 c3 0 2 6 6 6 s2 -5 5 -4 q3 4 8 2 V-75 H-24 Z", Blush, Detail);
        pen.Spots(White, (2, -66, 1.1f), (9, -66.6f, 1.1f), (14, -61, 1.1f), (-4, -63.4f, 0.9f));
        Color[] sugar = [Blush, Sky, Gold, Mint, Cream];
        (int X, int Y)[] sprinkles =
            [(-15, -21), (-8, -25), (-1, -22), (7, -25), (13, -20), (-9, -16), (5, -16), (-2, -11), (11, -12), (-14, -13)];
        // The index picks both colour and angle. Sprinkle 7 gets sugar[7 % 5], which is Gold, and
        // a turn of 469, or 109 past a full circle. The remainder keeps the lookup in range
        // however many sprinkles are listed.
        foreach (var (index, (x, y)) in sprinkles.Index())
        {
            using (pen.At(x, y, turn: index * 67))
                pen.Line(-1.3f, 0, 1.3f, 0, sugar[index % sugar.Length], 1.5f);
        }
    }

    private static void Plating(Pen pen)
    {
        pen.Line("M-24 -60 Q0 -55 25 -61 M-25 -33 Q0 -28 25 -33", Slate.Light(), 0.8f);
        // Two rows of rivets are joined into one sequence so that one loop draws them; the first
        // value of each item is not needed.
        foreach (var (_, x, y) in Tailoring.Swag(6, 16, -62, 1.4f).Concat(Tailoring.Swag(7, 20, -34.6f, 1.8f)))
            pen.Dot(x, y, 0.7f, Slate.Light());
    }

    private static void Frost(Pen pen, params (float X, float Y)[] flakes)
    {
        pen.Fill("M-26 -13 q8 -3 14 1 t16 1 t22 -4 V0 H-26 Z", Sky.Light(1.5f));
        foreach (var (x, y) in flakes)
        {
            // Three strokes cross at the frame's origin. The upright is 3.4 to either side and the
            // slanted ones reach (3, 1.7), about 3.45, so the six arms look equal.
            using (pen.At(x, y))
                pen.Line("M0 -3.4 V3.4 M-3 -1.7 L3 1.7 M-3 1.7 L3 -1.7", Sky.Shade(0.3f), Detail);
        }
    }

    private static void Stars(Pen pen)
    {
        // The glow goes down before the stars so that it does not tint them.
        pen.Glow(8, -64, 20, Lilac.WithAlpha(0.5f));
        pen.Sparkles(Gold, (6, -63, 3.4f), (17, -52, 2.2f), (15, -16, 2.6f), (-18, -17, 2));
        pen.Spots(Cream, (13, -60, 0.7f), (-3, -59, 0.6f), (19, -38, 0.7f), (10, -32, 0.6f), (-16, -34, 0.7f), (8, -10, 0.6f));
    }

    private static void Polish(Pen pen)
    {
        // The broad and the narrow streak rise at nearly the same slope, about 0.8 up for 1
        // across, so they read as one reflection.
        pen.Line("M-26 -30 L24 -70", White.WithAlpha(0.35f), 7);
        pen.Line("M-26 -21 L26 -62", White.WithAlpha(0.35f), 2);
        pen.Sparkles(White, (12, -61, 4.4f), (15, -18, 3.4f), (-17, -16, 2.4f));
    }
}
