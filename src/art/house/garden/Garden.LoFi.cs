/*
 * Draws a musical, neon-lit set of garden pieces, from lawn and wall to fence, arch and boombox.
 * Placing and framing are left to shared helpers such as Lawn, HouseWall, DoorFrame and OnGate,
 * while the methods here supply colours, outlines and callbacks for the surface. Patterned fills
 * an outline and then runs its callback, so the order inside a callback decides what ends up on
 * top. Lights and ornaments come after the surface they hang on.
 */
namespace Pellory.Art.House;

// A back yard for summer evenings: murals, fairy lights and music.
internal static partial class Garden
{
    private static void LoFiWallsFloor(Pen pen, Palette p)
    {
        var lawn = Mint.Mix(p.Panel, 0.15f);
        // One wavy band about 1.3 deep, in floor units. It is repeated every 2.6, so mown and
        // unmown bands are about equally wide.
        Outline stripe = "M0 0 q1 0.7 2 0 t2 0 t2 0 t2 0 t2 0 t2 0 V1.3 q-1 0.7 -2 0 t-2 0 t-2 0 t-2 0 t-2 0 t-2 0 Z";
        // The second callback gets an index, from which sparkles cycle through sizes 3, 4 and 5
        // and alternate between two colours.
        Lawn(pen, lawn, () =>
        {
            // Mown in waves.
            for (var y = 0.4f; y < Shell.Size; y += 2.6f)
                pen.Fill(stripe.Moved(0, y), lawn.Light(1.2f));
        }, i => pen.Sparkle(0, 0, 3 + i % 3, i % 2 == 0 ? Cream : p.Cloth));

        // Bricks painted every colour of the evening, above the wall's pale plinth.
        HouseWall(pen, p.Wall, () =>
        {
            const float Long = 1.2f, Tall = 0.6f;
            Color[] paints = [p.Cloth.Light(), p.Accent.Light(), Gold.Light(2), p.Wall.Light(), Lilac.Light()];
            for (var paint = 0; paint < paints.Length; paint++)
            {
                // Goes over the grid once for each paint and keeps only its own bricks, so a
                // colour is a single fill. The remainder picks one paint per brick: column 2 in
                // row 1 gives 7 % 5 = 2, the gold. Neighbours in a row differ by 2, so they never
                // match. Odd rows shift left by half a brick.
                pen.Fill(Shell.Cells(11, 15, (column, row) => (column * 2 + row * 3) % paints.Length != paint ? null
                    : Shell.Block((column - row % 2 * 0.5f) * Long, row * Tall, Long, Tall)), paints[paint].Mix(p.Wall, 0.2f));
            }

            // Each brick draws just two of its sides and its neighbours supply the others, so
            // joints are not drawn twice. The invariant format keeps the decimal point in the
            // path, since a culture with decimal commas would corrupt it.
            pen.Line(Shell.Cells(11, 15, (column, row) => FormattableString.Invariant(
                $"M{(column - row % 2 * 0.5f) * Long} {row * Tall} h{Long} v{Tall} ")), p.Wall.Light(3), 1.4f);
            Shell.Wallpaper(pen, 2, 5.6f, () => pen.Sparkle(0, 0, 4.5f, Cream));
        });
        using (pen.PinnedLeft(0, 11.7f, 8.75f))
            new Garland(0, 0, 196, 4, 9).FairyLights(pen, 16, Gold, p.Accent, Mint);
    }

    private static void RecordStones(Pen pen, Palette p) => LayStones(pen, Outline.Circle(0, 0, 0.62f), Slate.Shade(), i =>
    {
        // Groove, label and hole share the stone's centre and go from large to small, so each
        // stays visible on the last.
        pen.Line(Outline.Circle(0, 0, 0.45f), Slate.Light(), Pen.Fine);
        pen.Dot(0, 0, 0.26f, i % 2 == 0 ? p.Cloth : p.Accent);
        pen.Dot(0, 0, 0.06f, Cream);
    }, Slate);

