namespace Pellory.Art.House;

// A back yard for summer evenings: murals, fairy lights and music.
internal static partial class Garden
{
    private static void LoFiWallsFloor(Pen pen, Palette p)
    {
        var lawn = Mint.Mix(p.Panel, 0.15f);
        Lawn(pen, lawn, () => Shell.Checks(pen, lawn.Light(1.2f), 1.5f), i => pen.Sparkle(0, 0, 3 + i % 3, i % 2 == 0 ? Cream : p.Cloth));
        HouseWall(pen, p.Wall, () =>
        {
            foreach (var (z, color) in new[] { (4.2f, Gold.Light()), (3.3f, p.Accent), (2.4f, p.Cloth), (1.5f, p.Panel) })
            {
                using (pen.At(0, z))
                    pen.Fill("M0 0 q1 0.8 2 0 t2 0 t2 0 t2 0 t2 0 t2 0 V-5 H0 Z", color);
            }

            Shell.Wallpaper(pen, 2, 5.6f, () => pen.Sparkle(0, 0, 4.5f, p.Accent));
        });
        using (pen.PinnedLeft(0, 11.7f, 8.75f))
            FairyLights(pen, "M0 0 q25 12 49 0 q25 26 49 0 q25 14 49 0 q25 22 49 0", 17, p);
    }

    private static void RecordStones(Pen pen, Palette p) => LayStones(pen, Outline.Circle(0, 0, 0.62f), Slate.Shade(), i =>
    {
        pen.Line(Outline.Circle(0, 0, 0.45f), Slate.Light(), Pen.Fine);
        pen.Dot(0, 0, 0.26f, i % 2 == 0 ? p.Cloth : p.Accent);
        pen.Dot(0, 0, 0.06f, Cream);
    }, Slate);

    // Lies on the grass, the right way up for the viewer, in units that read like art pixels.
    private static void Blanket(Pen pen, Action draw)
    {
        using (pen.OnFloor())
        using (pen.At(BlanketX, BlanketY, 0.05f, -45))
            draw();
    }

    private static void SmileyBlanket(Pen pen, Palette p) => Blanket(pen, () =>
    {
        pen.Flower(0, 0, 48, p.Cloth, count: 9);
        pen.Circle(0, 0, 23, Gold);
        pen.Fill(Outline.Oval(-8, -7, 2, 5), Ink);
        pen.Fill(Outline.Oval(8, -7, 2, 5), Ink);
        pen.Smile(0, 6, 30);
    });

    private static void CassetteDoor(Pen pen, Palette p)
    {
        DoorFrame(pen, Outline.Rect(-29, -113, 58, 113, 8), p.Accent);
        using (OnDoor(pen))
        {
            pen.Rect(-24, -108, 48, 108, p.Main, 5);
            pen.Patterned(Outline.Rect(-19, -102, 38, 96, 4), Cream, () =>
            {
                foreach (var (x, color) in new[] { (-19, p.Cloth), (-16, Gold), (-13, Mint) })
                    pen.Fill(Outline.Rect(x, -102, 3, 96), color);
            }, Pen.Fine);
            pen.Rect(-10, -96, 20, 84, Slate, 10, 1.4f);
            pen.Rect(-5, -68, 10, 28, Cocoa, 2, Pen.Fine);
            foreach (var y in new[] { -85, -23 })
            {
                pen.Circle(0, y, 7.5f, Cream, Pen.Fine);
                pen.Fill(Outline.Star(0, y, 5, 6, 0.55f), Slate);
            }

            pen.Shape("M24 -82 L15 -76 V-32 L24 -26 Z", p.Main.Shade(), Pen.Fine);
            pen.Circle(-19, -42, 3.2f, p.Accent, 1.4f);
        }
    }

