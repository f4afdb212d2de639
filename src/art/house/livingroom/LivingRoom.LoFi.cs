/*
 * Paints the Lo-fi designs that LivingRoom.Spots lists second in its rows, using the pen and
 * palette passed in. CloudCouch and HeartChair supply an outline, a Flank and a pattern callback
 * to CouchFrame and ChairFrame, which decide where and in what order these are drawn; SunsetPoster
 * works the same way through Poster. Later strokes cover earlier ones, so the order of calls is
 * part of each picture. Scopes held by using place the strokes that follow, and end in reverse
 * order.
 */
namespace Pellory.Art.House;

// The Lo-fi set: clouds, records and squiggles.
internal static partial class LivingRoom
{
    private static void GridRoom(Pen pen, Palette p) => Shell.Room(pen, p.Floor.Light(2), () =>
    {
        // Terrazzo.
        Color[] chips = [p.Cloth.Light(), p.Accent, Gold.Light(), Sky];
        // The scatter is computed, not random, so the floor looks the same on each drawing. Chip 3
        // lies at x 11.13 and chip 4 wraps from 14.84 to 2.84, while y creeps up to 11.84 at chip
        // 89. Colours repeat after four chips and sizes after three, so a pairing returns only
        // after twelve.
        for (var chip = 0; chip < 90; chip++)
        {
            using var place = pen.At(chip * 3.71f % 12, chip * 0.133f, 0.14f + chip % 3 * 0.06f, chip * 47);
            pen.Fill("M-1 -0.6 L0.6 -1 L1.1 0.5 L-0.4 1 Z", chips[chip % chips.Length]);
        }
    }, p.Wall.Mix(p.Accent, 0.35f), () =>
    {
        // One counter serves both directions, as x for the upright line and as height for the
        // level one, which keeps the squares one unit each way. The band and checks below are
        // painted afterwards and cover the foot of the grid.
        for (var step = 1; step < Shell.Size; step++)
        {
            pen.Line(step, 0, step, Shell.WallHeight, p.Wall.Light(), Pen.Fine);
            pen.Line(0, step, Shell.Size, step, p.Wall.Light(), Pen.Fine);
        }

        pen.Rect(-1, 0, Shell.Size + 2, 2, Cream, line: Pen.Fine);
        Shell.Checks(pen, p.Cloth, 1, 2);
        // The wide translucent line must come before the thin white one at the same height, or it
        // would veil the bright core.
        pen.Line(0, 8.6f, Shell.Size, 8.6f, p.Cloth.Light().WithAlpha(0.5f), 8);
        pen.Line(0, 8.6f, Shell.Size, 8.6f, White, 2);
    });

    private static void CassetteRug(Pen pen, Palette p)
    {
        using var floor = pen.OnFloor();
        using var middle = pen.At(RugX, RugY);
        pen.Rect(-3.4f, -2.2f, 6.8f, 4.4f, p.Accent, 0.4f);
        pen.Patterned(Outline.Rect(-2.9f, -1.75f, 5.8f, 2.8f, 0.25f), Cream, () =>
        {
            // The label spans -2.9 to 2.9 and the bands -3 to 3, so they overshoot by 0.1 at each
            // side and leave no sliver of Cream at its edges.
            pen.Fill(Outline.Rect(-3, -0.5f, 6, 0.5f), Gold);
            pen.Fill(Outline.Rect(-3, 0, 6, 1.2f), p.Cloth);
            pen.Line("M-2.3 -1.25 q0.3 -0.4 0.6 0 t0.6 0 t0.6 0 t0.6 0", Plum, 1.4f);
        }, Pen.Fine);
        pen.Rect(-2, -0.75f, 4, 1.3f, Slate, 0.65f, Pen.Fine);
        // Taking the star out of the circle leaves a hole that shows the Slate beneath. The reels
        // share y -0.1 with the middle of that window, -0.75 + 1.3 / 2, so move them together.
        foreach (var x in new[] { -1.35f, 1.35f })
            pen.Fill(Outline.Circle(x, -0.1f, 0.48f) - Outline.Star(x, -0.1f, 0.34f, 6, 0.6f), Cream);
        pen.Shape("M-2.1 2.2 L-1.7 1.35 H1.7 L2.1 2.2 Z", p.Accent.Shade(), Pen.Fine);
    }

