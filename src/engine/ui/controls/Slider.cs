namespace Pellory.Engine.UI;

/// <summary>A value from 0 to 1, shown by a handle that travels the width of the box.</summary>
public sealed class Slider : Component, IPointerHandler, IDragHandler, IControl, ILayoutListener
{
    private float _value;

    /// <summary>Anchored on the left; the slider shifts it from there.</summary>
    public required SceneObject Handle { get; init; }

    /// <summary>The coloured part of the track, which the slider stretches from the left up to the handle.</summary>
    public SceneObject? Filling { get; init; }

    /// <summary>A slider that is not only shows a value, in its usual colours.</summary>
    public bool Interactable { get; set; } = true;

    public Signal<float> ValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                ValueChanged.Raise(_value);
        }
    }

    bool IControl.CanFocus => Interactable;

    string? IControl.ValueText => Interactable ? Steps.GetCurrentValueAsText() : null;

    private AccessibleSlider Steps => Object.Get<AccessibleSlider>() ?? Object.Add(new AccessibleSlider());

    private float Travel => (ObjectOrNone?.Box.Size.X ?? 0) - 2 * Handle.Box.Frame.X - Handle.Box.Size.X;

    public void SetValueWithoutNotify(float value)
    {
        _value = Math.Clamp(value, 0, 1);
        Filling?.Box.Anchors = new Anchors(new(0, 0.5f), new(Math.Max(_value, 1e-3f), 0.5f), new(0, 0.5f));
        Filling?.Box.SizeDelta = new Vector2((Handle.Box.Width ?? 0) * (0.5f - _value), 0);
        PlaceHandle();
    }

    void ILayoutListener.OnLaidOut() => PlaceHandle();

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer, Vector2 delta)
    {
        if (Interactable)
            Follow(pointer);
        else
            Object.Parent?.FindAbove<IDragHandler>()?.OnDrag(pointer, delta);
    }

    void IDragHandler.OnDragEnd() => Object.Parent?.FindAbove<IDragHandler>()?.OnDragEnd();

    bool IControl.OnKey(KeyPress press)
    {
        if (press.Key is Key.Left or Key.Right && (press.Key == Key.Right ? Steps.Increment() : Steps.Decrement()))
            Device.Current.ScreenReader.Speak(Steps.GetCurrentValueAsText());

        // Enter would click the middle of the track.
        return press.Key is Key.Left or Key.Right or Key.Enter or Key.Space;
    }

    private void Follow(PointerEvent pointer)
    {
        if (Interactable && Travel > 0)
            Value = (pointer.In(Object.Get<HitArea>()!).X - Handle.Box.Frame.Center.X) / Travel;
    }

    private void PlaceHandle() => Handle.LocalPosition = Handle.LocalPosition with { X = _value * Travel };
}
