/*
 * Draws a rainy frog-and-lily look for the living room, from floor and walls to rug, window,
 * seats, table, television, lamp, cushion and clock. Each method paints one object from a pen and
 * a palette and holds no state between calls. Position comes from helpers such as AtLamp and
 * AtScreen, whose frames last until their using ends, while helpers such as TableSlab and Stand
 * take the detail as a callback. Later strokes lie over earlier ones, so statement order is
 * stacking order. Coral, Cream and a few other colours are fixed and do not follow the palette.
 */
namespace Pellory.Art.House;

// The Frog theme: a jetty among the lilies, on a fine wet day.
internal static partial class LivingRoom
{
    private static void RainyRoom(Pen pen, Palette p) => Shell.Room(pen, p.Floor, () =>
    {
        // The ripples stay visible because each ring keeps clear of the jetty: planks begin at x
        // 2.9 and y 2.7, and a ring reaches only 0.7 from its middle.
        foreach (var (x, y) in new[] { (2, 2), (5, 1), (1, 10) })
            pen.Line(Outline.Circle(x, y, 0.7f), p.Floor.Light(2), 1.4f);
        for (var plank = 0; plank < 10; plank++)
        {
            // The product is taken before the remainder, so starts cycle through 2.7, 2.9 and 3.1:
            // plank 2 gives 14 % 3 = 2, hence 3.1. This staggers the plank ends over the water.
            var start = 2.7f + plank * 7 % 3 * 0.2f;
            pen.Rect(2.9f + plank * 0.95f, start, 0.85f, Shell.Size, Sand.Mix(Wood, 0.25f + plank % 2 * 0.15f), 0.15f, 0);
            pen.Dot(3.32f + plank * 0.95f, start + 0.4f, 0.07f, Cocoa);
        }
    }, p.Wall, () =>
    {
        Shell.Wallpaper(pen, 2.2f, 3.8f, () =>
        {
            pen.Cloud(0, 0, 18, White);
            pen.Line("M-4 3 l-1 3 M1 4 l-1 3 M6 3 l-1 3", p.Floor, 1.3f);
        });
        // Each t mirrors the control point before it, so the lower band ends in a wave that swings
        // alternately either side of 2.3, not in equal scallops. Seven half-waves of 2 carry it
        // from x -1 to 13.
        pen.Shape("M-1 0 V2.3 q1 0.5 2 0 t2 0 t2 0 t2 0 t2 0 t2 0 t2 0 V0 Z", p.Panel, Pen.Fine);
        for (var tadpole = 0; tadpole < 7; tadpole++)
        {
            using var swimming = pen.At(0.9f + tadpole * 1.7f, 0.8f + tadpole % 2 * 0.7f);
            pen.Fill("M0 0.16 A0.17 0.16 0 0 1 0 -0.16 Q0.3 -0.1 0.65 0.12 Q0.3 0.05 0 0.16 Z", p.Cloth);
        }
    });

    private static void FrogRug(Pen pen, Palette p)
    {
        using var floor = pen.OnFloor();
        // The turn lays the face along the floor's diagonal instead of square to a wall. All
        // coordinates below are in this turned frame.
        using var middle = pen.At(RugX + 0.2f, RugY + 0.2f, turn: -45);
        pen.Shape(Outline.Oval(0, 0.2f, 3, 2.4f) + Outline.Circle(-1.55f, -1.9f, 1.05f) + Outline.Circle(1.55f, -1.9f, 1.05f), p.Main);
        foreach (var side in new[] { -1, 1 })
        {
            pen.Dot(side * 1.55f, -1.9f, 0.72f, White);
            pen.Dot(side * 1.55f, -1.85f, 0.42f, Ink);
            pen.Dot(side * 2, 0.4f, 0.5f, p.Accent);
        }

        pen.Line("M-1.1 0.2 Q0 1.9 1.1 0.2", width: 2.4f);
    }

