namespace Pellory.Art.Kit;

/// <summary>Small flat things that turn up everywhere. All are for a standing or pinned pen: art pixels, y downwards.</summary>
public static class Motifs
{
    /// <summary>A leaf from its stalk's end, pointing up before it is turned.</summary>
    public static void Leaf(this Pen pen, float x, float y, float length, float turn, Color color, float plumpness = 1)
    {
        using (pen.At(x, y, length / 20, turn))
        using (pen.Stretch(plumpness, 1))
        {
            pen.Shape("M0 0 C-8 -4 -7 -14 0 -20 C7 -14 8 -4 0 0 Z", color, length < 11 ? Pen.Fine : Pen.Bold);
            if (length >= 11)
                pen.Line(0, -3, 0, -14, color.Light(2), Pen.Fine);
        }
    }

    /// <summary>A fan of leaves growing from one point, the outer ones behind.</summary>
    public static void Foliage(this Pen pen, float x, float y, float length, int leaves, Color color, float spread = 130)
    {
        foreach (var side in Enumerable.Range(0, leaves).Select(i => i / (leaves - 1f) - 0.5f).OrderByDescending(Math.Abs))
            pen.Leaf(x, y, length * (1 - Math.Abs(side) * 0.35f), side * spread, color.Shade(Math.Abs(side) * 2));
    }

    /// <summary>A trail of ivy along a path.</summary>
    public static void Vine(this Pen pen, Outline path, Color color, float leafLength = 8)
    {
        pen.Line(path, color.Shade(3), 1.4f);
        using var measure = new SkiaSharp.SKPathMeasure(path.Path);
        var count = (int)(measure.Length / (leafLength * 0.7f));
        for (var i = 1; i <= count; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / count, out var at, out var heading);
            var turn = float.RadiansToDegrees(MathF.Atan2(heading.X, -heading.Y)) + (i == count ? 0 : i % 2 == 0 ? 60 : -60);
            pen.Leaf(at.X, at.Y, leafLength, turn, i % 3 == 0 ? color.Light() : color, 1.25f);
        }
    }

    public static void Flower(this Pen pen, float x, float y, float radius, Color petals, Color? heart = null, int count = 5)
    {
        var bloom = Outline.Circle(x, y, radius * 0.5f);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
            bloom += Outline.Circle(x + sin * radius * 0.58f, y - cos * radius * 0.58f, radius * 2.15f / Math.Max(count, 5));
        }

        pen.Shape(bloom, petals, Pen.Fine);
        pen.Dot(x, y, radius * 0.3f, heart ?? Gold);
    }

    /// <summary>A flowerpot standing on (x, y); its rim is <paramref name="width"/> × 0.85 above that.</summary>
    public static void Pot(this Pen pen, float x, float y, float width, Color color)
    {
        using (pen.At(x, y, width / 20))
        {
            pen.Plump("M-9 -13 L-7 -2 Q0 2 7 -2 L9 -13 Z", color, width / 6);
            pen.Shape("M-10.5 -17.5 Q0 -14.5 10.5 -17.5 V-13 Q0 -9.5 -10.5 -13 Z", color.Light());
        }
    }

    public static void Star(this Pen pen, float x, float y, float radius, Color color, float line = Pen.Fine) =>
        pen.Shape(Outline.Star(x, y, radius), color, line);

    /// <summary>A four-pointed glint without a line.</summary>
    public static void Sparkle(this Pen pen, float x, float y, float radius, Color color)
    {
        using (pen.At(x, y, radius / 10))
            pen.Fill("M0 -10 Q1.5 -1.5 10 0 Q1.5 1.5 0 10 Q-1.5 1.5 -10 0 Q-1.5 -1.5 0 -10 Z", color);
    }

    public static void Heart(this Pen pen, float x, float y, float radius, Color color, float line = Pen.Fine)
    {
        using (pen.At(x, y, radius / 10))
            pen.Shape("M0 9 C-15 -1 -8 -13 0 -5 C8 -13 15 -1 0 9 Z", color, line);
    }

    /// <summary>A flat-bottomed cloud about the middle of its base.</summary>
    public static void Cloud(this Pen pen, float x, float y, float width, Color color, float line = 0)
    {
        using (pen.At(x, y, width / 100))
            pen.Shape("M-38 0 A12 12 0 0 1 -36 -24 A20 20 0 0 1 2 -31 A15 15 0 0 1 28 -23 H38 A11.5 11.5 0 0 1 38 0 Z", color, line);
    }

    /// <summary>Two eyes on bumps, <paramref name="span"/> apart: put them on anything and it is a frog.</summary>
    public static void FrogEyes(this Pen pen, float x, float y, float span, Color skin)
    {
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            pen.Circle(x + side * span, y, span * 0.28f, skin);
            pen.Dot(x + side * span, y, span * 0.18f, White);
            pen.Dot(x + side * span, y, span * 0.11f, Ink);
        }
    }

    /// <summary>A small smile between rosy cheeks.</summary>
    public static void Smile(this Pen pen, float x, float y, float width)
    {
        using (pen.At(x, y, width / 20))
        {
            pen.Line("M-5 0 Q0 5 5 0", width: width < 14 ? Pen.Fine : Pen.Bold);
            pen.Fill(Outline.Oval(-10, 0, 3, 2), Coral.WithAlpha(0.7f));
            pen.Fill(Outline.Oval(10, 0, 3, 2), Coral.WithAlpha(0.7f));
        }
    }

    /// <summary>A row of book spines standing on the line from (x, y) rightwards.</summary>
    public static void Books(this Pen pen, float x, float y, float width, float height, params Color[] colors)
    {
        var count = Math.Max(1, (int)MathF.Round(width / 5.5f));
        var spine = width / count;
        for (var i = 0; i < count; i++)
        {
            var tall = height * (1 - i * 7 % 4 * 0.08f);
            var color = colors[i % colors.Length];
            pen.Rect(x + i * spine, y - tall, spine, tall, color, line: Pen.Fine);
            pen.Line(x + (i + 0.3f) * spine, y - tall * 0.75f, x + (i + 0.7f) * spine, y - tall * 0.75f, color.Light(3), Pen.Fine);
        }
    }

    /// <summary>Cloth hanging from the line from (x, y) rightwards, with folds and a scalloped hem.</summary>
    public static void Cloth(this Pen pen, float x, float y, float width, float height, Color color, int folds = 3)
    {
        var fold = width / folds;
        var hem = string.Concat(Enumerable.Repeat(FormattableString.Invariant($"q{-fold / 2} 4 {-fold} 0"), folds));
        pen.Patterned(FormattableString.Invariant($"M{x} {y} h{width} v{height} {hem} z"), color, () =>
        {
            for (var i = 1; i < folds; i++)
                pen.Line(x + i * fold, y + height * 0.25f, x + i * fold, y + height, color.Shade(1.5f), Pen.Fine);
        });
    }
}
