namespace Pellory.Decorations;

/// <summary>Every decoration there is.</summary>
public sealed class DecorationRepository
{
    public required List<DecorationAsset> allDecorations;

    private Dictionary<uint, DecorationAsset>? _decorationsByIdCache;

    /// <summary>The options of every spot of the <see cref="HousePlan"/>. Nothing is drawn until it is loaded.</summary>
    public static DecorationRepository FromPlan() => new()
    {
        allDecorations =
        [
            .. from room in HousePlan.Rooms
               from spot in room.Spots
               from option in spot.Options
               select Describe(room.Room, spot, option),
        ],
    };

    public DecorationAsset? GetDecorationByID(uint id)
    {
        if (id == 0)
            return null;
        if (_decorationsByIdCache is null)
        {
            _decorationsByIdCache = [];
            foreach (var decoration in allDecorations)
                _decorationsByIdCache[decoration.id] = decoration;
        }

        return _decorationsByIdCache.GetValueOrDefault(id);
    }

    private static DecorationAsset Describe(RoomType room, SpotPlan spot, string option)
    {
        var (set, theme) = SpotPlan.ParseOption(option);
        return new DecorationAsset
        {
            // Made of what the design is and not of where it is listed, so that two versions of the app agree in one room.
            id = ((uint)spot.Placement + 1) << 16 | (uint)set << 8 | (uint)theme,
            key = spot.KeyOf(option),
            roomType = room,
            theme = theme,
            decorSet = set,
            placement = spot.Placement,
            isDefaultForPlacement = option == spot.Default,
            spriteReference = spot.SpriteKey(option),
        };
    }
}
