using static Pellory.Art.Beans.Anatomy;

namespace Pellory.Art.Beans;

/// <summary>The strokes that clothes are made of, at the Bean's line weight and lit as its body is.</summary>
internal static class Tailoring
{
    /// <summary>Left, then right.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>A padded shape: its pattern, then a crescent of shade over that, then its outline.</summary>
    public static void Padded(this Pen pen, Outline outline, Color fill, Action? pattern = null, float shade = 3.5f) =>
        pen.Patterned(outline, fill, () =>
        {
            pattern?.Invoke();
            pen.Fill(outline - outline.Moved(-shade, -shade * 0.3f), Dusk.WithAlpha(0.15f));
        }, Line);

    /// <summary>A thin coloured line edged in ink: a wire, a string, a stalk.</summary>
    public static void Cord(this Pen pen, Outline path, Color color, float width = 1.1f)
    {
        pen.Line(path, Ink, width + 2 * Detail);
        pen.Line(path, color, width);
    }

    public static void Shine(this Pen pen, Outline path, float width = 1.4f) => pen.Line(path, White.WithAlpha(0.65f), width);

    /// <summary>Upright lines right across a pattern: the ribs of knitting, or stripes.</summary>
    public static void Ribs(this Pen pen, float spacing, Color color, float width = 0.7f)
    {
        for (var x = -32f; x <= 32; x += spacing)
            pen.Line(x, -40, x, 40, color, width);
    }

    public static void Spots(this Pen pen, Color color, params (float X, float Y, float Radius)[] spots)
    {
        foreach (var (x, y, radius) in spots)
            pen.Dot(x, y, radius, color);
    }

    public static void Sparkles(this Pen pen, Color color, params (float X, float Y, float Radius)[] sparkles)
    {
        foreach (var (x, y, radius) in sparkles)
            pen.Sparkle(x, y, radius, color);
    }

    public static void Pompom(this Pen pen, float x, float y, float radius, Color color)
    {
        var fluff = Outline.Circle(x, y, radius * 0.8f);
        for (var tuft = 0; tuft < 8; tuft++)
        {
            var (sin, cos) = MathF.SinCos(tuft * MathF.Tau / 8);
            fluff += Outline.Circle(x + sin * radius * 0.66f, y + cos * radius * 0.66f, radius * 0.38f);
        }

        pen.Plump(fluff, color, radius * 0.3f, radius < 4 ? Detail : 1.2f);
    }

    /// <summary>A bow about its knot, 24 wide at a scale of 1.</summary>
    public static void Bow(this Pen pen, float x, float y, float scale, float turn, Color color, Color? dots = null)
    {
        using var place = pen.At(x, y, scale, turn);
        var line = scale < 0.6f ? Detail : 1.2f;
        pen.BothSides(() => pen.Patterned("M0 0 C4 -5 9 -8 11 -6 C13 -3 13 3 11 6 C9 8 4 5 0 0 Z", color, () =>
        {
            if (dots is { } dot)
                pen.Spots(dot, (9, -3.6f, 1.1f), (10.4f, 1, 1.1f), (7.4f, 3.8f, 1));
            pen.Fill("M0 0 L7 -1.6 Q6 0 7 1.6 Z", color.Shade(2));
        }, line));
        pen.Rect(-2.6f, -3, 5.2f, 6, color.Shade(0.7f), 2.2f, line);
    }

    /// <summary>Evenly spaced places along something that hangs from (-reach, top) to (reach, top), the outermost first.</summary>
    public static IEnumerable<(int Index, float X, float Y)> Swag(int count, float reach, float top, float sag) =>
        Enumerable.Range(0, count)
            .Select(index => (Index: index, Along: 2f * index / (count - 1) - 1))
            .OrderByDescending(place => Math.Abs(place.Along))
            .Select(place => (place.Index, place.Along * reach, top + sag * (1 - place.Along * place.Along)));
}