    private static void CloudWindow(Pen pen, Palette p)
    {
        using var wall = AtWindow(pen);
        // The explicit Outline type turns the path text into a shape; with var it would stay a
        // string. City and tube use this one shape, so the frame follows the edge of the view.
        Outline cloud = "M-34 28 A15 15 0 0 1 -37 -2 A20 20 0 0 1 -12 -22 A22 22 0 0 1 28 -13 A21 21 0 0 1 30 28 Z";
        Scenery.City(pen, cloud);
        pen.Tube(cloud, p.Trim, 4.5f);
        new Garland(-38, 29, 72, 3, 4).FairyLights(pen, 9, Gold, p.Cloth, Sky);
    }

    private static void CloudCouch(Pen pen, Palette p)
    {
        Outline back = "M-51 -6 V-40 A13 13 0 0 1 -29 -51 A16 16 0 0 1 0 -55 A16 16 0 0 1 29 -51 A13 13 0 0 1 51 -40 V-6 Z";
        Outline billows = "M14 0 A10 10 0 0 1 9 -19 A11 11 0 0 1 27 -30 A9 9 0 0 1 42 -20 A10 10 0 0 1 40 0 Z";
        // The callback is only stored here. CouchFrame runs it once for each arm, after placing
        // the pen on that arm's face, so it must draw in the profile's own coordinates.
        var cloud = new Flank(billows, Cream, () =>
        {
            pen.Line("M16 -17 q3 4 6 0 M30 -17 q3 4 6 0", width: 1.4f);
            pen.Smile(26, -10, 20);
        });
        CouchFrame(pen, back, p.Accent, p.Accent.Light(2), cloud, () =>
        {
            // The seams start where the lobes of the back meet, at (-29, -51), (0, -55) and (29,
            // -51). Change these points along with the outline.
            pen.Line("M-29 -51 Q-26 -40 -25 -26 M0 -55 V-26 M29 -51 Q26 -40 25 -26", p.Accent.Shade(2), Pen.Fine);
            new Garland(-44, -49, 88, 2, 7).FairyLights(pen, 8, Gold, Cream);
        });
    }

    private static void HeartChair(Pen pen, Palette p)
    {
        // The arches share the centre line x 26 and shrink by 5 a side, from 5–47 to 20–32. Each
        // one covers the middle of the last, so they must be drawn from the outside in.
        var rainbow = new Flank("M5 0 V-13 A21 21 0 0 1 47 -13 V0 Z", p.Cloth, () =>
        {
            pen.Shape("M10 0 V-13 A16 16 0 0 1 42 -13 V0 Z", Gold, Pen.Fine);
            pen.Shape("M15 0 V-13 A11 11 0 0 1 37 -13 V0 Z", Mint, Pen.Fine);
            pen.Shape("M20 0 V-13 A6 6 0 0 1 32 -13 V0 Z", p.Accent, Pen.Fine);
        });
        ChairFrame(pen, "M-18 -6 V-28 C-36 -58 -10 -72 0 -54 C10 -72 34 -58 18 -28 V-6 Z", p.Cloth, Cream, rainbow, () =>
        {
            pen.Heart(0, -41, 14, p.Cloth.Light(2), 0);
            pen.Heart(0, -41, 7, p.Accent, 0);
        });
    }

    private static void RecordTable(Pen pen, Palette p)
    {
        PedestalFoot(pen, p.Cloth, 0.85f, 0.3f);
        TableSlab(pen, Outline.Circle(0, 0, 1.35f), p.Cloth, Night, () => Ornaments.Record(pen, 0, 0, 1.35f, p.Accent));
    }

    /// <summary>
    /// The foot stops 0.2 below TableTop, at 0.95, leaving room for the slab. Callers draw it
    /// before TableSlab so that the slab hides its upper end.
    /// </summary>
    private static void PedestalFoot(Pen pen, Color color, float radius, float topRadius)
    {
        pen.RoundShadow(TableX, TableY, 1.2f);
        pen.Cylinder(TableX, TableY, 0, radius, TableTop - 0.2f, color, topRadius: topRadius);
    }

