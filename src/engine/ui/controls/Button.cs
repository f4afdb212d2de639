namespace Pellory.Engine.UI;

/// <summary>Something to click. If its object has a panel, that lights up under the pointer and sinks when pressed.</summary>
public sealed class Button : Component, IPointerHandler, IControl
{
    private const float DisabledAlpha = 0.5f;

    private int _sink;

    public Signal Clicked { get; } = new();

    /// <summary>A button that is not is drawn pale, and ignores the pointer and the keyboard.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (DimsWhenDisabled && ObjectOrNone is { } owner)
                (owner.Get<CanvasGroup>() ?? owner.Add(new CanvasGroup())).Alpha = value ? 1 : DisabledAlpha;
        }
    } = true;

    public bool DimsWhenDisabled { get; set; } = true;

    /// <summary>False for one that only repeats another for the pointer, such as the dimmed window around a dialog.</summary>
    public bool IsKeyboardStop { get; set; } = true;

    /// <summary>The first text on the button.</summary>
    public Label Caption => Object.Find<Label>() ?? throw new InvalidOperationException($"{this} has no caption.");

    bool IControl.CanFocus => Interactable && IsKeyboardStop;

    /// <summary>Waits for the first of these buttons to be clicked, and says which it was.</summary>
    public static async Task<Button> FirstClicked(params Button[] buttons)
    {
        var first = new TaskCompletionSource<Button>();
        var listeners = Array.ConvertAll(buttons, button => (Action)(() => first.TrySetResult(button)));
        foreach (var (button, listener) in buttons.Zip(listeners))
            button.Clicked.Add(listener);
        var clicked = await first.Task;
        foreach (var (button, listener) in buttons.Zip(listeners))
            button.Clicked.Remove(listener);
        return clicked;
    }

    public Task WaitForClick() => FirstClicked(this);

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Press(Interactable);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Press(false);

    void IPointerHandler.OnPointerHover(bool isOver) => Object.Get<Panel>()?.IsLit = isOver && Interactable;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked.Raise();
    }

    protected override void OnDisable()
    {
        Press(false);
        Object.Get<Panel>()?.IsLit = false;
    }

    private void Press(bool isDown)
    {
        var panel = Object.Get<Panel>();
        var sink = isDown ? Math.Max(2, (int)(panel?.Style.Lip ?? 0) - 1) : 0;
        foreach (var child in Object.Children)
            child.LocalPosition += new Vector2(0, sink - _sink);
        _sink = sink;
        if (panel is { Style.Lip: > 0 })
            panel.Sink = sink;
    }
}
