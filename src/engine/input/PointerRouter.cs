/*
 * Each pixel position is hit-tested, and the object found there gets the pointer calls. Press
 * records that object and an anchor, Move measures from the anchor and may hand the gesture to a
 * drag handler, and Release ends the drag or completes the click. KeyboardFocus is told of each
 * press, and uses Send for the clicks it makes itself.
 */
namespace Pellory.Engine.Input;

/// <summary>Turns the mouse into presses, clicks, drags and hovers on the objects under it.</summary>
internal sealed class PointerRouter(Stage stage, KeyboardFocus focus)
{
    // In screen points: a hand that moves less than this meant to click.
    private const float DragThreshold = 7;

    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private IDragHandler? _dragged;
    private Vector2 _anchor;

    /// <summary>Calls the object's running handlers, in the order in which they were added.</summary>
    public static void Send(SceneObject? target, Action<IPointerHandler> message)
    {
        foreach (var handler in target?.GetAll<IPointerHandler>().ToArray() ?? [])
        {
            // Checked just before each call, so a handler stopped by an earlier one is skipped.
            if (handler is Component { IsRunning: true })
                message(handler);
        }
    }

    public void Move(Vector2 pixel)
    {
        var pointer = At(pixel);
        Hover(_dragged is null ? pointer.Hit : null);
        // Pixels over scale give screen points: at a scale of 2, a move of 14 pixels is 7 points
        // and starts a drag.
        var delta = (pixel - _anchor) / stage.View.Scale;
        if (_dragged is null && delta.Length() >= DragThreshold && _pressed?.FindAbove<IDragHandler>() is Component { IsRunning: true } taker)
        {
            _dragged = (IDragHandler)taker;
            // A drag taken by an object further up releases the pressed one now. That clears
            // _pressed, so Release sends no second pointer up.
            if (taker.Object != _pressed)
                LetGo(pointer);
        }

        if (_dragged is null)
            return;
        // Moves only during a drag, so the first delta covers the whole way from the press and
        // later ones a single step.
        _anchor = pixel;
        _dragged.OnDrag(pointer, delta);
    }

    public void Press(Vector2 pixel)
    {
        var pointer = At(pixel);
        (_pressed, _anchor) = (pointer.Hit, pixel);
        focus.FollowPointer(_pressed);
        Send(_pressed, handler => handler.OnPointerDown(pointer));
    }

    public void Release(Vector2 pixel)
    {
        var pointer = At(pixel);
        // Must be worked out before _dragged and _pressed are cleared below. A drag, or a release
        // over another object, leaves it null and nothing is clicked.
        var clicked = _dragged is null && _pressed == pointer.Hit ? _pressed : null;
        _dragged?.OnDragEnd();
        _dragged = null;
        LetGo(pointer);
        Send(clicked, handler => handler.OnPointerClick(pointer));
        // Hit-tested afresh, because the handlers above may have changed what lies under the
        // pointer.
        Hover(At(pixel).Hit);
    }

    private void LetGo(PointerEvent pointer)
    {
        var released = _pressed;
        _pressed = null;
        Send(released, handler => handler.OnPointerUp(pointer));
    }

    private void Hover(SceneObject? target)
    {
        var control = target?.FindAbove<IControl>() as Component;
        stage.Device.Window.Cursor = KeyboardFocus.ControlOn(control?.Object)?.Cursor ?? CursorShape.Arrow;
        if (target == _hovered)
            return;
        Send(_hovered, handler => handler.OnPointerHover(false));
        Send(_hovered = target, handler => handler.OnPointerHover(true));
    }

    private PointerEvent At(Vector2 pixel) => new(pixel, stage.View.HitTest(pixel)?.Surface.Object);
}
