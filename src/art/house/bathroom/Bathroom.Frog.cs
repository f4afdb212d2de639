/*
 * Draws the frog look of the bathroom: surfaces, window, mirror, tub, vanity, toilet and
 * ornaments. Most designs hand a drawing callback to a shared frame such as AtWindow, Counter or
 * TileFloor, which places the pen, while the tub reuses TubShadow, TubBelly and TubRim so that
 * water and tray still fit. LilyPad, Pebble and FrogFoot are the small parts repeated across
 * designs. Floor pieces are drawn in tiles and standing pieces in pixels with y downwards, so
 * lengths cannot be carried from one kind to the other. Within a design, the order of calls
 * decides what lies in front.
 */
namespace Pellory.Art.House;

// The pond: reeds, lily pads, and a frog in everything that will hold one.
internal static partial class Bathroom
{
    /// <summary>For a pen on the floor.</summary>
    private static void LilyPad(Pen pen, float x, float y, float radius, float turn, Color color, float line = Pen.Fine)
    {
        // The pen is scaled by the radius, so the leaf and its veins are drawn for a radius of 1
        // and stay in proportion at any size.
        using (pen.At(x, y, radius, turn))
        {
            pen.Shape(Rounds.LilyPad(1), color, line);
            pen.Line("M-0.7 0 H0 L-0.35 0.6 M0 0 L-0.35 -0.6 M0.35 0.6 L0 0 L0.35 -0.6", color.Light(2), Pen.Fine);
        }
    }

    /// <summary>
    /// No separate right pattern is passed, so Shell.Room paints the same frogs and water on both
    /// walls.
    /// </summary>
    private static void FrogWallsFloor(Pen pen, Palette p) => Shell.Room(pen, p.Floor.Shade(0.6f), () =>
    {
        // Smooth pebbles from the pond, set close.
        const float Step = 0.75f;
        // One pass for each tone, since a path takes one colour. The remainder gives each cell
        // exactly one of the three tones, so the passes together lay every pebble once. Sixteen
        // steps of 0.75 make 12, the room's size.
        for (var tone = 0; tone < 3; tone++)
        {
            var pebbles = Shell.Cells(16, 16, (x, y) =>
                (x * 5 + y * 3) % 3 != tone ? null : Pebble(x * Step, y * Step + x % 2 * 0.1f, (x * 7 + y * 13) % 4 * 40));
            pen.Fill(pebbles, Steel.Mix(p.Main, 0.2f + tone * 0.25f).Light(tone * 0.9f));
        }
    }, p.Wall, () =>
    {
        // Rows start at 3.1, above the water, and repeat every 1.7: 3.1, 4.8, 6.5 and 8.2. The
        // next would be 9.9, past the wall's height of 9.
        Shell.Wallpaper(pen, 1.7f, 3.1f, () =>
        {
            pen.Fill(Outline.Oval(0, 0, 6.5f, 4.5f) + Outline.Circle(-3.5f, -4, 2.6f) + Outline.Circle(3.5f, -4, 2.6f), p.Main.Light(1.5f));
            pen.Line("M-3.5 -4 v0.1 M3.5 -4 v0.1 M-2 0 q2 2 4 0", p.Cloth, 1.3f);
        });
        // Fourteen waves of width 1 run from -1 to 13, and the shape closes at -1 below the floor.
        // Its side and bottom edges therefore fall outside the wall and are clipped away, leaving
        // just the wavy top line in view.
        pen.Shape("M-1 -1 V2 " + string.Concat(Enumerable.Repeat("q0.5 0.7 1 0 ", 14)) + "V-1 Z", p.Panel, Pen.Fine);
    });

    /// <summary>
    /// The first arc is turned and the second is not, which makes the pebbles uneven. The ends lie
    /// 0.64 apart to fit a step of 0.75. Invariant formatting matters: a decimal comma would break
    /// the path.
    /// </summary>
    private static string Pebble(float x, float y, float turn) =>
        FormattableString.Invariant($"M{x + 0.06f} {y + 0.37f} a0.32 0.26 {turn} 1 1 0.64 0 a0.32 0.26 0 1 1 -0.64 0 Z ");

    private static void FrogFloorTiles(Pen pen, Palette p) => TileFloor(pen, p.Floor, p.Trim, () =>
    {
        // The remainder varies the tone by position without any randomness, so the floor looks the
        // same on every drawing. At x = 0.9 and y = 0, 6.3 % 1.3 is 1.1, which gives Light(1.5).
        ForEachTile(0.9f, (x, y) =>
            pen.Fill(Outline.Rect(x + 0.05f, y + 0.05f, 0.8f, 0.8f, 0.25f), p.Floor.Light(0.4f + (x * 7 + y * 3) % 1.3f)));
        foreach (var (x, y, radius) in FloorSpots)
            LilyPad(pen, x, y, radius, x * y * 20, p.Main);
    });

