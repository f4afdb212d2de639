/*
 * Paints the two counters along the left wall, the sink and small things that stand on them, and
 * the mirror above. Counter builds either cupboard and leaves its front to a callback, while
 * AtMirror and Glass do the same service for mirrors in the other looks. The things on top take
 * their height from CounterTop, which Counter's slab is made to reach, so a counter must be drawn
 * before what stands on it. Within each piece, later shapes cover earlier ones.
 */
namespace Pellory.Art.House;

// The two counters along the left wall, and what stands on them.
internal static partial class Bathroom
{
    private static void Vanity(Pen pen, Palette p) => Counter(pen, VanityY, VanityWidth, p.Main, p.Trim, () =>
    {
        // Doors and drawers share a top at -11 and a bottom at 12: two drawers of 10.5 and a gap
        // of 2 equal one door of 23.
        foreach (var x in new[] { -28, -8 })
        {
            pen.Rect(x, -11, 18, 23, p.Main.Light(0.4f), 2, Pen.Fine);
            pen.Line(Outline.Rect(x + 3.5f, -7.5f, 11, 16, 5), p.Main.Shade(2), Pen.Fine);
        }

        foreach (var y in new[] { -11, 1.5f })
            pen.Rect(13, y, 15, 10.5f, p.Main.Light(0.4f), 2, Pen.Fine);
        foreach (var (x, y) in new[] { (-12, 0), (-6, 0), (20.5f, -6), (20.5f, 6.5f) })
            pen.Circle(x, y, 1.8f, p.Trim, Pen.Fine);
    });

    private static void SideCounter(Pen pen, Palette p) => Counter(pen, SideY, SideWidth, p.Main, p.Trim, () =>
        pen.Patterned(Outline.Rect(-14, -11, 28, 23, 2), p.Main.Shade(4), () =>
        {
            // The folded towels end at -0.5, exactly where the shelf below begins, so they rest on
            // it.
            pen.Rect(-11, -4.5f, 17, 4, p.Cloth, 2, Pen.Fine);
            pen.Rect(-10, -8.5f, 15, 4, p.Accent, 2, Pen.Fine);
            pen.Rect(-15, -0.5f, 30, 2, p.Main, line: Pen.Fine);
            // Rolled towels below, seen end on.
            foreach (var (x, color) in new[] { (-8.5f, Cream), (0f, p.Cloth.Light(2)), (8.5f, p.Accent.Light()) })
            {
                // Rolls 8.2 across at steps of 8.5 leave a narrow gap, and their lowest point,
                // 11.7, stays just inside the opening, which ends at 12.
                pen.Circle(x, 7.6f, 4.1f, color, Pen.Fine);
                using (pen.At(x, 7.6f, 0.6f))
                    pen.Line("M0 0 a1.3 1.3 0 0 1 2 1.4 a2.8 2.8 0 0 1 -5.2 -1.4 a4 4 0 0 1 7.4 -1.5", color.Shade(3), Pen.Fine);
            }
        }, Pen.Fine));

    /// <summary>A cupboard on short legs. <paramref name="front"/> draws about the middle of its front, which is 30 pixels high.</summary>
    private static void Counter(Pen pen, float y, float width, Color body, Color top, Action front, float radius = 0)
    {
        const float Legs = 0.3f, Slab = 0.22f;
        pen.Shadow(0.1f, y, CounterFront, width - 0.2f);
        // Three corners get a leg: both at the front and, below, the back one at the far end of
        // the width. Each is 0.1 taller than Legs, so its top runs into the body and no gap shows.
        foreach (var legY in new[] { y + 0.35f, y + width - 0.35f })
            pen.Cylinder(CounterFront - 0.3f, legY, 0, 0.1f, Legs + 0.1f, body.Shade(), topRadius: 0.16f);
        pen.Cylinder(0.4f, y + width - 0.35f, 0, 0.1f, Legs + 0.1f, body.Shade(), topRadius: 0.16f);
        pen.Box(0.05f, y + 0.05f, Legs, CounterFront - 0.05f, width - 0.1f, CounterTop - Slab - Legs, body, radius: radius);
        // The slab's thickness was taken off the body's height, so its upper face lies exactly at
        // CounterTop. Its corners are rounded by 0.12 even when the body's are square.
        pen.Box(0, y, CounterTop - Slab, CounterFront + 0.1f, width, Slab, top, radius: radius + 0.12f);
        // The pin is on the front face, halfway along the width, so callbacks can use the same
        // numbers at any y.
        using (pen.PinnedLeft(CounterFront, y + width / 2, 1.05f))
            front();
    }

    private static void Sink(Pen pen, Palette p)
    {
        const float Rim = CounterTop + 0.5f;
        pen.RoundShadow(1, SinkY, 0.7f, CounterTop);
        // The belly rises from the counter to Rim, and the flat top is then drawn on the plane at
        // that height.
        pen.Plump(Belly(0.3f, SinkY - 0.95f, 1.45f, 1.9f, CounterTop, Rim, 0.3f), p.Cloth, 5);
        using (pen.OnFloor(Rim))
        {
            pen.Rect(0.3f, SinkY - 0.95f, 1.45f, 1.9f, Cream, 0.72f);
            // The basin is set in by 0.17 on all four sides, which is the width of the rim left
            // visible.
            pen.Patterned(Outline.Rect(0.47f, SinkY - 0.78f, 1.11f, 1.56f, 0.55f), Porcelain(p).Shade(), () =>
                pen.Fill(Outline.Oval(1.3f, SinkY + 0.25f, 0.6f, 0.8f), Sky.Light()), Pen.Fine);
        }

        // The tap comes last, as it stands at the back of the rim and reaches over the basin.
        using (pen.Standing(0.35f, SinkY, Rim))
        {
            pen.Tube("M0 0 V-10 C0 -17 10 -15 10 -7", Brass);
            pen.Circle(-7, 2, 2.3f, Coral, Pen.Fine);
        }
    }

