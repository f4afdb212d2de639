namespace Pellory.Engine.UI;

/// <summary>Room left at the four edges of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect area) => new(area.Position + new Vector2(Left, Top), Vector2.Max(area.Size - Size, Vector2.Zero));
}
