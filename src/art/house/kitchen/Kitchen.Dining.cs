/*
 * Draws the dining table and its stool, and the runner, the breakfast and the tulips that lie or
 * stand on the table. Furniture is built in two steps: the legs are drawn standing on the floor
 * inside UnderTable or UnderStool, and once that scope is closed Tabletop or Seat lays the top
 * over them through Top. The things on the table take their positions from TableX, TableY and
 * TableTop, so they follow when the table moves.
 */
namespace Pellory.Art.House;

// The table, what is laid on it, and the stool.
internal static partial class Kitchen
{
    /// <summary>
    /// The thickness of a top, in tiles. Top measures it downwards, so TableTop and SeatTop stay
    /// the heights of the upper faces.
    /// </summary>
    private const float Board = 0.22f;

    private static Pen.Scope UnderTable(Pen pen)
    {
        // The shadow is placed in room coordinates and must come before the pen moves. The caller
        // disposes of the scope and only then draws the top.
        pen.RoundShadow(TableX, TableY, 1.45f);
        return pen.Standing(TableX, TableY);
    }

    private static Pen.Scope UnderStool(Pen pen)
    {
        pen.RoundShadow(StoolX, StoolY, 0.8f);
        return pen.Standing(StoolX, StoolY);
    }

    // A board in any outline, ten units to a tile about its middle, whose patterned face is at height z.
    private static void Top(Pen pen, float x, float y, float z, Outline outline, Color color, Action pattern)
    {
        // The edge is built up from the underside, so it ends exactly at z. The pen is scaled by
        // 0.1, hence Board * 10: 2.2 units are 0.22 tiles.
        using (pen.OnFloor(z - Board))
        using (pen.At(x, y, 0.1f))
            pen.Extrude(outline, Board * 10, color);
        // The face is laid once more at z, in a lighter tone than the edge and with the pattern on
        // it. It has to come second, or the extruded board would cover it.
        using (pen.OnFloor(z))
        using (pen.At(x, y, 0.1f))
            pen.Patterned(outline, color.Light(), pattern);
    }

    /// <summary>
    /// Without an outline the table is round, with the radius turned from tiles into tenths. An
    /// outline passed in must use the same units, centred on the middle of the table.
    /// </summary>
    private static void Tabletop(Pen pen, Color color, Action pattern, Outline? outline = null) =>
        Top(pen, TableX, TableY, TableTop, outline ?? Outline.Circle(0, 0, TableRadius * 10), color, pattern);

    private static void Seat(Pen pen, Outline outline, Color color, Action pattern) =>
        Top(pen, StoolX, StoolY, SeatTop, outline, color, pattern);

    private static void Table(Pen pen, Palette p)
    {
        using (UnderTable(pen))
        {
            pen.Tube("M0 -10 Q-14 -10 -21 3 M0 -10 Q14 -10 21 3", p.Main.Shade(), 4);
            pen.Plump("M-4 -30 Q-10 -16 -5 -10 Q-8 -6 -5 -2 H5 Q8 -6 5 -10 Q10 -16 4 -30 Z", p.Main);
            pen.Tube("M0 -4 V10", p.Main, 4.5f);
        }

        // Top lightens the face, so lines in the plain main colour still show on it as the joints
        // between boards.
        Tabletop(pen, p.Main, () => pen.Line("M-16 -9 H16 M-16 -3 H16 M-16 3 H16 M-16 9 H16", p.Main, Pen.Fine));
    }

    private static void Stool(Pen pen, Palette p)
    {
        using (UnderStool(pen))
        {
            pen.Tube("M-10 -24 L-14 0 M10 -24 L14 0", p.Main.Shade(), 2.8f);
            pen.Tube("M-12 -9 L0 -3 L12 -9", p.Main.Shade(), 1.6f);
            pen.Tube("M0 -20 V8", p.Main, 3);
        }

        // The ring under the seat ends at SeatTop - 0.2, just above the cushion's underside at
        // SeatTop - 0.22, so the two meet without a gap. Its radius of 0.72 against the cushion's
        // 0.68 leaves a narrow wooden rim.
        pen.Cylinder(StoolX, StoolY, SeatTop - 0.4f, 0.72f, 0.2f, p.Main);
        Seat(pen, Outline.Circle(0, 0, 6.8f), p.Cloth, () =>
        {
            pen.Line("M-4 0 H4 M0 -4 V4", p.Cloth.Shade(), Pen.Fine);
            pen.Circle(0, 0, 1.1f, p.Trim, 0.8f);
        });
    }

