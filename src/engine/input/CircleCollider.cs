namespace Pellory.Engine.Input;

/// <summary>A disc about the object's position in the world that catches the pointer.</summary>
/// <param name="radius">In art pixels.</param>
public sealed class CircleCollider(float radius) : HitArea
{
    public override Rect Bounds => new(-radius, -radius, 2 * radius, 2 * radius);

    public override bool Contains(Vector2 point) => point.Length() <= radius;
}
