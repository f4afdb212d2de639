/*
 * Paints views for windows, pictures and screens. Each method hands its pane to Patterned with a
 * backdrop colour, then draws from the farthest thing to the nearest, and the pane cuts off what
 * lies outside. Land and water therefore run to 50 or more on either side, while the main subjects
 * stay near the origin, where a small pane still shows them. Some of the subjects are borrowed
 * from Ornaments.
 */
namespace Pellory.Art.House;

/// <summary>
/// What windows, pictures and screens show. Each fills a pane of up to 100 by 90 art pixels about the origin of a pinned pen.
/// </summary>
internal static class Scenery
{
    public static void Hills(Pen pen, Outline pane) => pen.Patterned(pane, Sky.Light(0.6f), () =>
    {
        pen.Glow(14, -12, 22, Cream);
        pen.Dot(14, -12, 7.5f, Gold);
        pen.Cloud(-11, -9, 26, White);
        pen.Shape("M-50 14 Q-24 -4 0 12 Q22 -2 50 10 V50 H-50 Z", Mint, Pen.Fine);
        // The near hill must follow the far one, as it covers its lower part.
        pen.Shape("M-50 22 Q-10 12 8 20 T50 18 V50 H-50 Z", Leaf, Pen.Fine);
        pen.Line(-13, 18, -13, 10, Cocoa, 2);
        pen.Circle(-13, 6, 5.5f, Pine, Pen.Fine);

        // A neighbour's cottage.
        pen.Rect(8, 12, 10, 8, Cream, line: Pen.Fine);
        pen.Shape("M6 12.5 L13 6 L20 12.5 Z", Berry, Pen.Fine);
    });

    public static void Sea(Pen pen, Outline pane) => pen.Patterned(pane, Sky.Light(1.5f), () =>
    {
        pen.Dot(-12, 5, 10, Gold);
        pen.Cloud(14, -14, 24, White);
        pen.Rect(-60, 6, 120, 50, Ocean.Light(), line: Pen.Fine);
        // One path for the ripples and a bird; only the last stretch, at y -13, lies above the
        // water's edge at 6.
        pen.Line("M-22 12 q3 2 6 0 t6 0 M-6 21 q3 2 6 0 t6 0 M18 19 q3 2 6 0 M-18 -13 q2 -3 4 0 q2 -3 4 0", White, Pen.Fine);
        pen.Shape("M11 8 V-9 L21 8 Z M9 8 V-4 L3 8 Z", Cream, Pen.Fine);
        pen.Shape("M2 10 H22 L18 14 H6 Z", Berry, Pen.Fine);
    });

    public static void City(Pen pen, Outline pane) => pen.Patterned(pane, Plum, () =>
    {
        pen.Glow(0, 26, 62, Blush);
        pen.Glow(0, 26, 36, Gold);
        Ornaments.Moon(pen, 12, -17, 6, Cream, 0);
        pen.Sparkle(-14, -19, 3, Cream);
        pen.Sparkle(-4, -11, 2, Cream);
        for (var i = 0; i < 9; i++)
        {
            // Roofs repeat every four towers at -3, 15, 9 and 3, where a smaller number is a
            // taller tower. A step of 11 against a width of 10.5 leaves a narrow gap of sky.
            float left = i * 11 - 50, roof = i * 7 % 4 * 6 - 3;
            pen.Fill(Outline.Rect(left, roof, 10.5f, 60), Night.Mix(Plum, i % 2 * 0.25f + 0.2f));
            // The lit window sits 2 or 6 from the tower's left edge, swapping with each floor and
            // each tower.
            for (var floor = 0; floor < 5; floor++)
                pen.Fill(Outline.Rect(left + 2 + (i + floor) % 2 * 4, roof + 3 + floor * 6, 2.4f, 3), Gold);
        }
    });

    public static void Sunset(Pen pen, Outline pane) => pen.Patterned(pane, Plum, () =>
    {
        pen.Glow(0, 22, 52, Coral);
        pen.Dot(3, 0, 13, Gold.Light());
        foreach (var (x, roof) in new[] { (-30, 4), (-18, -5), (-6, 11), (6, 6), (18, -2) })
        {
            pen.Fill(Outline.Rect(x, roof, 11.5f, 36), Night.Mix(Plum, 0.3f));
            for (var floor = 0; floor < 5; floor++)
                pen.Fill(Outline.Rect(x + 2.5f + floor % 2 * 4, roof + 3 + floor * 5, 2.4f, 2.8f), Gold);
        }
    });

    public static void Orchard(Pen pen, Outline pane) => pen.Patterned(pane, Sky.Light(2), () =>
    {
        pen.Dot(-8, -17, 7, Gold.Light());
        // The middle tree comes last, in front of the others, and the ground drawn after the loop
        // hides the feet of the crowns.
        foreach (var (x, y) in new[] { (-26, 6), (24, 2), (0, 12) })
        {
            pen.Plump(Outline.Circle(x, y, 12) + Outline.Circle(x - 9, y + 10, 11) + Outline.Circle(x + 9, y + 10, 11), Mint, 3, Pen.Fine);
            pen.Dot(x - 3, y, 2, Coral);
            pen.Dot(x + 6, y + 6, 2, Coral);
        }

        pen.Shape("M-50 24 Q0 18 50 24 V50 H-50 Z", Leaf, Pen.Fine);
    });

    public static void Pond(Pen pen, Outline pane) => pen.Patterned(pane, Sky.Light(2), () =>
    {
        pen.Cloud(8, -12, 26, White);
        pen.Shape("M-50 2 Q-20 -8 4 2 Q26 -6 50 2 V50 H-50 Z", Mint, Pen.Fine);
        pen.Oval(0, 28, 60, 22, Sky, Pen.Fine);
        pen.Oval(9, 16, 10, 4, Leaf, Pen.Fine);
        // Shares its point with the pad above, so the two must move together.
        Ornaments.WaterLily(pen, 9, 16, Blush, 0.8f);
        Ornaments.Bulrushes(pen, -16, 22, 30);
    });

    public static void Stars(Pen pen, Outline pane) => pen.Patterned(pane, Night, () =>
    {
        pen.Glow(-10, 12, 40, Plum.WithAlpha(0.8f));
        // Remainders scatter the stars in the same places on each drawing, within -46 to 45 across
        // and -35 to 34 down. Star 5 lands at (-45, 10) with a radius of 3.4.
        for (var i = 0; i < 26; i++)
            pen.Sparkle(i * 37 % 92 - 46, i * 23 % 70 - 35, 1.4f + i % 3, i % 4 == 0 ? Gold : Cream);
        Ornaments.Planet(pen, 7, -5, 10, Coral, Gold);
        pen.Circle(-14, 13, 4.5f, Sky, Pen.Fine);
    });
}
