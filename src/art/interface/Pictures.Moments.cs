/*
 * Paints the pictures for invitations, reminders and rests, about an origin in the middle. Much of
 * each is borrowed: Icon places a small icon by its centre and enlarges it, and Bean and Yarn add
 * the mascot and wool. Icons are found by name when the picture is drawn, so renaming one in its
 * table makes the drawing throw here. Faces and details are laid over the borrowed parts by hand
 * and must move with them.
 */
namespace Pellory.Art.Interface;

// Invitations, reminders and rests.
internal static partial class Pictures
{
    private static void Merch(Pen pen)
    {
        Ground(pen, 62, 110);
        pen.Plump("M16 -62 Q34 -44 52 -62 L74 -54 L98 -22 L80 -10 L72 -22 V58 H-4 V-22 L-12 -10 L-30 -22 L-6 -54 Z", Mint, 6);
        pen.Bean(32, 22, 1.9f, Tan);
        pen.Tube("M-78 -8 C-78 -54 -40 -54 -40 -8", Coral, 4);
        // Painted over the ends of the handles at y -8, which would otherwise show.
        pen.Plump("M-96 -12 H-22 L-18 56 Q-18 62 -24 62 H-94 Q-100 62 -100 56 Z", Cream, 6);
        pen.Bean(-61, 52, 1.8f, Tan);
        pen.Icon("cup", 84, 38, 2.1f);
    }

    private static void Review(Pen pen)
    {
        pen.Icon("heart", 0, 22, 3.4f);
        pen.Dot(-12, 16, 3, Ink);
        pen.Dot(12, 16, 3, Ink);
        pen.Line("M-6 25 Q0 32 6 25", Ink, 2.4f);
        // The five stars form an arch that is even on both sides. For i = 2 the star is at (76,
        // -28), at a scale of 1.09 and turned 24 degrees; for i = 0 it is at (0, -52), upright at
        // 1.25.
        for (var i = -2; i <= 2; i++)
            pen.Icon("star", i * (42 - Math.Abs(i) * 2), -52 + i * i * 6, 1.25f - Math.Abs(i) * 0.08f, i * 12);
    }

    private static void EmptyHistory(Pen pen)
    {
        Ground(pen, 52, 76);
        pen.Icon("calendar", -12, 0, 4, -4);
        // The strand starts 19 from the middle of the ball, inside its radius of 22, so the ball
        // must come after it to hide the loose end.
        pen.Line("M44 50 Q20 66 0 57 T-40 60", Plum, 2.2f);
        pen.Yarn(50, 32, 22, Plum);
    }

    private static void Refreshments(Pen pen)
    {
        Ground(pen, 46, 80);
        pen.Icon("cup", -24, 0, 3.6f);
        pen.Patterned("M30 -28 H74 L69 42 Q68 47 63 47 H41 Q36 47 35 42 Z", White, () =>
        {
            // The wave's second half mirrors the first, and together they run from x 28 to 76,
            // wider than the glass, which trims them.
            pen.Fill("M28 -10 q12 -6 24 0 t24 0 V50 H28 Z", Sky.Light());
            pen.Line(39, 0, 42, 34, White, 3);
            pen.Dot(58, 14, 3, White);
            pen.Dot(53, 28, 2, White);
        });
        pen.Circle(73, -27, 12, Gold);
        pen.Line("M65 -27 h16 M69 -34 l8 14 M77 -34 l-8 14", Cream);
    }

    private static void DeepFocus(Pen pen)
    {
        pen.Icon("moon", 0, -34, 3.3f);
        foreach (var (x, turn, color) in new[] { (-62f, -9f, Coral), (62f, 9f, Leaf), (0f, 0f, Sky) })
        {
            // The two side windows tilt by 9 degrees and sit 9 higher, at y 35 against 44. The pen
            // is put back at the end of each pass.
            using var placed = pen.At(x, 44 - Math.Abs(turn), turn: turn);
            pen.Patterned(Outline.Rect(-29, -23, 58, 48, 8), Cream, () => pen.Rect(-32, -26, 64, 15, color));
            pen.Line("M-22 -17 h0.1 m6 0 h0.1", Ink, 3);
            pen.Line("M-16 2 q5 6 10 0 M6 2 q5 6 10 0");
            pen.Smile(0, 12, 26);
        }

        pen.Line("M58 -18 h9 l-9 10 h9 M72 -40 h12 l-12 13 h12", Plum, 2.6f);
        pen.Sparkle(-64, -30, 9, Gold);
    }

    private static void Reminder(Pen pen)
    {
        pen.Icon("bell", 0, 0, 4.2f, 10);
        pen.Line("M-48 -12 Q-48 -34 -34 -46 M-60 -18 Q-59 -38 -47 -51 M54 8 Q60 -12 51 -30 M66 6 Q71 -12 64 -30", Coral, 3);
        // The same turn as the bell's, about the same point, keeps the face straight on it; the
        // ringing lines above stay unturned.
        using (pen.At(0, 0, turn: 10))
        {
            pen.Dot(-11, 0, 2.8f, Ink);
            pen.Dot(11, 0, 2.8f, Ink);
            pen.Smile(0, 9, 32);
        }
    }

    private static void Cottage(Pen pen)
    {
        Ground(pen, 60, 86);
        pen.Rect(24, -56, 16, 34, Clay, 2);
        pen.Plump("M-50 -8 L0 -50 L50 -8 V60 H-50 Z", Cream, 7);
        // The roof goes over both the wall and the chimney, and hides the chimney's foot where it
        // ends above the slope.
        pen.Tube("M-60 -2 L0 -52 L60 -2", Coral, 12);
        pen.Shape("M-16 60 V28 a16 16 0 0 1 32 0 V60 Z", Wood);
        pen.Dot(9, 40, 2, Ink);
        pen.Circle(0, -14, 11, Sky);
        // Both bars are 22 long, the full width of the round window, and cross at its middle.
        pen.Line("M0 -25 v22 M-11 -14 h22", Ink, Pen.Fine);
        pen.Bean(-52, 64, 1.9f, Mint);
        pen.Bean(52, 64, 1.9f, Tan);
        pen.Heart(38, -69, 9, Blush, Pen.Bold);
        pen.Heart(60, -80, 13, Coral, Pen.Bold);
        pen.Heart(-52, -50, 11, Blush, Pen.Bold);
    }
}
