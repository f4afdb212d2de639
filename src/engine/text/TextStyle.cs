namespace Pellory.Engine.Text;

/// <summary>How a text is set. Sizes are screen points.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = true, Align Align = Align.Center)
{
    public static readonly TextStyle Clock = new(100, Colors.Ink) { Wraps = false, HasEvenDigits = true };
    public static readonly TextStyle Display = new(36, Colors.Ink);
    public static readonly TextStyle Title = new(28, Colors.Ink);
    public static readonly TextStyle Heading = new(22, Colors.Ink);
    public static readonly TextStyle Body = new(18, Colors.Ink);
    public static readonly TextStyle Caption = new(15, Colors.Ink);
    public static readonly TextStyle Note = new(15, Theme.SoftInk, Bold: false);

    /// <summary>Whether a long text goes on in more lines. One that does not is set smaller, and at last cut short.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>Gives every digit the same width, so that a running clock stands still.</summary>
    public bool HasEvenDigits { get; init; }

    public float LineHeight => MathF.Round(Size * 1.25f);

    public TextStyle Left => this with { Align = Align.Start };
    public TextStyle Right => this with { Align = Align.End };
    public TextStyle OneLine => this with { Wraps = false };

    public TextStyle In(Color color) => this with { Color = color };
}
