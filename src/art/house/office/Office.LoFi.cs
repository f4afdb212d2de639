/*
 * Draws the lo-fi look: room shell, floor pieces, wall hangings, shelf and mirror ball. Each
 * method opens the frame for its place in the room and paints from back to front, borrowing the
 * shared desk, chair, bench and carcass helpers and the Ornaments for small objects. Patterns and
 * repeated items are laid out by index arithmetic with no randomness, so a given palette gives the
 * same layout each time.
 */
namespace Pellory.Art.House;

// The Lo-fi set: a study at dusk, with tapes, neon and checks.
internal static partial class Office
{
    private static void WavyRoom(Pen pen, Palette p) =>
        Shell.Room(pen, p.Floor.Light(1.5f), () => Shell.Checks(pen, p.Panel, 1.5f), p.Wall, () =>
        {
            Shell.Wallpaper(pen, 2, 4.6f, () => pen.Sparkle(0, 0, 3.5f, p.Wall.Mix(p.Accent, 0.7f)));
            Outline wave = "M0 0 V3.4 q1 0.8 2 0 t2 0 t2 0 t2 0 t2 0 t2 0 V0 Z";
            Color[] bands = [Gold.Light(), p.Accent, p.Cloth, p.Panel];
            // Wall heights count up from the floor, and each band is 0.45 lower than the one
            // before, from 3.4 down to 2.05. The tallest must go first: each later band then
            // leaves a strip of the last one showing, whereas the reverse order would bury them
            // all.
            for (var i = 0; i < bands.Length; i++)
                pen.Fill(wave.Moved(0, -0.45f * i) + Outline.Rect(0, 0, Shell.Size, 1), bands[i]);
        });

    private static void DaisyRug(Pen pen, Palette p)
    {
        using var floor = pen.OnFloor();
        using var middle = pen.At(RugX, RugY, turn: -45);
        for (var petal = 0; petal < 10; petal++)
        {
            using var turned = pen.At(0, 0, turn: petal * 36);
            // The petal's straight sides spread 0.78 over 2.4, about 18 degrees each way, so
            // petals 36 degrees apart meet edge to edge. Their points join at the centre, under
            // the face.
            pen.Shape("M0 0 L2.4 -0.78 C3.6 -0.9 3.6 0.9 2.4 0.78 Z", petal % 2 == 0 ? p.Accent : p.Cloth.Light(), 1.4f);
            pen.Line(1.9f, 0, 2.7f, 0, Cream, 2);
        }

        pen.Circle(0, 0, 1.45f, Gold, Pen.Fine);
        pen.Fill(Outline.Oval(-0.45f, -0.35f, 0.12f, 0.26f), Ink);
        pen.Fill(Outline.Oval(0.45f, -0.35f, 0.12f, 0.26f), Ink);
        pen.Line("M-0.7 0.3 Q0 1.3 0.7 0.3");
    }

    private static void CityWindow(Pen pen, Palette p)
    {
        using var wall = AtWindow(pen);
        pen.Extrude(Outline.Rect(-42, -36, 80, 68, 9), 2, p.Main, p.Main);
        Scenery.City(pen, Outline.Rect(-35, -30, 70, 58, 5));
        // Slats are 5 tall but 4.5 apart, and go from the lowest up so that each overlaps the one
        // beneath. The lowest ends at -22, where the pull cord begins.
        for (var slat = 2; slat >= 0; slat--)
            pen.Rect(-38, -36 + slat * 4.5f, 76, 5, p.Cloth.Light(slat), 2, Pen.Fine);
        pen.Line(-31, -22, -31, 2, Cream, Pen.Fine);
        pen.Heart(-31, 4, 3.5f, p.Accent);
        new Garland(-40, 30, 80, 2, 5).FairyLights(pen, 8, Gold, Blush);
    }

