/*
 * Draws small props from layered strokes, back to front, so reordering calls changes what hides
 * what. Most methods move the pen to (x, y) in a using scope and then draw in local units, where
 * negative y is up; leaving the scope puts the pen back for the caller. Sizes given as a radius or
 * a height become a scale against the size the paths were written for. Scenery draws some of these
 * inside its panes too.
 */
namespace Pellory.Art.House;

/// <summary>The small things that stand about on shelves and tables. Each has its foot on (x, y) of a standing or pinned pen.</summary>
internal static class Ornaments
{
    public static void Mug(Pen pen, float x, float y, Color color)
    {
        using var place = pen.At(x, y);
        // The handle goes first so that the body hides its inner ends.
        pen.Tube("M4 -8 q5 0 4 3 t-4 2", color, 1.2f);
        pen.Plump("M-5 -10 V-2 Q0 2 5 -2 V-10 Z", color, 2, 1.4f);
        pen.Oval(0, -10, 5, 2.2f, Cocoa, 1.4f);
        pen.Line("M-1 -14 q-3 -2 0 -4 t0 -4", White.WithAlpha(0.85f), 1.4f);
    }

    public static void Cactus(Pen pen, float x, float y, Color pot, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Tube("M0 -13 h-4 q-2 0 -2 -5 M0 -15 h4 q2 0 2 -5", Leaf, 2.6f * scale);
        // Covers the roots of the arms, which start at x 0. The stem stops 7 above the foot, so
        // the pot must follow to carry it down.
        pen.Rect(-3.5f, -25, 7, 18, Leaf, 3.5f, 1.4f);
        pen.Flower(1, -25, 3, Blush);
        pen.Pot(0, 0, 12, pot);
    }

    public static void Houseplant(Pen pen, float x, float y, Color pot, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Foliage(0, -9, 18, 5, Leaf);
        pen.Pot(0, 0, 13, pot);
    }

    public static void Terrarium(Pen pen, float x, float y, Color lid, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Rect(-4, -23, 8, 5, lid, 1.5f, 1.4f);
        // The glass starts 1 below the lid's upper part's end, at -19 against -18, so it overlaps
        // the lid already drawn. The soil reaches y 5, below the foot, and relies on the pattern
        // being cut to the glass.
        pen.Patterned("M-5 0 C-14 -5 -11 -17 -4 -19 H4 C11 -17 14 -5 5 0 Z", Sky.Light(3), () =>
        {
            pen.Foliage(0, -4, 10.5f, 3, Leaf, 90);
            pen.Fill(Outline.Oval(0, 0, 12, 5), Cocoa);
            pen.Line("M-7 -9 q0 -4 3 -6", White, 1.4f);
        }, 1.4f);
    }

    public static void Candle(Pen pen, float x, float y, Color wax, float height = 10)
    {
        // The glow is centred 4 above the wax, behind the flame, so a change of height moves both
        // together.
        pen.Glow(x, y - height - 4, 10, Gold.WithAlpha(0.45f));
        pen.Rect(x - 3.5f, y - height, 7, height, wax, 1.5f, 1.4f);
        using (pen.At(x, y - height))
            pen.Shape("M0 -1 C-4 -2 -2 -5 0 -8 C2 -5 4 -2 0 -1 Z", Gold, Pen.Fine);
    }

    /// <summary>Books lying flat, each 4.5 art pixels thick.</summary>
    public static void BookPile(Pen pen, float x, float y, params Color[] covers)
    {
        // The first cover lies at the bottom and odd books shift 2 to the right. With y at 0 the
        // tops are at -4.5, -9 and -13.5. No covers, no drawing.
        for (var i = 0; i < covers.Length; i++)
        {
            float left = x - 9 + i % 2 * 2, top = y - (i + 1) * 4.5f;
            pen.Rect(left, top, 17, 4.5f, covers[i], 1, Pen.Fine);
            pen.Line(left + 5, top + 2.25f, left + 12, top + 2.25f, Cream, Pen.Fine);
        }
    }

