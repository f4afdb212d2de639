namespace Pellory.Art.House;

// The room itself, its window, and what stands out on the floor.
internal static partial class Bedroom
{
    private static void WallsFloor(Pen pen, Palette p) => Shell.Room(pen, p.Floor, () => Shell.Boards(pen, p.Floor), p.Wall, () =>
    {
        for (var along = 0.25f; along < Shell.Size; along += 1.5f)
            pen.Fill(Outline.Rect(along, 0, 0.7f, Shell.WallHeight), p.Wall.Mix(p.Main.Light(2), 0.3f));
        Shell.Wallpaper(pen, 1.5f, 3.4f, () => pen.Sparkle(0, 0, 3, p.Wall.Mix(p.Cloth.Light(), 0.8f)));
        Shell.Wainscot(pen, p.Panel.Mix(Sky, 0.25f), 2.3f);
    });

    private static void Window(Pen pen, Palette p) => Glazed(pen, Outline.Rect(-34, -33, 68, 66, 3), p.Trim, () =>
    {
        pen.Patterned(Outline.Rect(-29, -28, 58, 56, 2), Sky, () =>
        {
            pen.Glow(8, 14, 44, Blush);
            pen.Dot(10, 8, 9, Gold);
            pen.Cloud(-11, -12, 24, Cream);
            pen.Shape("M-4 30 Q14 4 36 14 V30 Z", Mint, Pen.Fine);
            pen.Shape("M-32 12 Q-10 2 14 30 H-32 Z", Leaf, Pen.Fine);
            pen.Line("M8 -16 q3 -3 5 0 q2 -3 5 0", width: Pen.Fine);
        });
        pen.Shape(Outline.Rect(-1.5f, -28, 3, 56) + Outline.Rect(-29, -6, 58, 3), p.Trim, Pen.Fine);
        pen.Extrude(Outline.Rect(-35, 29, 72, 4), 5, p.Main);
    });

    /// <summary>A window's frame and what is seen in it, in art pixels about its middle.</summary>
    private static void Glazed(Pen pen, Outline frame, Color color, Action view)
    {
        using (pen.PinnedRight(WindowX, 0, WindowZ))
            Relief(pen, Facing.Left, frame, 3, color, view);
    }

    private static void Curtains(Pen pen, Palette p) => CurtainPole(pen, p.Main, () =>
    {
        pen.Patterned("M22 -47 H44 Q46 -10 43 8 Q46 22 45 37 Q41 41 38 37 Q34 41 30 36 Q32 20 36 8 Q24 -10 22 -47 Z", p.Cloth, () =>
        {
            pen.Line("M29 -41 Q31 -12 38 6 M37 -41 Q38 -14 41 6 M39 12 L38 37", p.Cloth.Shade(1.5f), Pen.Fine);
            pen.Line("M22 -47 Q24 -10 36 8 Q32 20 30 36", p.Cloth.Light(3), 6);
            pen.Line(22, -42, 46, -42, p.Cloth.Shade(1.5f), Pen.Fine);
        });
        pen.Rect(34, 6, 11, 4.5f, p.Accent, 2, Pen.Fine);
    });

    /// <summary>A pole over the window, with what hangs at its right end repeated at its left.</summary>
    private static void CurtainPole(Pen pen, Color color, Action hanging)
    {
        using (pen.PinnedRight(WindowX + 0.15f, 0.35f, WindowZ))
        {
            pen.Tube("M-47 -44 H47", color, 2);
            BothSides(pen, () =>
            {
                pen.Circle(48, -44, 2.8f, color);
                hanging();
            });
        }
    }