    private static void LilyWindow(Pen pen, Palette p)
    {
        using var wall = AtWindow(pen);
        Outline pane = "M-40 28 V0 C-40 -34 40 -34 40 0 V28 Z";
        Scenery.Pond(pen, pane);
        // The frame traces the same outline as the pond, so its thickness covers the picture's
        // edge. Change the pane and both follow.
        pen.Tube(pane, p.Cloth, 4.5f);
        foreach (var side in new[] { -1, 1 })
        {
            pen.Leaf(side * 14, -30, 44, side * 143, p.Main, 0.8f);
            pen.Leaf(0, -29, 30, side * 108, p.Main.Light(), 0.8f);
        }

        Ornaments.WaterLily(pen, 0, -26, p.Accent, 1.4f);
        Ornaments.Frog(pen, 28, 27, p.Main, 0.8f);
    }

    private static void FrogCouch(Pen pen, Palette p)
    {
        var back = "M-51 -6 V-34 C-51 -66 51 -66 51 -34 V-6 Z" + Outline.Circle(-23, -55, 12.9f) + Outline.Circle(23, -55, 12.9f);
        Outline leg = "M8 0 C-1 -18 9 -38 25 -36 C40 -34 43 -18 37 -9 Q52 -10 52 -3 Q52 0 48 0 Z";
        var haunch = new Flank(leg, p.Main, () =>
        {
            pen.Line("M37 -9 Q30 -4 20 -8 M51 -5 h-6 M49 -2 h-6", width: 1.4f);
            foreach (var (x, y, radius) in new[] { (16, -22, 4), (27, -27, 3), (29, -16, 2.4f) })
                pen.Dot(x, y, radius, p.Cloth);
        });
        CouchFrame(pen, back, p.Main, p.Trim, haunch, () =>
        {
            // The spacing of 46 is twice 23, the distance of each hump in the back outline from
            // the middle, and -55 is their height. Move the humps and these must move too.
            pen.FrogEyes(0, -55, 46, p.Main);
            pen.Line("M-17 -42 Q0 -28 17 -42", width: 2.2f);
            pen.Fill(Outline.Oval(-37, -38, 6, 4) + Outline.Oval(37, -38, 6, 4), p.Accent);
        });
    }

    private static void ToadstoolChair(Pen pen, Palette p)
    {
        Outline cap = "M6 -20 C6 -42 48 -42 48 -20 Q27 -15 6 -20 Z";
        var toadstool = new Flank(cap + "M19 -22 Q19 -8 13 0 H41 Q35 -8 35 -22 Z", p.Trim, () =>
        {
            // The flank has already been filled in the trim colour, cap and stalk together.
            // Painting the cap again over it leaves only the stalk in that colour.
            Cap(cap, (16, -25, 3.5f), (28, -31, 3), (38, -24, 3.5f));
            pen.Foliage(17, 1, 10, 3, p.Cloth, 80);
        });
        ChairFrame(pen, Outline.Rect(-18, -46, 36, 40, 4), p.Trim, p.Accent, toadstool, () =>
            Cap("M-23 -42 C-24 -76 30 -78 29 -43 Q2 -34 -23 -42 Z", (-12, -50, 5), (3, -61, 4), (17, -50, 5), (2, -45, 3)));

        void Cap(Outline outline, params (float X, float Y, float Radius)[] spots) => pen.Patterned(outline, Coral, () =>
        {
            foreach (var (x, y, radius) in spots)
                pen.Dot(x, y, radius, Cream);
        });
    }

    private static void LilyPadTable(Pen pen, Palette p)
    {
        PedestalFoot(pen, p.Cloth, 0.8f, 0.15f);
        // The pad is turned by 4/7 of pi, which is two sevenths of a full circle or about 103
        // degrees. That matches the vein with index 2, which the filter drops to leave the pad's
        // notch empty. Change the count of seven, the turn and the skipped index together.
        TableSlab(pen, Rounds.LilyPad(1.4f).Transformed(Matrix3x2.CreateRotation(MathF.PI * 4 / 7)), p.Cloth, p.Main, () =>
        {
            foreach (var (x, y) in Rounds.Ring(7, 1.1f).Where((_, vein) => vein != 2))
                pen.Line(0, 0, x, y, p.Main.Light(2), 1.4f);
        });
    }

