/*
 * Paints the office in its Frog theme, from the pond floor to the lamp. Each method draws one
 * piece, mostly inside scopes that fix its place on the floor, a wall or the desk. Where a piece
 * spans several surfaces, it closes one scope before opening the next. Common parts such as
 * DeskSlab, Carcass, Cubby and Plank give the furniture its body, and the theme adds eyes, smiles,
 * frogs and plants on top. Parts are painted from back to front, so the order of calls can't be
 * changed freely.
 */
namespace Pellory.Art.House;

// The Frog theme: the office as the edge of a pond.
internal static partial class Office
{
    private static void PondRoom(Pen pen, Palette p) => Shell.Room(pen, p.Floor, () =>
    {
        foreach (var (x, y) in new[] { (3, 3.6f), (10.6f, 4.4f), (3.2f, 10.6f), (10.4f, 10.8f), (6.5f, 7.5f) })
        {
            // The turn is taken from x, so the gaps in the outer ripples face different ways: x 3
            // gives 150 degrees and x 6.5 gives 325.
            using var ripple = pen.At(x, y, turn: x * 50);
            pen.Line(Outline.Circle(0, 0, 0.95f), p.Floor.Light(2), 1.4f);
            pen.Line("M1.3 0 A1.3 1.3 0 0 1 -0.9 0.9", p.Floor.Light(2), 1.4f);
            pen.Fill(Rounds.LilyPad(0.6f), p.Main);
        }
    }, p.Wall, () =>
    {
        Shell.Wallpaper(pen, 1.8f, 4.6f, () => pen.Fill("M0 -4 Q5 3 0 3.5 Q-5 3 0 -4 Z", p.Panel));
        // The lean cycles through -10, 0, 10, -5 and 5 degrees, the foot through three heights,
        // and each third reed gets a brown head. The two cycles differ in length, so the row
        // repeats only after 15 reeds.
        for (var reed = 0; reed < 15; reed++)
        {
            using var lean = pen.At(0.5f + reed * 0.8f, 1.5f + reed % 3 * 0.25f, turn: reed * 7 % 5 * 5 - 10);
            pen.Fill("M-0.14 0 Q-0.2 1 0 1.9 Q0.2 1 0.14 0 Z", p.Main.Light(1.5f));
            if (reed % 3 == 2)
                pen.Line(0, 1.5f, 0, 2, Wood.Light(), 4.5f);
        }

        // Painted over the reeds so that the bank covers their feet, which start at heights 1.5 to
        // 2. Its edge swings between 1.8 and 2.3, and seven arcs of 2 carry it from -1 to 13.
        pen.Shape("M-1 0 V1.8 q1 1 2 0 q1 1 2 0 q1 1 2 0 q1 1 2 0 q1 1 2 0 q1 1 2 0 q1 1 2 0 V0 Z", p.Panel, Pen.Fine);
    });

    private static void LilyPadRug(Pen pen, Palette p)
    {
        using (pen.OnFloor())
        using (pen.At(RugX, RugY, turn: 20))
        {
            pen.Patterned(Rounds.LilyPad(3.3f), p.Cloth, () =>
            {
                // The disc is 0.35 smaller than the pad, which leaves a rim in the Cloth colour.
                pen.Dot(0, 0, 2.95f, p.Main);
                // Skip(1) drops the first of the nine points, so eight veins are drawn and that
                // one direction stays bare.
                foreach (var (x, y) in Rounds.Ring(9, 2.6f).Skip(1))
                    pen.Line(0, 0, x, y, p.Main.Light(2), 2);
            });
        }

        // The flower stands upright, so the flat floor scope has to end before this one opens.
        using (pen.Standing(RugX - 0.9f, RugY + 2.1f))
        using (pen.Stretch(1, 0.7f))
            Ornaments.WaterLily(pen, 0, 0, p.Accent, 1.9f);
    }

