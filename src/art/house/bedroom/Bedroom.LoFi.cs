/*
 * Draws a bedroom set of music gear, chequers, waves and strings of lights. Most methods pass a
 * callback to a shared helper that places the piece, while SpeakerTable pins its own faces. Two
 * helpers here serve the rest: Pile ripples the carpet for LoFiWalls, and Chequer lays the squares
 * for the bed, the wardrobe drawer and the mirror ball. Patterns often run past their shape and
 * rely on Patterned or a clip to trim them, so moving one outside that scope would let it spill.
 */
namespace Pellory.Art.House;

// The lo-fi set: tapes, records, waves, chequers and fairy lights.
internal static partial class Bedroom
{
    private static void LoFiWalls(Pen pen, Palette p)
    {
        var wall = p.Wall.Mix(Lilac, 0.4f);
        // Mixed once and reused: the ripples are a shade of this colour, so a change here carries
        // through to the pile.
        var carpet = p.Floor.Mix(p.Cloth, 0.35f).Light(1.2f);
        Shell.Room(pen, carpet, () => Pile(pen, carpet.Shade(0.7f)), wall, () =>
        {
            // Wide soft stripes with a sparkle in each, over a dado with one wave.
            for (var along = 0.5f; along < Shell.Size; along += 2)
                pen.Fill(Outline.Rect(along, 0, 1, Shell.WallHeight), wall.Mix(p.Cloth, 0.3f).Light(0.8f));
            Shell.Wallpaper(pen, 2, 4.2f, () => pen.Sparkle(1.6f * Iso.Unit, 0, 4, wall.Light(3)));
            // The stripes start at the floor, so the dado has to come after them. The wave at 2.45
            // then hides its straight top edge at 2.3.
            pen.Fill(Outline.Rect(0, 0, Shell.Size, 2.3f), p.Panel);
            pen.Line(Wave(-1, 2.45f, 1.5f, 0.6f, 9), p.Accent, 8);
            for (var along = 0; along < Shell.Size; along += 2)
            {
                // Moves the origin to the middle of a two-unit stretch of wall, since the garland
                // runs from -17.5 to 17.5 about it.
                using (pen.At(along + 1, 8.85f))
                using (pen.Stretch(1 / Iso.Unit, -1 / Iso.Rise))
                    new Garland(-17.5f, 0, 35, 1, 4.5f).FairyLights(pen, 3, Gold, p.Accent, Cream);
            }
        });
    }

    /// <summary>A deep carpet: its pile in soft ripples, row after row.</summary>
    private static void Pile(Pen pen, Color color)
    {
        // Rows at 0.4, 1.2, 2.0 and so on: the first lies half a step in from the edge.
        for (var row = 0.4f; row < Shell.Size; row += 0.8f)
            pen.Line(Wave(-0.5f, row, 0.8f, 0.25f, 17), color, 1.4f);
    }

    private static void CityWindow(Pen pen, Palette p) => Glazed(pen, Outline.Rect(-35, -33, 70, 66, 18), p.Accent, () =>
    {
        var pane = Outline.Rect(-30, -28, 60, 56, 14);
        Scenery.Sunset(pen, pane);

        // A half-raised blind.
        using var glass = pen.Clip(pane);
        // Three slats of 4 pixels cover -28 to -16, and the cord starts at that lower edge. Each
        // slat is a pixel wider than the pane on both sides, so its end lines are cut off.
        for (var slat = 0; slat < 3; slat++)
            pen.Rect(-31, -28 + slat * 4, 62, 4, p.Trim, line: 0.8f);
        pen.Line(17, -16, 17, -7, Cream, Pen.Fine);
    });

    private static void RecordRug(Pen pen, Palette p) => Rug(pen, () =>
    {
        pen.Patterned(Outline.Circle(0, 0, 57), Slate, () =>
        {
            // Two opposite wedges of shine through the centre. Their corners lie beyond the disc's
            // radius of 57, so the disc trims them to a curve.
            pen.Fill("M0 0 L30 -60 L60 -36 Z M0 0 L-30 60 L-60 36 Z", Slate.Light(0.7f));
            // Grooves at 30, 37, 44 and 51, all clear of the label, which covers everything within
            // 23.
            for (var radius = 30; radius < 57; radius += 7)
                pen.Line(Outline.Circle(0, 0, radius), Slate.Shade(3), Pen.Fine);
        });
        pen.Circle(0, 0, 23, p.Cloth, Pen.Fine);
        pen.Flower(0, 0, 16, Cream, p.Accent, 6);
    });