    public static void Yarn(Pen pen, float x, float y, float radius, Color wool)
    {
        // The centre is lifted by the radius so that the ball rests on y. The strands are written
        // for a radius of 10.
        using var place = pen.At(x, y - radius, radius / 10);
        pen.Patterned(Outline.Circle(0, 0, 10), wool, () =>
            pen.Line("M-9 -4 Q2 -4 7 8 M-6 -8 Q6 -7 10 3 M-10 1 Q-2 1 2 10", wool.Shade(2), Pen.Fine), 1.4f);
    }

    public static void SleepingCat(Pen pen, float x, float y, Color fur, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Patterned("M-12 0 C-16 -22 20 -24 19 -5 Q18 3 -12 0 Z", fur, () =>
            pen.Line("M3 -19 q2 3 1 6 M9 -18 q1 3 0 6 M15 -14 q0 3 -2 5", fur.Shade(2), 2));
        // The tail lies over the body but must come before the head, which covers whatever reaches
        // under the chin.
        pen.Tube("M17 -4 Q16 4 2 2", fur, 3.6f);
        // Head and ears are added into one outline, so no line is drawn where they meet.
        pen.Shape(Outline.Oval(-10, -6, 10, 7.5f) + "M-19 -9 L-18.5 -18 L-11 -12 Z" + "M-9 -12 L-2 -18 L-1 -9 Z", fur);
        pen.Fill(Outline.Oval(-10, -2.6f, 4.5f, 2.8f), Cream);
        pen.Line("M-17 -7 q2 2 4 0 M-7 -7 q2 2 4 0", width: Pen.Fine);
        pen.Dot(-10, -4.5f, 1.1f, Berry);
    }

    public static void Frog(Pen pen, float x, float y, Color skin, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Oval(-8, -3, 4, 3.2f, skin.Shade(), 1.4f);
        pen.Oval(8, -3, 4, 3.2f, skin.Shade(), 1.4f);
        // The belly is a dot that reaches y 7, well below the body's edge at 0.5; the pattern cuts
        // it to the body.
        pen.Patterned(Outline.Oval(0, -7.5f, 9.5f, 8), skin, () => pen.Dot(0, 1, 6, Cream), 1.4f);
        pen.FrogEyes(0, -15, 11, skin);
        pen.Smile(0, -9.5f, 11);
    }

    public static void Toadstool(Pen pen, float x, float y, Color cap, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Shape("M-2.5 -10 L-4 -1 Q0 1.5 4 -1 L2.5 -10 Z", Cream, 1.4f);
        // The cap dips to about -7 in the middle, so it hides the top of the stem at -10.
        pen.Patterned("M-10 -9 C-10 -21 10 -21 10 -9 Q0 -5 -10 -9 Z", cap, () =>
        {
            pen.Dot(-5, -12, 2, Cream);
            pen.Dot(1, -16, 1.8f, Cream);
            pen.Dot(5, -11, 1.6f, Cream);
        }, 1.4f);
    }

    public static void WaterLily(Pen pen, float x, float y, Color petals, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        // The outer petals come first and the upright one last, in front. Turns of -72, 72 and 0
        // divide by 72 and are lighter, those of -36 and 36 are not, so the shades alternate
        // across the flower.
        foreach (var turn in new[] { -72, 72, -36, 36, 0 })
            pen.Leaf(0, 0, 10.5f, turn, turn % 72 == 0 ? petals.Light() : petals, 1.1f);
        pen.Oval(0, -1, 2.6f, 1.8f, Gold, Pen.Fine);
    }

    public static void Bulrush(Pen pen, float x, float y, float height)
    {
        // The height is that of the brown head's top; the stalk pokes out 3 above it.
        pen.Line(x, y, x, y - height - 3, Pine.Shade());
        pen.Rect(x - 2.3f, y - height, 4.6f, 12, Cocoa, 2.3f, Pen.Fine);
    }

