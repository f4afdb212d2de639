namespace Pellory.Engine.Input;

/// <summary>A rectangle in the world that catches the pointer.</summary>
/// <param name="area">In art pixels about the object's position, y downwards.</param>
public sealed class BoxCollider(Rect area) : HitArea
{
    public override Rect Bounds => area;
}