    // Lies on the grass, the right way up for the viewer, in units that read like art pixels.
    private static void Blanket(Pen pen, Action draw)
    {
        using (pen.OnFloor())
        using (pen.At(BlanketX, BlanketY, 0.05f, -45))
            draw();
    }

    private static void MelonBlanket(Pen pen, Palette p) => Blanket(pen, () =>
    {
        // The bite is taken out of the outer outline only. The layers inside are trimmed to that
        // outline, so it cuts through all of them.
        var bite = Outline.Circle(22, -27, 9) + Outline.Circle(12, -29, 7);
        pen.Patterned("M-42 -26 H42 C42 62 -42 62 -42 -26 Z" - bite, Leaf, () =>
        {
            // Cream and flesh start at -27, just above the outline's edge at -26, so no green
            // strip is left along the cut side.
            pen.Fill("M-38 -27 H38 C38 52 -38 52 -38 -27 Z", Cream);
            pen.Fill("M-35 -27 H35 C35 44 -35 44 -35 -27 Z", p.Cloth);
            foreach (var (x, y) in new[] { (-24, -12), (-17, 8), (0, 17), (17, 8), (25, -9), (-7, -9), (7, -9) })
                pen.Fill(Outline.Oval(x, y, 1.7f, 4), Ink);
        });
        pen.Smile(0, -1, 16);
    });

    // A door window becomes the record's label, and a wreath hangs on the stripes above the cassette.
    private static void CassetteDoor(Pen pen, Palette p)
    {
        DoorFrame(pen, Outline.Rect(-29, -113, 58, 113, 8), p.Accent);
        using var door = OnDoor(pen);
        pen.Patterned(Outline.Rect(-24, -108, 48, 108, 5), p.Main, () =>
        {
            // The three stripes touch, each 6 wide from -9 to 9. Their upper ends lie under the
            // record and their lower ends under the cassette, which is why those are drawn
            // afterwards.
            foreach (var (x, color) in new[] { (-9, Cream), (-3, Gold), (3, Mint) })
                pen.Fill(Outline.Rect(x, -85, 6, 60), color);
        });
        // The centre (0, -85) matches the one in DoorWindow. Moving either alone would push the
        // label off the record.
        Ornaments.Record(pen, 0, -85, 21, Gold);
        Ornaments.Cassette(pen, 1, -6, p.Accent, 2);
        pen.Circle(-19, -42, 3.2f, Gold, 1.4f);
    }

    private static void NeonWindow(Pen pen, Palette p)
    {
        var frame = Outline.Rect(-24, -24, 48, 48);
        // Along is called once, with the plain square, so the circles added inside the loop do not
        // shift the points still to come.
        foreach (var at in Along(frame, 17))
            frame += Outline.Circle(at.X, at.Y, 6.6f);
        WindowFrame(pen, frame, p.Accent);
        using (OnWindow(pen))
        {
            pen.Patterned(Outline.Rect(-22, -22, 44, 44, 6), Night.Mix(Plum, 0.5f), () =>
            {
                pen.Glow(0, -1, 26, Blush.WithAlpha(0.7f));
                // The note heads end 0.1 short of their start because an arc whose two ends
                // coincide draws nothing.
                Outline notes = "M-6 5 V-10 L10 -13 V2 M-6 5 a3.6 3 0 1 1 0 -0.1 M10 2 a3.6 3 0 1 1 0 -0.1";
                // The same path is stroked wide in colour and then thin in cream, which reads as a
                // lit tube.
                pen.Line(notes, Coral, 3.6f);
                pen.Line(notes, Cream, 1.4f);
                pen.Sparkle(-15, -9, 3.5f, Gold);
                pen.Sparkle(15, 11, 3.5f, Mint);
            }, 1.4f);
        }
    }

