/*
 * Turns a decoration's key into a sprite by finding the design for its placement and set, and the
 * palette for its theme.
 */
namespace Pellory.Art.House;

/// <summary>Every decoration, under <c>decorations/Placement/Set-Theme</c>. Each has its origin at its room's back corner.</summary>
internal static class HouseArt
{
    private static readonly Dictionary<string, SpotArt> Spots =
        new[] { Office.Spots, LivingRoom.Spots, Kitchen.Spots, Bedroom.Spots, Garden.Spots, Bathroom.Spots }
            .SelectMany(room => room)
            .ToDictionary(spot => spot.Placement);

    /// <summary>
    /// The key must split into exactly four parts, so a further hyphen gives null, as an unknown
    /// placement or theme does.
    /// </summary>
    public static Sprite? Find(string key) =>
        key.Split('/', '-') is [_, var placement, var set, var theme]
        && Spots.GetValueOrDefault(placement)?.Find(set, theme) is { } design
        && Palette.Find(theme) is { } palette
            ? Pen.Sprite(key, pen => design(pen, palette))
            : null;
}
