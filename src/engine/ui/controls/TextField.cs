/*
 * Keeps a line of text, its caret and its selection, and shows them through the labels and objects
 * it is given. Every change to the text goes through Insert, and every caret move through
 * MoveCaret, which ends in Redraw. Text still being composed is kept apart: Redraw shows it at the
 * caret, but it joins the text only when inserted. OnUpdate blinks the caret and slides the line.
 */
using System.Globalization;

namespace Pellory.Engine.UI;

/// <summary>One line of text to type into.</summary>
public sealed partial class TextField : Component, IPointerHandler, IDragHandler, IControl
{
    private const double BlinkSeconds = 0.55;

    private string _text = "";
    private string _composition = "";
    private int _caret;

    // The other end of the selection; where the caret is when nothing is selected.
    private int _mark;
    private bool _hasFocus;
    private double _lastTouched;
    /// <summary>
    /// Lies infinitely far back, so that the first press never counts as a double click.
    /// </summary>
    private double _lastClicked = double.NegativeInfinity;

    public required Label Display { get; init; }
    public required Label Placeholder { get; init; }
    public required SceneObject Caret { get; init; }
    public required SceneObject Selection { get; init; }

    /// <summary>In UTF-16 code units; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public Signal<string> ValueChanged { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public Signal Submitted { get; } = new();

    public string Text
    {
        get => _text;
        set
        {
            // Replacing everything through Insert applies the limit to a text set by code too, and
            // raises ValueChanged if it differs.
            SelectAll();
            Insert(value);
        }
    }

    CursorShape IControl.Cursor => CursorShape.Text;

    string IControl.ValueText => _text;

    private int SelectionStart => Math.Min(_caret, _mark);
    private int SelectionEnd => Math.Max(_caret, _mark);

    /// <summary>Gives the field the keyboard.</summary>
    public void Focus() => Object.Stage.Input.Focus.MoveTo(Object);

    /// <summary>Types over the selection, as much as the limit leaves room for and never half a character.</summary>
    public void Insert(string typed)
    {
        typed = string.Concat(typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)));
        // What is selected will be replaced, so it counts as room: a limit of 10 with 8 units, 3
        // of them selected, leaves 5.
        var room = CharacterLimit > 0 ? CharacterLimit - _text.Length + SelectionEnd - SelectionStart : typed.Length;
        // Cuts at the last character start that fits. With room for 3, "ab" and an emoji of two
        // units becomes "ab"; with no room, nothing is left.
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(start => start <= room)];

        var before = _text;
        _text = _text[..SelectionStart] + typed + _text[SelectionEnd..];
        _composition = "";
        // SelectionStart still refers to the old caret and mark here, which is where the typed
        // text begins. Listeners are told only afterwards, when text and caret agree again.
        MoveCaret(SelectionStart + typed.Length, select: false);
        if (_text != before)
            ValueChanged.Raise(_text);
    }

    internal void Compose(string unfinished)
    {
        _composition = unfinished;
        Redraw();
    }

    void IControl.OnFocus(bool hasFocus)
    {
        (_hasFocus, _composition) = (hasFocus, "");
        Object.Get<Panel>()?.IsLit = hasFocus;
        // Null ends text input; a field with focus but no placement passes an empty rectangle
        // instead.
        Device.Current.Window.SetTextInput(hasFocus ? Object.Stage.View.PlacementOf(Object.Get<HitArea>()!)?.Bounds ?? default(Rect) : null);
        // Gaining focus selects the whole text, while losing it leaves the caret at the end with
        // nothing selected.
        _mark = 0;
        MoveCaret(_text.Length, select: hasFocus);
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Clock.Time - _lastClicked < 0.35)
            SelectAll();
        else
            MoveCaret(IndexAt(pointer), select: false);
        _lastClicked = Clock.Time;
    }

    /// <summary>
    /// The mark stays where the press put it, so the selection grows from there.
    /// </summary>
    void IDragHandler.OnDrag(PointerEvent pointer, Vector2 delta) => MoveCaret(IndexAt(pointer), select: true);

    protected override void OnUpdate()
    {
        // The caret blinks in time: the stage need not step between its turns.
        var blink = (Clock.Time - _lastTouched) % (2 * BlinkSeconds);
        Caret.Get<Graphic>()!.Alpha = _hasFocus && blink < BlinkSeconds ? 1 : 0;
        // Asks for a step at the next turn of the blink: 0.2 seconds into the cycle that is 0.35
        // away, at 0.8 it is 0.3.
        if (_hasFocus)
            Object.Stage.Cadence.Expect((blink < BlinkSeconds ? BlinkSeconds : 2 * BlinkSeconds) - blink);

        // A text wider than the field slides, so that the caret stays in view.
        var line = Display.Object.Parent!;
        // Keeps 3 points free for the caret at the right edge. With 197 left and the caret at 250,
        // the line moves 53 to the left.
        var room = line.Parent!.Box.Size.X - 3;
        line.LocalPosition = new Vector2(_hasFocus && room > 0 ? Math.Min(0, room - Caret.LocalPosition.X) : 0, 0);
    }

    private void SelectAll()
    {
        _mark = 0;
        MoveCaret(_text.Length, select: true);
    }

    private void MoveCaret(int index, bool select)
    {
        _caret = index;
        _mark = select ? _mark : index;
        // Restarts the blink, so the caret is visible right after it moves.
        _lastTouched = Clock.Time;
        Redraw();
    }

    private int IndexAt(PointerEvent pointer)
    {
        var x = pointer.In(Display).X;
        // Picks the nearest gap between whole characters, the end included; halfway between two,
        // the left one wins.
        return StringInfo.ParseCombiningCharacters(_text).Append(_text.Length).MinBy(index => Math.Abs(XOf(index) - x));
    }

    private float XOf(int index) => index == 0 ? 0 : Display.Natural.WidthOf(0, index);

    private void Redraw()
    {
        // Must come before the calls to XOf, which measure the displayed text, composition
        // included.
        Display.Text = _text.Insert(_caret, _composition);
        Placeholder.Object.SetActive(Display.Text.Length == 0);
        if (!_hasFocus)
        {
            Selection.SetActive(false);
            return;
        }

        // What an input method is still composing is marked like a selection.
        var (start, end) = _composition.Length > 0 ? (_caret, _caret + _composition.Length) : (SelectionStart, SelectionEnd);
        Caret.LocalPosition = new Vector2(XOf(_caret + _composition.Length), 0);
        Selection.SetActive(end > start);
        Selection.LocalPosition = new Vector2(XOf(start), 0);
        Selection.Box.Width = XOf(end) - XOf(start);
    }
}
