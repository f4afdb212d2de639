/*
 * Carries progress between the preferences and the backup record, in both directions.
 * CreateBackupData reads the stored values into a record, which CloudSave then signs and
 * enciphers; ToPreferences turns a record back into keys and values. Placements travel as JSON
 * text inside the record, written by StoredPlacements and read by ReadPlacements, so those two
 * must change together.
 */
using System.Globalization;
using Pellory.Currencies;
using Pellory.Decorations;
using Pellory.Flow;
using Pellory.Outfits;

namespace Pellory.Backup;

// Which preference each member stands for.
public sealed partial record PelloryCloudData
{
    private static readonly string BASIC_CURRENCY_KEY = CurrenciesPrefsRepository.GetKeyFor(CurrencyType.Coins);
    private static readonly string PREMIUM_CURRENCY_KEY = CurrenciesPrefsRepository.GetKeyFor(CurrencyType.Gems);

    public static PelloryCloudData CreateBackupData() => new(
        basicCurrency: Preferences.GetInt(BASIC_CURRENCY_KEY),
        timestamp: Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture),
        finishedTutorial: Preferences.GetInt(FlowManager.COMPLETE_TUTORIAL),
        premiumCurrency: Preferences.GetInt(PREMIUM_CURRENCY_KEY),
        ownedDecorations: Preferences.GetString(PrefsOwnedObjectsRepository.Key),
        purchasedCosmetics: Preferences.GetString(BeanSkinManager.PurchasedKey),
        decorationPlacements: StoredPlacements(),
        hasUnlockedLivingRoom: Preferences.GetInt(ManageRoomsController.LIVING_ROOM_KEY),
        hasUnlockedKitchen: Preferences.GetInt(ManageRoomsController.KITCHEN_KEY),
        hasUnlockedBedroom: Preferences.GetInt(ManageRoomsController.BEDROOM_KEY),
        hasUnlockedGarden: Preferences.GetInt(ManageRoomsController.GARDEN_KEY),
        hasUnlockedBathroom: Preferences.GetInt(ManageRoomsController.BATHROOM_KEY));

    /// <summary>What an import writes. An empty list, and a spot that is not named, keep what the user has.</summary>
    public Dictionary<string, object?> ToPreferences()
    {
        // These numbers are written whatever the backup holds: a negative one becomes 0, so -5
        // coins import as 0, and a member absent from the JSON defaults to 0 and resets its
        // preference.
        var values = new Dictionary<string, object?>
        {
            [BASIC_CURRENCY_KEY] = Math.Max(basicCurrency, 0),
            [PREMIUM_CURRENCY_KEY] = Math.Max(premiumCurrency, 0),
            [FlowManager.COMPLETE_TUTORIAL] = Math.Max(finishedTutorial, 0),
            [ManageRoomsController.LIVING_ROOM_KEY] = Math.Max(hasUnlockedLivingRoom, 0),
            [ManageRoomsController.KITCHEN_KEY] = Math.Max(hasUnlockedKitchen, 0),
            [ManageRoomsController.BEDROOM_KEY] = Math.Max(hasUnlockedBedroom, 0),
            [ManageRoomsController.GARDEN_KEY] = Math.Max(hasUnlockedGarden, 0),
            [ManageRoomsController.BATHROOM_KEY] = Math.Max(hasUnlockedBathroom, 0),
        };
        // BackupJson turns a null text into an empty one, so this comparison covers null and
        // absent members too.
        if (ownedDecorations != "")
            values[PrefsOwnedObjectsRepository.Key] = ownedDecorations;
        if (purchasedCosmetics != "")
            values[BeanSkinManager.PurchasedKey] = purchasedCosmetics;
        // If a spot is listed twice, the later pair wins. Malformed text throws here, before the
        // caller gets any values.
        foreach (var (spot, decorationKey) in ReadPlacements())
            values[PrefsRoomDecorationRepository.GetKeyForPlacement(spot)] = decorationKey;
        return values;
    }

    /// <summary>The decoration of each spot, without the names that are no spot of the house.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is malformed.</exception>
    public List<(DecorationPlacement Spot, string DecorationKey)> ReadPlacements()
    {
        if (decorationPlacements == "" || BackupJson.Read<SerializableDictionary>(decorationPlacements) is not ({ } keys, { } values))
            return [];
        // Zip stops at the shorter list, so three keys and two values give two pairs. The filter
        // must come before Enum.Parse, which throws on unknown names and would accept a number
        // such as "3" that IsDefined rejects as text.
        return [.. keys.Zip(values)
            .Where(pair => Enum.IsDefined(typeof(DecorationPlacement), pair.First))
            .Select(pair => (Enum.Parse<DecorationPlacement>(pair.First), pair.Second))];
    }

    private static string StoredPlacements()
    {
        // Spots are stored by name, so renaming an enum member makes older backups lose that spot.
        // Those without a stored preference are left out.
        var chosen = Enum.GetValues<DecorationPlacement>()
            .Select(spot => (Name: spot.ToString(), Key: PrefsRoomDecorationRepository.GetKeyForPlacement(spot)))
            .Where(spot => Preferences.HasKey(spot.Key))
            .ToList();
        // Both lists come from the same sequence, which keeps each name and its value at the same
        // index.
        return chosen is [] ? "" : BackupJson.Write(new SerializableDictionary(
            keys: [.. chosen.Select(spot => spot.Name)],
            values: [.. chosen.Select(spot => Preferences.GetString(spot.Key))]));
    }
}
