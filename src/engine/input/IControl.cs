namespace Pellory.Engine.Input;

/// <summary>Makes its object's hit area a stop for the keyboard. Enter and Space click it, unless it takes those keys itself.</summary>
public interface IControl
{
    bool CanFocus => true;

    CursorShape Cursor => CursorShape.Hand;

    /// <summary>Its state in words, for the screen reader.</summary>
    string? ValueText => null;

    /// <summary>Says whether the control used the key.</summary>
    bool OnKey(KeyPress press) => false;

    void OnFocus(bool hasFocus)
    {
    }
}
