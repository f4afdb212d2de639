/*
 * Draws the greenhouse look of the bathroom, in wood, clay and climbing plants. Its designs fill
 * the same shared frames as the other looks, such as AtWindow, AtMirror and OnMat, and its tub
 * ends with the common TubRim. Much of the detail is repeated by loops, with tones varied by
 * arithmetic on the position and not by chance, so a drawing comes out the same each time. Plants
 * are mostly painted before the pots that hold them and after the surfaces they climb.
 */
namespace Pellory.Art.House;

// A bath in the glasshouse: cedar, rattan, terracotta and ivy.
internal static partial class Bathroom
{
    /// <summary>
    /// Fixed whatever the palette, and used both as the wall's base colour and for its boards.
    /// </summary>
    private static readonly Color Cedar = Wood.Mix(Clay, 0.2f).Light(1.5f);

    private static void GreenhouseWallsFloor(Pen pen, Palette p) =>
        Shell.Room(pen, Cream, () => Mosaic(pen, 0.5f, Mint.Mix(p.Panel, 0.5f), Pine.Light(1.5f)), Cedar, () =>
        {
            // Cedar boards, upright, with ivy along the top.
            for (var along = 0.6f; along < Shell.Size; along += 0.6f)
            {
                // Draws the board to the left of the groove, in one of three tones: board 1 gives
                // 7 % 3 = 1 and Light(0.35), board 2 gives 14 % 3 = 2 and Light(0.7). Any strip
                // left at the far end shows the wall's own Cedar.
                pen.Fill(Outline.Rect(along - 0.6f, 0, 0.6f, Shell.WallHeight), Cedar.Light((int)(along / 0.6f) * 7 % 3 * 0.35f));
                pen.Line(along, 0, along, Shell.WallHeight, Cedar.Shade(1.5f), Pen.Fine);
            }

            // Painted over the boards, so they appear to start above the panelling.
            Shell.Wainscot(pen, p.Panel, 2.2f);
            using (pen.At(0, Shell.WallHeight))
            using (pen.Stretch(1 / Iso.Unit, -1 / Iso.Rise))
                pen.Vine("M2 4 q26 14 52 0 q26 14 52 0 q26 14 52 0 q26 14 52 0", Leaf, 9);
        });

    private static void GreenhouseFloorTiles(Pen pen, Palette p) => TileFloor(pen, Sand, p.Panel, () => ForEachTile(1.35f, (x, y) =>
    {
        // Tiles of 1.25 on a grid of 1.35 leave gaps of 0.1. The remainder shifts the tone by
        // position: at x = 1.35 and y = 0, 4.05 % 2 is 0.05, which gives about Light(1.325).
        pen.Fill(Outline.Rect(x + 0.05f, y + 0.05f, 1.25f, 1.25f, 0.35f), Clay.Light(1.3f + (x * 3 + y * 5) % 2 * 0.5f));
        // The star sits on the grid point, where the rounded corners of neighbouring tiles leave a
        // space.
        pen.Fill(Outline.Star(x, y, 0.3f, 4, 0.45f), Pine.Light());
    }));

    private static void TrellisTiles(Pen pen, Palette p)
    {
        // Each slat climbs 4 while moving 4 along, so the loop starts at -4; from 0, the near end
        // would lack half of its crossings.
        for (var along = -4; along < Shell.Size; along++)
        {
            pen.Line(along, 0, along + 4, 4, p.Panel.Light(3), 1.4f);
            pen.Line(along + 4, 0, along, 4, p.Panel.Light(3), 1.4f);
        }

        // Vines stand at 0.5, 3.7, 6.9 and 10.1, in pixels with y downwards once stretched.
        for (var along = 0.5f; along < Shell.Size; along += 3.2f)
        {
            using (pen.At(along, 0))
            using (pen.Stretch(1 / Iso.Unit, -1 / Iso.Rise))
                pen.Vine("M0 0 C10 -18 -8 -34 4 -54", Leaf);
        }
    }

    // Cedar slats on a cushion of moss, with pebbles and daisies.
    private static void GreenhouseMat(Pen pen, Palette p) => OnMat(pen, () =>
    {
        pen.Shape(Rounds.Scalloped(2.15f, 1.45f, 15, 0.48f), Leaf.Mix(p.Cloth, 0.25f));
        // Slats 0.54 wide, set every 0.66, leave gaps of 0.12 through which the moss shows.
        for (var slat = 0; slat < 5; slat++)
            pen.Extrude(Outline.Rect(slat * 0.66f - 1.5f, -0.95f, 0.54f, 2.1f, 0.12f), 0.1f, Wood, line: 1.4f);
        foreach (var (x, y) in new[] { (2.2f, 0.4f), (-0.7f, 1.55f), (-2.1f, -0.3f) })
            pen.Oval(x, y, 0.26f, 0.2f, Steel, Pen.Fine);
        foreach (var (x, y) in new[] { (-1.95f, 0.7f), (0.6f, 1.55f), (2.1f, -0.5f) })
            pen.Flower(x, y, 0.3f, Cream);
    });