    private static void WavyDesk(Pen pen, Palette p)
    {
        DeskShadow(pen);
        foreach (var y in new[] { 0.5f, 2.2f })
        {
            using (pen.Standing(DeskLeft + 0.5f, y))
                pen.Tube("M0 -2 q-5 -5 0 -10 t0 -10 t0 -10 t0 -10", p.Accent, 4.5f);
        }

        pen.Box(8.7f, 0.25f, 0, 2, 2.15f, 2.2f, p.Main, radius: 0.2f);
        using (pen.PinnedRight(9.7f, 2.4f, 0))
        {
            Ornaments.Cassette(pen, 0, -21, p.Accent, 1.3f);
            Ornaments.Cassette(pen, 0, -3, Gold, 1.3f);
        }

        using (pen.PinnedLeft(10.7f, 1.3f, 1.05f))
            pen.Flower(0, 0, 9, Cream, count: 7);
        DeskSlab(pen, p.Cloth, 0.7f, p.Main.Light(2));
        using (pen.PinnedRight(DeskLeft, 2.65f, 2.25f))
            new Garland(6, 0, 56, 2, 6).FairyLights(pen, 6, Gold, Sky, Blush);
    }

    private static void CatEarChair(Pen pen, Palette p)
    {
        SwivelBase(pen, p.Trim);
        Cushion(pen, p.Cloth.Light());
        using (AtChairBack(pen))
        {
            pen.Extrude("M-14 3 Q-20 -14 -16 -32 L-15 -46 L-6 -39 H6 L15 -46 L16 -32 Q20 -14 14 3 Z", 4, p.Cloth, p.Cloth);
            // The shift carries the face onto the near side of the back, which is extruded by 4. A
            // change of depth needs a matching change here.
            using var face = pen.At(4, 2);
            pen.Fill("M-13 -41 L-8 -37 L-13 -34 Z M13 -41 L8 -37 L13 -34 Z", Cream);
            pen.Line("M-10 -28 q2.5 -3 5 0 M5 -28 q2.5 -3 5 0 M-3 -25 q1.5 2.5 3 0 q1.5 2.5 3 0", width: 1.3f);
            pen.Rect(-10, -18, 20, 12, p.Accent, 5, Pen.Fine);
        }
    }

    private static void RecordCubbies(Pen pen, Palette p)
    {
        Carcass(pen, Outline.Rect(-ShelfWidth / 2, -ShelfHeight, ShelfWidth, ShelfHeight, 10), p.Main);
        using var front = AtShelfFront(pen);
        Action[] contents =
        [
            () => Ornaments.Record(pen, 0, -11, 9.5f, p.Accent),
            () => Ornaments.Cactus(pen, 0, 0, Gold, 0.75f),
            () => pen.Books(-10, 0, 20, 19, p.Accent, Gold, Sky, Cream),
            () => Ornaments.Cassette(pen, 0, -1, Sky, 0.9f),
            () => Ornaments.Candle(pen, 0, 0, Blush),
            () => Ornaments.Record(pen, 0, -11, 9.5f, Gold),
        ];
        // Fills two columns and three rows: cell 3 is column 1, row 1, at 12.75, -32. Each cell's
        // origin is the middle of its floor, so items stand at y 0. A seventh item would land at y
        // 22, below the foot of the case, which is at 0.
        for (var i = 0; i < contents.Length; i++)
        {
            using var cell = pen.At(i % 2 * 25.5f - 12.75f, i / 2 * 27 - 59);
            pen.Patterned(Outline.Rect(-11, -23, 22, 23, 5), (i % 3 == 0 ? p.Accent : p.Cloth).Shade(1.5f), contents[i], 1.4f);
        }
    }

    private static void BeigeComputer(Pen pen, Palette p)
    {
        using (OnDesk(pen, 5.9f, 1))
            Ornaments.LavaLamp(pen, 0, 0, p.Cloth, 1.2f);
        pen.Box(7.3f, 0.3f, DeskTop, 1.8f, 1.1f, 1.65f, Sand, radius: 0.1f);
        // Pinned to the monitor's front: 7.3 + 1.8 / 2 = 8.2 across and 0.3 + 1.1 = 1.4 forward,
        // so screen and smile move only if these do.
        using (pen.PinnedRight(8.2f, 1.4f, DeskTop))
        {
            pen.Rect(-12, -28, 24, 19, p.Accent, 4, 1.4f);
            pen.Line("M-4 -22 v2 M4 -22 v2 M2 -5 H11", width: 1.6f);
            pen.Smile(0, -17, 14);
        }

        pen.Box(7.3f, 1.6f, DeskTop, 1.8f, 0.9f, 0.12f, Sand, line: 1.4f);
        Keys(pen, 7.45f, 1.7f, DeskTop + 0.12f, p.Cloth);

        // Headphones.
        using var end = OnDesk(pen, 10.1f, 1.3f);
        pen.Tube("M-7 -6 C-9 -22 9 -22 7 -6", p.Trim, 2);
        pen.Rect(-10, -10, 6.5f, 10, p.Cloth, 3, 1.4f);
        pen.Rect(3.5f, -10, 6.5f, 10, p.Cloth, 3, 1.4f);
    }

