namespace Pellory.Engine.UI;

/// <summary>
/// An object's rectangle on a screen, in screen points. A box is as large as what it holds unless it is given a size or its
/// parent stretches it; its <see cref="Layout"/> places its children.
/// </summary>
public sealed class Box
{
    private readonly SceneObject _object;
    private (float Width, Vector2 Size)? _measured;
    private (float Width, Vector2 Size)? _measuredBefore;
    private bool _isArranged;

    internal Box(SceneObject owner) => _object = owner;

    public Layout Layout { get; set => Change(ref field, value); } = Layout.Stack;
    public Anchors Anchors { get; set => Change(ref field, value); } = Anchors.Fill;

    /// <summary>Added to the span between the anchors. Where they span nothing and this is not zero, it is the size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public float? Width { get; set => Change(ref field, value); }
    public float? Height { get; set => Change(ref field, value); }
    public Vector2 MinSize { get; set => Change(ref field, value); }
    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;
    public Insets Padding { get; set => Change(ref field, value); }
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>In a row or a column, its share of the room that the other children leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>In a row or a column, where it sits across the line, if not where the layout says.</summary>
    public Align? AlignSelf { get; set => Change(ref field, value); }

    /// <summary>Hangs by its anchors whatever its parent's layout, and takes up no room: a badge, a backdrop.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>Where the last layout put it within its parent.</summary>
    public Rect Frame { get; private set; }

    public Vector2 Size => Frame.Size;

    public Vector2 Pivot => Anchors.Pivot;

    internal SceneObject Object => _object;

    public void InvalidateLayout()
    {
        (_measured, _measuredBefore, _isArranged) = (null, null, false);
        if (_object.Parent?.BoxOrNone is { } parent && _object.IsActive)
            parent.InvalidateLayout();
        else if (_object.IsActiveInScene)
            _object.Stage.View.Relayout(_object);
    }

    /// <summary>The room it asks for, margin included, given at most this width.</summary>
    internal Vector2 Measure(float width)
    {
        // A box is asked twice as a rule: when its parent measures, and when its parent places it.
        if (_measured?.Width == width)
            return _measured.Value.Size;
        if (_measuredBefore?.Width == width)
            return _measuredBefore.Value.Size;

        var inner = Math.Max(0, Math.Min(Width ?? MaxSize.X, width - Margin.Size.X) - Padding.Size.X);
        var content = Width is null || Height is null
            ? Vector2.Max(Layout.Measure(InFlow(), inner), _object.Get<IMeasurable>()?.Measure(inner) ?? Vector2.Zero) + Padding.Size
            : Vector2.Zero;
        var size = Vector2.Clamp(new Vector2(Width ?? content.X, Height ?? content.Y), MinSize, MaxSize) + Margin.Size;
        (_measuredBefore, _measured) = (_measured, (width, size));
        return size;
    }

    /// <summary>Puts the box into a slot. If it may not fill it, <paramref name="gravity"/> says towards which corner it sits.</summary>
    internal void Place(Rect slot, Vector2 gravity)
    {
        slot = Margin.Shrink(slot);
        var size = Vector2.Min(slot.Size, new Vector2(Width ?? MaxSize.X, Height ?? MaxSize.Y));
        var isResized = size != Size;
        Frame = new Rect(slot.Position + (slot.Size - size) * gravity, size);
        if (_isArranged && !isResized)
            return;

        _isArranged = true;
        var whole = new Rect(Vector2.Zero, size);
        Layout.Arrange(InFlow(), Padding.Shrink(whole));
        Layout.Stack.Arrange([.. Children().Where(child => child.Floats)], whole);
        _object.Get<ILayoutListener>()?.OnLaidOut();
    }

    private List<Box> InFlow() => [.. Children().Where(child => !child.Floats)];

    private IEnumerable<Box> Children() => _object.Children.Where(child => child.IsActive).Select(child => child.BoxOrNone).OfType<Box>();

    private void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        InvalidateLayout();
    }
}
