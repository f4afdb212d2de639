namespace Pellory.Engine.UI;

internal sealed record StackLayout : Layout
{
    internal override Vector2 Measure(List<Box> children, float width) =>
        children.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(width)));

    internal override void Arrange(List<Box> children, Rect area)
    {
        foreach (var child in children)
        {
            var (min, max, pivot) = child.Anchors;
            var span = (max - min) * area.Size;
            var size = span + child.SizeDelta;

            // A size that was asked for outright is kept even where it overhangs; a measured one is held to the parent.
            if (min.X == max.X && size.X <= 0)
                size.X = child.Width + child.Margin.Size.X ?? Math.Min(child.Measure(area.Width).X, area.Width);
            if (min.Y == max.Y && size.Y <= 0)
                size.Y = child.Height + child.Margin.Size.Y ?? Math.Min(child.Measure(size.X).Y, area.Height);
            child.Place(new Rect(area.Position + min * area.Size + (span - size) * pivot, size), pivot);
        }
    }
}
