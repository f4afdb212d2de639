namespace Pellory.Engine.Input;

/// <summary>Catches the pointer wherever a renderer's sprite has solid paint. The renderer may be on another object.</summary>
public sealed class SpriteCollider(SpriteRenderer renderer) : HitArea
{
    private static readonly Matrix3x2 ArtToWorld = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit);

    public override Rect Bounds => renderer.Bounds.Transform(Between(renderer.Object, Object));

    internal override Surface Sorting => renderer;

    public override bool Contains(Vector2 point) =>
        renderer.Sprite?.Covers(Vector2.Transform(point, Between(Object, renderer.Object))) == true;

    // From one object's art pixels to another's.
    private static Matrix3x2 Between(SceneObject from, SceneObject to) =>
        Matrix3x2.Invert(ArtToWorld * to.LocalToWorld, out var back) ? ArtToWorld * from.LocalToWorld * back : default;
}
