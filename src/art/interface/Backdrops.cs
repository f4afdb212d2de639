namespace Pellory.Art.Interface;

/// <summary>Sky, light and the small marks in the world, under <c>scenery/name</c>.</summary>
internal static class Backdrops
{
    private const float StarTile = 480;

    // A piece with a side keeps a square frame about its origin; the others are as large as what they cover.
    private static readonly Dictionary<string, (float? Side, Action<Pen> Draw)> All = new()
    {
        ["cloud-1"] = (null, pen => pen.Cloud(0, 22, 110, Cream)),
        ["cloud-2"] = (null, pen => pen.Fill("M-52 22 A13 13 0 0 1 -52 -4 H-42 A16 16 0 0 1 -16 -13 A23 23 0 0 1 28 -12 "
            + "A13 13 0 0 1 48 -3 H52 A12.5 12.5 0 0 1 52 22 Z", Cream)),
        ["cloud-3"] = (null, pen => pen.Fill("M-34 18 A11 11 0 0 1 -34 -4 H-28 A13 13 0 0 1 -7 -10 A18 18 0 0 1 29 -4 H34 "
            + "A11 11 0 0 1 34 18 Z", Cream)),
        ["curtain-cloud"] = (600, CurtainCloud),
        ["stars"] = (StarTile, Stars),
        ["glow"] = (200, pen => pen.Glow(0, 0, 100, Gold.WithAlpha(0.45f))),
        ["add"] = (24, pen => AddButton(pen, Cream)),
        ["add-pressed"] = (24, pen => AddButton(pen, Gold)),
        ["sign"] = (null, pen => Sign(pen, Cream)),
        ["sign-pressed"] = (null, pen => Sign(pen, Cream.Mix(Gold, 0.4f))),
        ["puff"] = (22, Puff),
    };

    public static IEnumerable<string> Names => All.Keys;

    public static Sprite? Find(string key)
    {
        if (key.Split('/') is not [_, var name] || !All.TryGetValue(name, out var piece))
            return null;
        return piece.Side is { } side
            ? Pen.Sprite(key, new Rect(-side / 2, -side / 2, side, side), piece.Draw)
            : Pen.Sprite(key, piece.Draw);
    }

    // Billows all round the edge, each with a cool shade on its underside, and a few soft folds across the middle.
    private static void CurtainCloud(Pen pen)
    {
        var shade = Cream.Mix(Sky, 0.18f).Shade(0.4f);
        (float X, float Y, float Radius)[] side = [(-176, -176, 88), (-62, -200, 98), (76, -204, 84)];
        var billows = Enumerable.Range(0, 4).SelectMany(quarter => side.Select(billow =>
            (At: Vector2.Transform(new Vector2(billow.X, billow.Y), Matrix3x2.CreateRotation(quarter * MathF.PI / 2)), billow.Radius)))
            .ToList();

        // All the shade goes first, so that it shows only around the outline.
        foreach (var (at, radius) in billows)
            pen.Dot(at.X, at.Y, radius, shade);
        foreach (var (at, radius) in billows)
            pen.Dot(at.X - 3, at.Y - 7, radius - 8, Cream);
        pen.Fill(Outline.Rect(-215, -215, 430, 430, 90), Cream);
        foreach (var (x, y, size) in new[] { (-90f, -80f, 1f), (100f, 10f, 0.8f), (-50f, 120f, 0.9f) })
        {
            using (pen.At(x, y, size))
                pen.Line("M-70 0 A26 22 0 0 0 -24 6 A30 26 0 0 0 24 6 A26 22 0 0 0 70 0", shade, 5);
        }
    }

    // One star in each cell of a grid, kept off the cell's edges, so that tiles meet without a seam.
    private static void Stars(Pen pen)
    {
        const int Cells = 5;
        for (var i = 0; i < Cells * Cells; i++)
        {
            var nudge = new Vector2(i * i * 37 % 83 + 8, (i * i * 53 + i * 29) % 79 + 10) / 100;
            var at = (new Vector2(i % Cells, i / Cells) + nudge) * StarTile / Cells - new Vector2(StarTile / 2);
            var light = Cream.WithAlpha(0.25f + i * 7 % 5 * 0.1f);
            if (i % 9 == 4)
                pen.Sparkle(at.X, at.Y, 4, light);
            else
                pen.Dot(at.X, at.Y, 0.9f + i % 3 * 0.25f, light);
        }
    }

    private static void AddButton(Pen pen, Color face)
    {
        pen.Circle(0, 0, 10.1f, face);
        pen.Line("M0 -4.6 V4.6 M-4.6 0 H4.6", Ink, 2.4f);
    }

    // A board on two posts, with a padlock on top and room for three lines on its face.
    private static void Sign(Pen pen, Color face)
    {
        foreach (var x in (float[])[-68, 68])
        {
            pen.Fill(Outline.Rect(x - 20, 169, 40, 14, 7), Dusk.WithAlpha(0.16f));
            pen.Rect(x - 8, 20, 16, 158, Wood.Shade(), 4);
        }

        pen.Rect(-106, 26, 212, 124, Wood.Shade(), 20);
        pen.Rect(-106, 22, 212, 123, Wood, 20);
        pen.Rect(-97, 31, 194, 105, face, 13);
        foreach (var side in (float[])[-1, 1])
        {
            using (pen.At(side * 30, 22))
            {
                pen.Plump($"M0 0 Q{side * 6} -20 {side * 28} -14 Q{side * 22} 4 0 0 Z", Leaf);
                pen.Plump($"M{side * 22} 1 Q{side * 34} -10 {side * 48} 0 Q{side * 35} 11 {side * 22} 1 Z", Pine);
            }
        }

        const string Shackle = "M-10 12 V4 A10 10 0 0 1 10 4 V12";
        pen.Line(Shackle, Ink, 8);
        pen.Line(Shackle, Steel, 4.4f);
        pen.Rect(-18, 10, 36, 29, Gold, 8);
        pen.Dot(0, 22, 3.6f, Ink);
        pen.Line("M0 23 V30", Ink, 3);
    }

    private static void Puff(Pen pen)
    {
        var dust = Outline.Circle(-5, 2, 5) + Outline.Circle(0, -2.5f, 6) + Outline.Circle(5, 2, 5) + Outline.Circle(0, 4, 4.5f);
        pen.Plump(dust, Cream, 1.5f, 0);
    }
}
