/*
 * Dresses the prints, pans and spice rack for two looks while shared routines supply the common
 * parts. Prints, Utensils and Spices take callbacks, so the themed art is drawn at the point where
 * each routine calls for it. Extra pieces before or after those calls open their own left-wall
 * scopes, with the first argument setting how far out they lie. Those positions rest on
 * StoveMiddle, RackY and RackZ, which keep the additions in line with the shared art.
 */
namespace Pellory.Art.House;

// What hangs on the walls, as the pond and the spaceship have it.
internal static partial class Kitchen
{
    private static void FrogFruitPrints(Pen pen, Palette p) => Prints(pen, y =>
    {
        // Each frame is a frog's head, looking over its print.
        var head = Outline.Rect(-13, -11, 26, 25, 7) + Outline.Circle(-7, -12, 5.5f) + Outline.Circle(7, -12, 5.5f);
        using (pen.PinnedLeft(0, y, 7.75f))
            pen.Extrude(head, 2, p.Main);
        // This scope is deliberately not in a using statement. It is returned open, so that the
        // fruit can be drawn in the same plane, and whoever receives it must dispose of it.
        // Disposing of it here would leave Prints with a closed scope.
        var print = pen.PinnedLeft(0.115f, y, 7.75f);
        pen.FrogEyes(0, -12, 14, p.Main);
        pen.Patterned(Outline.Rect(-10, -7, 20, 18, 5), p.Trim, () =>
        {
            pen.Fill(Outline.Rect(-11, 5, 22, 7), p.Panel);
            pen.Line("M-10 5 q2.5 -1.5 5 0 t5 0 t5 0 t5 0", p.Panel.Shade(), Pen.Fine);
        }, 0.8f);
        return print;
    });

    private static void SpaceFruitPrints(Pen pen, Palette p) => Prints(pen, y =>
    {
        // Portholes, with the fruit afloat among the stars.
        using (pen.PinnedLeft(0, y, 7.75f))
            pen.Extrude(Outline.Circle(0, 0, 13.5f), 2, p.Trim);
        var print = pen.PinnedLeft(0.115f, y, 7.75f);
        // The rivets' radius of 11.8 lies on the rim, between the glass at 10.5 and the frame's
        // edge at 13.5.
        foreach (var (x, z) in Rounds.Ring(6, 11.8f))
            pen.Dot(x, z, 0.9f, p.Trim.Light(2));
        pen.Patterned(Outline.Circle(0, 0, 10.5f), p.Wall.Shade(2), () =>
        {
            // The element type is spelt out because the tuples mix whole numbers and floats in
            // different places, and the compiler could find no common type for them.
            foreach (var (x, z, size) in new (float, float, float)[] { (-6.5f, -5, 0.8f), (6, -6.5f, 0.6f), (7, 4.5f, 0.8f), (-7, 5, 0.6f), (2, 8.5f, 0.5f) })
                pen.Dot(x, z, size, Cream);
            pen.Line("M-10 -2 Q-4 -9 4 -9", White.WithAlpha(0.25f), 2);
        }, 0.8f);
        return print;
    });

    private static void FrogHangingPans(Pen pen, Palette p)
    {
        // The two callbacks draw the pans, centred near x = -17 and x = 17. Keep to those places,
        // since the pans must hang with the rest of the set.
        Utensils(pen, p, p.Cloth, () =>
        {
            // A lily pad for a frying pan, a frog for a milk pan.
            pen.Circle(-17, 22, 9.5f, p.Cloth);
            pen.Shape(Rounds.LilyPad(-17, 22, 6.8f, -60), p.Main.Light(), 0.8f);
            pen.Flower(-15.5f, 23, 2.4f, p.Accent, count: 6);
        }, () =>
        {
            pen.FrogEyes(17, 15.5f, 8.5f, p.Main);
            pen.Circle(17, 21, 7, p.Main, 1.5f);
            pen.Circle(17, 21, 4.4f, p.Main.Light(), 0.8f);
        });
        using (pen.PinnedLeft(0.12f, StoveMiddle, 6.35f))
        {
            // A bulrush sprouts from each end of the rail.
            pen.Line("M-27 0 Q-31 -3 -31 -11 M25 0 Q29 -3 29 -9", Pine, 1.4f);
            // Each head is centred on its stem, -33.3 + 2.3 = -31 here and 29 for the other, and
            // follows the stems so that it covers their tips.
            pen.Rect(-33.3f, -19, 4.6f, 9, Cocoa, 2.3f, Pen.Fine);
            pen.Rect(26.7f, -17, 4.6f, 9, Cocoa, 2.3f, Pen.Fine);
        }
    }

