namespace Pellory.Engine.Scene;

// In the world, positions are world units with y upwards. An object with a box is placed by its layout instead:
// its local position then shifts it from that place, in screen points with y downwards, and it scales and turns about its pivot.
public sealed partial class SceneObject
{
    public Vector2 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise as seen.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the object is in the world.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    /// <summary>The object's place in a screen's layout. Asking for it makes this a user-interface object.</summary>
    public Box Box => BoxOrNone ??= new Box(this);

    /// <summary>The box, if this is a user-interface object.</summary>
    public Box? BoxOrNone { get; private set; }

    /// <summary>Where the view last placed this object's branch.</summary>
    internal View.Entry Placed;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var pivot = BoxOrNone is { } box ? box.Pivot * box.Size : Vector2.Zero;
            var matrix = Matrix3x2.CreateScale(LocalScale, pivot);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(BoxOrNone is null ? Rotation : -Rotation), pivot);
            matrix.Translation += LocalPosition + (BoxOrNone?.Frame.Position ?? Vector2.Zero);
            return matrix;
        }
    }

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        if (IsActiveInScene)
            Stage.View.Move(this);
    }
}
