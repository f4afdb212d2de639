/*
 * Paints the things fixed to the two walls: window, blind, lamps, picture, towel rack, cabinet and
 * hanging plant. AtWindow and AtPicture fix one origin each, so that every look hangs its own
 * version in the same place. Inside a pinned callback the numbers are pixel-like and y grows
 * downwards, while the positions given to the pen are room units. Some pieces depend on others:
 * RolledTowels stands on RackTop, and Towel matches the rail of TowelRack by its own numbers, so
 * the rack must be drawn before both.
 */
namespace Pellory.Art.House;

// What hangs on the walls.
internal static partial class Bathroom
{
    private static void AtWindow(Pen pen, Action draw)
    {
        using (pen.PinnedRight(5.25f, 0.05f, 6))
            draw();
    }

    private static void Sill(Pen pen, Color color) => pen.Extrude(Outline.Rect(-29, 30, 62, 4, 1), 5, color);

    private static void Window(Pen pen, Palette p) => AtWindow(pen, () =>
    {
        pen.Rect(-29, -33, 58, 65, p.Main, 4);
        pen.Patterned(Outline.Rect(-24, -28, 48, 55, 2), Sky.Light(), () =>
        {
            pen.Dot(-13, -2, 6, Gold);
            pen.Cloud(12, -8, 22, White);
            pen.Fill(Outline.Rect(-24, 10, 48, 20), Ocean.Light());
            pen.Line("M-20 16 q2 -2 4 0 t4 0 M-13 22 q2 -2 4 0 t4 0 M12 24 q2 -2 4 0 t4 0", Cream, Pen.Fine);

            // A sailing boat.
            pen.Shape("M13 13 V-2 L5 12 Z M14.5 13 V2 L20 13 Z", Cream, 0.8f);
            pen.Shape("M5 14 H21 L18 18.5 H8 Z", Coral, 0.8f);
            // The glazing bar is drawn over the view, and runs from -30 to 30 to pass both ends of
            // the pane, which spans -28 to 27.
            pen.Tube("M0 -30 V30", p.Main, 1.6f);
        });
        // Last, because the sill starts at 30 and covers the bottom of the frame, which ends at
        // 32.
        Sill(pen, p.Trim);
    });

    private static void Blind(Pen pen, Palette p)
    {
        using (pen.PinnedRight(5.35f, 0.2f, 8.05f))
        {
            // The cord starts behind the cloth, so it has to come before it.
            pen.Line(27, 0, 27, 36, width: Pen.Fine);
            pen.Oval(27, 38, 2, 3, p.Accent, Pen.Fine);
            // Five scallops of 12.4 lead back over the full width of 62, from 31 to -31. Another
            // count needs another step, or the hem will not end under the left edge.
            pen.Patterned("M-31 0 H31 V8 " + string.Concat(Enumerable.Repeat("q-6.2 8 -12.4 0 ", 5)) + "Z", p.Cloth, () =>
            {
                for (var stripe = 0; stripe < 2; stripe++)
                    pen.Fill(Outline.Rect(-18.6f + stripe * 24.8f, 0, 12.4f, 30), p.Cloth.Light(5));
                pen.Line("M-31 6.5 H31", Dusk.WithAlpha(0.2f), Pen.Fine);
            });
            // The roller goes last to hide the straight top edge of the cloth.
            pen.Rect(-33, -3, 66, 6, p.Main, 3);
        }
    }

    private static void WallLamp(Pen pen, Palette p)
    {
        using (pen.PinnedLeft(0, SinkY - 0.15f, 8.2f))
            pen.Rect(-19, -3, 38, 6, p.Main, 3);
        foreach (var y in new[] { SinkY - 0.85f, SinkY + 0.7f })
        {
            using (pen.Standing(0.05f, y - 0.05f, 8.2f))
            {
                pen.Glow(6, 15, 20, Gold.WithAlpha(0.45f));
                pen.Tube("M0 0 Q6 -4 6 4", Brass, 1.5f);
                pen.Circle(6, 14, 3.6f, Gold.Light(2), Pen.Fine);
                // The shade comes after the bulb and covers its upper part, leaving the rest to
                // show below the hem.
                pen.Plump("M-3 13 Q-1 3 6 3 Q13 3 15 13 q-3 3 -6 0.5 q-3 3 -6 0 q-3 2.5 -6 -0.5 Z", p.Cloth, 2);
            }
        }
    }

