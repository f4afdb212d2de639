namespace Pellory.Art.Kit;

// The planes of a room. Each lasts until disposed, and is placed in room tiles whatever plane the pen was on before.
public sealed partial class Pen
{
    private static readonly Vector2 AlongX = Iso.ToArt(1, 0);
    private static readonly Vector2 AlongY = Iso.ToArt(0, 1);
    private static readonly Vector2 Upwards = Iso.ToArt(0, 0, 1);

    private Vector2 _origin;

    /// <summary>A level plane at height z. Coordinates are tiles: (x, y).</summary>
    public Scope OnFloor(float z = 0) => OnPlane(Iso.ToArt(0, 0, z), AlongX, AlongY, Upwards);

    /// <summary>The left wall, or a plane parallel to it. Coordinates are tiles: (y, z), so they run leftwards and up.</summary>
    public Scope OnLeftWall(float x = 0) => OnPlane(Iso.ToArt(x, 0), AlongY, Upwards, AlongX);

    /// <summary>The right wall, or a plane parallel to it. Coordinates are tiles: (x, z), so they run rightwards and up.</summary>
    public Scope OnRightWall(float y = 0) => OnPlane(Iso.ToArt(0, y), AlongX, Upwards, AlongY);

    /// <summary>A flat picture parallel to the left wall, about a point. Coordinates are art pixels: right and down.</summary>
    public Scope PinnedLeft(float x, float y, float z) =>
        OnPlane(Iso.ToArt(x, y, z), -AlongY / Iso.Unit, Vector2.UnitY, AlongX / Iso.Unit);

    /// <summary>A flat picture parallel to the right wall, about a point. Coordinates are art pixels: right and down.</summary>
    public Scope PinnedRight(float x, float y, float z) =>
        OnPlane(Iso.ToArt(x, y, z), AlongX / Iso.Unit, Vector2.UnitY, AlongY / Iso.Unit);

    /// <summary>A drawing that faces the viewer, with its foot on a point. Coordinates are art pixels: right and down.</summary>
    public Scope Standing(float x, float y, float z = 0, float scale = 1) =>
        OnPlane(Iso.ToArt(x, y, z), Vector2.UnitX * scale, Vector2.UnitY * scale, -Vector2.UnitY * scale);

    /// <summary>Draws something with the whole room shifted, so that a piece can be written once about its own corner.</summary>
    public void Shifted(float x, float y, float z, Action draw)
    {
        var shift = Iso.ToArt(x, y, z);
        _origin += shift;
        using (Push(_matrix * Matrix3x2.CreateTranslation(shift), _normal))
            draw();
        _origin -= shift;
    }

    private Scope InRoom() => OnPlane(Vector2.Zero, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY);

    private Scope OnPlane(Vector2 origin, Vector2 first, Vector2 second, Vector2 normal) =>
        Push(new Matrix3x2(first.X, first.Y, second.X, second.Y, _origin.X + origin.X, _origin.Y + origin.Y), normal);
}
