/*
 * Draws the living room's plain rug, tables, shelf, lamp and television with the small things that
 * stand on them. Furniture and its load are separate methods that agree only through shared
 * constants: TeaSet stands at TableTop, Telephone at CornerTableTop and FishBowl at SideTableTop,
 * so each piece must finish at exactly that height. TableSlab and Stand are also used by the
 * themed sets, which pass their own outline, colours and a drawing callback. Nothing sorts by
 * depth, so each method paints from back to front and from the bottom up.
 */
namespace Pellory.Art.House;

// Tables, shelves and what stands on them, in the plain themes.
internal static partial class LivingRoom
{
    private static void Rug(Pen pen, Palette p)
    {
        using var floor = pen.OnFloor();
        using var middle = pen.At(RugX, RugY);
        // Thirteen threads run from -2.1 to 2.1. The limit of 2.2 leaves slack for rounding in the
        // repeated float addition, so the last one is not lost. The rug painted next covers all
        // but 0.4 at either end, which is the fringe.
        for (var y = -2.1f; y < 2.2f; y += 0.35f)
            pen.Line(-3.6f, y, 3.6f, y, Cream, 2.2f);
        pen.Rect(-3.2f, -2.3f, 6.4f, 4.6f, p.Accent, 0.15f);
        pen.Fill(Outline.Rect(-2.85f, -1.95f, 5.7f, 3.9f), Cream);
        // Integer division picks the column and the remainder picks the edge: tooth 5 gives x 2 *
        // 0.7 - 2.45 = -1.05 and y 3.8 - 1.9 = 1.9. The dots share the border's colour, so they
        // appear as bites out of the cream panel.
        for (var tooth = 0; tooth < 16; tooth++)
            pen.Dot(tooth / 2 * 0.7f - 2.45f, tooth % 2 * 3.8f - 1.9f, 0.3f, p.Accent);
        foreach (var x in new[] { -2.05f, 0, 2.05f })
        {
            pen.Fill(Outline.Star(x, 0, x == 0 ? 1.25f : 0.7f, 8, 0.62f), p.Cloth);
            pen.Dot(x, 0, x == 0 ? 0.55f : 0.3f, Cream);
            pen.Dot(x, 0, x == 0 ? 0.32f : 0.16f, Gold);
        }
    }

    private static void CoffeeTable(Pen pen, Palette p)
    {
        TableLegs(pen, p.Main.Shade());
        pen.Box(TableX - 1.2f, TableY - 0.7f, 0.35f, 2.4f, 1.4f, 0.1f, p.Main.Shade(), line: 1.4f);
        // The height 0.45 is the shelf's base of 0.35 plus its thickness of 0.1, so this box rests
        // on the shelf.
        pen.Box(TableX - 0.3f, TableY - 0.1f, 0.45f, 1.1f, 0.8f, 0.15f, p.Accent, line: Pen.Fine);
        TableSlab(pen, Outline.Rect(-1.6f, -1, 3.2f, 2, 0.6f), p.Main, p.Main.Light(), () =>
        {
            pen.Shape(Rounds.Scalloped(0.65f, 12, 0.18f), p.Trim, Pen.Fine);
            pen.Line(Outline.Circle(0, 0, 0.5f), p.Cloth, Pen.Fine);
        });
    }

    private static void TableLegs(Pen pen, Color color)
    {
        pen.Shadow(TableX - 1.5f, TableY - 0.95f, 2.9f, 1.8f);
        // The pair nearer the back wall comes first. Feet are spread wider than the tops, 1.265
        // against 1.1 along x. The tops end 0.2 below TableTop, just inside the 0.22-thick slab
        // that is painted over them.
        foreach (var (x, y) in new[] { (-1.1f, -0.6f), (1.1f, -0.6f), (-1.1f, 0.6f), (1.1f, 0.6f) })
            pen.Rod(color, 3.2f, (TableX + x * 1.15f, TableY + y * 1.2f, 0.05f), (TableX + x, TableY + y, TableTop - 0.2f));
    }

    /// <summary>The coffee table's top. Its outline and its pattern are in tiles about its middle.</summary>
    private static void TableSlab(Pen pen, Outline top, Color edge, Color face, Action pattern)
    {
        const float Thickness = 0.22f;
        // Starting one thickness down makes the upper face land exactly on TableTop.
        using (pen.OnFloor(TableTop - Thickness))
            pen.Extrude(top.Moved(TableX, TableY), Thickness, edge, face);
        // The callback runs after the slab, with the pen already on its face and centred, so it
        // must draw around (0, 0) and not add TableX or TableY itself.
        using (pen.OnFloor(TableTop))
        using (pen.At(TableX, TableY))
            pattern();
    }