    private static void TableRunner(Pen pen, Palette p)
    {
        using (pen.OnFloor(TableTop))
        using (pen.At(TableX, TableY, 0.1f))
            Gingham(pen, Outline.Rect(-17, -6, 34, 12) & Outline.Circle(0, 0, TableRadius * 10 + 0.3f), p.Cloth, 2.4f);
        // The hanging end starts 0.07 inside the table's edge, so that it joins the flat part,
        // which is cut to a circle 0.03 tiles larger than the table.
        using (pen.PinnedLeft(TableX + TableRadius - 0.07f, TableY, TableTop))
        {
            // The bead is drawn before the cloth, whose tip at y = 19 covers the bead's top at
            // 18.6.
            pen.Circle(0, 21, 2.4f, p.Accent, Pen.Fine);
            Gingham(pen, "M-10.5 0 Q1 3 10.5 0 V12 L0 19 L-10.5 12 Z", p.Cloth, 4.2f);
        }
    }

    private static void BreakfastPlates(Pen pen, Palette p)
    {
        // Draws an empty plate and returns the scope still open, so the caller puts the food on
        // around the plate's centre and then disposes of it.
        Pen.Scope Plate(float x, float y)
        {
            var place = pen.Standing(TableX + x, TableY + y, TableTop);
            pen.Oval(0, 0, 12, 6.3f, p.Accent, 1.4f);
            pen.Oval(0, 0, 8.8f, 4.3f, Cream, 0);
            // The unit ring is stretched to 10.4 by 5.3, halfway between the plate's edge, 12 by
            // 6.3, and its white middle, 8.8 by 4.3, so the dots run along the rim.
            foreach (var (across, down) in Rounds.Ring(12, 1))
                pen.Dot(across * 10.4f, down * 5.3f, 0.95f, p.Cloth);
            return place;
        }

        using (Plate(0.1f, -1))
        {
            // A fried egg and a tomato.
            pen.Shape("M-7 0 Q-7 -4 -2 -3.5 Q4 -5 4 -1 Q5 3 -1 3 Q-6 4 -7 0 Z", White, 0.8f);
            pen.Oval(-1.5f, -0.8f, 2.6f, 1.9f, Gold, 0.8f);
            pen.Circle(6, 0, 2, Coral, 0.8f);
        }

        using (Plate(-0.05f, 1))
        {
            // Pancakes under syrup and butter.
            for (var y = -0.5f; y > -6; y -= 2.4f)
                pen.Oval(0, y, 7.5f, 3.6f, Tan.Light(), 0.9f);
            // The loop above stacks three pancakes, at -0.5, -2.9 and -5.3. The syrup starts at
            // -5.5, level with the top one, so another pancake would mean raising syrup and butter
            // too.
            pen.Fill("M-5 -5.5 Q0 -10 5 -5.5 Q4 -3 2 -3.5 V0 H0 V-3 Q-4 -3 -5 -5.5 Z", Clay);
            pen.Rect(-2, -8.3f, 4, 3, Gold, 0.8f, 0.8f);
        }
    }

    private static void Tulips(Pen pen, Palette p)
    {
        pen.RoundShadow(TableX - 0.6f, TableY - 0.3f, 0.28f, TableTop);
        using (pen.Standing(TableX - 0.6f, TableY - 0.3f, TableTop))
        {
            pen.Leaf(0, -11, 10.5f, -60, Leaf);
            pen.Leaf(0, -11, 10.5f, 60, Leaf);
            // The upright flower comes last and so stands in front of the two that lean out.
            foreach (var (turn, color) in new[] { (-27, Gold), (27, Blush), (0, Coral) })
            {
                // All three stems turn about a point inside the vase's neck, which spans -14 to
                // -10, so they spread from its mouth.
                using (pen.At(0, -10, turn: turn))
                {
                    pen.Line(0, 0, 0, -13, Pine, 1.5f);
                    pen.Shape("M-3.5 -19 l2 2 l1.5 -3 l1.5 3 l2 -2 Q4.5 -11 0 -11 T-3.5 -19 Z", color, Pen.Fine);
                }
            }

            // The vase is drawn after leaves and stems to hide their lower ends.
            pen.Plump("M-3.5 -14 H3.5 L3 -10 C9 -5 6 2 0 2 S-9 -5 -3 -10 Z", p.Accent, 2, 1.5f);
            pen.Heart(-0.3f, -4, 2.6f, p.Cloth, 0);
            pen.Rect(-3.8f, -12.2f, 7.6f, 2.2f, p.Cloth, 1, 0.8f);
        }
    }
}
