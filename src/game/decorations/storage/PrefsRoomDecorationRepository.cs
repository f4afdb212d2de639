using Pellory.Backup;

namespace Pellory.Decorations;

/// <summary>The key of the decoration that the user chose for each spot. An empty one means the spot's default.</summary>
public sealed class PrefsRoomDecorationRepository
{
    public static string GetKeyForPlacement(DecorationPlacement placement) => "selected_" + placement;

    public string GetCurrentDecorationKeyForPlacement(DecorationPlacement placement) =>
        Preferences.GetString(GetKeyForPlacement(placement));

    public void SetPlacementData(DecorationAsset decoration) => Store(decoration.placement, decoration.key);

    public void SetRemovedForPlacement(DecorationPlacement placement) => Store(placement, "");

    /// <summary>Forgets every choice, or those of one room. Only the living room can be cleared alone.</summary>
    public void ClearAllSelectedDecorationsData(bool clearSpecificRoom, RoomType roomType)
    {
        foreach (var key in Enum.GetValues<DecorationPlacement>().Select(GetKeyForPlacement))
        {
            if (!clearSpecificRoom || (roomType == RoomType.LivingRoom && key.Contains("LivingRoom", StringComparison.Ordinal)))
                Preferences.DeleteKey(key);
        }
    }

    private static void Store(DecorationPlacement placement, string decorationKey)
    {
        Preferences.SetString(GetKeyForPlacement(placement), decorationKey);
        CloudSave.instance?.SavePelloryDataToCloud();
    }
}