    private static void ReedTiles(Pen pen, Palette p)
    {
        ForEachTile(0.86f, (x, z) => pen.Line(Outline.Rect(x, z, 0.86f, 0.86f), p.Panel.Light(2), Pen.Fine));
        for (var clump = 0; clump < 9; clump++)
        {
            // The stretch turns wall tiles into pixels with y downwards, as Shell.Wallpaper does,
            // so plants keep their proportions on the wall. Nine clumps 1.33 apart end at 11.34,
            // inside the wall's 12.
            using (pen.At(0.7f + clump * 1.33f, 0))
            using (pen.Stretch(1 / Iso.Unit, -1 / Iso.Rise))
            {
                pen.Fill("M-3 0 Q-3 -30 -11 -48 Q1 -34 1 0 Q2 -28 11 -42 Q5 -22 5 0 Z", p.Cloth.Light());
                // Heights repeat as 58, 51 and 44.
                Ornaments.Bulrush(pen, 0, 0, 58 - clump % 3 * 7);
            }
        }
    }

    // A turtle, paddling towards the door.
    private static void FrogMat(Pen pen, Palette p) => OnMat(pen, () =>
    {
        var skin = p.Main.Light();
        // Legs, tail and head come before the shell, which covers their inner ends.
        foreach (var (x, y) in new[] { (-1.1f, -1.3f), (-1.1f, 1.3f), (0.9f, -1.35f), (0.9f, 1.35f) })
            pen.Oval(x, y, 0.45f, 0.6f, skin);
        pen.Shape("M-1.6 -0.25 L-2.4 0 L-1.6 0.25 Z", skin);
        pen.Oval(2.05f, 0, 0.8f, 0.68f, skin);
        pen.Dot(2.25f, -0.3f, 0.1f, Ink);
        pen.Dot(2.25f, 0.3f, 0.1f, Ink);
        // The seams run past the shell's edge on purpose of reaching it everywhere; the pattern's
        // clip trims them.
        pen.Patterned(Outline.Oval(-0.1f, 0, 1.75f, 1.4f), p.Cloth, () => pen.Line(
            "M-0.9 0 L-0.5 -0.6 H0.3 L0.7 0 L0.3 0.6 H-0.5 Z H-2 M0.7 0 H2 M-0.5 -0.6 L-1 -1.4 M0.3 -0.6 L0.8 -1.4"
            + " M-0.5 0.6 L-1 1.4 M0.3 0.6 L0.8 1.4", p.Trim, 2));
        pen.Flower(-0.1f, 0, 0.42f, p.Accent);
    });

    private static void FrogWindow(Pen pen, Palette p) => AtWindow(pen, () =>
    {
        pen.Oval(0, 10, 30, 24, p.Main);
        pen.Patterned(Outline.Oval(0, 12, 24, 17), Sky.Light(), () =>
        {
            // The pond's top is at 26 - 14 = 12, the centre of the pane, so water fills its lower
            // half.
            pen.Fill(Outline.Oval(0, 26, 34, 14), Ocean.Light());
            pen.Line("M-14 -2 l-1 4 M-3 -6 l-1 4 M5 2 l-1 4 M-7 5 l-1 4", White, 1.3f);
            pen.Oval(-6, 21, 9, 3.4f, p.Main, Pen.Fine);
            Ornaments.WaterLily(pen, -6, 21, p.Accent, 0.7f);
            Ornaments.Bulrush(pen, 14, 28, 27);
        });
        pen.FrogEyes(0, -11, 30, p.Main);
        foreach (var x in new[] { -17, 17 })
            FrogFoot(pen, x, 34, p.Main);
    });

    /// <summary>
    /// Toes and sole are joined before moving, so the foot has a single outline. The point (x, y)
    /// lies at the level of the toes, and the foot reaches 8.3 to either side of it.
    /// </summary>
    private static void FrogFoot(Pen pen, float x, float y, Color skin)
    {
        var toes = Outline.Circle(-5.5f, -1, 2.8f) + Outline.Circle(0, 0.5f, 2.8f) + Outline.Circle(5.5f, -1, 2.8f);
        pen.Shape((Outline.Oval(0, -4, 5, 4) + toes).Moved(x, y), skin);
    }

    private static void FrogTub(Pen pen, Palette p)
    {
        TubShadow(pen);
        pen.Plump(TubBelly, p.Main, 11);
        // The pale belly patch is centred near the tub's underside, so the clip keeps it from
        // hanging below the body.
        using (pen.Clip(TubBelly))
        using (pen.PinnedRight(3.2f, 3, 0.3f))
            pen.Fill(Outline.Oval(0, 0, 27, 10), p.Trim);
        // The rim goes on before the face, so eyes and legs stay in front wherever they meet it.
        TubRim(pen, p.Main.Light(), p.Trim);
        using (pen.PinnedRight(3.2f, 3.2f, 0))
        {
            pen.FrogEyes(0, -37, 30, p.Main);
            pen.Smile(0, -25, 36);
            foreach (var x in new[] { -30, 32 })
            {
                pen.Plump(Outline.Oval(x, -13, 7.5f, 11), p.Main);
                FrogFoot(pen, x, -1, p.Main);
            }
        }

        foreach (var (x, y, radius) in new[] { (84, 50, 3.2f), (93, 42, 2.2f), (76, 57, 2) })
            pen.Dot(x, y, radius, p.Cloth);
    }

