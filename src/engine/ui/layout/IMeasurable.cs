namespace Pellory.Engine.UI;

/// <summary>A component that gives its box a size of its own: a text, a picture.</summary>
public interface IMeasurable
{
    /// <summary>The size it would like, given at most this width.</summary>
    Vector2 Measure(float width);
}
