namespace Pellory.Engine.UI;

/// <summary>Children one after another: a row or a column.</summary>
/// <param name="IsRow">Left to right, rather than top to bottom.</param>
/// <param name="Gap">Between two children.</param>
/// <param name="Along">Where the children sit along the line when none of them grows.</param>
/// <param name="Across">Where each sits across it.</param>
public sealed record LineLayout(bool IsRow, float Gap, Align Along, Align Across) : Layout
{
    public static readonly LineLayout Row = new(true, Theme.Gap, Align.Center, Align.Center);
    public static readonly LineLayout Column = new(false, Theme.Gap, Align.Start, Align.Stretch);

    internal override Vector2 Measure(List<Box> children, float width)
    {
        if (children.Count == 0)
            return Vector2.Zero;
        if (!IsRow)
            return new Vector2(children.Max(child => child.Measure(width).X), children.Sum(child => child.Measure(width).Y) + Gaps(children));

        // Children that share the room are asked for their widest, so that each fits into its share.
        var sizes = Lengths(children, width, width).Select((length, i) => children[i].Measure(length)).ToArray();
        var share = children.Select((child, i) => child.Grow > 0 ? sizes[i].X / child.Grow : 0).Max();
        var total = children.Select((child, i) => child.Grow > 0 ? share * child.Grow : sizes[i].X).Sum();
        return new Vector2(total + Gaps(children), sizes.Max(size => size.Y));
    }

    internal override void Arrange(List<Box> children, Rect area)
    {
        var (room, breadth) = IsRow ? (area.Width, area.Height) : (area.Height, area.Width);
        var lengths = Lengths(children, room, area.Width);
        var along = Math.Max(0, room - lengths.Sum() - Gaps(children)) * Along.Fraction();
        foreach (var (i, child) in children.Index())
        {
            var align = child.AlignSelf ?? Across;
            var own = align == Align.Stretch ? breadth : Math.Min(breadth, IsRow ? child.Measure(lengths[i]).Y : child.Measure(breadth).X);
            var across = (breadth - own) * align.Fraction();
            var slot = IsRow ? new Rect(along, across, lengths[i], own) : new Rect(across, along, own, lengths[i]);
            child.Place(slot.Offset(area.Position), new Vector2(0.5f));
            along += lengths[i] + Gap;
        }
    }

    private float Gaps(List<Box> children) => Gap * Math.Max(0, children.Count - 1);

    private float[] Lengths(List<Box> children, float room, float width)
    {
        var lengths = new float[children.Count];
        var left = room - Gaps(children);

        // In a row, pictures and buttons are served first, and texts wrap or shrink into what remains.
        foreach (var (i, child) in children.Index().Where(entry => entry.Item.Grow == 0).OrderBy(entry => entry.Item.Object.Get<Label>() is not null))
            left -= lengths[i] = IsRow ? child.Measure(Math.Max(0, left)).X : child.Measure(width).Y;

        var shares = children.Sum(child => child.Grow);
        foreach (var (i, child) in children.Index().Where(entry => entry.Item.Grow > 0))
            lengths[i] = Math.Max(0, left) * child.Grow / shares;
        return lengths;
    }
}