    private static void Toothbrushes(Pen pen, Palette p)
    {
        pen.RoundShadow(0.55f, 6.5f, 0.3f, CounterTop);
        using (pen.Standing(0.55f, 6.5f, CounterTop))
        {
            foreach (var (lean, color) in new[] { (-14, p.Cloth), (12, p.Main) })
            {
                // The bristles are drawn to one side of the handle. Mirroring the brush that has a
                // negative lean puts the two sets on opposite sides.
                using (pen.At(0, -2, turn: lean, mirror: lean < 0))
                {
                    pen.Rect(0, -21, 4.5f, 6, White, 1, Pen.Fine);
                    pen.Rect(-1.3f, -22, 2.6f, 20, color, 1.3f, Pen.Fine);
                }
            }

            // Drawn after the brushes, so the cup hides the lower ends of the handles.
            pen.Plump("M-6 -11 Q0 -8 6 -11 L5 0 Q0 3 -5 0 Z", p.Accent, 2);
            pen.Heart(0, -4, 2.8f, Cream, 0);
        }

        pen.RoundShadow(1.35f, 6.4f, 0.3f, CounterTop);
        using (pen.Standing(1.35f, 6.4f, CounterTop))
        {
            Bottle(pen, 0, 1, 10, 12, p.Cloth, Brass);
            pen.Line("M0 -15 v-3 h4.5 v1.5");
        }
    }

    private static void Perfumes(Pen pen, Palette p)
    {
        pen.Cylinder(1.2f, 10.4f, CounterTop, 0.55f, 0.08f, p.Main, line: Pen.Fine);
        // The tray is 0.08 thick, so the bottles stand that much above the counter.
        using (pen.Standing(1.2f, 10.4f, CounterTop + 0.08f))
        {
            Bottle(pen, 6, -1, 7, 13, p.Accent, Brass);
            pen.Oval(-9.5f, -12, 3.2f, 2.4f, p.Accent, Pen.Fine);
            pen.Rect(-6.5f, -13.5f, 5, 6, Brass, 1, Pen.Fine);
            pen.Plump(Outline.Oval(-4, -4, 6, 5.6f), p.Cloth, 2, Pen.Fine);
            pen.Sparkle(-5.5f, -5, 2.8f, White);
            pen.Rect(1, -1, 8, 5, Cream, 1.5f, Pen.Fine);
            pen.Rect(0.5f, -3, 9, 2.8f, p.Cloth, 1, Pen.Fine);
        }
    }

    private static void Orchid(Pen pen, Palette p)
    {
        pen.RoundShadow(0.6f, 11.25f, 0.4f, CounterTop);
        using (pen.Standing(0.6f, 11.25f, CounterTop))
        {
            pen.Line("M0 -10 C-7 -32 -3 -45 13 -38", Pine);
            pen.Leaf(0, -11, 17, -55, Leaf);
            pen.Leaf(0, -11, 16, 48, Pine.Light());
            // The pot follows the stem and leaves to cover where they start; the flowers come
            // last, over the stem's tip.
            pen.Pot(0, 1, 16, p.Cloth);
            foreach (var (x, y, radius) in new[] { (13, -37, 4), (5, -40, 5.2f), (-4, -34, 5.6f) })
                pen.Flower(x, y, radius, Blush.Light(), Berry);
        }
    }

    private static void AtMirror(Pen pen, Action draw)
    {
        using (pen.PinnedLeft(0.08f, SinkY - 0.15f, 5.35f))
            draw();
    }

    /// <summary>
    /// The streaks and sparkle have fixed positions about the origin and do not adapt to the shape.
    /// A mirror should therefore be roughly centred on the origin and of similar size, as the ones
    /// that use this are.
    /// </summary>
    private static void Glass(Pen pen, Outline shape) => pen.Patterned(shape, Sky.Light(2), () =>
    {
        pen.Line(-22, 10, 10, -26, Sky.Light(6), 6);
        pen.Line(-18, 18, 18, -23, Sky.Light(6), 2);
        pen.Sparkle(7, 9, 4, White);
    }, Pen.Fine);

    private static void Mirror(Pen pen, Palette p) => AtMirror(pen, () =>
    {
        // The frame is a full shape, not a ring, so it must come before the glass, and the shell
        // after both.
        pen.Shape(Rounds.Scalloped(20, 24, 16, 5), p.Main);
        Glass(pen, Outline.Oval(0, 0, 18, 22));
        using (pen.At(0, 28))
            Seashell(pen, p.Cloth);
    });

    private static void Seashell(Pen pen, Color color)
    {
        pen.Shape("M-3 1 L-7 -5 Q-8 -10 -3.5 -10 Q0 -14 3.5 -10 Q8 -10 7 -5 L3 1 Z", color, Pen.Fine);
        pen.Line("M-1 -1 L-3 -8 M1 -1 L3 -8", color.Shade(2), Pen.Fine);
    }
}
