namespace Pellory.Art.Kit;

/// <summary>Colours by role. A drawing that paints with these alone exists in every theme.</summary>
/// <param name="Main">The body of a thing: wood, enamel, casing.</param>
/// <param name="Trim">What sets the body off: frames, handles, legs, rims. Always distinct from <paramref name="Main"/>.</param>
/// <param name="Cloth">Upholstery, curtains, rugs.</param>
/// <param name="Accent">The small bright detail.</param>
/// <param name="Wall">A room's walls.</param>
/// <param name="Panel">Wainscot and tiles.</param>
/// <param name="Floor">A room's floor.</param>
public sealed record Palette(Color Main, Color Trim, Color Cloth, Color Accent, Color Wall, Color Panel, Color Floor)
{
    private static readonly Dictionary<string, Palette> Themes = new()
    {
        //                    main      trim      cloth     accent    wall      panel     floor
        ["Base"] = FromHex(0xD9A066, 0xFFF8EC, 0xF08A76, 0x9CCFE0, 0xFBEBD0, 0xB4DDB8, 0xEBC493),
        ["White"] = FromHex(0xFBF7F0, 0xDDC29C, 0xBCDCE8, 0xF6C667, 0xFFFCF5, 0xDCE8EC, 0xF1E2CA),
        ["Pink"] = FromHex(0xF3B3C3, 0xFFF8EC, 0xE98CA6, 0xC3B6E2, 0xFDE8E8, 0xF6C6D0, 0xF5D9C2),
        ["Neutral"] = FromHex(0xC9AE90, 0x8F735E, 0xEADCC6, 0xD98563, 0xF2E8DA, 0xD8C7B0, 0xD2B48F),
        ["Green"] = FromHex(0x9DBF94, 0xF3E6C8, 0x5F9873, 0xF6C667, 0xEDF2DC, 0x9FC5A0, 0xDDB885),
        ["Dark"] = FromHex(0x8B759C, 0xE3BE76, 0xA68FD0, 0xF08A76, 0x4E7088, 0x3E5870, 0xA98B73),
        ["Frog"] = FromHex(0x93CB7C, 0xFBF3CF, 0x62A870, 0xF5A9BC, 0xDDF1DA, 0xA5D8CF, 0xA9D9DC),
        ["Space"] = FromHex(0xDADFF0, 0x7B74B8, 0x4C4C8F, 0xF6C667, 0x4A4A82, 0x7B74B8, 0xB4B6D6),
    };

    public static Palette Base => Themes["Base"];

    public static Palette? Find(string theme) => Themes.GetValueOrDefault(theme);

    private static Palette FromHex(int main, int trim, int cloth, int accent, int wall, int panel, int floor) =>
        new(Color.Hex(main), Color.Hex(trim), Color.Hex(cloth), Color.Hex(accent), Color.Hex(wall), Color.Hex(panel), Color.Hex(floor));
}