    private static void TeaSet(Pen pen, Palette p)
    {
        using var table = pen.Standing(TableX, TableY, TableTop);
        using (pen.At(-3, 0))
        {
            // Spout, handle and lid knob come before the body, which hides their roots.
            pen.Tube("M7 -12 C17 -15 15 -2 7 -4 M-7 -5 Q-13 -6 -14 -13", p.Cloth, 2);
            pen.Circle(0, -18, 2, p.Trim, Pen.Fine);
            pen.Plump("M-6 1 C-15 -6 -9 -17 0 -17 C9 -17 15 -6 6 1 Q0 3 -6 1 Z", p.Cloth, 2.5f);
            pen.Line("M-6 -14 Q0 -11.5 6 -14", width: Pen.Fine);
            pen.Flower(-1, -6, 4, Cream);
        }

        pen.Oval(16, 7, 7, 3, Cream, Pen.Fine);
        using (pen.At(16, 7, 0.75f))
            Ornaments.Mug(pen, 0, 0, p.Accent);
    }

    // A round table on three turned legs, with the Bean's wool in a basket on the shelf below.
    private static void CornerTable(Pen pen, Palette p)
    {
        const float Shelf = 0.3f, Board = 0.14f;
        (float X, float Y) Out(float turn, float reach)
        {
            // Turns an angle in degrees and a distance in tiles into a floor point around the
            // table's middle. At 225 both offsets are negative, which is the side nearest the
            // room's back corner.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
            return (CornerTableX + cos * reach, CornerTableY + sin * reach);
        }

        void Leg(float turn)
        {
            var (footX, footY) = Out(turn, 0.68f);
            var (topX, topY) = Out(turn, 0.5f);
            pen.Rod(p.Main.Shade(), 3.2f, (footX, footY, 0.05f), (topX, topY, CornerTableTop - Board));
            pen.Rod(p.Trim, 4, (footX, footY, 0), (footX, footY, 0.1f));
        }

        pen.RoundShadow(CornerTableX, CornerTableY, 0.85f);
        // The legs stand 120 degrees apart. This one is behind the shelf and is painted before it,
        // while the other two wait until the shelf and basket are done because they pass in front.
        Leg(225);
        pen.Cylinder(CornerTableX, CornerTableY, Shelf, 0.58f, Board * 0.8f, p.Main);
        using (pen.Standing(CornerTableX, CornerTableY, Shelf + Board * 0.8f))
        {
            Ornaments.Yarn(pen, -4, -5, 6, p.Cloth);
            Ornaments.Yarn(pen, 5, -4, 5, p.Accent);
            // The basket follows the wool so that its front hides the lower part of both balls.
            pen.Wicker("M-12 -4 H12 L10 1.5 Q0 4 -10 1.5 Z", 3.5f);
        }

        Leg(345);
        Leg(105);
        pen.Cylinder(CornerTableX, CornerTableY, CornerTableTop - Board, 0.8f, Board, p.Main, top: p.Main.Light());
        using (pen.Standing(CornerTableX, CornerTableY, CornerTableTop - Board))
        {
            // A lace cloth hangs over the front of the rim.
            const float Across = 0.8f * 1.4142f * Iso.Unit;
            // A floor circle appears as an ellipse half as high as it is wide, and Across is its
            // half-width. Each x is put on the front half of that ellipse, 1.2 below the line. No
            // x may exceed Across, or the square root is of a negative number and gives NaN.
            foreach (var x in new[] { -14, -7, 0, 7, 14 })
                pen.Circle(x, Across / 2 * MathF.Sqrt(1 - x * x / (Across * Across)) + 1.2f, 2, Cream, 0.8f);
        }
    }

    private static void Telephone(Pen pen, Palette p)
    {
        using var table = pen.Standing(CornerTableX, CornerTableY, CornerTableTop);
        pen.Line("M-11 -12 q-5 2 -2 4 q-4 2 0 4 q-2 3 4 3", width: Pen.Fine);
        pen.Plump("M-6 -14 H6 Q10 -6 10 1 Q0 4 -10 1 Q-10 -6 -6 -14 Z", p.Cloth, 2, 1.4f);
        pen.Shape("M-13 -12 C-14 -24 14 -24 13 -12 H6 V-16 H-6 V-12 Z", p.Trim, 1.4f);
        using var dial = pen.At(0, -5.5f);
        pen.Circle(0, 0, 5.2f, Cream, Pen.Fine);
        // Ring supplies the seven finger holes around the dial's middle, since the pen is already
        // centred there.
        foreach (var (x, y) in Rounds.Ring(7, 3.1f))
            pen.Dot(x, y, 0.8f, Ink);
    }

