namespace Pellory.Backup;

/// <summary>The progress that a backup carries. The members' names and their order are the stored format.</summary>
/// <param name="basicCurrency">Socks.</param>
/// <param name="timestamp">When it was taken: UTC, in the round-trip form.</param>
/// <param name="premiumCurrency">Scarves.</param>
/// <param name="ownedDecorations">Decoration keys, joined by commas.</param>
/// <param name="purchasedCosmetics">Animation ids, joined by commas.</param>
/// <param name="decorationPlacements">The JSON of a <see cref="SerializableDictionary"/> from spot to decoration key, or empty.</param>
public sealed partial record PelloryCloudData(
    int basicCurrency = 0,
    string timestamp = "",
    int finishedTutorial = 0,
    int premiumCurrency = 0,
    string ownedDecorations = "",
    string purchasedCosmetics = "",
    string decorationPlacements = "",
    int hasUnlockedLivingRoom = 0,
    int hasUnlockedKitchen = 0,
    int hasUnlockedBedroom = 0,
    int hasUnlockedGarden = 0,
    int hasUnlockedBathroom = 0)
{
    /// <summary>The office is always open.</summary>
    public int CountRooms() =>
        1 + new[] { hasUnlockedLivingRoom, hasUnlockedKitchen, hasUnlockedBedroom, hasUnlockedGarden, hasUnlockedBathroom }.Count(1);

    public int CountOwnedDecorations() => ownedDecorations == "" ? 0 : ownedDecorations.Split(',').Length;
}
