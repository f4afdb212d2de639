/*
 * Builds the standard room and supplies the measured pieces that the other looks reuse. WallsFloor
 * hands Shell.Room one callback for the floor and one for the walls, while the mat and window
 * methods pass their drawing to OnMat and Glazed, which set up the plane first. Glazed also lays
 * the sill whose top HerbPots stands on, and OnWindow gives later strokes the same plane as the
 * glass. Constants such as WindowX, WindowZ and SillTop tie these together, so moving the window
 * moves its curtains and pots along the wall.
 */
namespace Pellory.Art.House;

// The room itself: tiles, the mat, and the window with what dresses it.
internal static partial class Kitchen
{
    /// <summary>
    /// The height of the band along the foot of the walls, in wall units. Six rows of 0.65 fit it
    /// exactly, both as brick courses here and as tiles in the lo-fi look, so another height may
    /// leave cut rows.
    /// </summary>
    private const float Splashback = 3.9f;

    private static void WallsFloor(Pen pen, Palette p)
    {
        var tile = p.Floor.Light(2.2f);
        Shell.Room(pen, tile, () =>
        {
            Shell.Checks(pen, p.Floor.Light(0.4f), 1.5f);
            // The grid uses the same 1.5 spacing as the checks, so its lines act as joints between
            // the tiles.
            Grid(pen, 1.5f, Shell.Size, p.Floor.Shade(0.5f));
        }, p.Wall, () =>
        {
            Shell.Wallpaper(pen, 1.7f, 4.9f, () =>
            {
                // A pair of cherries.
                var cherry = Coral.Mix(p.Cloth, 0.4f).Mix(p.Wall, 0.45f);
                pen.Line("M-3 1 L0 -4 L3 1", p.Panel.Shade(0.6f), 0.8f);
                pen.Fill("M0 -4 Q2 -8 6 -6 Q4 -2 0 -4 Z", p.Panel.Shade(0.4f));
                // The cherries follow the stalks because each covers a stalk's lower end, at 3
                // units to either side.
                pen.Dot(-3.1f, 2.4f, 2.6f, cherry);
                pen.Dot(3.1f, 2.4f, 2.6f, cherry);
            });
            // Bricks fills the wall up to Splashback and so paints over any wallpaper below that
            // height. The trim goes last, to finish the top edge, where Bricks draws no grout.
            Bricks(pen, p.Panel, p.Panel.Light(2));
            pen.Rect(-1, Splashback, Shell.Size + 2, 0.22f, p.Trim, line: Pen.Fine);
        });
    }

    private static void Bricks(Pen pen, Color color, Color grout)
    {
        // Splashback / 6 gives courses of 0.65, half the brick length of 1.3.
        const float Course = Splashback / 6, Length = 1.3f;
        pen.Fill(Outline.Rect(0, 0, Shell.Size, Splashback), color);
        for (var row = 0; row < 6; row++)
        {
            pen.Line(0, row * Course, Shell.Size, row * Course, grout, Pen.Fine);
            // Odd rows start half a brick along: row 1 gives 1 * 1.3 / 2 = 0.65, and row 2 gives
            // 0. This staggers the upright joints from course to course.
            for (var along = row % 2 * Length / 2; along < Shell.Size; along += Length)
                pen.Line(along, row * Course, along, (row + 1) * Course, grout, Pen.Fine);
        }
    }

    /// <summary>
    /// A single loop draws both directions, starting one square in so that the near edges stay
    /// bare. Level lines stop below height, which should not exceed Shell.Size because the loop
    /// ends there. The square must be above zero or the loop would never finish.
    /// </summary>
    private static void Grid(Pen pen, float square, float height, Color color, float width = Pen.Fine)
    {
        for (var along = square; along < Shell.Size; along += square)
        {
            pen.Line(along, 0, along, height, color, width);
            if (along < height)
                pen.Line(0, along, Shell.Size, along, color, width);
        }
    }

