namespace Pellory.Engine.UI;

/// <summary>How a box places its children.</summary>
public abstract record Layout
{
    /// <summary>Children lie on top of each other, each by its own anchors.</summary>
    public static readonly Layout Stack = new StackLayout();

    internal abstract Vector2 Measure(List<Box> children, float width);

    internal abstract void Arrange(List<Box> children, Rect area);
}
