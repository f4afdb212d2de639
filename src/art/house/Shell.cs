namespace Pellory.Art.House;

/// <summary>The floor slab and two walls that every room shares, so that rooms in any look stack into one building.</summary>
public static class Shell
{
    /// <summary>A room's floor runs from 0 to this along x and y, in tiles.</summary>
    public const float Size = 12;

    public const float WallHeight = 9;
    public const float WallThickness = 0.4f;
    public const float SlabThickness = 0.6f;

    /// <summary>The cut edges are the building's timber frame, the same in every room.</summary>
    public static readonly Color Frame = Color.Hex(0xC98F5E);

    /// <summary>
    /// A whole room. Each pattern is clipped to its surface and drawn in tiles: the floor in (x, y), and both walls in
    /// (distance from the corner, z), the left one then shaded.
    /// </summary>
    public static void Room(Pen pen, Color floor, Action floorPattern, Color wall, Action leftPattern, Action? rightPattern = null)
    {
        Floor(pen, floor, floorPattern);
        LeftWall(pen, wall, leftPattern);
        RightWall(pen, wall, rightPattern ?? leftPattern);
        WallTops(pen);
    }

    public static void Floor(Pen pen, Color color, Action pattern, Color? slab = null)
    {
        pen.Box(-WallThickness, -WallThickness, -SlabThickness, Size + WallThickness, Size + WallThickness, SlabThickness, slab ?? Frame);
        using (pen.OnFloor())
            pen.Patterned(Outline.Rect(0, 0, Size, Size), color, pattern);
    }

    public static void LeftWall(Pen pen, Color color, Action pattern)
    {
        using (pen.OnLeftWall())
        {
            pen.Patterned(Wall, color, () =>
            {
                pattern();
                pen.Fill(Wall, Dusk.WithAlpha(0.12f));
            });
        }

        using (pen.OnRightWall(Size))
            pen.Rect(-WallThickness, 0, WallThickness, WallHeight, Frame);
    }

    public static void RightWall(Pen pen, Color color, Action pattern)
    {
        using (pen.OnRightWall())
            pen.Patterned(Wall, color, pattern);
        using (pen.OnLeftWall(Size))
            pen.Rect(-WallThickness, 0, WallThickness, WallHeight, Frame.Shade());
    }

    public static void WallTops(Pen pen)
    {
        const float Out = -WallThickness;
        var tops = Outline.Polygon(new(Out, Out), new(Size, Out), new(Size, 0), new(0, 0), new(0, Size), new(Out, Size));
        using (pen.OnFloor(WallHeight))
            pen.Shape(tops, Frame.Light(2));
    }

    /// <summary>A floor pattern: staggered boards along x.</summary>
    public static void Boards(Pen pen, Color floor)
    {
        for (var row = 0; row < Size; row++)
        {
            if (row % 3 == 1)
                pen.Fill(Outline.Rect(0, row, Size, 1), floor.Light(0.5f));
            pen.Line(0, row, Size, row, floor.Shade(), Pen.Fine);
            for (var x = row * 7 % 5 + 0.8f; x < Size; x += 5)
                pen.Line(x, row, x, row + 1, floor.Shade(), Pen.Fine);
        }
    }

    /// <summary>A floor or wall pattern: every other square of a grid, up to <paramref name="height"/>.</summary>
    public static void Checks(Pen pen, Color color, float square, float height = Size)
    {
        for (var row = 0; row * square < height; row++)
        {
            for (var column = row % 2; column * square < Size; column += 2)
                pen.Fill(Outline.Rect(column * square, row * square, square, Math.Min(square, height - row * square)), color);
        }
    }

    /// <summary>A floor pattern: square tiles laid on the point, every other one in <paramref name="color"/>.</summary>
    public static void Diamonds(Pen pen, Color color, float square)
    {
        var reach = (int)MathF.Ceiling(Size * 0.71f / square);
        using (pen.At(Size / 2, Size / 2, turn: 45))
        {
            pen.Fill(Cells(reach * 2, reach * 2, (column, row) => (column + row) % 2 == 0
                ? Square((column - reach) * square, (row - reach) * square, square)
                : null), color);
        }
    }

    /// <summary>
    /// One outline of many small shapes, one for each cell of a grid that <paramref name="cell"/> fills (or leaves empty), so
    /// that a floor of tiles is painted as one path and not hundreds.
    /// </summary>
    public static Outline Cells(int columns, int rows, Func<int, int, string?> cell) =>
        string.Concat(Enumerable.Range(0, columns * rows).Select(i => cell(i % columns, i / columns))) is { Length: > 0 } path
            ? path
            : "M0 0";

    /// <summary>A square as path text, for <see cref="Cells"/>.</summary>
    public static string Square(float x, float y, float size, float inset = 0) => Block(x, y, size, size, inset);

    /// <summary>An upright rectangle as path text, for <see cref="Cells"/>, shrunk by <paramref name="inset"/> on every side.</summary>
    public static string Block(float x, float y, float width, float height, float inset = 0) =>
        FormattableString.Invariant($"M{x + inset} {y + inset} h{width - 2 * inset} v{height - 2 * inset} h{2 * inset - width} Z ");

    /// <summary>A six-sided tile as path text, for <see cref="Cells"/>: the cell's place in a honeycomb of such tiles.</summary>
    public static string Hexagon(int column, int row, float radius)
    {
        float down = radius * MathF.Sqrt(3), x = column * radius * 1.5f, y = row * down + column % 2 * down / 2;
        return string.Concat(Enumerable.Range(0, 6).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / 3);
            return FormattableString.Invariant($"{(corner == 0 ? 'M' : 'L')}{x + cos * radius} {y + sin * radius} ");
        })) + "Z ";
    }

    /// <summary>A wall pattern: grooved panelling under a rail.</summary>
    public static void Wainscot(Pen pen, Color color, float height = 2.6f)
    {
        pen.Fill(Outline.Rect(0, 0, Size, height), color);
        for (var along = 1; along < Size; along++)
            pen.Line(along, 0, along, height, color.Shade(), Pen.Fine);
        pen.Rect(-1, height, Size + 2, 0.25f, color.Light(2), line: Pen.Fine);
    }

    /// <summary>A wall pattern: a standing motif (art pixels, y downwards) repeated in staggered rows from a height up.</summary>
    public static void Wallpaper(Pen pen, float spacing, float from, Action motif)
    {
        for (var row = 0; from + row * spacing < WallHeight; row++)
        {
            for (var along = spacing * (row % 2 == 0 ? 0.4f : 0.9f); along < Size; along += spacing)
            {
                using (pen.At(along, from + row * spacing))
                using (pen.Stretch(1 / Iso.Unit, -1 / Iso.Rise))
                    motif();
            }
        }
    }

    private static Outline Wall => Outline.Rect(0, 0, Size, WallHeight);
}