    private static void GamesCorner(Pen pen, Palette p)
    {
        Stand(pen, p.Main, p.Accent, () => Ornaments.Cassette(pen, 0, 0, Gold, 0.85f), 0.3f);
        // The block ends the screen's scope before the controller opens its own on the stand.
        using (AtScreen(pen, 0.6f))
        {
            pen.Glow(0, -26, 42, p.Accent.WithAlpha(0.45f));
            pen.Rect(-8, -7, 16, 7, p.Trim, 2, 1.4f);
            pen.Extrude(Outline.Rect(-28, -46, 62, 39, 4), 3, p.Trim, p.Trim);
            pen.Patterned(Outline.Rect(-27.5f, -41, 55, 32, 2), Night, () =>
            {
                // A game in which a Bean leaps for a star.
                pen.Fill("M-28 -15 H-6 V-8 H-28 Z M4 -21 H22 V-17 H4 Z", Mint);
                pen.Line("M-17 -17 Q-15 -27 -10 -29", Plum, 1.4f);
                pen.Fill(Outline.Rect(-7, -35, 8, 11, 4), Tan);
                pen.Line("M-3.5 -31 v0.5 M-0.8 -31 v0.5", width: 1.2f);
                pen.Star(13, -28, 5, Gold, 0);
                pen.Heart(-22, -36, 2.6f, p.Cloth, 0);
            }, Pen.Fine);
        }

        using var controller = pen.Standing(6, 1.25f, StandTop);
        pen.Shape("M-6 -6 H6 C12 -6 11 5 4 0 H-4 C-11 5 -12 -6 -6 -6 Z", p.Cloth, 1.4f);
        pen.Line("M-7 -3 h4 M-5 -5 v4 M4 -3 h0.1 M7 -2 h0.1", Cream, 1.3f);
    }

    private static void SquiggleLamp(Pen pen, Palette p)
    {
        using var floor = AtLamp(pen);
        pen.Glow(0, -84, 34, p.Cloth.Light().WithAlpha(0.48f));
        pen.Oval(0, -1, 11, 5, p.Cloth);
        // Each t mirrors the previous curve, so the bends alternate sides. Five bends of 14 climb
        // from -2 to -72, and the globe's lower edge is at -70, which hides the end of the tube.
        pen.Tube("M0 -2 q-10 -7 0 -14 t0 -14 t0 -14 t0 -14 t0 -14", p.Cloth, 4);
        pen.Plump(Outline.Circle(0, -84, 14), Gold.Light(2));
        pen.Line("M-5 -87 v2 M4 -87 v2");
        pen.Smile(-0.5f, -81, 16);
    }

    private static void SpeakerStack(Pen pen, Palette p)
    {
        pen.Shadow(0.1f, 0.1f, 1.6f, 1.6f);
        // The second z equals the first height, so the boxes stack without a gap and end at 2.5 +
        // 1.6 = 4.1, where the lamp stands. The lower box comes first because the upper one covers
        // part of it.
        foreach (var (z, size, height, color) in new[] { (0f, 1.6f, 2.5f, p.Cloth), (2.5f, 1.3f, 1.6f, p.Accent) })
        {
            pen.Box(0.15f, 0.15f, z, size, size, height, color, radius: 0.12f);
            using var front = pen.PinnedRight(0.15f + size / 2, 0.15f + size, z + height / 2);
            // The cones are drawn for a box 2.5 high, so the factor is 1 for the lower box and
            // 0.64 for the upper.
            using var cones = pen.At(0, 0, height / 2.5f);
            pen.Circle(0, 8, 10.5f, Slate, 1.4f);
            pen.Circle(0, 8, 4, Cream, Pen.Fine);
            pen.Circle(0, -13, 5.5f, Slate, 1.4f);
        }

        // The star sits on the lower box's other face: 1.75 is 0.15 + 1.6 and 0.95 is 0.15 + 0.8.
        // These literals don't follow the sizes in the loop.
        using (pen.PinnedLeft(1.75f, 0.95f, 1.3f))
            pen.Star(0, 0, 8, Gold);
        using (pen.Standing(0.8f, 0.8f, 4.1f))
            Ornaments.LavaLamp(pen, 0, 2, p.Cloth, 1.1f);
    }

    private static void DaisyCushion(Pen pen, Palette p)
    {
        using var seat = AtCushion(pen);
        pen.Flower(0, -11, 12, p.Cloth.Light(), count: 7);
        pen.Circle(0, -11, 4.5f, Gold, Pen.Fine);
    }

    private static void SunsetPoster(Pen pen, Palette p) => Poster(pen, p.Trim, Plum, () =>
    {
        pen.Glow(0, 2, 28, p.Cloth.Light());
        pen.Dot(0, -2, 10, Gold);
        pen.Line("M-11 -2 H11 M-11 2 H11", p.Cloth, 1.4f);
        // The ground starts at y 6 and the sun reaches down to 8, so painting it after the sun
        // makes the sun look half set.
        pen.Fill(Outline.Rect(-14, 6, 28, 16), Night);
        pen.Line("M-14 10 H14 M-14 16 H14 M0 6 V22 M-5 6 L-12 22 M5 6 L12 22", p.Accent, Pen.Fine);
    });

    private static void RecordClock(Pen pen, Palette p)
    {
        using var wall = AtClock(pen);
        Ornaments.Record(pen, 0, 0, 17, p.Cloth);
        ClockHands(pen, 14, p.Accent, Cream);
    }
}