    // Four fat books, stacked not quite straight.
    private static void SideTable(Pen pen, Palette p)
    {
        // The divisor is the number of covers listed below. Add or remove a book and it must
        // change too, or the stack no longer ends at SideTableTop, where the fish bowl stands.
        const float Side = 1.45f, Thickness = SideTableTop / 4;
        pen.Shadow(SideTableX - Side / 2, SideTableY - Side / 2, Side, Side);
        foreach (var (i, cover) in new[] { p.Cloth, p.Trim, p.Accent, p.Main }.Index())
        {
            // Books alternate 0.06 to either side along x and step back 0.04 each along y: book 3
            // sits at +0.06 and -0.12. Spine and pages are pinned from the same x, y and z, so
            // they follow their book.
            float x = SideTableX - Side / 2 + i % 2 * 0.12f - 0.06f, y = SideTableY - Side / 2 - i * 0.04f, z = i * Thickness;
            pen.Box(x, y, z, Side, Side, Thickness, cover);
            using (pen.PinnedRight(x + Side / 2, y + Side, z + Thickness / 2))
                pen.Line("M-9 -2 v4 M9 -2 v4 M-4 0 h8", cover.Shade(3), 1.4f);
            using (pen.PinnedLeft(x + Side, y + Side / 2, z + Thickness / 2))
                pen.Fill(Outline.Rect(-10, -2, 21.5f, 4), Cream);
        }
    }

    private static void FishBowl(Pen pen, Palette p)
    {
        using var table = pen.Standing(SideTableX, SideTableY, SideTableTop);
        pen.Oval(0, 0, 10, 4.5f, p.Cloth, 1.4f);
        pen.Patterned("M-7 0 C-18 -6 -15 -20 -8 -24 H8 C15 -20 18 -6 7 0 Q0 2 -7 0 Z", Sky.Light(4), () =>
        {
            // The water begins 5 below the rim at -24, leaving air above it. The rectangle is
            // wider than the bowl and depends on Patterned to keep it within the glass.
            pen.Fill(Outline.Rect(-16, -19, 32, 22), Sky);
            pen.Line("M8 -2 q-3 -4 0 -7 t0 -6", Pine, 2);
            pen.Fill(Outline.Oval(0, 1, 14, 4.5f), p.Accent.Light());
            pen.Shape(Outline.Oval(-4, -11, 5, 3.5f) + "M0 -11 L5 -15 V-7 Z", Coral.Mix(Gold, 0.4f), Pen.Fine);
            pen.Dot(-6, -11.5f, 0.9f, Ink);
        }, 1.4f);
        pen.Oval(0, -24, 9, 2.5f, p.Cloth.Light(), 1.4f);
    }

    private static void Television(Pen pen, Palette p)
    {
        Stand(pen, p.Main, p.Trim, () => pen.Books(-10, 0, 20, 11, p.Cloth, p.Accent, Gold));
        using (AtScreen(pen, 0.3f))
        {
            // The aerial is painted first because its foot at -36 lies below the case's top edge
            // at -39 and has to be hidden by it.
            pen.Tube("M-20 -54 L-6 -36 L8 -52", Steel, 0.8f);
            pen.Circle(-20, -54, 2, p.Cloth, Pen.Fine);
            pen.Circle(8, -52, 2, p.Cloth, Pen.Fine);
            pen.Extrude(Outline.Rect(-27, -39, 54, 39, 7), 17, p.Cloth, p.Cloth);
        }

        // With a case 17 deep the front is 0.97 ahead of the 0.3 used above. Screen and knobs
        // belong on this plane, so depth and position change together.
        using var front = AtScreen(pen, 1.27f);
        using (pen.At(-5, -19.5f, 0.7f))
            Scenery.Hills(pen, Outline.Rect(-26, -21, 52, 42, 9));
        pen.Circle(20, -29, 3, p.Trim, Pen.Fine);
        pen.Circle(20, -21, 3, p.Trim, Pen.Fine);
        pen.Line("M17 -13 h6 M17 -10 h6 M17 -7 h6", p.Cloth.Shade(3), Pen.Fine);
    }