    private static void CassetteBed(Pen pen, Palette p)
    {
        Headboard(pen, Outline.Rect(-31, -80, 62, 74, 5), p.Main, () =>
        {
            pen.Patterned(Outline.Rect(-26, -75, 52, 29, 3), Cream, () =>
            {
                // The two stripes share the edge at -56 and end at -46, the label's bottom (-75 +
                // 29), so no cream shows beneath them.
                pen.Fill(Outline.Rect(-26, -62, 52, 6), p.Accent);
                pen.Fill(Outline.Rect(-26, -56, 52, 10), p.Cloth);
                pen.Line(Wave(-18, -70, 4, 2.5f, 9), Plum, Pen.Fine);
            }, Pen.Fine);
            pen.Rect(-18, -64, 36, 13, Slate, 6.5f, Pen.Fine);
            pen.BothSides(() =>
            {
                pen.Dot(11, -57.5f, 4.6f, Cream);
                pen.Fill(Outline.Star(11, -57.5f, 3.2f, 6), Slate);
            });
            pen.Shape("M-19 -31 L-15 -42 H15 L19 -31 Z", p.Main.Shade(), Pen.Fine);
        });
        // Sixteen squares of 6 make 96 pixels, from -48 to 48.
        Bedstead(pen, p.Accent, p.Trim, () => Chequer(pen, -48, -6, 16, 2, Cream));
    }

