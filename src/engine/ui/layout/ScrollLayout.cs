namespace Pellory.Engine.UI;

/// <summary>Gives its child all the height that it asks for, and at least the whole box.</summary>
internal sealed record ScrollLayout : Layout
{
    internal override Vector2 Measure(List<Box> children, float width) => Stack.Measure(children, width);

    internal override void Arrange(List<Box> children, Rect area)
    {
        foreach (var child in children)
            child.Place(area with { Height = Math.Max(area.Height, child.Measure(area.Width).Y) }, new Vector2(0.5f, 0));
    }
}