    private static void SpaceHangingPans(Pen pen, Palette p)
    {
        Utensils(pen, p, p.Trim, () =>
        {
            pen.Circle(-17, 22, 9.5f, p.Cloth);
            pen.Circle(-17, 22, 6.5f, Slate, 0.8f);
            pen.Star(-17, 22, 3.6f, p.Accent);
        }, () =>
        {
            // A little flying saucer of a milk pan.
            pen.Oval(17, 17, 4.5f, 3.5f, NeonBlue.Light(), Pen.Fine);
            // The saucer overlaps the lower part of the dome, so it has to come second.
            pen.Oval(17, 21, 9, 4.2f, p.Main);
            foreach (var x in new[] { 12.5f, 17, 21.5f })
                pen.Dot(x, 21.5f, 1, p.Accent);
        }, Steel.Mix(p.Main, 0.5f));
        // The tube is added after Utensils has finished, so it glows over the rail instead of
        // being covered by it.
        using (pen.PinnedLeft(0.12f, StoveMiddle, 6.35f))
            pen.Neon(Outline.Polyline(new(-23, 0), new(21, 0)), NeonBlue);
    }

    private static void FrogSpiceRack(Pen pen, Palette p)
    {
        // A lily pad stood on its edge, with a frog peeping over it.
        using (pen.PinnedLeft(0, RackY, RackZ))
        {
            // The eyes go in before the pad, which covers their lower part and makes the frog peep
            // over the edge.
            pen.FrogEyes(8, -21, 12, p.Main);
            pen.Extrude(Rounds.LilyPad(0, 1, 21, -90), 1.5f, p.Cloth);
        }

        Spices(pen, p.Main.Light(), p.Accent);
        // The flower is pinned 0.2 out and drawn after the jars, so it sits in front of the rack.
        using (pen.PinnedLeft(0.2f, RackY, RackZ))
            Ornaments.WaterLily(pen, -14, 18, p.Accent, 0.6f);
    }

    private static void SpaceSpiceRack(Pen pen, Palette p)
    {
        using (pen.PinnedLeft(0, RackY, RackZ))
        {
            // The aerial starts at -19, just below the plate's top edge at -20. Drawing the plate
            // afterwards hides its foot.
            pen.Tube("M12 -19 V-26", p.Trim, 1.2f);
            pen.Circle(12, -27, 2.2f, Coral, Pen.Fine);
            pen.Extrude("M-14 -20 H14 L21 -13 V11 L14 18 H-14 L-21 11 V-13 Z", 1.5f, p.Trim);
        }

        // Each shelf's edge glows.
        Spices(pen, p.Main, p.Trim.Light(), z =>
        {
            // The callback receives a shelf's height and works in a level plane 0.06 beneath it.
            // Coordinates here are tiles, not art pixels: the tube runs 0.5 out from the wall and
            // 2.1 along it, centred on RackY.
            using (pen.OnFloor(z - 0.06f))
                pen.Neon(Outline.Polyline(new(0.5f, RackY - 1.05f), new(0.5f, RackY + 1.05f)), NeonBlue);
        });
    }
}