    private static void NeonWindow(Pen pen, Palette p)
    {
        var frame = Outline.Rect(-24, -24, 48, 48);
        foreach (var at in Along(frame, 17))
            frame += Outline.Circle(at.X, at.Y, 6.6f);
        WindowFrame(pen, frame, p.Accent);
        using (OnWindow(pen))
        {
            pen.Patterned(Outline.Rect(-22, -22, 44, 44, 6), Night.Mix(Plum, 0.5f), () =>
            {
                pen.Glow(0, -1, 26, Blush.WithAlpha(0.7f));
                Outline notes = "M-6 5 V-10 L10 -13 V2 M-6 5 a3.6 3 0 1 1 0 -0.1 M10 2 a3.6 3 0 1 1 0 -0.1";
                pen.Line(notes, Coral, 3.6f);
                pen.Line(notes, Cream, 1.4f);
                pen.Sparkle(-15, -9, 3.5f, Gold);
                pen.Sparkle(15, 11, 3.5f, Mint);
            }, 1.4f);
        }
    }

    private static void WavyFence(Pen pen, Palette p)
    {
        pen.Patterned("M1 0 V-49 q7 -8 14 0 t14 0 t14 0 t14 0 t14 0 V0 Z", Cream, () =>
        {
            foreach (var (y, color) in new[] { (-26, Gold.Light()), (-18, p.Main), (-10, p.Accent) })
            {
                using (pen.At(1, y))
                    pen.Fill("M0 0 q7 -8 14 0 t14 0 t14 0 t14 0 t14 0 V30 H0 Z", color);
            }

            for (var x = 15; x < FenceLength - 2; x += 14)
                pen.Line(x, 0, x, -50, Ink.WithAlpha(0.35f), Pen.Fine);
        });
        FairyLights(pen, "M2 -44 q17 16 34 0 q17 16 34 0", 7, p);
    }

    private static void HeartGate(Pen pen, Palette p)
    {
        using (OnGate(pen, p.Accent))
        {
            pen.Patterned(Outline.Rect(-23, -50, 46, 46, 8), Cream, () =>
            {
                using (pen.At(-23, -50, 7.67f))
                    Shell.Checks(pen, p.Cloth, 1);
            });
            pen.Heart(0, -30, 20, p.Accent, Pen.Bold);
            pen.Heart(0, -31, 11, Cream);
        }
    }

    private static void NeonArch(Pen pen, Palette p)
    {
        Hoops(pen, p.Accent, p.Trim, 0, p.Cloth, 6);
        using (OnArch(pen))
        {
            pen.Line(Hoop, p.Cloth.Light(2).WithAlpha(0.3f), 15);
            pen.Line(Hoop, Cream, 1.8f);
            pen.Tube(Arched(HoopRadius - 6.5f, HoopHeight - 6.5f, closed: false), Gold, 3);
            pen.Cloud(-30, 4, 30, Cream, 1.4f);
            pen.Cloud(30, 4, 30, Cream, 1.4f);
        }
    }

    private static void Boombox(Pen pen, Palette p)
    {
        pen.Shadow(CornerX - 1, CornerY - 0.6f, 1.9f, 1.2f);
        pen.Box(CornerX - 1, CornerY - 0.6f, 0, 1.9f, 1.2f, 1.1f, p.Accent);
        using (pen.PinnedRight(CornerX - 0.05f, CornerY + 0.6f, 0))
            pen.Line("M-12 -4 v-8 M-6 -4 v-8 M0 -4 v-8 M6 -4 v-8 M12 -4 v-8 M-5 -17 h10", p.Accent.Shade(3), 2.2f);
        using (pen.PinnedRight(CornerX, CornerY - 0.3f, 1.1f))
        {
            pen.Tube("M-11 -20 V-29 H11 V-20", p.Trim, 2);
            pen.Extrude(Outline.Rect(-19, -23, 38, 23, 4), 10, p.Main);
        }

        using (pen.PinnedRight(CornerX, CornerY + 0.27f, 1.1f))
        {
            foreach (var x in new[] { -11, 11 })
            {
                pen.Circle(x, -9.5f, 6, Slate, Pen.Fine);
                pen.Dot(x, -9.5f, 2.4f, p.Accent);
            }

            pen.Rect(-3.5f, -13, 7, 7, Cream, 1, Pen.Fine);
            pen.Line(-12, -19, 12, -19, Gold, 2);
        }
    }
}