    /// <summary>
    /// The tongue spans y from 5 to 17 but the mouth ends at 12, so the clip shows just its upper
    /// part.
    /// </summary>
    private static void FrogVanity(Pen pen, Palette p) => Counter(pen, VanityY, VanityWidth, p.Main, p.Trim, () =>
    {
        // The drawer is its mouth.
        pen.Patterned("M-16 -1 H16 Q14 12 0 12 Q-14 12 -16 -1 Z", Berry, () => pen.Oval(0, 11, 9, 6, p.Accent, Pen.Fine));
        pen.FrogEyes(0, -10, 27, p.Main);
        foreach (var x in new[] { -23, 23 })
        {
            pen.Fill(Outline.Oval(x, 1, 4.5f, 3), p.Accent);
            FrogFoot(pen, x, 19, p.Main);
        }
    }, 0.3f);

    private static void FrogMirror(Pen pen, Palette p) => AtMirror(pen, () =>
    {
        // The head is larger than the glass by 6 at the sides, 8.5 above and 4.5 below, which
        // leaves a forehead for the eyes.
        pen.Oval(0, 3, 25, 24, p.Main);
        Glass(pen, Outline.Oval(0, 5, 19, 17.5f));
        pen.FrogEyes(0, -19, 27, p.Main);
        foreach (var x in new[] { -14, 14 })
            FrogFoot(pen, x, 26, p.Main);
    });

    private static void FrogToilet(Pen pen, Palette p)
    {
        // Built from the wall outwards: cistern, bowl, lid, then the feet in front.
        Cistern(pen, p.Main, p.Cloth, () => pen.Fill(Outline.Oval(12, 0, 3, 2), p.Accent));
        ToiletBowl(pen, p.Main, p.Accent);
        OnLid(pen, () =>
        {
            // The raised lid is the roof of a wide-open mouth.
            pen.Shape("M-14 0 C-17 -28 17 -28 14 0 Z", p.Main);
            pen.Shape("M-10 0 C-11 -18 11 -18 10 0 Z", p.Accent.Shade(), Pen.Fine);
            pen.FrogEyes(0, -22, 20, p.Main);
        });
        using (pen.PinnedRight(ToiletX, 2.5f, 0))
        {
            FrogFoot(pen, -9, 0, p.Main);
            FrogFoot(pen, 11, 0, p.Main);
        }
    }

    private static void FrogCorner(Pen pen, Palette p) => InCorner(pen, () =>
    {
        // A frog keeps dry under a leaf.
        pen.Tube("M14 -8 Q15 -36 5 -52", p.Cloth, 1.6f);
        pen.Plump("M-17 -45 Q-9 -66 9 -62 Q21 -60 23 -50 Q14 -46 8 -50 Q0 -43 -6 -47 Q-12 -42 -17 -45 Z", p.Cloth);
        foreach (var x in new[] { -13, 13 })
            pen.Oval(x, -5, 6, 7.5f, p.Main.Shade(0.6f));
        // The body hides the foot of the leaf's stem and the inner halves of the thighs, so it
        // must follow them.
        pen.Plump(Outline.Oval(0, -13, 15, 17), p.Main);
        pen.Fill(Outline.Oval(-1, -5, 9, 7.5f), p.Trim);
        pen.FrogEyes(0, -28, 17, p.Main);
        pen.Smile(0, -20, 18);
        foreach (var x in new[] { -9, 9 })
            FrogFoot(pen, x, 4, p.Main);
    });

    private static void FrogPicture(Pen pen, Palette p) => AtPicture(pen, () =>
    {
        // A family portrait: the tadpole.
        PictureHook(pen);
        pen.Shape(Rounds.Scalloped(14, 16, 14, 4), Gold);
        pen.Patterned(Outline.Oval(0, 0, 13, 15), Sky.Light(), () =>
        {
            // Head and tail are one outline, so no line divides them.
            pen.Shape(Outline.Oval(-2, -2, 7.5f, 7) + "M-3 4 Q6 4 4 13 Q14 6 4 -4 Z", p.Main, Pen.Fine);
            pen.Dot(-5, -4, 1.1f, Ink);
            pen.Dot(1, -4, 1.1f, Ink);
            pen.Smile(-2, -1, 9);
            Bubble(pen, 6, -10, 1.8f);
        }, Pen.Fine);
    });
}
