namespace Pellory.Art.Interface;

/// <summary>The Bean as a still picture, for icons and prints.</summary>
internal static class Mascot
{
    private const string Body = "M0 -21.5 C6 -21.5 8.3 -16.5 8.3 -10 C8.3 -4 6 -1.3 0 -1.3 C-6 -1.3 -8.6 -3.5 -8.3 -8 "
        + "C-8.1 -11 -7.3 -12 -7.4 -14.5 C-7.5 -19 -4.5 -21.5 0 -21.5 Z";

    /// <summary>A Bean standing on (x, y), 30 tall with its sprout at a scale of 1.</summary>
    public static void Bean(this Pen pen, float x, float y, float scale, Color skin, float line = Pen.Bold)
    {
        using (pen.At(x, y, scale))
            DrawBean(pen, skin, scale, line);
    }

    // The scale is the one the pen is already at: shade and shine grow with the Bean, though its line does not.
    private static void DrawBean(Pen pen, Color skin, float scale, float line)
    {
        pen.Line("M0 -21 Q-0.3 -23.5 0.6 -25", Ink, line);
        pen.Shape("M0.5 -24.6 Q1.3 -29.5 7 -28.6 Q6 -23.6 0.5 -24.6 Z M0 -24 Q-1 -28 -5.4 -27 Q-4.4 -23 0 -24 Z", Leaf, line * 0.8f);
        pen.Oval(-3.6f, -1.2f, 2.9f, 1.6f, skin.Shade(1.5f), line * 0.9f);
        pen.Oval(3.6f, -1.2f, 2.9f, 1.6f, skin.Shade(1.5f), line * 0.9f);
        pen.Plump(Body, skin, 1.8f * scale, line);
        pen.Line("M-5.2 -16.8 Q-4.6 -18.8 -2.8 -19.4", skin.Light(4), 0.8f * scale);
        foreach (var side in new[] { -1, 1 })
        {
            pen.Fill(Outline.Oval(side * 4.9f, -11.2f, 1.6f, 1), Coral.WithAlpha(0.8f));
            pen.Fill(Outline.Oval(side * 3.1f, -13.7f, 1.05f, 1.25f), Ink);
            pen.Dot(side * 3.1f - 0.3f, -14.2f, 0.35f, White);
        }

        pen.Line("M-1.5 -11.4 Q0 -9.7 1.5 -11.4", Ink, line * 0.75f);
    }

    /// <summary>The app's icon about its middle: the Bean at its knitting on a rounded tile.</summary>
    public static void AppTile(this Pen pen, float x, float y, float size, float line)
    {
        var scale = size / 32;
        using var placed = pen.At(x, y, scale);
        pen.Patterned(Outline.Rect(-15, -15, 30, 30, 7), Sky, () =>
        {
            pen.Dot(0, 3, 13.2f, Sky.Light(2));
            pen.Sparkle(-10.5f, -9, 2, Cream);
            pen.Sparkle(11.5f, -5.5f, 1.4f, Cream);
            using (pen.At(0, 18.6f, 1.1f))
                DrawBean(pen, Tan, scale, line);
            pen.Line("M2 13.5 Q6 15 9 12", Coral, line);
            pen.Yarn(11, 11.5f, 3.8f, Coral, line: line);
            pen.Patterned(Outline.Rect(-2.8f, 10.2f, 5.6f, 7, 0.6f), Coral, () => pen.Line(-3, 12.8f, 3, 12.8f, Cream, 0.8f * scale), line);
            foreach (var mirror in new[] { false, true })
            {
                using var side = pen.At(0, 0, mirror: mirror);
                pen.Line(-8.6f, 12.4f, 3, 9.2f, Ink, 0.7f * scale + 1.4f * line);
                pen.Line(-8.6f, 12.4f, 3, 9.2f, Cream, 0.7f * scale);
                pen.Circle(-5.4f, 11.4f, 1.9f, Tan, line);
            }
        }, line);
    }

    /// <summary>
    /// The same tile for the size of a taskbar: the Bean beside a ball of yarn with its needles in it, in a few big shapes,
    /// with no hands and no stitches smaller than a pixel.
    /// </summary>
    public static void SmallAppTile(this Pen pen, float x, float y, float size, float line)
    {
        var scale = size / 32;
        using var placed = pen.At(x, y, scale);
        pen.Patterned(Outline.Rect(-15, -15, 30, 30, 7), Sky, () =>
        {
            pen.Dot(-1.5f, 3, 13.2f, Sky.Light(2));
            pen.Sparkle(-10.5f, -9, 2.4f, Cream);
            pen.Sparkle(10.8f, -7.5f, 1.6f, Cream);
            using (pen.At(-2.5f, 18.6f, 1.1f))
            {
                DrawBean(pen, Tan, scale, line);

                // Eyes a size up from the Bean's own, so that they stay two dots when the tile is small.
                foreach (var side in new[] { -1, 1 })
                {
                    pen.Fill(Outline.Oval(side * 3.1f, -13.7f, 1.4f, 1.65f), Ink);
                    pen.Dot(side * 3.1f - 0.4f, -14.3f, 0.45f, White);
                }
            }

            foreach (var (from, to) in new[] { (new Vector2(9, 12), new Vector2(4.6f, 0.4f)), (new(11.6f, 12), new(12.8f, 0.8f)) })
            {
                pen.Line(from.X, from.Y, to.X, to.Y, Ink, 1.5f * scale + 2 * line);
                pen.Line(from.X, from.Y, to.X, to.Y, Cream, 1.5f * scale);
                pen.Circle(to.X, to.Y, 1.7f, Gold, line);
            }

            pen.Yarn(10, 12.6f, 5.4f, Coral, line: line);
        }, line);
    }
}
