/*
 * Draws the ground, the house's outside wall and the flat things on the grass: path, stepping
 * stones and picnic blanket. Lawn paints the floor and then calls a motif at each of LawnSpots,
 * while LayStones does the same for each of Stones; both pass the index so the caller can vary its
 * drawing. HouseWall, Weatherboards and Bricks build the wall from a colour and a pattern
 * callback. Flat items are measured in tiles, and standing motifs in art pixels.
 */
namespace Pellory.Art.House;

// The lawn, the house's outside wall, and what lies flat on the grass.
internal static partial class Garden
{
    private const float BlanketX = 5.4f, BlanketY = 9.2f;

    /// <summary>
    /// In tiles. The place in the list is the index handed to motifs, so reordering changes which
    /// spots get flowers or toadstools.
    /// </summary>
    private static readonly Vector2[] LawnSpots =
    [
        new(2.6f, 1.4f), new(2.5f, 6.8f), new(2.6f, 9.4f), new(3, 11.4f), new(8.6f, 2), new(8.9f, 4.2f), new(8.3f, 6.6f), new(6.2f, 6.9f),
        new(8.9f, 9), new(8.2f, 11.2f), new(7, 11.6f), new(11.5f, 3.2f), new(4.6f, 3.4f), new(1.2f, 5), new(10.6f, 8.4f),
    ];

    /// <summary>
    /// In tiles, along the same bend as GravelPath. The index sets each stone's turn and what is
    /// painted on it.
    /// </summary>
    private static readonly Vector2[] Stones = [new(2.7f, 4), new(4.15f, 4.5f), new(5.65f, 4.15f), new(6.1f, 2.7f), new(6.05f, 1.25f)];

    /// <summary>The house's outside wall, whose top carries the bedroom's floor.</summary>
    public static void HouseWall(Pen pen, Color color, Action pattern)
    {
        const float Out = -Shell.WallThickness;
        Shell.LeftWall(pen, color, pattern);
        // The top of the wall, laid flat at WallHeight. Its back end is cut on the slant from
        // (Out, Out) to (0, 0), to meet the other wall's top at the corner.
        using (pen.OnFloor(Shell.WallHeight))
            pen.Shape(Outline.Polygon(new(Out, Out), new(0, 0), new(0, Shell.Size), new(Out, Shell.Size)), Shell.Frame.Light(2));
        // A narrow dark strip at the back corner, drawn after the pattern so that it covers it.
        using (pen.OnLeftWall())
            pen.Rect(0, 0, 0.35f, Shell.WallHeight, Shell.Frame.Shade());
    }

    /// <summary>A wall pattern: overlapping boards above a brick plinth.</summary>
    public static void Weatherboards(Pen pen, Color boards, Color bricks)
    {
        // Each board is a line with a darker band of 0.14 just under it, the shade it throws on
        // the board below.
        for (var z = 2.6f; z < Shell.WallHeight; z += 0.8f)
        {
            pen.Fill(Outline.Rect(0, z - 0.14f, Shell.Size, 0.14f), boards.Shade(0.4f));
            pen.Line(0, z, Shell.Size, z, boards.Shade(1.4f), Pen.Fine);
        }

        Bricks(pen, bricks, 3);
        // The ledge sits at 1.65, the top of three brick rows of 0.55, so the two must change
        // together.
        pen.Rect(-1, 1.65f, Shell.Size + 2, 0.22f, bricks.Light(2), line: Pen.Fine);
    }

    private static void Bricks(Pen pen, Color color, int rows)
    {
        const float Long = 1.2f, Tall = 0.55f;
        for (var row = 0; row < rows; row++)
        {
            // The extra brick from <= fills the far end of the odd rows, which are shifted back by
            // half a brick.
            for (var i = 0; i <= Shell.Size / Long; i++)
            {
                var brick = Outline.Rect((i - row % 2 * 0.5f) * Long, row * Tall, Long, Tall);
                // A repeating scatter of darker bricks: in row 0 they are 0, 5 and so on, in row 1
                // they are 1, 6 and so on, as 3 + 2 = 5.
                pen.Fill(brick, (i * 3 + row * 2) % 5 == 0 ? color.Shade(0.6f) : color);
                pen.Line(brick, color.Light(2), Pen.Fine);
            }
        }
    }

    // The ground, with a standing motif on each bare patch.
    private static void Lawn(Pen pen, Color color, Action pattern, Action<int> motif)
    {
        // The floor and its pattern come first so that the motifs stand on top. Each motif draws
        // from 0, 0 at its own spot.
        Shell.Floor(pen, color, pattern);
        foreach (var (i, at) in LawnSpots.Index())
        {
            using (pen.Standing(at.X, at.Y))
                motif(i);
        }
    }

    private static void TuftOrFlower(Pen pen, int index, Color lawn, Color petals)
    {
        Tuft(pen, 0, 0, lawn);
        // Spots 0, 6 and 12 get a cream flower, and 3 and 9 one in the given petals.
        if (index % 3 == 0)
            pen.Flower(4, -5, 3.6f, index % 2 == 0 ? Cream : petals);
    }

    private static void WallsFloor(Pen pen, Palette p)
    {
        var lawn = Grass.Mix(p.Panel, 0.3f);
        Lawn(pen, lawn, MownStripes, i => TuftOrFlower(pen, i, lawn, Natural(p.Cloth, Blush)));
        HouseWall(pen, p.Wall, () => Weatherboards(pen, p.Wall, p.Cloth.Mix(p.Main, 0.5f)));

        void MownStripes()
        {
            // Bands of 1.5 every 3 tiles, so light and plain stripes are equally wide.
            for (var y = 0f; y < Shell.Size; y += 3)
                pen.Fill(Outline.Rect(0, y, Shell.Size, 1.5f), lawn.Light(0.4f));
        }
    }