    private static void WavyFence(Pen pen, Palette p)
    {
        pen.Patterned("M1 0 V-49 q7 -8 14 0 t14 0 t14 0 t14 0 t14 0 V0 Z", Cream, () =>
        {
            // Every band reaches down past the ground and the next one covers its lower part,
            // leaving strips 8 high. Reversing the order would hide all but the first band.
            foreach (var (y, color) in new[] { (-26, Gold.Light()), (-18, p.Main), (-10, p.Accent) })
            {
                using (pen.At(1, y))
                    pen.Fill("M0 0 q7 -8 14 0 t14 0 t14 0 t14 0 t14 0 V30 H0 Z", color);
            }

            // Joints start at 15 and repeat every 14, the length of one curve of the top edge, so
            // they meet it where it changes direction.
            for (var x = 15; x < FenceLength - 2; x += 14)
                pen.Line(x, 0, x, -50, Ink.WithAlpha(0.35f), Pen.Fine);
        });
        new Garland(2, -44, 68, 2, 8).FairyLights(pen, 6, Gold, p.Accent, Mint);
    }

    private static void HeartGate(Pen pen, Palette p)
    {
        using (OnGate(pen, p.Accent))
        {
            pen.Patterned(Outline.Rect(-23, -50, 46, 46, 8), Cream, () =>
            {
                // Six checks of 7.67 fill the 46 wide panel, starting from its top left corner.
                using (pen.At(-23, -50, 7.67f))
                    Shell.Checks(pen, p.Cloth, 1);
            });
            pen.Heart(0, -30, 20, p.Accent, Pen.Bold);
            pen.Heart(0, -31, 11, Cream);
        }
    }

    private static void NeonArch(Pen pen, Palette p)
    {
        Hoops(pen, p.Accent, p.Trim, 0, p.Cloth, 6);
        using (OnArch(pen))
        {
            // A broad, faint stroke makes the glow and a thin one on the same hoop makes the
            // bright core.
            pen.Line(Hoop, p.Cloth.Light(2).WithAlpha(0.3f), 15);
            pen.Line(Hoop, Cream, 1.8f);
            // Inset by 6.5 to run inside the hoop. It is left open because a closed outline would
            // also draw a line along the ground.
            pen.Tube(Arched(HoopRadius - 6.5f, HoopHeight - 6.5f, closed: false), Gold, 3);
            pen.Cloud(-30, 4, 30, Cream, 1.4f);
            pen.Cloud(30, 4, 30, Cream, 1.4f);
        }
    }

    private static void Boombox(Pen pen, Palette p)
    {
        pen.Shadow(CornerX - 1, CornerY - 0.6f, 1.9f, 1.2f);
        pen.Box(CornerX - 1, CornerY - 0.6f, 0, 1.9f, 1.2f, 1.1f, p.Accent);
        using (pen.PinnedRight(CornerX - 0.05f, CornerY + 0.6f, 0))
            pen.Line("M-12 -4 v-8 M-6 -4 v-8 M0 -4 v-8 M6 -4 v-8 M12 -4 v-8 M-5 -17 h10", p.Accent.Shade(3), 2.2f);
        // The crate is 1.1 high, so the boombox stands at that height. The handle comes first and
        // its lower ends vanish behind the body.
        using (pen.PinnedRight(CornerX, CornerY - 0.3f, 1.1f))
        {
            pen.Tube("M-11 -20 V-29 H11 V-20", p.Trim, 2);
            pen.Extrude(Outline.Rect(-19, -23, 38, 23, 4), 10, p.Main);
        }

        // Pinned 0.57 in front of the plane where the body was extruded, so that the speakers lie
        // on its face. A change to the depth of 10 has to move this too.
        using (pen.PinnedRight(CornerX, CornerY + 0.27f, 1.1f))
        {
            foreach (var x in new[] { -11, 11 })
            {
                pen.Circle(x, -9.5f, 6, Slate, Pen.Fine);
                pen.Dot(x, -9.5f, 2.4f, p.Accent);
            }

            pen.Rect(-3.5f, -13, 7, 7, Cream, 1, Pen.Fine);
            pen.Line(-12, -19, 12, -19, Gold, 2);
        }
    }
}
