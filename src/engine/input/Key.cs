namespace Pellory.Engine.Input;

/// <summary>The keys that do something other than type. The last four stand for their usual shortcuts.</summary>
public enum Key
{
    Escape,
    Tab,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
