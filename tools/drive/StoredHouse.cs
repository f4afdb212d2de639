using Pellory.Decorations;

namespace Pellory.Tools.Drive;

/// <summary>The preferences of a house that somebody has worked on.</summary>
public static class StoredHouse
{
    /// <summary>Every room unlocked, and nothing bought for it.</summary>
    public static (string Key, object Value)[] Bare => [.. RoomOffer.All.Select(offer => (offer.Key, (object)1))];

    /// <summary>Every room unlocked and every spot filled: in a design with that word in its name, if it has one.</summary>
    public static (string Key, object Value)[] Furnished(string word = "Base")
    {
        var choices = HousePlan.Rooms.SelectMany(room => room.Spots).ToDictionary(
            spot => PrefsRoomDecorationRepository.GetKeyForPlacement(spot.Placement),
            spot => spot.KeyOf(spot.Options.FirstOrDefault(option => option.Contains(word, StringComparison.Ordinal)) ?? spot.Options[0]));
        var owned = (PrefsOwnedObjectsRepository.Key, string.Join(',', choices.Values));
        return [.. Bare, owned, .. choices.Select(choice => (choice.Key, choice.Value))];
    }
}