    public static void Bulrushes(Pen pen, float x, float y, float height)
    {
        // The tallest stalk is 40 long, so dividing by 40 makes it as tall as asked: a height of
        // 30 gives a scale of 0.75.
        using var place = pen.At(x, y, height / 40);
        foreach (var (turn, length) in new[] { (-13, 33), (2, 40), (15, 29) })
        {
            // Disposed at the end of each turn of the loop, so the leans don't add up.
            using var lean = pen.At(0, 0, turn: turn);
            Bulrush(pen, 0, 0, length);
        }

        foreach (var turn in new[] { -30, 32, -6 })
            pen.Leaf(0, 0, 22, turn, Leaf, 0.4f);
    }

    public static void Rocket(Pen pen, float x, float y, Color fins, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Shape("M-4 -13 Q-11 -8 -9 0 L-3 -5 H3 L9 0 Q11 -8 4 -13 Z", fins, 1.4f);
        // The coloured nose is a plain rectangle down to -22, shaped by the hull that clips it.
        pen.Patterned("M-4 -4 Q-10 -19 0 -28 Q10 -19 4 -4 Z", Cream, () => pen.Rect(-8, -30, 16, 8, fins, line: Pen.Fine), 1.4f);
        pen.Circle(0, -15, 2.8f, Sky, Pen.Fine);
    }

    /// <summary>A ringed planet about its middle.</summary>
    public static void Planet(Pen pen, float x, float y, float radius, Color color, Color ring)
    {
        using var place = pen.At(x, y, radius / 10, -18);
        // The upper half of the ring goes behind the planet. The two arcs differ only in their
        // sweep flag, and the lower half is drawn after the disc to pass in front.
        pen.Tube("M-16 0 A16 4.5 0 0 1 16 0", ring, radius / 6);
        pen.Patterned(Outline.Circle(0, 0, 10), color, () =>
            pen.Line("M-10 -5 Q0 -2 10 -5 M-10 6 Q0 9 10 6", color.Light(2), radius / 5), 1.4f);
        pen.Tube("M-16 0 A16 4.5 0 0 0 16 0", ring, radius / 6);
    }

    /// <summary>A crescent moon about its middle.</summary>
    public static void Moon(Pen pen, float x, float y, float radius, Color color, float line = Pen.Fine) =>
        pen.Shape(Outline.Crescent(x, y, radius), color, line);

    public static void Cassette(Pen pen, float x, float y, Color color, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Rect(-10, -13, 20, 13, color, 1.5f, 1.4f);
        pen.Rect(-7.5f, -10.5f, 15, 6, Cream, 3, Pen.Fine);
        pen.Dot(-4, -7.5f, 1.6f, Ink);
        pen.Dot(4, -7.5f, 1.6f, Ink);
        pen.Line("M-6 0 l1.5 -2.5 h9 L6 0", width: Pen.Fine);
    }

    /// <summary>A record about its middle.</summary>
    public static void Record(Pen pen, float x, float y, float radius, Color label)
    {
        using var place = pen.At(x, y, radius / 10);
        pen.Circle(0, 0, 10, Night.Light(0.4f), 1.4f);
        pen.Line("M-7.5 0 A7.5 7.5 0 0 1 0 -7.5 M7.5 0 A7.5 7.5 0 0 1 0 7.5", Plum, Pen.Fine);
        pen.Dot(0, 0, 4, label);
        pen.Dot(0, 0, 0.9f, Ink);
    }

    public static void LavaLamp(Pen pen, float x, float y, Color wax, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Glow(0, -16, 16, wax.WithAlpha(0.45f));
        pen.Patterned("M-5.5 -9 L-2.5 -25 H2.5 L5.5 -9 Z", wax, () =>
        {
            pen.Dot(-1, -11, 3, Gold.Light());
            pen.Dot(1, -19, 1.8f, Gold.Light());
        }, 1.4f);
        // One path holds both base and cap. They meet the glass at -9 and -25, so those heights
        // must change together with it.
        pen.Shape("M-5.5 -9 H5.5 L3 -5 L5.5 0 H-5.5 L-3 -5 Z M-2.5 -25 L-2 -28 H2 L2.5 -25 Z", Steel, 1.4f);
    }
}
