using static Pellory.Engine.Rendering.Colors;

namespace Pellory.Art.Interface;

internal static partial class Pictures
{
    /// <summary>The origin is the middle of the rug, where the Bean stands.</summary>
    private static void FittingRoom(Pen pen)
    {
        pen.Fill("M-52 -6 V-62 A52 52 0 0 1 52 -62 V-6 Z", Cream.WithAlpha(0.75f));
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
        pen.Patterned("M-15 -70 A15 15 0 0 1 15 -70 V-32 A15 15 0 0 1 -15 -32 Z", Sky.Light(), () =>
        {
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
        using (pen.At(-1, -85, turn: -10))
        {
            pen.Oval(0, 0, 20, 4.5f, Gold, 1.4f);
            pen.Patterned("M-11 -1 Q-11 -14 0 -14 Q11 -14 11 -1 Q0 3 -11 -1 Z", Gold, () => pen.Line("M-12 -3 Q0 1 12 -3", Leaf, 4), 1.4f);
        }

        pen.Rect(-24, -11, 19, 12, Blush, radius: 2, line: Pen.Fine);
        pen.Rect(-25.5f, -15, 22, 5, Cream, radius: 2, line: Pen.Fine);
    }
}
