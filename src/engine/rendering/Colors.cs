/*
 * Holds fixed colours, opaque except for Clear. Color.Shade mixes towards Dusk and Color.Light
 * towards Cream, so a change to either also shifts the tones derived from other colours. White is
 * the colour that a Graphic starts with.
 */
namespace Pellory.Engine.Rendering;

/// <summary>The paint box that the screens and the drawings share.</summary>
public static class Colors
{
    /// <summary>
    /// Hex splits the number into bytes: 0x4A342E gives red 74, green 52 and blue 46, with alpha
    /// 255.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4A342E);
    /// <summary>
    /// One step of Light moves a colour a quarter of the way here, as 1 - 0.75 is 0.25.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Wood = Color.Hex(0xD9A066);
    public static readonly Color Leaf = Color.Hex(0x7FB685);
    public static readonly Color Coral = Color.Hex(0xF08A76);
    public static readonly Color Gold = Color.Hex(0xF6C667);
    public static readonly Color Sky = Color.Hex(0x9CCFE0);
    public static readonly Color Plum = Color.Hex(0x8B7BB8);
    public static readonly Color Night = Color.Hex(0x2B2945);
    public static readonly Color Tan = Color.Hex(0xE8B07A);

    public static readonly Color Blush = Color.Hex(0xF5B8C4);
    public static readonly Color Berry = Color.Hex(0xC9605C);
    public static readonly Color Mint = Color.Hex(0xB4DDB8);
    public static readonly Color Pine = Color.Hex(0x548C68);
    public static readonly Color Ocean = Color.Hex(0x6A93C4);
    public static readonly Color Lilac = Color.Hex(0xC3B6E2);
    public static readonly Color Clay = Color.Hex(0xD98563);
    public static readonly Color Cocoa = Color.Hex(0x8A5F48);
    public static readonly Color Sand = Color.Hex(0xF1DFC2);
    public static readonly Color Steel = Color.Hex(0xC5CAD3);
    public static readonly Color Slate = Color.Hex(0x625C73);

    /// <summary>What shade is mixed from.</summary>
    public static readonly Color Dusk = Color.Hex(0x5A3550);

    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Black = Color.Hex(0x000000);
    /// <summary>
    /// Needs the constructor, since Hex sets alpha to 255 and would give Black for zero.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);
}
