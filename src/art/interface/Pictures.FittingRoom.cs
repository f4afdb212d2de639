/*
 * Paints the fitting room, a booth with a rug between a mirror and a hat stand. FittingRoom works
 * from back to front: wall, curtains, rail, rug, then the furniture. Mirror and HatStand each draw
 * about their own foot on the floor, at y 0, and FittingRoom moves the pen to place them, so they
 * can be shifted without touching their numbers.
 */
using static Pellory.Engine.Rendering.Colors;

namespace Pellory.Art.Interface;

internal static partial class Pictures
{
    /// <summary>The origin is the middle of the rug, where the Bean stands.</summary>
    private static void FittingRoom(Pen pen)
    {
        // A booth: a pale back wall, and a curtain on a rail, drawn back to both sides and tied.
        pen.Fill("M-52 -6 V-116 H52 V-6 Z", Cream.WithAlpha(0.8f));
        foreach (var side in new[] { -1f, 1f })
        {
            // Side is -1 or 1, and subtracting a multiple of it moves towards the middle. On the
            // right the curtain's top runs from x 56 in to 26, on the left from -56 to -26.
            var x = 56 * side;
            // Invariant keeps the numbers in the path text the same under every culture.
            var curtain = FormattableString.Invariant(
                $"M{x} -118 H{x - 30 * side} Q{x - 22 * side} -80 {x - 6 * side} -62 Q{x - 14 * side} -30 {x - 10 * side} -6 H{x} Z");
            // Joining two interpolated strings gives a plain string, which Invariant does not
            // accept, so each half has its own call.
            var folds = FormattableString.Invariant($"M{x - 18 * side} -118 Q{x - 12 * side} -84 {x - 3 * side} -66 ")
                + FormattableString.Invariant($"M{x - 8 * side} -56 Q{x - 10 * side} -30 {x - 6 * side} -6");
            pen.Patterned(curtain, Plum, () => pen.Line(folds, Plum.Shade(), 2.4f), Pen.Fine);
            pen.Shape(Outline.Oval(x - 4 * side, -62, 6, 4), Gold, Pen.Fine);
        }

        // Comes after the curtains to cover their top edges at y -118.
        pen.Tube("M-62 -119 H62", Wood.Shade(), 4);
        foreach (var x in new[] { -62f, 62f })
            pen.Circle(x, -119, 3.6f, Gold, Pen.Fine);
        pen.Oval(0, -1, 58, 13, Coral, Pen.Fine);
        pen.Fill(Outline.Oval(0, -1, 48, 10), Coral.Light(2.4f));
        pen.Fill(Outline.Oval(0, -1, 38, 7.2f), Coral.Light());
        using (pen.At(-79, -3))
            Mirror(pen);
        using (pen.At(80, -3))
            HatStand(pen);
    }

    private static void Mirror(Pen pen)
    {
        pen.Fill(Outline.Oval(0, 0, 22, 4), Dusk.WithAlpha(0.15f));
        pen.Tube("M-15 -1 L-10 -18 M15 -1 L10 -18", Wood.Shade(), 3);
        pen.Rect(-20, -90, 40, 78, Wood, radius: 20, line: 1.4f);
        // The glass keeps 5 units inside the frame all round, so its ends have a radius of 15
        // against the frame's 20. Change the two together.
        pen.Patterned("M-15 -70 A15 15 0 0 1 15 -70 V-32 A15 15 0 0 1 -15 -32 Z", Sky.Light(), () =>
        {
            // The glints run to x 17 either way, past the glass at 15, and are cut at its edge.
            pen.Line("M-17 -52 L17 -80", Cream, 5);
            pen.Line("M-17 -44 L17 -72", Cream, 1.6f);
        }, Pen.Fine);
        pen.Shape("M0 -90 L-9 -96 Q-12 -90 -9 -85 Z M0 -90 L9 -96 Q12 -90 9 -85 Z", Coral, Pen.Fine);
        pen.Circle(0, -90, 2.4f, Coral.Shade(), Pen.Fine);
    }

    private static void HatStand(Pen pen)
    {
        pen.Fill(Outline.Oval(0, 0, 20, 4), Dusk.WithAlpha(0.15f));
        pen.Tube("M-13 -1 Q-2 -4 0 -16 Q2 -4 13 -1 M0 -14 V-86 M0 -62 Q-12 -62 -15 -72 M0 -52 Q12 -52 15 -62", Wood, 3);
        pen.Patterned("M6 -56 Q11 -60 16 -56 L19 -22 H9 Z", Plum, () => pen.Line("M6 -28 H20 M6 -34 H20", Cream, 2), Pen.Fine);
        pen.Line("M11 -22 V-18 M14 -22 V-18 M17 -22 V-18", width: Pen.Fine);
        // Sets the hat on the tip of the pole at y -86, a little tilted; inside, the numbers count
        // from the brim.
        using (pen.At(-1, -85, turn: -10))
        {
            pen.Oval(0, 0, 20, 4.5f, Gold, 1.4f);
            pen.Patterned("M-11 -1 Q-11 -14 0 -14 Q11 -14 11 -1 Q0 3 -11 -1 Z", Gold, () => pen.Line("M-12 -3 Q0 1 12 -3", Leaf, 4), 1.4f);
        }

        pen.Rect(-24, -11, 19, 12, Blush, radius: 2, line: Pen.Fine);
        // The lid overhangs the box by 1.5 on both sides and covers its top edge.
        pen.Rect(-25.5f, -15, 22, 5, Cream, radius: 2, line: Pen.Fine);
    }
}
