/*
 * Turns key presses into caret moves and edits. Movement goes through MoveCaret and changes
 * through Insert, so limits, redrawing and signals stay in one place. Before and After pick the
 * caret's next place from Stops. OnKey returns true for a key the field has used up.
 */
using System.Globalization;

namespace Pellory.Engine.UI;

public sealed partial class TextField
{
    private bool HasSelection => _caret != _mark;

    bool IControl.OnKey(KeyPress press)
    {
        // While an input method composes, the keys are its own.
        if (_composition.Length > 0)
            return true;

        switch (press.Key)
        {
            case Key.Left:
                // Without Shift, an arrow only collapses a selection to its edge on that side.
                MoveCaret(HasSelection && !press.Shift ? SelectionStart : Before(press.Control), press.Shift);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !press.Shift ? SelectionEnd : After(press.Control), press.Shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(press.Key == Key.Home ? 0 : _text.Length, press.Shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the mark is moved to span what is to go, and Insert then
                // types nothing over it. At the start of the text Backspace spans nothing.
                if (!HasSelection)
                    _mark = press.Key == Key.Backspace ? Before(press.Control) : After(press.Control);
                Insert("");
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy or Key.Cut when HasSelection:
                Device.Current.Window.Clipboard = _text[SelectionStart..SelectionEnd];
                if (press.Key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(Device.Current.Window.Clipboard);
                break;
            case Key.Enter:
                Submitted.Raise();
                break;
            case Key.Space:
                // It arrives as text.
                break;
            default:
                return false;
        }

        return true;
    }

    private int Before(bool byWord) => Stops(byWord).LastOrDefault(stop => stop < _caret);

    /// <summary>
    /// The end of the text is not among the stops, so it is the fallback.
    /// </summary>
    private int After(bool byWord) => Stops(byWord).FirstOrDefault(stop => stop > _caret, _text.Length);

    /// <summary>
    /// Whole characters only, never inside a surrogate pair or before a combining mark. By word,
    /// "one  two" has stops at 0 and 5.
    /// </summary>
    private IEnumerable<int> Stops(bool byWord) =>
        StringInfo.ParseCombiningCharacters(_text).Where(start => !byWord || start == 0 || (_text[start - 1] == ' ' && _text[start] != ' '));
}