    private static void GreenhouseWindow(Pen pen, Palette p) => AtWindow(pen, () =>
    {
        pen.Shape("M-28 32 V-6 A28 28 0 0 1 28 -6 V32 Z", p.Trim);
        // The pane repeats the frame's arch with a radius of 23 in place of 28, leaving a border
        // of 5. The glazing bars run beyond it and are clipped.
        pen.Patterned("M-23 28 V-6 A23 23 0 0 1 23 -6 V28 Z", Sky.Light(), () =>
        {
            pen.Dot(-12, 26, 20, Leaf.Light());
            pen.Dot(16, 30, 20, Leaf);
            pen.Cloud(6, 0, 22, White);
            pen.Line("M-8 30 V-6 Q-8 -20 8 -29 M8 30 V-6 Q8 -20 -8 -29 M-24 6 H24", p.Trim, 2);
        });
        pen.Vine("M-27 26 Q-31 8 -27 -12", Leaf);
        Sill(pen, Cane);
        // The pot comes last, so it hides the lower ends of leaves and stem.
        foreach (var (x, petals) in new[] { (3, Blush), (18, Gold) })
        {
            pen.Foliage(x, 25, 10, 3, Leaf, 100);
            pen.Flower(x, 14, 4, petals, Berry);
            pen.Pot(x, 33, 11, Clay);
        }
    });

    private static void GreenhouseTub(Pen pen, Palette p)
    {
        // The barrel stops where TubRim begins its rim, 0.24 under TubTop. Changing one without
        // the other would leave a gap or an overlap.
        const float Height = TubTop - 0.24f;
        var barrel = Outline.Rect(TubX + 0.1f, TubY + 0.1f, TubLength - 0.2f, TubWidth - 0.2f, TubWidth / 2 - 0.1f);
        TubShadow(pen);
        using (pen.OnFloor())
            pen.Extrude(barrel, Height, Wood);
        // The grooves are upright lines in base coordinates, longer than the barrel is high, and
        // the clip cuts them to its sides.
        for (var x = -34; x < 114; x += 10)
        {
            using (pen.Clip(Belly(TubX + 0.1f, TubY + 0.1f, TubLength - 0.2f, TubWidth - 0.2f, 0, Height, 0)))
                pen.Line(x, -40, x, 90, Wood.Shade(2), Pen.Fine);
        }

        // Each hoop is the near half of the barrel's outline.
        foreach (var z in new[] { 0.35f, 1.35f })
        {
            // The hoop's path is written in literal tiles and does not follow the tub's constants,
            // so it must be redrawn if the tub is moved or resized.
            using (pen.OnFloor(z))
                pen.Tube("M0.75 2.65 A1.35 1.35 0 0 0 1.7 3.05 H5.6 A1.35 1.35 0 0 0 6.55 0.75", p.Cloth, 2.2f);
        }

        // After the hoops and before the vines, which hang down over the rim.
        TubRim(pen, Cane.Light(), Sand);
        using (pen.PinnedRight(1.4f, 3.2f, 1.75f))
        {
            pen.Vine("M0 0 Q14 14 28 2 Q40 12 52 2", Leaf, 9);
            pen.Vine("M2 0 Q-4 12 2 24", Leaf, 9);
            pen.Flower(1, 0, 4.5f, Cream);
            pen.Flower(28, 2, 4.5f, Blush);
        }
    }

    private static void GreenhouseVanity(Pen pen, Palette p) => Counter(pen, VanityY, VanityWidth, Cane, p.Panel, () =>
    {
        // Two doors 24 wide, centred 14.5 to either side, leave 5 between them.
        foreach (var x in new[] { -14.5f, 14.5f })
        {
            using (pen.At(x, 0))
            {
                pen.Patterned("M-12 12 V0 A12 11 0 0 1 12 0 V12 Z", Sand, () =>
                {
                    // Each pair of slats crosses the door at 45 degrees, 24 along and 24 down.
                    // Starting at -36 lets the first one end at the lower left corner, -12, so the
                    // lattice has no bare edge.
                    for (var i = -36; i < 12; i += 4)
                    {
                        pen.Line(i, -12, i + 24, 12, Wood, 0.8f);
                        pen.Line(i + 24, -12, i, 12, Wood, 0.8f);
                    }
                }, Pen.Fine);
            }

            // Outside the door's own frame, so x * 0.35 is measured from the middle of the
            // counter: knobs at about -5 and 5, near the inner edges.
            pen.Circle(x * 0.35f, 3, 1.8f, p.Cloth, Pen.Fine);
        }

        pen.Vine("M4 -14 Q22 -6 30 -13 Q34 0 29 13", Leaf);
    });

