namespace Pellory.Engine.Input;

/// <summary>Lets the keyboard reach and click an object that only knows about the pointer.</summary>
public sealed class Focusable : Component, IControl
{
    /// <summary>When it is worth stopping here; always, if not given.</summary>
    public Func<bool>? When { get; init; }

    /// <summary>Its state in words, for the screen reader.</summary>
    public Func<string>? State { get; init; }

    public CursorShape Cursor { get; init; } = CursorShape.Hand;

    public bool CanFocus => When?.Invoke() ?? true;

    public string? ValueText => State?.Invoke();
}
