namespace Pellory.Engine.UI;

/// <summary>Gives its child all the height that it asks for, and at least the whole box.</summary>
/// <param name="AsksForHeight">Whether the view asks its parent for the whole height of its child, or for none.</param>
internal sealed record ScrollLayout(bool AsksForHeight = true) : Layout
{
    internal override Vector2 Measure(List<Box> children, float width) =>
        Stack.Measure(children, width) is var size && AsksForHeight ? size : size with { Y = 0 };

    internal override void Arrange(List<Box> children, Rect area)
    {
        foreach (var child in children)
            child.Place(area with { Height = Math.Max(area.Height, child.Measure(area.Width).Y) }, new Vector2(0.5f, 0));
    }
}
