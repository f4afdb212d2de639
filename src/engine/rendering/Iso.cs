namespace Pellory.Engine.Rendering;

/// <summary>
/// The 2:1 isometric projection, measured in floor tiles: x runs down to the right, y down to the left, z up.
/// </summary>
public static class Iso
{
    /// <summary>Half the width of a floor tile, in art pixels.</summary>
    public const float Unit = 17.5f;

    /// <summary>The height of one step of z, in art pixels.</summary>
    public const float Rise = 1.1f * Unit;

    /// <summary>Where a point lies in a drawing: art pixels, y downwards.</summary>
    public static Vector2 ToArt(float x, float y, float z = 0) => new((x - y) * Unit, (x + y) * Unit / 2 - z * Rise);

    /// <summary>Where a point lies in the world: world units, y upwards.</summary>
    public static Vector2 ToWorld(float x, float y, float z = 0) => ToArt(x, y, z) * new Vector2(1, -1) / Sprite.PixelsPerUnit;
}
