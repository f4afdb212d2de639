namespace Pellory.Engine.UI;

/// <summary>The look of a button: its panel, its caption, its height with the lip, and the room beside the caption.</summary>
public sealed record ButtonStyle(PanelStyle Panel, TextStyle Text, float Height, float Padding)
{
    /// <summary>The one thing that a screen is for.</summary>
    public static readonly ButtonStyle Hero = new(PanelStyle.Pill.In(Colors.Coral) with { Lip = 5 }, Caption(30), 74, 44);

    public static readonly ButtonStyle Primary = new(PanelStyle.Pill.In(Colors.Coral), Caption(20), 56, 22);
    public static readonly ButtonStyle Quiet = Primary.In(Colors.Cream);
    public static readonly ButtonStyle Small = new(PanelStyle.Pill, Caption(16), 42, 16);

    /// <summary>A disc with an icon.</summary>
    public static readonly ButtonStyle Round = new(PanelStyle.Pill, Caption(16), 50, 0);

    /// <summary>A rounded square with an icon, a list's row or a grid's cell.</summary>
    public static readonly ButtonStyle Tile = new(PanelStyle.Card, Caption(16), 66, 8);

    public ButtonStyle In(Color fill) => this with { Panel = Panel.In(fill) };

    private static TextStyle Caption(float size) => new(size, Colors.Ink) { Wraps = false };
}
