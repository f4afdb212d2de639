using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

/// <summary>The body skins: here those that grow in any garden.</summary>
internal static partial class Coats
{
    public static Coat[] All =>
        [new("base", Tan), Kidney, Edamame, Pinto, BlackEyed, Coffee, Runner, Baked, Jelly, Truffle, Cat, Dog, Tin, Snow, Midnight, Golden];

    private static Coat Kidney => new("kidney", Color.Hex(0xCB6A66))
    {
        Cheeks = Blush.WithAlpha(0.75f),
        EyeSize = new(2.6f, 3),
        Smile = "M-3.6 0.6 Q1 3.6 4.4 -1.2",
        Muzzle = pen => pen.BothSides(() => pen.Line("M6 -6.2 Q8.6 -7.8 11.2 -6.6", Ink, 1.5f)),
        Markings = pen => pen.Heart(-3, -19, 5.4f, Cream, 0),
        BackMarkings = pen =>
        {
            pen.Fill(Outline.Oval(-2, -42, 4.4f, 8.5f), Berry.Shade(1.4f));
            pen.Fill(Outline.Oval(-2, -42, 2.2f, 5.8f), Cream);
        },
    };

    private static Coat Edamame => new("edamame", Color.Hex(0xB5D98F))
    {
        Feet = Pine,
        EyeSize = new(3.1f, 3.3f),
        Smile = "M-2.6 0 L0 2.4 L2.6 0",
        Markings = pen => pen.BothSides(() =>
        {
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
        Feet = Clay.Shade(),
        EyeSize = new(2.4f, 3.5f),
        Smile = "M-4.4 -0.4 Q0 4.4 4.4 -0.4 M-5.3 0 l1.5 -1 M5.3 0 l-1.5 -1",
        Markings = pen => Dapples(pen, Clay, (7, -66, 1.3f), (19, -54, 0.9f), (-19, -59, 0.7f), (16, -17, 1.3f), (-19, -16, 1), (3, -8, 0.7f)),
        BackMarkings = pen =>
            Dapples(pen, Clay, (4, -65, 1.1f), (-11, -50, 1.2f), (14, -46, 1.4f), (-2, -33, 0.9f), (-15, -19, 1.3f), (15, -14, 1)),
    };

    private static Coat BlackEyed => new("black_eyed", Color.Hex(0xFAF0DC))
    {
        Arms = Slate,
        Feet = Slate,
        Belly = White,
        EyeSize = new(2.9f, 3.2f),
        Smile = "M-2.8 0.8 Q0.4 3.2 3 0.2",
        Muzzle = pen => pen.Fill("M3 -5 C6 -10.5 15 -9 16 -2 C17 4 11 7 6.4 5.4 C2.4 4 1.2 -1.6 3 -5 Z", Slate.Light(1.5f)),
        Markings = pen => pen.Line("M-5 -18 l3.4 3.4 m0 -3.4 l-3.4 3.4", Slate.Light(), Detail),
        BackMarkings = pen =>
        {
            pen.Fill("M0 -54 C11 -54 12 -40 9 -33 C6 -26 -8 -26 -10 -35 C-12 -44 -9 -54 0 -54 Z", Slate);
            pen.Fill(Outline.Oval(0, -41, 2.8f, 6), Cream);
        },
    };

    private static Coat Coffee => new("coffee", Color.Hex(0xA9775A))
    {
        Belly = Sand,
        Feet = Cocoa.Shade(),
        Iris = Cream,
        EyeSize = new(3.7f, 4),
        Smile = "M-4 1 q1.3 -1.6 2.7 0 t2.7 0 t2.6 0",
        Markings = pen =>
        {
            pen.Line("M3 -73 C-2 -68 4 -63 -1 -57", Cocoa.Shade(2), 2.2f);
            pen.Fill("M-3 -12 C-16 -19 -9 -29 -3 -24 C3 -29 10 -19 -3 -12 Z", Wood);
            pen.Heart(-3, -19.6f, 4.2f, Cream, 0);
        },
        BackMarkings = pen =>
        {
            const string Crease = "M2 -73 C-9 -56 10 -42 0 -26 C-4 -19 -3 -11 0 -4";
            pen.Line(Crease, Wood, 5);
            pen.Line(Crease, Cocoa.Shade(2), 2.6f);
        },
    };

    private static Coat Runner => new("runner", Color.Hex(0xCDA6DC))
    {
        Feet = Plum.Shade(),
        HasLashes = true,
        Iris = Plum.Shade(),
        EyeSize = new(2.9f, 3.6f),
        Smile = "M-2.4 0.4 Q0 3 2.4 0.4",
        Markings = Streaks,
        BackMarkings = pen =>
        {
            Streaks(pen);
            Dapples(pen, Plum, (-4, -46, 1), (7, -36, 0.7f), (-6, -24, 0.8f));
        },
    };

    private static void Streaks(Pen pen)
    {
        pen.Fill("M-3 -73 q1 8 3.4 13 q2.4 -5 3 -13 Z M6 -73 q0 6 1.6 10 q3.4 -4 4.4 -9 Z M-11 -72 q1 6 4 9 q1.4 -4 1 -10 Z", Plum);
        pen.BothSides(() => pen.Fill("M26 -26 q-8 1 -13 5 q6 1.4 13 0 Z M24 -17 q-8 0 -13 4 q5 2 11 1 Z", Plum));
        pen.Fill("M25 -58 q-6 1 -10 4 q5 1.6 11 1 Z M26 -49 q-5 1 -8 3 q4 1.6 8 1.4 Z", Plum);
    }

    private static void Dapples(Pen pen, Color color, params (float X, float Y, float Scale)[] dapples)
    {
        foreach (var (x, y, scale) in dapples)
        {
            using var dapple = pen.At(x, y, scale, turn: x * 17);
            pen.Fill("M-5 -1 C-5 -5 -1 -3 1 -4 C5 -5 6 0 4 2 C2 3 1 5 -2 4 C-4 3 -5 1 -5 -1 Z", color);
            pen.Spots(color, (7, 3, 1), (-5, 5, 0.7f));
        }
    }
}