    // The floor about the mat's middle, ten units to a tile.
    private static void OnMat(Pen pen, Action draw)
    {
        // The floor plane has to be opened first, so that MatX and MatY are read in tiles before
        // the scale of 0.1 applies. A point at x = 24 then lands 2.4 tiles from the mat's middle.
        using (pen.OnFloor())
        using (pen.At(MatX, MatY, 0.1f))
            draw();
    }

    private static void Floormat(Pen pen, Palette p) => OnMat(pen, () =>
    {
        // Nine threads reach from -27 to 27, while the mat drawn over them ends at 24, leaving 3
        // units of fringe at either end.
        for (var y = -10f; y <= 10; y += 2.5f)
            pen.Line(-27, y, 27, y, p.Cloth.Shade(1.5f), 1.4f);
        pen.Patterned(Outline.Rect(-24, -12, 48, 24, 1.5f), p.Cloth, () =>
        {
            // These are left edges, so -21 and 18 with a width of 3 give bands that mirror each
            // other about the middle.
            foreach (var x in new[] { -21f, 18 })
                pen.Fill(Outline.Rect(x, -12, 3, 24), p.Trim);
            foreach (var x in new[] { -11f, 0, 11 })
                pen.Flower(x, 0, 4.8f, p.Trim, p.Accent, 6);
            pen.Line("M-16 -8.5 H16 M-16 8.5 H16", p.Cloth.Light(2), 2);
        });
    });

    // A window in any outline, in art pixels about its middle, over the sill that the herbs stand on.
    private static void Glazed(Pen pen, Outline frame, Outline glass, Color color, Color sky, Action view)
    {
        // The frame is raised 3 pixels from the wall. OnWindow repeats that 3, so a change of
        // thickness must be made in both places or the glass will leave the frame's face.
        using (pen.PinnedRight(WindowX, 0, WindowZ))
            pen.Extrude(frame, 3, color);
        using (OnWindow(pen))
            pen.Patterned(glass, sky, view);
        // Starting 0.22 below SillTop with a height of 0.22 puts the upper face exactly at
        // SillTop, where the pots are stood.
        pen.Box(WindowX - 2.1f, 0, SillTop - 0.22f, 4.2f, 0.8f, 0.22f, color);
    }

    /// <summary>
    /// Dividing by Iso.Unit turns the frame's 3 pixels into tiles. The caller owns the scope and
    /// must dispose of it.
    /// </summary>
    private static Pen.Scope OnWindow(Pen pen) => pen.PinnedRight(WindowX, 3 / Iso.Unit, WindowZ);

    private static void Window(Pen pen, Palette p) =>
        Glazed(pen, Outline.Rect(-33, -33, 66, 65, 2), Outline.Rect(-28, -28, 56, 55, 1), p.Main.Light(), Sky, () =>
        {
            pen.Circle(17, -16, 6.5f, Gold, 0);
            pen.Cloud(-14, -12, 22, Cream);
            pen.Shape("M-30 10 Q-10 -4 8 10 T32 6 V30 H-30 Z", Mint, Pen.Fine);

            // An apple tree.
            pen.Rect(14, 4, 3, 14, Cocoa, line: Pen.Fine);
            pen.Circle(15.5f, 1, 8.5f, Leaf, Pen.Fine);
            foreach (var (x, y) in new[] { (12, 3), (17, -3), (20, 4) })
                pen.Dot(x, y, 1.5f, Berry);
            // The near hill follows the tree so that it hides the foot of the trunk. The glazing
            // bars come last because they stand in front of the whole view, and they overrun the
            // glass to leave no gap at its edges.
            pen.Shape("M-30 20 Q0 10 30 19 V30 H-30 Z", Leaf, Pen.Fine);
            pen.Shape(Outline.Rect(-1.5f, -30, 3, 60) + Outline.Rect(-30, -9, 60, 3), p.Main.Light(), Pen.Fine);
        });