    private static void FrogWindow(Pen pen, Palette p)
    {
        using var wall = AtWindow(pen);
        pen.Extrude(Outline.Oval(-3, 1, 41, 33), 3, p.Main, p.Main);
        pen.FrogEyes(0, -27, 42, p.Main);
        Scenery.Pond(pen, Outline.Oval(0, 6, 30, 23));
        // The toes are joined into one outline, so no lines show where the circles overlap. They
        // reach up to y 26.4 and the view ends at 29, so the feet, drawn after it, seem to grip
        // its lower edge.
        foreach (var side in new[] { -1, 1 })
        {
            pen.Fill(Outline.Oval(side * 34, -6, 4, 3), p.Accent);
            var toes = Outline.Circle(-5, 0, 3.6f) + Outline.Circle(0, 0, 4.6f) + Outline.Circle(5, 0, 3.6f);
            pen.Shape(toes.Moved(side * 21, 31), p.Main);
        }
    }

    private static void FrogDesk(Pen pen, Palette p)
    {
        DeskShadow(pen);
        pen.Cylinder(5.9f, 1.5f, 0, 0.55f, 2.2f, p.Trim, topRadius: 0.35f);
        pen.Box(8.3f, 0.25f, 0, 2.4f, 2.15f, 2.2f, p.Main, radius: 0.3f);
        // This is the cabinet's front: 9.5 is the middle of 8.3 to 10.7, and 2.4 is 0.25 + 2.15.
        // Move the face whenever the box moves.
        using (pen.PinnedRight(9.5f, 2.4f, 0))
        {
            pen.Rect(-14, -14, 28, 11, p.Trim, 5, Pen.Fine);
            pen.Circle(0, -8.5f, 2, p.Accent, Pen.Fine);
            pen.FrogEyes(0, -30, 19, p.Main.Light());
            pen.Smile(0, -22, 24);
        }

        // The slab follows both supports so that it covers their tops. The fly-shaped or leafy
        // lines on it would vanish if they were drawn earlier.
        DeskSlab(pen, p.Cloth, 1, p.Main.Light());
        using (pen.OnFloor(DeskTop))
            pen.Line("M5.5 1.35 H10.4 M6 .5 l1 .85 -1 .85 M7.4 .5 l1 .85 -1 .85 M8.8 .5 l1 .85 -1 .85", p.Main.Light(3), 1.4f);
        using (pen.Standing(5.4f, 2.3f))
            Ornaments.Toadstool(pen, 0, 0, Coral, 0.8f);
    }

    private static void FrogChair(Pen pen, Palette p)
    {
        pen.RoundShadow(ChairX, ChairY, 1.1f);
        // The stem stops 0.2 below SeatTop, where the cushion takes over.
        pen.Cylinder(ChairX, ChairY, 0, 0.65f, SeatTop - 0.2f, p.Trim, topRadius: 0.4f);
        Cushion(pen, p.Accent);
        using (AtChairBack(pen))
        {
            pen.Extrude("M-14 4 C-30 -14 -20 -34 0 -34 C20 -34 30 -14 14 4 Z", 4, p.Main, p.Main);
            pen.FrogEyes(4, -31, 23, p.Main);
            pen.Smile(4, -21, 26);
            pen.Fill(Outline.Oval(4, -4, 12, 9), p.Trim);
        }
    }

    private static void FrogBookcase(Pen pen, Palette p)
    {
        Carcass(pen, "M-28 0 V-62 C-28 -90 28 -90 28 -62 V0 Z", p.Main);
        using var front = AtShelfFront(pen);
        pen.FrogEyes(0, -78, 30, p.Main);
        pen.Smile(0, -67, 32);
        // The cubby's floor is at -56 + 24 = -32, the y at which its books and toadstool stand.
        // The books end at x 3, leaving room for the toadstool at 13.
        Cubby(pen, Outline.Rect(-23, -56, 46, 24, 6), p.Cloth, () =>
        {
            pen.Books(-23, -32, 26, 20, p.Accent, p.Trim, Sky, Gold);
            Ornaments.Toadstool(pen, 13, -32, Coral, 0.9f);
        });
        Cubby(pen, Outline.Rect(-23, -28, 46, 23, 6), p.Cloth, () =>
        {
            Ornaments.WaterLily(pen, -11, -7, p.Accent);
            pen.Books(1, -5, 22, 19, Gold, Mint, p.Accent, p.Trim);
        });
    }

