namespace Pellory.Decorations;

/// <summary>A room that is for sale.</summary>
/// <param name="Room">Which.</param>
/// <param name="Price">In socks.</param>
/// <param name="Key">The preference that is 1 once it is bought.</param>
/// <param name="Event">What analytics call its purchase.</param>
public sealed record RoomOffer(RoomType Room, int Price, string Key, string Event)
{
    public static IReadOnlyList<RoomOffer> All { get; } =
    [
        new(RoomType.LivingRoom, 1000, ManageRoomsController.LIVING_ROOM_KEY, "unlocked_livingroom"),
        new(RoomType.Kitchen, 1500, ManageRoomsController.KITCHEN_KEY, "unlocked_kitchen"),
        new(RoomType.Bedroom, 2000, ManageRoomsController.BEDROOM_KEY, "unlocked_bedroom"),
        new(RoomType.Garden, 2000, ManageRoomsController.GARDEN_KEY, "unlocked_garden"),
        new(RoomType.Bathroom, 2000, ManageRoomsController.BATHROOM_KEY, "unlocked_bathroom"),
    ];

    /// <summary>The room that has to be bought first.</summary>
    public RoomType Previous => Room - 1;

    public static RoomOffer For(RoomType room) => All[room - RoomType.LivingRoom];
}