    private static void GravelPath(Pen pen, Palette p)
    {
        Outline bed = "M0.1 2.6 H2 C4 2.6 4.8 2.6 4.8 0.3 H7.3 C7.3 3 7.9 6.3 4.7 6.1 C3.4 6 2.8 5.3 0.1 5.3 Z";
        var gravel = Sand.Mix(p.Main, 0.4f);
        using (pen.OnFloor())
        {
            pen.Patterned(bed, gravel, () =>
            {
                // Pebbles without random numbers, so the path looks the same each time. The
                // remainder throws neighbours far apart, at x = 0, 4.94, 1.89 and so on, while y
                // creeps from 0 to 6.25.
                for (var i = 0; i < 170; i++)
                    pen.Dot(i * 0.618f % 1 * 8, i * 0.037f, 0.06f + i % 3 * 0.015f, i % 2 == 0 ? gravel.Shade() : gravel.Light(2));
            }, Pen.Fine);
            // Both edges repeat curves from bed, slightly shortened, and must be reshaped with it.
            // The outer one is longer, so it gets 19 kerb stones against 9.
            Outline inside = "M2 2.6 C4 2.6 4.8 2.6 4.8 0.5", outside = "M7.3 0.5 C7.3 3 7.9 6.3 4.7 6.1 Q3.4 6 2 5.4";
            foreach (var kerb in Along(inside, 9).Concat(Along(outside, 19)))
                pen.Extrude(Outline.Circle(kerb.X, kerb.Y, 0.21f), 0.08f, p.Main, line: Pen.Fine);
        }
    }

    // Lays one shape on every stone's place, and lets the caller paint its top.
    private static void LayStones(Pen pen, Outline shape, Color color, Action<int> top, Color? face = null)
    {
        // Used twice: as the depth of the stone and as the height at which its top is painted.
        const float Thickness = 0.12f;
        foreach (var (i, at) in Stones.Index())
        {
            using (pen.OnFloor())
            using (pen.At(at.X, at.Y, turn: i * 67))
                pen.Extrude(shape, Thickness, color, face, 1.4f);
            using (pen.OnFloor(Thickness))
            using (pen.At(at.X, at.Y, turn: i * 67))
                top(i);
        }
    }

    private static void SteppingStones(Pen pen, Palette p) => LayStones(
        pen,
        "M-0.6 0 Q-0.6 -0.55 0 -0.55 Q0.65 -0.6 0.6 0.05 Q0.55 0.6 -0.05 0.55 Q-0.6 0.55 -0.6 0 Z",
        p.Trim.Mix(Cream, 0.45f),
        _ =>
        {
            // A mosaic daisy.
            foreach (var petal in Rounds.Ring(6, 0.24f))
                pen.Dot(petal.X, petal.Y, 0.11f, p.Cloth);
            pen.Dot(0, 0, 0.11f, Gold);
        });

    private static void PicnicBlanket(Pen pen, Palette p)
    {
        using (pen.OnFloor())
        using (pen.At(BlanketX, BlanketY))
        {
            // The fringe: threads reach 1.95 but the cloth drawn over them stops at 1.75, which
            // leaves 0.2 showing at each side.
            for (var y = -1.4f; y < 1.5f; y += 0.2f)
                pen.Line(-1.95f, y, 1.95f, y, Cream, 1.4f);
            pen.Patterned(Outline.Rect(-1.75f, -1.5f, 3.5f, 3, 0.12f), Cream, () =>
            {
                for (var at = -1.75f; at < 1.75f; at += 1)
                {
                    // Half-tile stripes with gaps as wide. They are see-through, so the squares
                    // where the two directions cross come out deeper, as in gingham.
                    pen.Fill(Outline.Rect(at, -2, 0.5f, 4), p.Cloth.WithAlpha(0.6f));
                    pen.Fill(Outline.Rect(-2, at + 0.5f, 4, 0.5f), p.Cloth.WithAlpha(0.6f));
                }
            });

            // An open book and a plate of biscuits.
            using (pen.At(-0.75f, 0.6f, turn: -12))
            {
                pen.Rect(-0.65f, -0.45f, 1.3f, 0.9f, p.Accent, 0.05f, Pen.Fine);
                pen.Rect(-0.55f, -0.4f, 1.1f, 0.72f, White, line: Pen.Fine);
                pen.Line(0, -0.4f, 0, 0.32f, width: Pen.Fine);
                pen.Line("M-0.42 -0.2 h0.3 m-0.3 0.25 h0.3 M0.12 -0.2 h0.3 m-0.3 0.25 h0.3", Steel, Pen.Fine);
            }

            pen.Circle(0.9f, -0.65f, 0.55f, White, Pen.Fine);
            // The book's turned scope has closed, so biscuits are placed from the blanket's middle
            // and repeat the plate's centre. They reach 0.22 + 0.2 = 0.42, inside the plate's
            // 0.55.
            foreach (var biscuit in Rounds.Ring(3, 0.22f))
            {
                pen.Circle(0.9f + biscuit.X, biscuit.Y - 0.65f, 0.2f, Tan, Pen.Fine);
                pen.Dot(0.9f + biscuit.X, biscuit.Y - 0.65f, 0.07f, Berry);
            }
        }
    }
}