    private static void FrogComputer(Pen pen, Palette p)
    {
        using (OnDesk(pen, 6, 1.1f))
        {
            pen.Glow(0, -16, 24, Gold.WithAlpha(0.45f));
            Ornaments.Toadstool(pen, 0, 0, Coral, 1.5f);
        }

        pen.Box(7.2f, 1, DeskTop, 1.9f, 1.2f, 0.1f, p.Cloth, radius: 0.3f, line: 1.4f);
        Keys(pen, 7.4f, 1.2f, DeskTop + 0.1f, p.Trim);
        // The screen rises from the back edge of the keyboard's box, at y 1, and is centred on it:
        // 7.2 + 1.9 / 2 = 8.15. Both it and the keys start at DeskTop + 0.1, the top of that box.
        using (pen.PinnedRight(8.15f, 1, DeskTop + 0.1f))
        {
            pen.Rect(-17, -24, 34, 24, p.Main, 7);
            pen.FrogEyes(0, -26, 19, p.Main);
            pen.Rect(-13, -19, 26, 16, p.Trim, 4, Pen.Fine);
            pen.Smile(0, -12, 16);
        }

        using (OnDesk(pen, 10.1f, 1.4f))
            Ornaments.Mug(pen, 0, 0, p.Accent);
    }

    private static void MossyLog(Pen pen, Palette p)
    {
        BenchShadow(pen);
        using (pen.OnRightWall(BenchStart + 0.1f))
            pen.Extrude(Outline.Oval(1, 0.7f, 0.8f, 0.7f), BenchLength - 0.3f, Cocoa.Light(), Sand);
        // The extrusion starts at BenchStart + 0.1 and is BenchLength - 0.3 long, so it ends at
        // BenchStart + BenchLength - 0.2. The rings are drawn on exactly that end, and must move
        // with it.
        using (pen.OnRightWall(BenchStart + BenchLength - 0.2f))
        {
            pen.Line(Outline.Oval(1, 0.7f, 0.5f, 0.44f), Wood, Pen.Fine);
            pen.Line(Outline.Oval(1, 0.7f, 0.22f, 0.2f), Wood, Pen.Fine);
        }

        using (pen.PinnedLeft(1, 8.8f, 1.4f))
            pen.Shape("M-24 -1 Q0 -5 28 -1 q8 8 -2 9 q-4 8 -12 2 q-8 7 -14 0 q-10 5 -14 -3 q-12 0 -10 -8 Z", p.Cloth, 1.4f);
        // The log's centre is 0.7 high with a radius of 0.7, so it touches the floor and its top
        // is at 1.4. The frogs stand at 1.35 and sink slightly into the moss. The one at y 7.9
        // comes first because the larger one is nearer.
        using (pen.Standing(1.1f, 7.9f, 1.35f))
            Ornaments.Frog(pen, 0, 0, Gold, 0.8f);
        using (pen.Standing(1.1f, 9.3f, 1.35f))
            Ornaments.Frog(pen, 0, 0, p.Main, 1.15f);
        using (pen.Standing(2, 8.2f))
            Ornaments.Toadstool(pen, 0, 0, Coral, 0.7f);
    }

    private static void FrogPlanter(Pen pen, Palette p)
    {
        pen.RoundShadow(1.5f, 1.5f, 0.9f);
        using var corner = AtCorner(pen);
        Ornaments.Bulrushes(pen, 0, -18, 70);
        Ornaments.Frog(pen, 0, 4, p.Main, 1.9f);
    }

    private static void FrogPortrait(Pen pen, Palette p)
    {
        using var wall = AtLeftPicture(pen);
        pen.Shape(Rounds.Scalloped(18, 14, 4), Gold);
        pen.Patterned(Outline.Circle(0, 0, 16), p.Accent.Light(), () =>
        {
            Ornaments.Frog(pen, 0, 17, p.Main, 1.25f);
            pen.Shape("M-4 -5 L-5 -13 L-2 -10 L0 -14 L2 -10 L5 -13 L4 -5 Z", Gold, Pen.Fine);
        }, Pen.Fine);
    }