    private static void AtPicture(Pen pen, Action draw)
    {
        using (pen.PinnedLeft(0, 10.75f, 6.6f))
            draw();
    }

    /// <summary>
    /// Call this before the frame: the cord ends at -17, and a frame whose top is at -19, as in
    /// WhalePicture, then hides both ends.
    /// </summary>
    private static void PictureHook(Pen pen)
    {
        pen.Line("M-8 -17 L0 -26 L8 -17", width: Pen.Fine);
        pen.Circle(0, -26, 1.5f, Brass, Pen.Fine);
    }

    private static void WhalePicture(Pen pen, Palette p) => AtPicture(pen, () =>
    {
        PictureHook(pen);
        pen.Rect(-17, -19, 34, 38, p.Main, 2);
        pen.Patterned(Outline.Rect(-13, -15, 26, 30), Cream, () =>
        {
            pen.Line("M-3 -2 Q-3 -11 -8 -8 M-3 -2 Q-3 -12 2 -9", Ocean, 1.3f);
            pen.Shape("M-11 6 C-11 -5 3 -5 4 4 Q8 5 7 0 L4 -3 L8 -2 L11.5 -4 Q13 11 -2 11 Q-11 11 -11 6 Z", p.Cloth, Pen.Fine);
            pen.Dot(-5.5f, 3, 1, Ink);
            // The sea is painted over the whale's underside so that it seems to swim in it. The
            // waves start at -14 and end at 16, past both sides of the mount.
            pen.Fill("M-14 9 q3 -3 6 0 t6 0 t6 0 t6 0 t6 0 V16 H-14 Z", Sky);
        }, Pen.Fine);
    });

    private static void TowelRack(Pen pen, Palette p)
    {
        const float Near = 5.95f, Far = 4.05f, Rail = 4.6f;
        foreach (var y in new[] { Far, Near })
        {
            using (pen.OnLeftWall())
                pen.Rect(y - 0.17f, Rail - 0.35f, 0.34f, RackTop - Rail + 0.3f, p.Main, 0.17f, Pen.Fine);
            pen.Rod(Brass, 1.4f, (0, y, Rail), (0.45f, y, Rail));
        }

        pen.Rod(Brass, 2, (0.45f, Far - 0.1f, Rail), (0.45f, Near + 0.1f, Rail));
        foreach (var y in new[] { Far - 0.15f, Near + 0.15f })
        {
            using (pen.Standing(0.45f, y, Rail))
                pen.Circle(0, 0, 2.8f, p.Trim, Pen.Fine);
        }

        pen.Box(0, Far - 0.25f, RackTop - 0.16f, 0.62f, Near - Far + 0.5f, 0.16f, p.Main, radius: 0.12f);
    }

    private static void RolledTowels(Pen pen, Palette p)
    {
        (float Y, float Z, Color Color)[] rolls = [(4.65f, 0.33f, p.Cloth), (5.4f, 0.33f, p.Accent), (5.03f, 0.9f, Cream)];
        foreach (var (y, z, color) in rolls)
        {
            using (pen.PinnedLeft(0.02f, y, RackTop + z))
                pen.Extrude(Outline.Circle(0, 0, 6.3f), 10, color, color);
            // The spiral belongs on the roll's front end, so it is pinned further out, at 0.59
            // instead of 0.02.
            using (pen.PinnedLeft(0.59f, y, RackTop + z))
                pen.Line("M0 0 a1.3 1.3 0 0 1 2 1.4 a2.8 2.8 0 0 1 -5.2 -1.4 a4 4 0 0 1 7.4 -1.5", color.Shade(3), Pen.Fine);
        }
    }

