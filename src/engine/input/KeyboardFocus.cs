namespace Pellory.Engine.Input;

/// <summary>Which control the keys go to. Tab walks the controls in order, the arrows by direction, and Enter clicks.</summary>
public sealed class KeyboardFocus
{
    private readonly Stage _stage;
    private FocusRing? _ring;
    private bool _isShown;

    // Where the focus was when a dialog took it, so that closing the dialog brings it back.
    private readonly List<SceneObject> _earlier = [];

    internal KeyboardFocus(Stage stage) => _stage = stage;

    /// <summary>Raised when the keyboard moves to a control, so that one in the world can be brought into view.</summary>
    public Signal<SceneObject> Moved { get; } = new();

    public SceneObject? Current { get; private set; }

    /// <summary>Gives a control the keys; nothing takes them from all.</summary>
    public void MoveTo(SceneObject? control)
    {
        if (control == Current)
            return;
        var before = Current;
        Current = control;
        before?.Get<IControl>()?.OnFocus(false);
        control?.Get<IControl>()?.OnFocus(true);
    }

    /// <summary>
    /// Moves to a control that has just come up. While the user works with the mouse it is not ringed, and takes the keys only when
    /// no other control has them, so that Enter answers it without first finding it with Tab.
    /// </summary>
    public void Offer(SceneObject control)
    {
        if (!_isShown)
        {
            if (Current is null || !CanReach(Current))
                MoveTo(control);
            return;
        }

        _earlier.RemoveAll(earlier => earlier == Current);
        if (Current is not null)
            _earlier.Add(Current);
        Show(control);
    }

    /// <summary>The running control on an object that can take the focus now.</summary>
    public static IControl? ControlOn(SceneObject? target)
    {
        foreach (var component in target is null ? [] : target.ComponentSpan)
        {
            if (component is IControl { CanFocus: true } control && component.IsRunning)
                return control;
        }

        return null;
    }

    internal void FollowPointer(SceneObject? pressed)
    {
        _isShown = false;
        _earlier.Clear();
        MoveTo(ControlOn(pressed) is null ? null : pressed);
    }

    internal void Refresh()
    {
        if (Current is not null && (_isShown || Current.Get<TextField>() is not null) && !CanReach(Current))
        {
            _earlier.RemoveAll(control => control == Current || !control.IsAlive);
            var lost = Current;
            MoveTo(_isShown ? _earlier.FindLast(CanReach) : null);
            _earlier.Add(lost);
        }

        if (_isShown && Current is not null)
            (_ring = _ring is { IsAlive: true } ? _ring : FocusRing.Create(_stage)).Target = Current.Get<HitArea>();
        else
            _ring?.Target = null;
    }

    internal bool Handle(KeyPress press)
    {
        if (Current is not null && !CanReach(Current))
            MoveTo(null);
        if (ControlOn(Current)?.OnKey(press) == true)
            return true;

        switch (press.Key)
        {
            case Key.Tab:
                Step(press.Shift ? -1 : 1);
                return true;
            case Key.Enter or Key.Space when Current is not null:
                Click(Current);
                return true;
            case Key.Left or Key.Right or Key.Up or Key.Down:
                Head(new Vector2(Axis(press.Key, Key.Left, Key.Right), Axis(press.Key, Key.Up, Key.Down)));
                return true;
            default:
                return false;
        }
    }

    private static int Axis(Key key, Key less, Key more) => key == less ? -1 : key == more ? 1 : 0;

    private bool CanReach(SceneObject control) => ControlOn(control) is not null && _stage.View.DepthOf(control) >= 0;

    // The screen's controls come before those in the world.
    private List<Placement> Stops() => [.. _stage.View.Reachable.ToArray()
        .Where(placement => placement is { Surface: HitArea, Alpha: > 0 } && ControlOn(placement.Surface.Object) is not null)
        .DistinctBy(placement => placement.Surface.Object)
        .OrderBy(placement => placement.Layer != SortingLayer.UI)];

    private void Step(int by)
    {
        var stops = Stops();
        var index = stops.FindIndex(stop => stop.Surface.Object == Current);
        if (stops.Count > 0)
            Show(stops[index < 0 && by < 0 ? ^1 : (index + by + stops.Count) % stops.Count].Surface.Object);
    }

    private void Head(Vector2 direction)
    {
        var stops = Stops();
        if (stops.FindIndex(stop => stop.Surface.Object == Current) is not (>= 0 and var index))
        {
            Step(1);
            return;
        }

        // The nearest stop ahead. Straying sideways counts double, and a list is walked to its end before it is left.
        var from = stops[index].Bounds;
        var list = Current!.FindAbove<ScrollView>();
        var next = stops
            .Where(stop => Vector2.Dot(stop.Bounds.Center - from.Center, direction) > Math.Abs(Vector2.Dot(from.Size, direction)) / 2)
            .OrderBy(stop => list is not null && !stop.Surface.Object.IsWithin(list.Object))
            .ThenBy(stop => Vector2.Dot(Vector2.Abs(stop.Bounds.Center - from.Center), new Vector2(2) - Vector2.Abs(direction)))
            .Select(stop => stop.Surface.Object)
            .FirstOrDefault();
        if (next is not null)
            Show(next);
        else
            _stage.View.Reachable.ToArray().Select(stop => stop.Surface.Object.Get<ScrollView>()).LastOrDefault(view => view is not null)
                ?.ScrollByWheel(-direction.Y);
    }

    private void Show(SceneObject control)
    {
        _isShown = true;
        MoveTo(control);
        control.Parent?.FindAbove<ScrollView>()?.Reveal(control);
        Moved.Raise(control);
        _stage.Device.ScreenReader.Speak(AccessibleLabel.Describe(control));
    }

    private void Click(SceneObject control)
    {
        _isShown = true;
        var pointer = new PointerEvent(_stage.View.PlacementOf(control.Get<HitArea>()!)?.Bounds.Center ?? default, control);
        var before = AccessibleLabel.Describe(control);
        PointerRouter.Send(control, handler => handler.OnPointerDown(pointer));
        PointerRouter.Send(control, handler => handler.OnPointerUp(pointer));
        PointerRouter.Send(control, handler => handler.OnPointerClick(pointer));
        if (control.IsActiveInScene && AccessibleLabel.Describe(control) is var after && after != before)
            _stage.Device.ScreenReader.Speak(after);
    }
}