    private static void RecordPlayer(Pen pen, Palette p)
    {
        BenchShadow(pen);
        pen.Box(0.1f, BenchStart, 0, BenchDepth, BenchLength, 1.3f, p.Main, radius: 0.2f);
        using (pen.PinnedLeft(0.1f + BenchDepth, 9, 0))
        {
            Cubby(pen, Outline.Rect(-13, -21, 26, 17, 2), p.Main, () => pen.Books(-13, -4, 26, 15, p.Accent, Gold, Sky, Cream));
            foreach (var x in new[] { -24, 24 })
            {
                pen.Circle(x, -12.5f, 7.5f, Slate, 1.4f);
                pen.Circle(x, -12.5f, 3, p.Accent, Pen.Fine);
            }
        }

        pen.Box(0.25f, 7.3f, 1.3f, 1.45f, 2, 0.3f, p.Cloth, Cream, 0.1f);
        // The player's lid is at 1.3 + 0.3 = 1.6, and this flat frame lies just above it. Sizes
        // here are room units, hence a record radius of 0.62 and not 9.5 as in the cubbies.
        using (pen.OnFloor(1.62f))
        {
            Ornaments.Record(pen, 0.98f, 8.5f, 0.62f, Coral);
            pen.Tube("M0.5 7.55 L1.2 7.65 L1.3 8.1", Steel, 1);
        }

        using (pen.Standing(1, 10.3f, 1.3f))
            Ornaments.SleepingCat(pen, 0, 0, Steel, 0.8f);
    }

    private static void FairyLightPalm(Pen pen, Palette p)
    {
        pen.RoundShadow(1.5f, 1.5f, 0.9f);
        using var corner = AtCorner(pen);
        pen.Tube("M0 -24 Q-4 -44 0 -62", Wood, 4);
        // Drooping fronds go first and the upright one last. The remainder by 78 is zero for 78
        // and 0 alone, so those keep the plain green and 118 and 38 are shaded.
        foreach (var turn in new[] { -118, 118, -78, 78, -38, 38, 0 })
            pen.Leaf(0, -62, 30, turn, Math.Abs(turn) % 78 == 0 ? Leaf : Leaf.Shade(), 0.7f);
        new Garland(-24, -62, 48, 1, 16).FairyLights(pen, 5, Gold, Blush);
        pen.Patterned("M-15 -25 Q0 -21 15 -25 V-2 Q0 9 -15 -2 Z", Cream, () =>
        {
            // Every second square of a grid five wide gives a checkerboard, because the odd width
            // shifts the start of each row. Square 6 is column 1, row 1, at -9, -19.5. An even
            // width would produce stripes.
            for (var square = 0; square < 25; square += 2)
                pen.Fill(Outline.Rect(square % 5 * 6 - 15, square / 5 * 6.5f - 26, 6, 6.5f), p.Cloth);
        });
    }

    private static void NeonSign(Pen pen, Palette p)
    {
        using var wall = AtLeftPicture(pen);
        pen.Rect(-23, -18, 46, 34, Night.Mix(p.Cloth, 0.25f), 8);
        Outline heart = "M-8 8 C-25 -3 -14 -16 -8 -6 C-2 -16 9 -3 -8 8 Z", bolt = "M14 -12 L7 0 H16 L10 11";
        pen.Neon(heart, NeonPink);
        pen.Neon(bolt, Gold);
    }

