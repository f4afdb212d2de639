namespace Pellory.Engine.Rendering;

/// <summary>A component that takes up room in the picture, to be drawn or to be hit.</summary>
public abstract class Surface : Component
{
    /// <summary>Its layer in the world. Under a <see cref="Canvas"/> it is the canvas's layer and order that count.</summary>
    public SortingLayer Layer
    {
        get;
        set => Move(ref field, value);
    } = SortingLayer.Default;

    /// <summary>Its place within its layer; higher is in front.</summary>
    public int Order
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                Object.Stage.View.Reorder();
        }
    }

    /// <summary>
    /// What it covers, with y downwards: in screen points from its box's top left corner, or in art pixels from its object's
    /// position in the world.
    /// </summary>
    public virtual Rect Bounds => new(Vector2.Zero, Object.BoxOrNone?.Size ?? Vector2.Zero);

    /// <summary>Its place among all of the view's placements.</summary>
    internal int Slot { get; set; }

    /// <summary>When the view last noted that it changed.</summary>
    internal long TouchedIn { get; set; }

    /// <summary>The surface whose layer and order this one takes.</summary>
    internal virtual Surface Sorting => this;

    /// <summary>Stores a value that changes where or how strongly the surface shows, but not what it shows.</summary>
    protected void Move<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        if (IsRunning)
            Object.Stage.View.Invalidate();
    }
}
