namespace Pellory.Engine.Input;

/// <summary>Catches the pointer for its object, and keeps it from what lies behind. On a screen it is the object's box.</summary>
public class HitArea : Surface
{
    /// <summary>A dialog's or a screen's: the keyboard cannot reach anything behind it.</summary>
    public bool IsBarrier { get; init; }

    /// <summary>In the world, the graphic whose layer and order it follows, instead of having its own.</summary>
    public Graphic? SortedWith { get; init; }

    internal override Surface Sorting => SortedWith ?? (Surface)this;

    /// <summary>Whether a point, in the coordinates of <see cref="Surface.Bounds"/>, hits.</summary>
    public virtual bool Contains(Vector2 point) => Bounds.Contains(point);
}