    /// <summary>
    /// Fills every other square and leaves the rest bare, so the colour underneath supplies the
    /// second half of the pattern. x and y are the top left corner; nothing is drawn when columns
    /// or rows is 0.
    /// </summary>
    private static void Chequer(Pen pen, float x, float y, int columns, int rows, Color color)
    {
        const float Square = 6;
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start one column in. With 7 columns, row 0 fills 0, 2, 4 and 6, and row 1
            // fills 1, 3 and 5.
            for (var column = row % 2; column < columns; column += 2)
                pen.Fill(Outline.Rect(x + column * Square, y + row * Square, Square, Square), color);
        }
    }

    private static void WavyQuilt(Pen pen, Palette p) => Quilt(pen, p.Cloth, p.Accent, () =>
    {
        // Five bands at 0.5, 1.22, 1.94, 2.66 and 3.38 in quilt units, cream on the even ones, so
        // cream is both first and last.
        for (var band = 0; band < 5; band++)
            pen.Line(Wave(0, 0.5f + band * 0.72f, 0.8f, 0.4f, 8), band % 2 == 0 ? Cream : p.Accent, 4.5f);
    });

    private static void SpeakerTable(Pen pen, Palette p)
    {
        pen.Shadow(TableX - 0.75f, TableY - 0.75f, 1.5f, 1.5f);
        // The 0.75 is half the 1.5 side and centres the box on the table's spot. The pins below
        // reuse it to find the two visible faces, so resize them all together.
        pen.Box(TableX - 0.75f, TableY - 0.75f, 0, 1.5f, 1.5f, TableTop, p.Accent, radius: 0.15f);
        using (pen.PinnedRight(TableX, TableY + 0.75f, 1))
        {
            pen.Rect(-10, -16, 20, 32, Night, 2.5f, Pen.Fine);
            foreach (var (y, radius) in new[] { (-9, 4.5f), (6, 7.5f) })
            {
                pen.Circle(0, y, radius, p.Trim, Pen.Fine);
                // The cone and its cap scale with the ring: a radius of 7.5 gives 5.625 and 2.625.
                pen.Dot(0, y, radius * 0.75f, Slate);
                pen.Dot(0, y, radius * 0.35f, p.Cloth);
            }
        }

        // A pair of quavers on its side.
        using (pen.PinnedLeft(TableX + 0.75f, TableY, 1))
        {
            pen.Line("M-3 5 V-7 L6 -8 V4", Cream, 2);
            pen.Dot(-5.2f, 5, 3, Cream);
            pen.Dot(3.8f, 4, 3, Cream);
        }
    }

    private static void LavaLamp(Pen pen, Palette p) => Lamp(pen, p.Cloth, () =>
    {
        pen.Plump("M-7 0 L-3.5 -6 L-7 -12 H7 L3.5 -6 L7 0 Q0 4 -7 0 Z", p.Trim, 2);
        // The glass meets the base at -12 with half-width 7 and the cap at -33 with 3.5, so the
        // three outlines have to change together.
        pen.Patterned("M-7 -12 L-3.5 -33 H3.5 L7 -12 Q0 -9 -7 -12 Z", p.Cloth, () =>
            pen.Fill(Outline.Oval(0, -11, 6, 4) + Outline.Oval(-1, -21, 2.8f, 3.6f) + Outline.Circle(1, -28, 1.7f), Lamplight));
        pen.Shape("M-3.5 -33 L-2.5 -38 H2.5 L3.5 -33 Z", p.Trim);
    });

    private static void OpenWardrobe(Pen pen, Palette p) => Cabinet(pen, Outline.Rect(-25, -101, 50, 95, 4), p.Accent, p.Trim, () =>
    {
        pen.Patterned(Outline.Rect(-21, -95, 42, 66, 9), p.Accent.Shade(3.5f), () =>
        {
            pen.Line(-21, -82, 21, -82, p.Trim, 2);
            // Listed from right to left, so each garment overlaps the one to its right. They are
            // 24 pixels wide at the sleeves but only 9 or 10 apart.
            foreach (var (x, color) in new[] { (11, Sky), (1, Gold), (-8, p.Cloth) })
            {
                using (pen.At(x, -77))
                {
                    // The hook rises to -83, just over the rail at -82.
                    pen.Line(0, -6, 0, 0, width: Pen.Fine);
                    pen.Shape("M-3 0 Q0 3 3 0 L9 3 L12 20 H8 L7 11 V26 H-7 V11 L-8 20 H-12 L-9 3 Z", color, Pen.Fine);
                    pen.Heart(0, 12, 3.5f, Cream, 0);
                }
            }

            pen.BothSides(() => pen.Shape("M3 -30 V-39 H9 Q10 -35 16 -34 V-30 Z", Cream, Pen.Fine));
        });
        // Seven by two squares of 6 fill the 42 by 12 drawer exactly.
        pen.Patterned(Outline.Rect(-21, -24, 42, 12, 2), p.Cloth, () => Chequer(pen, -21, -24, 7, 2, Cream), Pen.Fine);
        using (pen.At(0, -96))
            new Garland(-23, 0, 46, 1, 4.5f).FairyLights(pen, 3, Gold, p.Accent, Cream);
    });

    private static void WavyMirror(Pen pen, Palette p)
    {
        var frame = Outline.Rect(-15, -88, 30, 72, 6);
        // Adds five bars, centred from -84 to -20, to a narrower core. Their radius of 7 is half
        // their height, which makes the ends round, and the 2-pixel gaps between them show the
        // core as the dips of the wave.
        for (var y = -84; y <= -20; y += 16)
            frame += Outline.Rect(-20, y - 7, 40, 14, 7);
        StandingMirror(pen, frame, p.Cloth, p.Accent, () =>
        {
            pen.Glow(0, -52, 36, Cream.WithAlpha(0.4f));
            Glass(pen, Outline.Rect(-11.5f, -85, 23, 66, 7));
            pen.Flower(8, -79, 6, Cream);
            pen.Heart(-7, -26, 4.5f, p.Accent);
        });
    }

    private static void BeadCurtains(Pen pen, Palette p) => CurtainPole(pen, p.Trim, () =>
    {
        Color[] beads = [p.Cloth, Cream, p.Accent];
        for (var strand = 0; strand < 3; strand++)
        {
            // Strands hang at x 28, 35 and 42 and end at -14, 8 and 30, each longer than the last.
            float x = 28 + strand * 7, end = -14 + strand * 22;
            pen.Line(x, -44, x, end, width: Pen.Fine);
            // Stops more than 5 pixels above the end to leave room for the heart. The strands get
            // 3, 7 and 10 beads.
            for (var bead = 0; -38 + bead * 6.5f < end - 5; bead++)
                pen.Circle(x, -38 + bead * 6.5f, 2.8f, beads[(bead + strand) % beads.Length], Pen.Fine);
            pen.Heart(x, end, 4.5f, p.Cloth);
        }
    });

    private static void MirrorBall(Pen pen, Palette p) => Lantern(pen, () =>
    {
        pen.Plump("M-10 0 L-6 -8 H6 L10 0 Q0 5 -10 0 Z", p.Cloth, 2);
        pen.Patterned(Outline.Circle(0, -20, 15), Lilac, () =>
        {
            // Five squares of 6 span the ball's full width of 30. The corners fall outside the
            // circle and are trimmed.
            Chequer(pen, -15, -35, 5, 5, p.Cloth.Light());
            pen.Glow(-5, -25, 11, White);
            // Four curves at -30, -24, -18 and -12, each a pixel above a join between chequer
            // rows.
            for (var y = -30; y < -6; y += 6)
                pen.Line(Wave(-15, y, 30, 3, 1), Plum, 0.8f);
            pen.Line("M0 -35 C-20 -32 -20 -8 0 -5 C20 -8 20 -32 0 -35 C-5 -30 -5 -10 0 -5 C5 -10 5 -30 0 -35", Plum, 0.8f);
        });
        // The sparkles come after the patterned ball, outside its trim, so they can stick out past
        // its edge.
        pen.Sparkle(12, -32, 7, White);
        pen.Sparkle(-17, -11, 4, White);
    });
}