    private static void FrogClock(Pen pen, Palette p)
    {
        using var wall = AtRightPicture(pen);
        // One leg is described and drawn twice, the second time mirrored. Both come before the
        // body, whose lower edge hides their tops.
        foreach (var mirror in new[] { false, true })
        {
            using var leg = pen.At(0, 0, mirror: mirror);
            pen.Tube("M8 14 L17 23 L9 32 M5 36 L9 32 L10 37 M9 32 L14 35", p.Main, 2.6f);
        }

        pen.Extrude(Outline.Oval(3, -2, 23, 20), 3, p.Main, p.Main);
        pen.FrogEyes(0, -19, 26, p.Main);
        pen.Circle(0, 2, 14, p.Trim, 1.4f);
        // The ring is centred on the origin but the face on (0, 2), hence y + 2. The hands meet at
        // the same point.
        foreach (var (x, y) in Rounds.Ring(12, 11))
            pen.Dot(x, y + 2, 0.9f, p.Cloth);
        pen.Line("M-5 -2 L0 2 L7 -4");
    }

    private static void FrogBunting(Pen pen, Palette p)
    {
        using var wall = AtGarland(pen);
        // The callback draws item i around its own hanging point. Odd items are flowers and even
        // ones frogs; the return ends only that item, not the whole garland.
        WallGarland.Hang(pen, 10, i =>
        {
            if (i % 2 == 1)
            {
                pen.Flower(0, 3, 5, p.Accent);
                return;
            }

            pen.Oval(0, 6, 8, 6, p.Main, 1.4f);
            pen.FrogEyes(0, 1, 9, p.Main);
            pen.Smile(0, 6.5f, 9);
        });
        // Drawn after the garland, so the pad and its flower cover whatever hangs at the middle.
        pen.Shape(Rounds.LilyPad(0, 3, 9.5f, 90), p.Cloth, 1.4f);
        pen.Flower(0, 2, 5.5f, Cream);
    }

    private static void FrogChoir(Pen pen, Palette p)
    {
        Plank(pen, Cocoa.Light(), p.Cloth);
        using var shelf = OnWallShelf(pen);
        Ornaments.Toadstool(pen, -34, 0, Coral);
        Ornaments.Frog(pen, -11, 0, p.Main, 1.1f);
        Ornaments.Frog(pen, 14, 0, Gold, 0.9f);
        Ornaments.Frog(pen, 34, 0, p.Accent, 0.7f);
        // The vine comes last because it trails across the front of the shelf, below the singers'
        // feet at y 0.
        pen.Vine("M-40 6 Q-20 12 0 7", p.Cloth, 7);
    }

    private static void LilyLamp(Pen pen, Palette p)
    {
        using var ceiling = UnderCeiling(pen);
        Cord(pen, p.Cloth);
        pen.Glow(0, 12, 36, Gold.WithAlpha(0.48f));
        pen.Circle(0, 14, 6, Gold.Light(2), 1.4f);
        // The angle 180 points straight down, and the petals fan out from there. They are drawn
        // from the outside in, so the middle one lies on top; being 24 long from y -11, it ends at
        // 13 and leaves the lower half of the bulb showing. The remainder by 55 is 0 for -55, 55
        // and 0, so those three are lighter than the pair at 28.
        foreach (var turn in new[] { -55, 55, -28, 28, 0 })
            pen.Leaf(0, -11, turn == 0 ? 24 : 28, 180 + turn, p.Accent.Light(turn % 55 == 0 ? 1 : 0), 1.1f);
        // The cap covers the point where the petals meet, and the frog then sits on it.
        pen.Oval(0, -11, 15, 5, p.Cloth);
        Ornaments.Frog(pen, 7, -12, p.Main, 0.65f);
    }
}
