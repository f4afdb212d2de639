/*
 * Measuring and arranging derive the same cell width from a given width, and each child's height
 * follows from that.
 */
namespace Pellory.Engine.UI;

/// <summary>Children in rows of equally wide cells; each row is as high as its tallest child.</summary>
public sealed record GridLayout(int Columns, float Gap = Theme.Gap) : Layout
{
    internal override Vector2 Measure(List<Box> children, float width)
    {
        // Max would throw on an empty list.
        if (children.Count == 0)
            return Vector2.Zero;
        var cell = CellWidth(width);
        var height = children.Chunk(Columns).Sum(row => row.Max(child => child.Measure(cell).Y) + Gap) - Gap;
        // The widest child sets the width of all columns, so this can be less than the width
        // given.
        return new Vector2((children.Max(child => child.Measure(cell).X) + Gap) * Columns - Gap, height);
    }

    internal override void Arrange(List<Box> children, Rect area)
    {
        var cell = CellWidth(area.Width);
        var y = area.Y;
        foreach (var row in children.Chunk(Columns))
        {
            var height = row.Max(child => child.Measure(cell).Y);
            foreach (var (column, child) in row.Index())
                child.Place(new Rect(area.X + column * (cell + Gap), y, cell, height), new Vector2(0.5f));
            y += height + Gap;
        }
    }

    /// <summary>
    /// Adding one gap pairs each column with its own: 320 wide, 3 columns, gap 10 gives 330 / 3 -
    /// 10 = 100.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, (width + Gap) / Columns - Gap);
}
