namespace Pellory.Engine.Input;

/// <summary>
/// The mouse, the fingers and the keyboard. The window reports to it at any time; the next frame hands that to the controls,
/// and shows the rest to whoever asks. Positions are pixels from the window's top left corner.
/// </summary>
public sealed class InputState
{
    private readonly Stage _stage;
    private readonly PointerRouter _pointer;
    private readonly Queue<Action> _reports = [];
    private readonly List<Touch> _touches = [];
    private bool _isEscapePending;

    internal InputState(Stage stage)
    {
        _stage = stage;
        Focus = new KeyboardFocus(stage);
        _pointer = new PointerRouter(stage, Focus);
    }

    public static InputState Current => Stage.Current.Input;

    public KeyboardFocus Focus { get; }

    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    public bool IsMouseHeld { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public bool WasMousePressed { get; private set; }

    /// <summary>Notches that the wheel turned away from the user in this frame, over anything but the user interface.</summary>
    public float Scroll { get; private set; }

    /// <summary>The fingers that are down, and for one frame those that were lifted.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Escape went down in this frame, and nobody has answered it yet.</summary>
    public bool IsEscapePending => _isEscapePending;

    public void ConsumeEscape() => _isEscapePending = false;

    // A picture in the world, tested to the pixel, can only be hit behind the screens.
    public bool IsOverUI(Vector2 pixel) => _stage.View.HitTest(pixel, deepest: SortingLayer.UI)?.Layer == SortingLayer.UI;

    public void ReportMouseMove(Vector2 pixel) => _reports.Enqueue(() => _pointer.Move(MousePosition = pixel));

    public void ReportMouseButton(bool isDown) => _reports.Enqueue(() =>
    {
        IsMouseHeld = isDown;
        WasMousePressed |= isDown;
        if (isDown)
            _pointer.Press(MousePosition);
        else
            _pointer.Release(MousePosition);
    });

    public void ReportScroll(float notches) => _reports.Enqueue(() =>
    {
        if (IsOverUI(MousePosition))
            _stage.View.HitTest(MousePosition)?.Surface.Object.FindAbove<ScrollView>()?.ScrollByWheel(notches);
        else
            Scroll += notches;
    });

    /// <summary>Fingers steer the camera only: the window also reports the first one as the mouse, for the controls.</summary>
    public void ReportTouch(int fingerId, TouchPhase phase, Vector2 pixel) => _reports.Enqueue(() =>
    {
        var index = _touches.FindIndex(touch => touch.FingerId == fingerId);
        if (index < 0)
            _touches.Add(new Touch(fingerId, phase == TouchPhase.Held ? TouchPhase.Began : phase, pixel, Vector2.Zero));
        else if (_touches[index] is var touch)
            _touches[index] = new Touch(fingerId, phase == TouchPhase.Held ? touch.Phase : phase, pixel, touch.Delta + pixel - touch.Position);
    });

    public void ReportKey(KeyPress press) => _reports.Enqueue(() => _isEscapePending |= !Focus.Handle(press) && press.Key == Key.Escape);

    public void ReportText(string text) => _reports.Enqueue(() => Focus.Current?.Get<TextField>()?.Insert(text));

    /// <summary>What an input method is still putting together; empty when it is done.</summary>
    public void ReportComposition(string text) => _reports.Enqueue(() => Focus.Current?.Get<TextField>()?.Compose(text));

    internal void BeginFrame()
    {
        // A button or a finger held down may be steering something even while it stays put.
        if (_reports.Count > 0 || IsMouseHeld || _touches.Count > 0)
            _stage.Cadence.Stir();
        Focus.Refresh();
        while (_reports.TryDequeue(out var report))
        {
            try
            {
                report();
            }
            catch (Exception exception)
            {
                _stage.Report(exception);
            }
        }
    }

    internal void EndFrame()
    {
        (WasMousePressed, Scroll, _isEscapePending) = (false, 0, false);
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Held, Delta = Vector2.Zero };
    }
}