    /// <summary>The low cupboard under the television. The contents stand in the open middle of its front.</summary>
    private static void Stand(Pen pen, Color body, Color doors, Action contents, float radius = 0)
    {
        pen.Shadow(StandStart, 0.1f, StandWidth, 1.5f);
        // The feet reach up to 0.35 while the body starts at 0.25, so the box must be painted
        // after them to cover the overlap.
        Feet(pen, body.Shade(), StandStart, 0.1f, StandWidth, 1.5f);
        pen.Box(StandStart, 0.1f, 0.25f, StandWidth, 1.5f, StandTop - 0.25f, body, radius: radius);
        using var front = pen.PinnedRight(StandStart + StandWidth / 2, 1.6f, 0.4f);
        // The contents are drawn with (0, 0) at the middle of the opening's lower edge. They have
        // 11 to either side and 14 of height to fill.
        pen.Patterned(Outline.Rect(-11, -14, 22, 14, 1), body.Shade(4), contents, Pen.Fine);
        foreach (var side in new[] { -1, 1 })
        {
            // Doors run from 13.5 to 30.5 on either side of the middle. Their corners follow the
            // body's: radius 0 gives 1.5 and 0.3 gives 5.1.
            pen.Rect(side * 22 - 8.5f, -14, 17, 14, doors, 1.5f + radius * 12, Pen.Fine);
            pen.Dot(side * 17.5f, -7, 1.3f, Ink);
        }
    }

    private static void TallLamp(Pen pen, Palette p)
    {
        using var floor = AtLamp(pen);
        pen.Glow(0, -72, 34, Gold.WithAlpha(0.48f));
        pen.Oval(0, -1, 11, 5, p.Main);
        pen.Tube("M0 -2 V-76", p.Main, 2.4f);
        // The pull cord starts at -74, behind the shade that is painted later, so it seems to hang
        // from inside.
        pen.Line(7, -74, 7, -62, width: Pen.Fine);
        pen.Circle(7, -61, 1.8f, Gold, Pen.Fine);
        pen.Patterned("M-9 -98 H9 L17 -75 Q0 -68 -17 -75 Z", Gold.Light(2.5f), () =>
        {
            pen.Line("M-5 -98 L-9 -72 M0 -98 V-70 M5 -98 L9 -72", Gold, Pen.Fine);
            pen.Line("M-17 -77 Q0 -70 17 -77", p.Cloth, 5);
        });
        pen.Oval(0, -98, 9, 3, p.Cloth, 1.4f);
    }

    private static void CornerShelf(Pen pen, Palette p)
    {
        pen.Shadow(0, 0, 1.4f, 1.4f);
        Outline side = "M0.1 0 H1.6 V4.9 Q1.5 5.7 0.1 5.9 Z";
        using (pen.OnLeftWall(0.1f))
            pen.Shape(side, p.Main.Shade(2));
        using (pen.OnRightWall(0.1f))
            pen.Shape(side, p.Main.Shade());
        // These are delegates so that nothing is drawn until the loop has moved the pen to the
        // right shelf. The first entry is the lowest.
        Action[] shelves =
        [
            () => Ornaments.BookPile(pen, 0, 0, p.Accent, Gold, p.Cloth),
            () => Ornaments.Yarn(pen, 0, 0, 7, p.Cloth),
            () => Ornaments.Candle(pen, 0, 0, Cream, 9),
            () => Ornaments.Houseplant(pen, 0, 0, p.Trim, 1.1f),
        ];
        // Each board is followed by its own item before the next board up. Boards are 1.45 apart,
        // so the fourth lies at 4.35; a fifth would be at 5.8, above the 4.9 front edge of the
        // side panels.
        for (var i = 0; i < shelves.Length; i++)
        {
            using (pen.OnFloor(i * 1.45f))
                pen.Extrude("M0.1 0.1 H1.6 A1.5 1.5 0 0 1 0.1 1.6 Z", 0.2f, p.Main);
            using (pen.Standing(0.95f, 0.95f, i * 1.45f + 0.2f))
                shelves[i]();
        }
    }

    private static void Feet(Pen pen, Color color, float x, float y, float width, float depth)
    {
        const float Inset = 0.28f;
        // Only three corners get a foot: the one at the smallest x and y is left out, being behind
        // the body.
        foreach (var (dx, dy) in new[] { (width - Inset, Inset), (Inset, depth - Inset), (width - Inset, depth - Inset) })
            pen.Cylinder(x + dx, y + dy, -0.1f, 0.12f, 0.45f, color, topRadius: 0.18f, line: 1.4f);
    }
}
