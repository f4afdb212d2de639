namespace Pellory.Engine.UI;

/// <summary>The measures and colours that every screen shares, with the styles of its texts, panels and buttons.</summary>
public static class Theme
{
    /// <summary>Between neighbours.</summary>
    public const float Gap = 10;

    /// <summary>Between a screen's content and the window's edge.</summary>
    public const float Edge = 18;

    /// <summary>The weight of the ink line.</summary>
    public const float Line = 2;

    public const float DialogWidth = 410;

    /// <summary>How long something takes to ease in or out, in seconds.</summary>
    public const float Quick = 0.18f;

    /// <summary>For second-rank text; it still contrasts 4.5 to 1 on cream and on the pages.</summary>
    public static readonly Color SoftInk = Color.Hex(0x6B5148);

    public static readonly Color Link = Color.Hex(0x57469A);
    public static readonly Color Danger = Color.Hex(0xA63D38);
    public static readonly Color FocusRing = Color.Hex(0x6653B0);
    public static readonly Color Selected = Color.Hex(0xFBE3AE);
    public static readonly Color Scrim = Colors.Night.WithAlpha(0.55f);

    /// <summary>Behind the house.</summary>
    public static readonly Gradient Day = new(Color.Hex(0xCFE8EC), Color.Hex(0xFDEBD3));

    /// <summary>Behind a focusing Bean.</summary>
    public static readonly Gradient Night = new(Colors.Night, Color.Hex(0x453A5F));

    /// <summary>Behind a full screen of cards.</summary>
    public static readonly Gradient Page = new(Color.Hex(0xFBE4D0), Color.Hex(0xF7D5CA));
}
