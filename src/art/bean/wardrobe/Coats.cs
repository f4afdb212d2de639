/*
 * Lists every body skin and builds the plain and garden ones, along with the painters they share.
 * A skin is a name, a body colour and optional settings; its drawing delegates run later, when a
 * Pen is passed in. Foam, Climber and Dapples serve both views of a skin, with Climber and Dapples
 * taking positions as arguments so that front and back can differ. In a delegate, order is depth:
 * what is painted last lies on top.
 */
using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

/// <summary>The body skins: here those that grow in any garden.</summary>
internal static partial class Coats
{
    /// <summary>
    /// The other skins are private, so a new one is reachable from outside just by being added
    /// here. Each read builds a new array with new coats; keep the result if the same instances are
    /// needed again.
    /// </summary>
    public static Coat[] All =>
        [new("base", Tan), Kidney, Edamame, Pinto, Panda, Coffee, Runner, Baked, Jelly, Truffle, Cat, Dog, Tin, Snow, Midnight, Golden];

    private static Coat Kidney => new("kidney", Color.Hex(0xCB6A66))
    {
        Cheeks = Blush.WithAlpha(0.75f),
        EyeSize = new(2.6f, 3),
        Smile = "M-3.6 0.6 Q1 3.6 4.4 -1.2",
        Muzzle = pen => pen.BothSides(() => pen.Line("M6 -6.2 Q8.6 -7.8 11.2 -6.6", Ink, 1.5f)),
        Markings = pen => pen.Heart(-3, -19, 5.4f, Cream, 0),
        BackMarkings = pen =>
        {
            pen.Heart(-3, -46, 5, Blush, 0);
            pen.Heart(6, -53, 2.8f, Blush, 0);
        },
    };

    private static Coat Edamame => new("edamame", Color.Hex(0xB5D98F))
    {
        Feet = Pine,
        EyeSize = new(3.1f, 3.3f),
        Smile = "M-3 -0.2 C-2.6 4 2.6 4 3 -0.2",
        Markings = pen => pen.BothSides(() =>
        {
            // A pod half reaches past the middle to x -4 at its foot, and its mirror image to 4,
            // so the two overlap by 8 there and leave a V open above.
            pen.Shape("M27 -38 C14 -30 9 -17 -4 -4 H27 Z", Leaf, Detail);
            pen.Line("M22 -28 Q15 -20 9 -10 M24 -21 Q19 -15 15 -10", Leaf.Light(1.4f), Detail);
        }),
        BackMarkings = pen =>
        {
            pen.Shape("M-27 -36 Q-10 -36 0 -50 Q10 -36 27 -38 V0 H-27 Z", Leaf, Detail);
            pen.Line("M0 -46 Q2 -26 0 -5 M1 -30 l-9 -4 M1 -30 l9 -4 M1 -20 l-12 -5 M1 -20 l12 -5", Leaf.Light(1.4f), Detail);
        },
    };

    private static Coat Pinto => new("pinto", Color.Hex(0xF2D9B8))
    {
        Feet = Patch,
        EyeSize = new(2.4f, 3.5f),
        Smile = "M-4.4 -0.4 Q0 4.4 4.4 -0.4 M-5.3 0 l1.5 -1 M5.3 0 l-1.5 -1",
        Markings = pen =>
            Dapples(pen, Patch, (7, -66, 1.3f), (19, -54, 0.9f), (-19, -59, 0.7f), (16, -17, 1.3f), (-19, -16, 1), (3, -8, 0.7f)),
        BackMarkings = pen =>
            Dapples(pen, Patch, (4, -65, 1.1f), (-11, -50, 1.2f), (14, -46, 1.4f), (-2, -33, 0.9f), (-15, -19, 1.3f), (15, -14, 1)),
    };

