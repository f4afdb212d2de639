namespace Pellory.Art.House;

// The far end of the right wall: the toilet, and the corner beside it.
internal static partial class Bathroom
{
    private const float SeatTop = 1.35f, CisternTop = 2.9f;

    private static void Toilet(Pen pen, Palette p)
    {
        Cistern(pen, Porcelain(p), p.Cloth, () => pen.Circle(11, -7, 2.4f, Brass, Pen.Fine));
        SpareRoll(pen);
        ToiletBowl(pen, Porcelain(p), p.Main);
        OnLid(pen, () =>
        {
            pen.Oval(0, -11, 11, 13, p.Main);
            pen.Oval(0, -11, 7.5f, 9.5f, p.Main.Light(), Pen.Fine);
            pen.Heart(0, -11, 4, p.Cloth);
        });
    }

    /// <summary><paramref name="front"/> draws about the middle of the cistern's front.</summary>
    private static void Cistern(Pen pen, Color body, Color lid, Action front)
    {
        pen.Shadow(ToiletX - 0.8f, 0.1f, 1.5f, 2.4f);
        pen.Box(ToiletX - 0.4f, 0.15f, 0, 0.8f, 1, 1.3f, body, radius: 0.2f);
        pen.Box(ToiletX - 0.9f, 0.05f, 1.25f, 1.8f, 0.8f, CisternTop - 1.45f, body, radius: 0.25f);
        pen.Box(ToiletX - 0.98f, 0, CisternTop - 0.2f, 1.96f, 0.93f, 0.2f, lid, radius: 0.28f);
        using (pen.PinnedRight(ToiletX, 0.85f, 2.1f))
            front();
    }

    private static void SpareRoll(Pen pen)
    {
        pen.Cylinder(ToiletX + 0.4f, 0.42f, CisternTop, 0.24f, 0.5f, Cream, line: Pen.Fine);
        using (pen.OnFloor(CisternTop + 0.5f))
            pen.Dot(ToiletX + 0.4f, 0.42f, 0.09f, Cocoa);
    }

    private static void ToiletBowl(Pen pen, Color body, Color seat)
    {
        pen.Box(ToiletX - 0.5f, 0.9f, 0, 1, 1.5f, 0.55f, body, radius: 0.5f);
        pen.Plump(Belly(ToiletX - 0.75f, 0.85f, 1.5f, 2, 0.45f, SeatTop - 0.15f, 0.3f), body, 6);
        using (pen.OnFloor(SeatTop - 0.15f))
            pen.Extrude(Outline.Rect(ToiletX - 0.8f, 0.85f, 1.6f, 2.05f, 0.8f), 0.15f, seat);
        using (pen.OnFloor(SeatTop))
        {
            pen.Patterned(Outline.Oval(ToiletX, 1.95f, 0.48f, 0.64f), body.Shade(), () =>
                pen.Fill(Outline.Oval(ToiletX + 0.25f, 2.2f, 0.45f, 0.6f), Sky), Pen.Fine);
        }
    }

    /// <summary>Draws the raised lid, about its hinge.</summary>
    private static void OnLid(Pen pen, Action draw)
    {
        using (pen.PinnedRight(ToiletX, 1, SeatTop))
            draw();
    }

    private static void InCorner(Pen pen, Action draw)
    {
        pen.RoundShadow(CornerX, CornerY, 0.85f);
        using (pen.Standing(CornerX, CornerY))
            draw();
    }

    private static void LaundryBasket(Pen pen, Palette p) => InCorner(pen, () =>
    {
        pen.Oval(0, -30, 19, 8, p.Main.Shade(3));
        pen.Patterned("M-3 -24 L-1 -41 Q7 -45 15 -40 Q18 -33 16 -26 Z", Cream, () => pen.Line("M3 -44 L2 -24 M9 -44 V-24", p.Cloth, 2));
        pen.Plump("M-17 -28 Q-19 -37 -11 -37 Q-7 -42 -2 -36 Q6 -35 7 -29 Q12 -27 10 -22 H-10 Z", p.Accent);
        pen.Line("M-11 -37 Q-7 -33 -8 -29 M-2 -36 Q1 -32 0 -28", p.Accent.Shade(3), Pen.Fine);
        pen.Patterned("M-19 -30 A19 8 0 0 0 19 -30 L15 0 A15 7 0 0 1 -15 0 Z", p.Main, () =>
        {
            for (var y = -24; y < 4; y += 5)
            {
                using (pen.At(0, y))
                    pen.Line("M-19 0 A19 8 0 0 0 19 0", p.Main.Shade(1.5f), Pen.Fine);
            }

            for (var x = -12; x <= 12; x += 6)
                pen.Line(x * 1.2f, -30, x * 0.9f, 8, p.Main.Light(), Pen.Fine);
            pen.Fill(Outline.Rect(9, -32, 12, 42), Dusk.WithAlpha(0.14f));
        });
        pen.Tube("M-19 -30 A19 8 0 0 0 19 -30", p.Trim, 2.4f);

        // One of the Bean's socks has nearly escaped.
        pen.Patterned("M-8 -27 H0 V-10 Q0 -5 -5 -4 L-10 -3 Q-15 -5 -12 -9 L-8 -12 Z", p.Cloth, () =>
            pen.Line("M-9 -21 H1 M-9 -16.5 H1", Cream, 2));
    });
}
