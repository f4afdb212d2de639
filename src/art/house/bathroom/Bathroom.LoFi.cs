/*
 * Paints one complete look for the bathroom, from wallpaper, tiles and mat to tub, vanity, mirror,
 * toilet and picture. The methods keep no state between calls, so the order of strokes alone
 * decides what covers what. Placement mostly comes from shared helpers such as AtWindow, Counter
 * and InCorner, which set the pen's origin and then run the callback there. Checker and WaveTiles
 * choose no plane of their own: they draw on whichever one the caller has set, which for wall
 * tiles is the work of TileWall.
 */
namespace Pellory.Art.House;

// A late bath with a tape playing: checks, waves, neon and fairy lights.
internal static partial class Bathroom
{
    /// <summary>
    /// Starting at row % 2 and stepping by two fills the squares whose row and column are both even
    /// or both odd: row 0 gets columns 0, 2, 4 and row 1 gets 1, 3, 5. The squares between stay
    /// unpainted, so the caller must lay the second colour first.
    /// </summary>
    private static void Checker(Pen pen, float x, float y, int columns, int rows, float square, Color color)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = row % 2; column < columns; column += 2)
                pen.Fill(Outline.Rect(x + column * square, y + row * square, square, square), color);
        }
    }

    private static void LoFiWallsFloor(Pen pen, Palette p) =>
        Shell.Room(pen, Cream, () => Mosaic(pen, 0.6f, p.Floor, p.Accent.Mix(p.Floor, 0.4f)), p.Wall.Mix(Lilac, 0.45f), () =>
        {
            // Bubbles rising, with a sparkle here and there.
            Shell.Wallpaper(pen, 1.9f, 1, () =>
            {
                pen.Line(Outline.Circle(0, 0, 4.5f), Cream.WithAlpha(0.85f), 1.4f);
                pen.Line(Outline.Circle(9, -12, 2.5f), Cream.WithAlpha(0.85f), 1.2f);
                pen.Line("M-2.5 -1.5 Q-2 -2.5 -1 -3", White, 1.2f);
                pen.Sparkle(-12, 10, 2.6f, Cream.WithAlpha(0.7f));
            });
            Color[] bulbs = [Gold, NeonPink, NeonBlue];
            // Four cords, each 3 wide and hung end to end, cover 12 units of wall.
            for (var swag = 0; swag < 4; swag++)
            {
                using (pen.At(swag * 3, 8.85f))
                {
                    pen.Line("M0 0 Q1.5 -1 3 0", width: Pen.Fine);
                    for (var i = 0; i < bulbs.Length; i++)
                    {
                        // Height grows upwards on a wall, so these offsets hang down. The cord
                        // sags to -0.5 in the middle and -0.32 at 0.6 from either end; each bulb
                        // sits about its own radius, 0.15, lower, so a change to the curve needs
                        // new numbers here.
                        var z = i == 1 ? -0.65f : -0.48f;
                        pen.Glow(0.6f + i * 0.9f, z, 0.55f, bulbs[i].WithAlpha(0.7f));
                        pen.Circle(0.6f + i * 0.9f, z, 0.15f, bulbs[i].Light(), Pen.Fine);
                    }
                }
            }
        });

    private static void LoFiFloorTiles(Pen pen, Palette p) =>
        TileFloor(pen, p.Panel.Light(5), p.Accent, () => Shell.Checks(pen, p.Panel.Mix(Lilac, 0.6f), 1.08f));

    private static void WaveTiles(Pen pen, Palette p)
    {
        // One arc and seven mirrored repeats of 1.5 make a crest 12 wide. The outline then drops 4
        // units, so even the highest wave, at 2.8, reaches below the floor line.
        Outline wave = "M0 0 q0.75 0.6 1.5 0 " + string.Concat(Enumerable.Repeat("t1.5 0 ", 7)) + "V-4 H0 Z";
        // Highest first: each lower wave covers the foot of the one before and leaves a band 0.8
        // high.
        foreach (var (z, color) in new[] { (2.8f, p.Cloth.Light()), (2f, p.Accent), (1.2f, p.Accent.Light(3)) })
            pen.Fill(wave.Moved(0, z), color);
        ForEachTile(0.86f, (x, z) => pen.Line(Outline.Rect(x, z, 0.86f, 0.86f), Cream.WithAlpha(0.25f), 0.8f));
    }

    // A rainbow between two clouds.
    private static void LoFiMat(Pen pen, Palette p) => OnMat(pen, () =>
    {
        // Largest disc first, so each smaller one leaves a ring 0.45 wide of the colour beneath.
        // The rectangle cuts the discs off at 0.9, just below their shared centre at 0.7.
        foreach (var (radius, color) in new[] { (2.2f, p.Cloth), (1.75f, Gold), (1.3f, Mint), (0.85f, p.Accent) })
            pen.Shape(Outline.Circle(0, 0.7f, radius) & Outline.Rect(-3, -2, 6, 2.9f), color, radius > 2 ? Pen.Bold : Pen.Fine);
        pen.BothSides(() => pen.Shape(Rounds.Scalloped(0.65f, 0.3f, 7, 0.33f).Moved(1.55f, 1), White));
    });

    private static void LoFiWindow(Pen pen, Palette p) => AtWindow(pen, () =>
    {
        Outline heart = "M0 27 C-48 -6 -15 -33 0 -12 C15 -33 48 -6 0 27 Z";
        // Scaling comes before moving, so this larger heart keeps the same centre as the pane. The
        // other way round, the shift of 2 would grow to 2.48.
        pen.Shape(heart.Transformed(Matrix3x2.CreateScale(1.24f)).Moved(0, 2), p.Accent);
        Scenery.City(pen, heart.Moved(0, 2));
        pen.Neon(heart.Moved(0, 2), NeonPink);
    });

    private static void LoFiTub(Pen pen, Palette p)
    {
        // Front and End are where the box's two visible faces lie, so the checks below are drawn
        // on exactly those planes. A square is a third of the height, which makes three rows fit
        // with nothing left over.
        const float Front = TubY + TubWidth + 0.05f, End = TubX + TubLength + 0.05f, Height = TubTop - 0.24f, Square = Height / 3;
        pen.Shadow(0.1f, 0.1f, End - 0.1f, Front - 0.1f);
        pen.Box(0.05f, 0.05f, 0, End - 0.05f, Front - 0.05f, Height, Cream, p.Accent);
        using (pen.OnRightWall(Front))
            pen.Patterned(Outline.Rect(0.05f, 0, End - 0.05f, Height), Cream, () => Checker(pen, 0.05f, 0, 12, 3, Square, p.Cloth));
        using (pen.OnLeftWall(End))
            pen.Patterned(Outline.Rect(0.05f, 0, Front - 0.05f, Height), Cream.Shade(), () =>
                Checker(pen, 0.1f, 0, 5, 3, Square, p.Cloth.Shade()));
        using (pen.OnFloor(0.1f))
            pen.Neon(Outline.Polyline(new(0.3f, Front), new(End, Front), new(End, 0.3f)), NeonBlue);
        TubRim(pen, Cream, Porcelain(p));
    }

    private static void LoFiVanity(Pen pen, Palette p) => Counter(pen, VanityY, VanityWidth, p.Accent, Cream, () =>
    {
        // Its doors are the speakers of a tape player.
        foreach (var x in new[] { -18.5f, 18.5f })
        {
            pen.Circle(x, 1, 9.5f, p.Cloth);
            pen.Circle(x, 1, 6, Slate, Pen.Fine);
            pen.Dot(x, 1, 2.2f, NeonBlue);
        }

        pen.Rect(-7, -1, 14, 10, Cream, 1.5f, Pen.Fine);
        pen.Line("M-3 4 H3", width: Pen.Fine);
        foreach (var x in new[] { -3.2f, 3.2f })
            pen.Circle(x, 4, 1.7f, p.Cloth, Pen.Fine);
        // Keys 4.6 wide at steps of 4.7 leave gaps of 0.1 and run from -7 to 7, the width of the
        // player above them.
        for (var key = 0; key < 3; key++)
            pen.Rect(-7 + key * 4.7f, -9, 4.6f, 5, key == 1 ? Gold : Cream, 1, Pen.Fine);
    }, 0.2f);

    private static void LoFiMirror(Pen pen, Palette p) => AtMirror(pen, () =>
    {
        // Each side opens with its own q, and the t steps after it mirror the last bend, so
        // editing one q reshapes that whole side. The steps add up to a return to the starting
        // corner at -18, -24.
        Outline wavy = "M-18 -24 q6 -7 12 -2 t12 0 t12 2 q7 6 2 12 t0 12 t0 12 t-2 12 "
            + "q-6 7 -12 2 t-12 0 t-12 -2 q-7 -6 -2 -12 t0 -12 t0 -12 t2 -12 Z";
        Glass(pen, wavy);
        // This goes under the tube: 13 wide against 4, it shows as a haze of about 4.5 on either
        // side.
        pen.Line(wavy, NeonPink.WithAlpha(0.3f), 13);
        pen.Tube(wavy, p.Cloth, 4);
        pen.Star(-10, 15, 4.5f, Gold);
        pen.Heart(10, -15, 4, NeonPink);
    });

    private static void LoFiToilet(Pen pen, Palette p)
    {
        Cistern(pen, p.Accent, Cream, () => pen.Neon("M-12 -6 q3 -4 6 0 t6 0 t6 0 t6 0", NeonBlue));
        SpareRoll(pen);
        ToiletBowl(pen, p.Accent, p.Cloth);
        OnLid(pen, () =>
        {
            pen.Flower(0, -11, 14, Cream, Gold, 8);
            pen.Circle(0, -11, 6.5f, Gold, Pen.Fine);
            pen.Dot(-2.2f, -12.5f, 0.9f, Ink);
            pen.Dot(2.2f, -12.5f, 0.9f, Ink);
            pen.Smile(0, -9.5f, 10);
        });
    }

    private static void LoFiCorner(Pen pen, Palette p) => InCorner(pen, () =>
    {
        // A lava lamp as tall as the cistern.
        pen.Glow(0, -32, 30, NeonPink.WithAlpha(0.45f));
        // Base, glass and cap meet on shared edges: 12 either side at -20, then 6 either side at
        // -52. Move one and its neighbour must follow.
        pen.Plump("M-13 0 L-7 -11 L-12 -20 H12 L7 -11 L13 0 Q0 9 -13 0 Z", p.Accent);
        pen.Patterned("M-12 -20 L-6 -52 H6 L12 -20 Q0 -14 -12 -20 Z", p.Cloth, () =>
        {
            pen.Fill("M-12 -14 V-22 Q-5 -21 -4 -27 Q0 -34 3 -27 Q4 -21 12 -23 V-14 Z", Gold);
            pen.Fill(Outline.Oval(2, -38, 3.6f, 4.4f), Gold);
            pen.Dot(-2, -46, 2.2f, Gold.Light());
        });
        pen.Plump("M-6 -52 L-4 -60 Q0 -62 4 -60 L6 -52 Q0 -49 -6 -52 Z", p.Accent, 2);
    });

    private static void LoFiPicture(Pen pen, Palette p) => AtPicture(pen, () =>
    {
        // A duck in neon.
        pen.Rect(-18, -19, 36, 38, p.Cloth.Shade(6), 8);
        pen.Neon(Outline.Circle(-3, -7, 5.5f) + "M-13 -6 L-6 -9 V-2 L3 -1 Q8 0 12 -5 Q14 8 1 8 Q-12 8 -7 -4 Z", Gold);
        pen.Dot(-3.5f, -7.5f, 1.1f, White);
        pen.Neon("M-12 13 q3 -3 6 0 t6 0 t6 0 t6 0", NeonBlue);
    });
}