    private static Coat Panda => new("panda", Color.Hex(0xFAF0DC))
    {
        Arms = Slate,
        Feet = Slate,
        Belly = White,

        // Wide and high enough to show as ears beside a hat, rather than as slivers.
        Ear = pen => pen.Circle(5, -3, 7.4f, Slate, Line),
        EyeSize = new(3, 3.3f),
        Smile = "M-2.8 0.8 Q0.4 3.2 3 0.2",
        Muzzle = pen => pen.BothSides(() =>
            pen.Fill("M4 -4.4 C8 -9 15.4 -4 15.4 1.6 C15.4 6.4 9 6.4 5.4 4.4 C2.6 2.6 2 -2 4 -4.4 Z", Slate.Light(1.2f))),
        Markings = pen => pen.Fill("M-26 -35 Q-2 -28 26 -35 V-25 Q12 -29 -3 -28.6 Q-16 -29 -26 -25 Z", Slate),
        BackMarkings = pen =>
        {
            // The band meets the side edges at y -35 and -25, as the front one does at x -26 and
            // 26. Keep these four ends equal or the band will jump between views.
            pen.Fill("M-26 -35 Q0 -41 26 -35 V-25 Q0 -29 -26 -25 Z", Slate);
            pen.Dot(0, -15, 4.4f, Slate);
        },
    };

    private static Coat Coffee => new("coffee", Color.Hex(0xB5825F))
    {
        Belly = Sand,
        Feet = Cocoa.Shade(),
        Cheeks = Coral.Light().WithAlpha(0.8f),
        EyeSize = new(3.3f, 4),
        Smile = "M-4.4 0 Q-0.6 4.8 4.4 -0.8",
        Markings = pen =>
        {
            Foam(pen);
            pen.Fill("M-3 -12 C-16 -19 -9 -29 -3 -24 C3 -29 10 -19 -3 -12 Z", Wood);
            pen.Heart(-3, -19.6f, 4.2f, Cream, 0);
        },
        BackMarkings = pen =>
        {
            const string Crease = "M2 -73 C-9 -56 10 -42 0 -26 C-4 -19 -3 -11 0 -4";
            pen.Line(Crease, Wood, 5);
            // The same path is drawn at width 5 and then 2.6, which leaves a lighter rim of 1.2 on
            // either side. Foam follows because the crease starts at y -73, up inside the foam.
            pen.Line(Crease, Cocoa.Shade(2), 2.6f);
            Foam(pen);
        },
    };

    private static Coat Runner => new("runner", Color.Hex(0xD3B3E4))
    {
        Feet = Pine,
        HasLashes = true,
        Iris = Plum.Shade(),
        EyeSize = new(2.9f, 3.6f),
        Smile = "M-2.4 0.4 Q0 3 2.4 0.4",
        Markings = pen => Climber(pen, "M-22 -11 C-8 -12 4 -18 12 -26", "M25 -44 C19 -54 12 -61 0 -63"),
        BackMarkings = pen => Climber(pen, "M24 -24 C10 -20 -4 -24 -16 -32", "M-22 -48 C-8 -44 4 -52 8 -63"),
    };

    private static void Foam(Pen pen)
    {
        pen.Shape("M-24 -59 q3 3 7 -1 q4 4 9 0 q5 3.6 9 -0.4 q5 4 9 0.4 q4 6 8 3 q4 4 8 1 V-75 H-24 Z", Cream, Detail);
        pen.Spots(Wood, (3, -66, 0.9f), (7, -64, 0.7f), (8, -68, 0.7f), (12, -64.6f, 0.9f), (-1, -64, 0.6f));
    }

    private static void Climber(Pen pen, params Outline[] stems)
    {
        foreach (var stem in stems)
        {
            pen.Vine(stem, Leaf, 7);
            var way = stem.Flatten();
            // The flower sits on the middle point of the flattened stem, counted by points and not
            // by length: of 9 points it takes index 4, of 10 index 5. A stem must flatten to at
            // least one point, or the index fails. It is drawn after the vine to lie on top.
            pen.Flower(way[way.Count / 2].X, way[way.Count / 2].Y, 4, Coral);
        }
    }

    private static void Dapples(Pen pen, Color color, params (float X, float Y, float Scale)[] dapples)
    {
        foreach (var (x, y, scale) in dapples)
        {
            // Position, size and turn are applied to the frame, so the blotch and its two specks
            // move as a group. For (7, -66, 1.3) the turn is 119 and the speck of radius 1 grows
            // to 1.3. Equal x values give equal angles. The frame closes at the end of each pass.
            using var dapple = pen.At(x, y, scale, turn: x * 17);
            pen.Fill("M-5 -1 C-5 -5 -1 -3 1 -4 C5 -5 6 0 4 2 C2 3 1 5 -2 4 C-4 3 -5 1 -5 -1 Z", color);
            pen.Spots(color, (7, 3, 1), (-5, 5, 0.7f));
        }
    }
}