    private static void PhotoGrid(Pen pen, Palette p)
    {
        using var wall = AtRightPicture(pen);
        pen.Patterned(Outline.Rect(-26, -24, 52, 48, 5), p.Cloth, () =>
            pen.Line("M-13 -24 V24 M0 -24 V24 M13 -24 V24 M-26 -12 H26 M-26 0 H26 M-26 12 H26", p.Cloth.Light(2), Pen.Fine));
        foreach (var (x, y, turn, sky) in new[] { (-14, -10, -8, Sky), (13, -9, 7, Plum), (-1, 10, -3, p.Accent) })
        {
            using var photo = pen.At(x, y, turn: turn);
            pen.Rect(-9, -10, 18, 21, Cream, 1, Pen.Fine);
            pen.Fill(Outline.Rect(-6.5f, -7.5f, 13, 13), sky);
            // The tilt also sets the petal count: -8 gives 5 + 2 = 7, 7 gives 6 and -3 gives 5, so
            // changing an angle may change the flower.
            pen.Flower(0, -1, 4.5f, White, count: 5 + Math.Abs(turn) % 3);
            pen.Rect(-3, -12, 6, 3.5f, Gold, line: Pen.Fine);
        }
    }

    private static void FairyLights(Pen pen, Palette p)
    {
        using var wall = AtGarland(pen);
        // Hang calls back for each card with the pen at its hanging point, so the card starts 1
        // below that and i only picks the heart's colour.
        WallGarland.Hang(pen, 6, i =>
        {
            pen.Rect(-5, 1, 10, 12, Cream, 1, Pen.Fine);
            pen.Heart(0, 6, 3.2f, i % 2 == 0 ? p.Cloth : p.Accent, 0);
        });
        (WallGarland with { Swags = 4, Sag = 4, Top = -2 }).FairyLights(pen, 16, Gold, p.Accent, Sky);
        Ornaments.Record(pen, 0, 3, 9, p.Cloth);
    }

    private static void TapeShelf(Pen pen, Palette p)
    {
        Plank(pen, p.Accent, p.Trim);
        using var shelf = OnWallShelf(pen);
        Ornaments.Cassette(pen, -31, 0, Gold);
        Ornaments.Cassette(pen, -30, -13, Sky, 0.9f);
        Ornaments.Record(pen, 33, -10, 10, p.Accent);

        // A boombox.
        pen.Tube("M-9 -20 V-26 H11 V-20", p.Trim, 1.6f);
        // The body starts at -21 and covers the handle's ends at -20. Its middle is x 1, which is
        // why the speakers sit at -10 and 12.
        pen.Rect(-18, -21, 38, 21, p.Cloth, 4);
        pen.Rect(-4, -17, 10, 6, Cream, 1, Pen.Fine);
        foreach (var x in new[] { -10, 12 })
        {
            pen.Circle(x, -8, 5.5f, Slate, Pen.Fine);
            pen.Dot(x, -8, 2, Cream);
        }
    }

    private static void MirrorBall(Pen pen, Palette p)
    {
        using var ceiling = UnderCeiling(pen);
        Cord(pen, p.Trim);
        pen.Glow(0, 0, 36, p.Accent.WithAlpha(0.48f));
        pen.Patterned(Outline.Circle(0, 0, 16), p.Accent.Light(2), () =>
        {
            Color[] glints = [White, p.Cloth.Light(), Sky, p.Accent, Cream];
            // Six rows of six tiles, 5.5 apart and 4.6 wide, leave thin gaps of the ball's own
            // colour. Squaring the index scatters the glints: tile 4 gives 16 / 3 = 5, so colour
            // 0, and tile 5 gives 25 / 3 = 8, so colour 3.
            for (var tile = 0; tile < 36; tile++)
                pen.Fill(Outline.Rect(tile % 6 * 5.5f - 16, tile / 6 * 5.5f - 16, 4.6f, 4.6f), glints[tile * tile / 3 % glints.Length]);
            // Taking away a circle shifted up and left leaves a crescent of shade at the lower
            // right. It has to follow the tiles to darken them.
            pen.Fill(Outline.Circle(0, 0, 17) - Outline.Circle(-4, -3, 16), Dusk.WithAlpha(0.2f));
        });
        pen.Sparkle(-21, -9, 5, Gold);
        pen.Sparkle(21, 10, 4, Gold);
    }
}