    private static void DaisyRug(Pen pen, Palette p) => Rug(pen, () =>
    {
        const int Petals = 18;
        var edge = Outline.Circle(0, 0, 52);
        foreach (var at in Ring(Petals, 50))
            edge += Outline.Circle(at.X, at.Y, 9.5f);
        pen.Shape(edge, p.Cloth.Light(3));
        pen.Circle(0, 0, 49, p.Cloth, Pen.Fine);
        foreach (var at in Ring(Petals, 43))
            pen.Dot(at.X, at.Y, 2, Cream);
        pen.Dot(0, 0, 37, p.Cloth.Light(3));
        pen.Dot(0, 0, 30, p.Accent.Light());
        for (var turn = 0; turn < 360; turn += 45)
        {
            using (pen.At(0, 0, turn: turn))
                pen.Fill(Outline.Oval(0, -16, 5.5f, 10), Cream);
        }

        pen.Dot(0, 0, 7, p.Cloth);
    });

    /// <summary>The big rug, drawn about its middle at the scale of art pixels, with up pointing at the back corner.</summary>
    private static void Rug(Pen pen, Action draw)
    {
        using (pen.OnFloor())
        using (pen.At(RugX, RugY, 1 / Iso.Unit, -45))
            draw();
    }

    private static IEnumerable<Vector2> Ring(int count, float radius) =>
        Enumerable.Range(0, count).Select(i => new Vector2(MathF.Sin(i * MathF.Tau / count), -MathF.Cos(i * MathF.Tau / count)) * radius);

    private static void CatBasket(Pen pen, Palette p)
    {
        const float X = 7.45f, Y = 3.15f;
        pen.RoundShadow(X, Y, 0.92f);
        pen.Cylinder(X, Y, 0, 0.8f, 0.5f, p.Cloth, p.Cloth.Light(), 0.9f);
        using (pen.Standing(X, Y, 0.5f))
        {
            pen.Oval(0, 0, 17.5f, 8, p.Accent, Pen.Fine);
            pen.Patterned("M-8 4 C-12 -18 18 -19 16 0 Q12 7 -8 4 Z", Tan, () => pen.Line("M3 -14 l1 6 M8 -13 l-1 6 M14 -9 l-4 4", Clay, 2));

            // Tail round to the chin, then the sleeping face.
            pen.Tube("M14 0 Q12 6 2 5", Clay, 3.2f);
            pen.Shape("M-16 -4 L-16.5 -14 L-10.5 -10 H-6.5 L-1 -14 L-0.5 -4 C0 6 -17 6 -16 -4 Z", Tan.Light(), 1.5f);
            pen.Line("M-14 -4 q1.7 2 3.4 0 M-6.4 -4 q1.7 2 3.4 0 M-15 -1 l-4 0.5 M-2 -1 l4 0.5", width: 0.9f);
            pen.Dot(-8.4f, -1.2f, 1.1f, Berry);
            pen.Heart(0, 15.5f, 2.8f, Cream, 0);
        }
    }

    private static void PaperLantern(Pen pen, Palette p) => Lantern(pen, () =>
    {
        pen.Line("M-6 -34 C-7 -47 7 -47 6 -34");
        pen.Shape("M-8 -6 V0 Q0 4.5 8 0 V-6 Z", p.Main);
        pen.Patterned(Outline.Oval(0, -18, 16, 16), p.Cloth.Light(), () =>
        {
            pen.Glow(0, -17, 19, Lamplight);
            pen.Glow(0, -17, 13, Cream);
            for (var y = -30; y < -5; y += 5)
                pen.Line(Wave(-17, y, 34, 8, 1), p.Cloth.WithAlpha(0.6f), 0.9f);
            pen.Line("M-16 -10 Q-6 -13 4 -22", Cocoa, Pen.Fine);
            pen.Flower(-7, -15, 3.8f, p.Cloth, Cream);
            pen.Flower(4, -22, 3.2f, p.Cloth, Cream);
        });
        pen.Shape("M-7 -36 Q0 -38 7 -36 V-32 Q0 -29 -7 -32 Z", p.Main);
    });

    /// <summary>A light on the floor, drawn about its foot.</summary>
    private static void Lantern(Pen pen, Action body)
    {
        pen.RoundShadow(LanternX, LanternY, 0.6f);
        using (pen.Standing(LanternX, LanternY))
        {
            pen.Glow(0, -20, 30, Gold.WithAlpha(0.45f));
            body();
        }
    }
}
