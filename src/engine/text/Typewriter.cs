using System.Globalization;

namespace Pellory.Engine.Text;

/// <summary>Reveals a label's text letter by letter. The words stand where they will end up, so nothing jumps from line to line.</summary>
public sealed class Typewriter(Label label) : Component
{
    private float _time;
    private bool _isTyping;

    // The step in which the text was given, whose time passed before it.
    private long _givenIn;

    /// <summary>Seconds from one letter to the next.</summary>
    public float LetterDelay { get; set; } = 0.03f;

    /// <summary>Raised when the last letter shows.</summary>
    public Signal TextShowed { get; } = new();

    public void ShowText(string text)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        (_time, _isTyping, _givenIn) = (0, true, Clock.FrameCount);
    }

    /// <summary>Shows the rest at once.</summary>
    public void Skip()
    {
        if (!_isTyping)
            return;
        _isTyping = false;
        label.VisibleCharacters = int.MaxValue;
        TextShowed.Raise();
    }

    protected override void OnUpdate()
    {
        if (!_isTyping)
            return;
        var text = label.PlainText;
        _time -= Clock.FrameCount == _givenIn ? 0 : Clock.DeltaTime;
        for (; _time <= 0 && label.VisibleCharacters < text.Length; _time += LetterDelay)
            label.VisibleCharacters += StringInfo.GetNextTextElementLength(text, label.VisibleCharacters);
        if (label.VisibleCharacters >= text.Length)
            Skip();
        else
            Object.Stage.Cadence.Expect(_time);
    }
}