    private static void GreenhouseMirror(Pen pen, Palette p) => AtMirror(pen, () =>
    {
        // Fourteen loops, about 25.7 degrees apart. Their open ends lie about 18 from the centre,
        // so the disc of radius 20.5 painted next covers them.
        for (var petal = 0; petal < 14; petal++)
        {
            using (pen.At(0, 0, turn: petal * 360f / 14))
                pen.Tube("M-4.5 -18 Q-6 -27 0 -28 Q6 -27 4.5 -18", Cane, 1.2f);
        }

        pen.Circle(0, 0, 20.5f, p.Main);
        Glass(pen, Outline.Circle(0, 0, 17.5f));
        pen.Vine("M4 21 Q-22 20 -20 -8", Leaf, 9);
        pen.Flower(-11, 17, 5, p.Accent, Cream);
    });

    private static void GreenhouseToilet(Pen pen, Palette p)
    {
        Cistern(pen, Clay.Light(), Clay, () => pen.Vine("M13 -11 Q18 2 13 16", Leaf, 7));

        // The cistern's lid is a planter.
        using (pen.OnFloor(CisternTop))
            pen.Rect(ToiletX - 0.8f, 0.17f, 1.6f, 0.6f, Cocoa, 0.2f, Pen.Fine);
        // Planted after the soil and before the bowl, which stands further forward. The depth of
        // 0.45 is near the middle of the soil, which runs from 0.17 to 0.77.
        foreach (var (x, petals) in new[] { (-0.45f, p.Accent), (0.45f, Cream) })
        {
            using (pen.Standing(ToiletX + x, 0.45f, CisternTop))
            {
                pen.Foliage(0, 0, 15, 5, Leaf);
                pen.Flower(0, -12, 4.2f, petals, Berry);
            }
        }

        ToiletBowl(pen, Cream, p.Panel);
        OnLid(pen, () =>
        {
            pen.Oval(0, -11, 11, 13, Cream);
            pen.Leaf(-2, -3, 17, 12, Leaf);
        });
    }

    private static void GreenhouseCorner(Pen pen, Palette p) => InCorner(pen, () =>
    {
        // Bamboo, tied with a ribbon.
        foreach (var (x, height) in new[] { (-7, 48), (7, 54), (0, 66) })
        {
            // Stacks segments of 12 down from the top and stops at -18: a height of 48 gets three,
            // 66 gets four. The pot is painted later, over the foot of the canes.
            for (var top = -height; top < -18; top += 12)
                pen.Rect(x - 3, top, 6, 12, Gold.Mix(Mint, 0.45f).Light(), 2, Pen.Fine);
            pen.Leaf(x, 4 - height, 14, x * 8 - 10, Leaf, 0.6f);
        }

        pen.Rect(-10.5f, -32, 21, 4, p.Cloth, 2, Pen.Fine);
        pen.Pot(0, 4, 30, Clay.Mix(p.Main, 0.3f));
        pen.Line("M-10 -6 l4 4 l4 -3 l3 4 l4 -4 l4 3 l3 -4", p.Panel.Light(2));
    });

    private static void GreenhousePicture(Pen pen, Palette p) => AtPicture(pen, () =>
    {
        // A pressed fern, hung between two battens.
        PictureHook(pen);
        pen.Rect(-14, -17, 28, 37, Cream);
        pen.Line("M0 16 V-9", Pine, Pen.Fine);
        // Going up the stem, leaf pairs shrink from 10.5 to 5.7 as they climb from y = 12 to -6,
        // which tapers the fern.
        for (var pair = 0; pair < 5; pair++)
        {
            foreach (var turn in new[] { -68, 68 })
                pen.Leaf(0, 12 - pair * 4.5f, 10.5f - pair * 1.2f, turn, Leaf, 0.7f);
        }

        pen.Leaf(0, -7, 6, 0, Leaf);
        // The battens overlap the sheet's ends at -17 and 20, so it looks clamped between them.
        foreach (var y in new[] { -19, 18 })
            pen.Rect(-17, y, 34, 4, p.Cloth, 2, Pen.Fine);
    });
}