    private static void Valance(Pen pen, Palette p)
    {
        using (pen.PinnedRight(WindowX, 0.35f, 8.05f))
        {
            pen.Tube("M-39 0 H42", p.Main, 2);
            pen.Circle(-40, 0, 2.8f, p.Accent, Pen.Fine);
            pen.Circle(43, 0, 2.8f, p.Accent, Pen.Fine);
            foreach (var mirror in new[] { false, true })
            {
                // Both curtains come from one drawing, mirrored about 1.5, which is the middle of
                // the rail that runs from -39 to 42.
                using (pen.At(1.5f, 0, mirror: mirror))
                {
                    pen.Plump("M-37 4 H-20 Q-21 28 -32 38 L-28 52 Q-33 55 -38 52 Z", p.Cloth, 2);
                    pen.Line("M-30 16 Q-31 28 -35 36", p.Cloth.Shade(1.5f), Pen.Fine);
                    pen.Rect(-39, 36, 9, 3.5f, p.Trim, 1.5f, Pen.Fine);
                }
            }

            // Five scallops of 15 units make up the width of 75 between -36 and 39. The valance is
            // drawn last to cover the curtains' top edges.
            Gingham(pen, "M-36 -2 H39 V11 q-7.5 9 -15 0 q-7.5 9 -15 0 q-7.5 9 -15 0 q-7.5 9 -15 0 q-7.5 9 -15 0 Z", p.Cloth, 4.2f);
        }
    }

    private static void Gingham(Pen pen, Outline cloth, Color color, float check) => pen.Patterned(cloth, Cream, () =>
    {
        // Bands are laid from -42 to 42 both ways, so a cloth reaching further from its origin
        // would have plain edges. The valance reaches 39.
        const float Reach = 42;
        for (var at = -Reach; at < Reach; at += 2 * check)
        {
            // Where an upright and a level band cross, two coats of 0.6 leave 0.4 * 0.4 = 0.16 of
            // the cream showing, which gives gingham its darker squares.
            pen.Fill(Outline.Rect(at, -Reach, check, 2 * Reach), color.WithAlpha(0.6f));
            pen.Fill(Outline.Rect(-Reach, at, 2 * Reach, check), color.WithAlpha(0.6f));
        }
    });

    private static void HerbPots(Pen pen, Palette p)
    {
        // At 0.45 from the wall the pot stands within the sill's depth of 0.8. The plant is drawn
        // before the pot so that the rim hides the base of its stems.
        using (pen.Standing(WindowX - 1.1f, 0.45f, SillTop))
        {
            pen.Foliage(0, -9, 14, 5, Leaf);
            pen.Pot(0, 0, 12, p.Cloth);
        }

        using (pen.Standing(WindowX + 0.1f, 0.45f, SillTop))
        {
            // Chives in flower.
            pen.Line("M-2 -9 L-5 -20 M0 -9 V-23 M2 -9 L5 -19 M-1 -9 L-2.5 -17 M1 -9 L2.5 -17", Pine, 1.5f);
            // These points are the tips of the three longest stems, so move them together with the
            // path above.
            foreach (var (x, y) in new[] { (-5, -20), (0, -23), (5, -19) })
                pen.Circle(x, y, 2.3f, Lilac, Pen.Fine);
            pen.Pot(0, 0, 12, p.Accent);
        }

        using (pen.Standing(WindowX + 1.3f, 0.45f, SillTop))
        {
            pen.Shape(Outline.Circle(-4, -13, 4) + Outline.Circle(4, -13, 4) + Outline.Circle(0, -17, 4.5f), Pine.Light(), Pen.Fine);
            pen.Circle(-3, -14, 1.7f, Coral, 0.7f);
            pen.Circle(2, -17, 1.7f, Coral, 0.7f);
            pen.Pot(0, 0, 12, p.Main);
        }
    }
}