    private static void FrogTelevision(Pen pen, Palette p)
    {
        Stand(pen, Cocoa.Light(), p.Trim, () => Ornaments.Toadstool(pen, 0, 0, Coral, 0.7f), 0.3f);
        using (AtScreen(pen, 0.4f))
            pen.Extrude(Outline.Rect(-29, -42, 58, 42, 15), 13, p.Main, p.Main);
        // The case is 13 deep, which is about 0.74 in AtScreen's measure, so its front lies at 0.4
        // + 0.74 = 1.14. A deeper case needs a larger number here, or the face sinks into it.
        using var front = AtScreen(pen, 1.14f);
        pen.FrogEyes(0, -43, 30, p.Main);
        // At 0.7 scale the pond spans 19.6 to either side, which leaves room on the 29-wide half
        // of the case for the cheeks at 24.
        using (pen.At(0, -19, 0.7f))
            Scenery.Pond(pen, Outline.Rect(-28, -19, 56, 40, 14));
        pen.Dot(-24, -22, 2.6f, p.Accent);
        pen.Dot(24, -22, 2.6f, p.Accent);
    }

    private static void ToadstoolLamp(Pen pen, Palette p)
    {
        using var floor = AtLamp(pen);
        pen.Glow(0, -72, 34, Gold.WithAlpha(0.48f));
        pen.Plump("M-3 -80 Q-1 -30 -8 0 Q0 5 8 0 Q3 -30 3 -80 Z", p.Trim, 2);
        pen.Shape("M-3 -62 L-7 -54 Q0 -51 7 -54 L3 -62 Z", p.Trim, 1.4f);
        // The pale gills go down before the cap, whose lower edge arches upwards and so leaves
        // their front half showing.
        pen.Oval(0, -77, 17, 5, Gold.Light(), 1.4f);
        pen.Patterned("M-19 -78 C-18 -106 18 -106 19 -78 Q0 -83 -19 -78 Z", p.Accent, () =>
        {
            foreach (var (x, y) in new[] { (-10, -87), (1, -93), (10, -86) })
                pen.Dot(x, y, 3.2f, Cream);
        });
    }

    private static void LilyTower(Pen pen, Palette p)
    {
        using var floor = AtCorner(pen);
        pen.Oval(0, -2, 19, 9, p.Cloth);
        pen.Oval(0, -4, 15, 6, Sky, Pen.Fine);
        pen.Tube("M0 -4 Q-6 -30 0 -50 T0 -92", p.Cloth, 3.4f);
        // Pads are listed from the bottom up and lean with the bends of the stem. Their half-width
        // shrinks with height: y -26 gives 20 - 1.3 = 18.7, y -90 gives 15.5. The float divisor
        // keeps the fraction.
        foreach (var (x, y, skin) in new[] { (-3, -26, p.Main), (4, -58, Gold), (0, -90, p.Accent) })
        {
            pen.Oval(x, y, 20 + y / 20f, 7, p.Cloth.Light());
            Ornaments.Frog(pen, x, y + 2, skin, 1);
        }
    }

    private static void FrogCushion(Pen pen, Palette p)
    {
        using var seat = AtCushion(pen);
        Ornaments.Frog(pen, 0, 0, p.Accent, 1.1f);
    }

    private static void UmbrellaPoster(Pen pen, Palette p) => Poster(pen, p.Cloth, Sky.Light(), () =>
    {
        pen.Line("M-9 -18 l-1 3 M0 -20 l-1 3 M10 -17 l-1 3 M-11 2 l-1 3", White, 1.3f);
        pen.Line(7, -8, 8, 14, Pine);
        pen.Shape("M-11 -4 C-9 -17 12 -17 13 -4 Q1 -8 -11 -4 Z", p.Cloth, Pen.Fine);
        Ornaments.Frog(pen, -2, 20, p.Main, 0.9f);
    });

    private static void LilyPadClock(Pen pen, Palette p)
    {
        using var wall = AtClock(pen);
        // The turn is confined to the pad, so the dial, hands and flower are drawn upright.
        using (pen.At(0, 0, turn: 65))
            pen.Shape(Rounds.LilyPad(17), p.Main);
        pen.Circle(0, 0, 10, p.Trim, Pen.Fine);
        ClockHands(pen, 8, p.Cloth, Ink);
        Ornaments.WaterLily(pen, -7, -13, p.Accent);
    }
}
