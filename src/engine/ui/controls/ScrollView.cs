namespace Pellory.Engine.UI;

/// <summary>A window onto taller content, moved by the wheel, by dragging, by its bar or by the keyboard's focus.</summary>
public sealed class ScrollView : Component, IDragHandler, IPointerHandler, ILayoutListener
{
    private const float PointsPerNotch = 70;

    // Per second: how fast the view closes in on where it is heading.
    private const float Easing = 14;

    // A flick glides as far as the hand would have moved in this many seconds.
    private const float Glide = 0.2f;

    private float _offset;
    private float _heading;
    private float _speed;
    private float _dragged;
    private bool _isDragging;
    private bool _holdsBar;

    public required SceneObject Content { get; init; }

    /// <summary>The bar's thumb, which shows where the view is when there is anywhere to go.</summary>
    public required Graphic Thumb { get; init; }

    /// <summary>How far the content has moved up, in points. Setting it jumps there.</summary>
    public float Offset
    {
        get => _offset;
        set => Show(_heading = Math.Clamp(value, 0, Range));
    }

    /// <summary>The largest offset.</summary>
    public float Range => Math.Max(0, Content.Box.Size.Y - Height);

    private float Height => Object.Box.Size.Y;

    /// <summary>Scrolls just far enough to show an object within the content.</summary>
    public void Reveal(SceneObject target)
    {
        _ = Object.Stage.View.Placements;
        var top = 0f;
        for (var step = target; step is not null && step != Content; step = step.Parent)
            top += step.Box.Frame.Y + step.LocalPosition.Y;
        Offset = Math.Min(top - Theme.Gap, Math.Max(_offset, top + target.Box.Size.Y + Theme.Gap - Height));
    }

    public void GlideTo(float offset) => _heading = Math.Clamp(offset, 0, Range);

    public void ScrollByWheel(float notches) => GlideTo(_heading - notches * PointsPerNotch);

    void IPointerHandler.OnPointerDown(PointerEvent pointer) =>
        _holdsBar = pointer.In(Object.Get<HitArea>()!).X >= Thumb.Object.Box.Frame.X - 6;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => _holdsBar = false;

    void IDragHandler.OnDrag(PointerEvent pointer, Vector2 delta)
    {
        _isDragging = true;
        _dragged -= _holdsBar ? 0 : delta.Y;
        Offset += _holdsBar ? delta.Y * (Range + Height) / Height : -delta.Y;
    }

    void IDragHandler.OnDragEnd()
    {
        _heading = Math.Clamp(_offset + _speed * Glide, 0, Range);
        (_isDragging, _speed, _dragged) = (false, 0, 0);
    }

    void ILayoutListener.OnLaidOut()
    {
        _heading = Math.Min(_heading, Range);
        Show(Math.Min(_offset, Range));
    }

    protected override void OnUpdate()
    {
        // The hand's speed is what it moved over the time that passed; a glide towards the heading starts from where it stood.
        if (_isDragging && Clock.DeltaTime > 0)
            (_speed, _dragged) = (float.Lerp(_speed, _dragged / Clock.DeltaTime, Closing(Clock.DeltaTime)), 0);
        else if (_offset != _heading)
            Show(Math.Abs(_heading - _offset) < 0.5f ? _heading : float.Lerp(_offset, _heading, Closing(Clock.MotionDeltaTime)));

        Thumb.Object.Box.Height = Range < 1 ? 0 : Math.Max(32, Height * Height / (Range + Height));
    }

    private static float Closing(float seconds) => 1 - MathF.Exp(-Easing * seconds);

    private void Show(float offset)
    {
        _offset = offset;

        // Whole pixels, so that everything in the content moves together.
        var scale = Object.Stage.View.Scale;
        Content.LocalPosition = new Vector2(0, -MathF.Round(offset * scale) / scale);
        Thumb.Object.LocalPosition = new Vector2(0, Range < 1 ? 0 : offset / Range * (Height - Thumb.Object.Box.Size.Y));
    }
}