    private static void Towel(Pen pen, Palette p)
    {
        // This is midway between the rack's brackets at 4.05 and 5.95, and just in front of the
        // rail at 0.45. Those values are local to TowelRack, so moving the rail means changing
        // this line as well.
        using (pen.PinnedLeft(0.52f, 5, 4.68f))
        {
            pen.Rect(-9, 0, 22, 38, p.Cloth.Shade(), 2);
            // Seven strands, from -10.5 to 8.7. They hang from 32, the lower edge of the front
            // layer, and lie over the darker back layer.
            for (var x = -10.5f; x < 10; x += 3.2f)
                pen.Line(x, 32, x, 35.5f, width: Pen.Fine);
            pen.Patterned(Outline.Rect(-12, -1, 23, 33, 2.5f), p.Cloth, () =>
            {
                pen.Line("M-12 23 H12 M-12 27 H12", Cream, 2);
                pen.Heart(-0.5f, 13, 4.5f, Cream, 0);
            });
        }
    }

    private static void WallCabinet(Pen pen, Palette p)
    {
        const float Depth = 0.65f;
        pen.Box(ToiletX - 0.8f, 0, 4.8f, 1.9f, Depth, 2.3f, p.Main);
        // The exact middle of the cabinet's front: half its width of 1.9 gives ToiletX + 0.15, and
        // half its height of 2.3 gives 5.95. The callback's numbers count from there.
        using (pen.PinnedRight(ToiletX + 0.15f, Depth, 5.95f))
        {
            pen.Patterned("M-12 9 V-9 Q-12 -18 0 -18 Q12 -18 12 -9 V9 Z", Sky.Light(3), () =>
            {
                Bottle(pen, -5, -4, 6, 7, p.Cloth, Cream);
                Bottle(pen, 4, -4, 7, 6, Leaf, Cream);
                pen.Rect(-13, -4, 26, 2, p.Main, line: Pen.Fine);

                // A first-aid tin.
                pen.Rect(-9, 1, 12, 8, Coral, 1, Pen.Fine);
                pen.Line("M-3 3 v4 M-5 5 h4", White, 1.5f);
                pen.Rect(5, 2.5f, 4.5f, 6.5f, Gold, 1, Pen.Fine);
            }, Pen.Fine);
            pen.Rect(-12, 12, 24, 7, p.Main.Light(), 1.5f, Pen.Fine);
            pen.Circle(0, 15.5f, 1.6f, p.Trim, Pen.Fine);
        }

        // Sits on the cabinet's top at 4.8 + 2.3 and stands out by 0.12 at both ends and at the
        // front.
        pen.Box(ToiletX - 0.92f, 0, 7.1f, 2.14f, Depth + 0.12f, 0.2f, p.Trim);
    }

    private static void HangingPlant(Pen pen, Palette p)
    {
        using (pen.Standing(11.5f, 0.6f, 6.1f))
        {
            pen.Oval(10, -45, 2.4f, 4.5f, Brass, Pen.Fine);
            pen.Tube("M10 -45 Q2 -46 0 -38", Brass, 1.2f);
            pen.Foliage(0, -4, 16, 5, Leaf, 120);
            pen.Line("M-10 -6 L0 -38 L10 -6", Cocoa, Pen.Fine);
            // The pot covers the foliage's base and the lower ends of the cords; the vines follow
            // it so that they trail in front.
            pen.Plump("M-11 -6 Q0 -2 11 -6 Q11 9 0 9 Q-11 9 -11 -6 Z", p.Cloth);
            pen.Line("M-9 0 l3 3 l3 -2 l3 3 l3 -3 l3 2 l3 -3", Cream, Pen.Fine);
            pen.Vine("M-9 -4 Q-13 12 -8 28", Leaf, 7);
            pen.Vine("M8 -4 Q11 14 5 38", Leaf, 7);
        }
    }
}
