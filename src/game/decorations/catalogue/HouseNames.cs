namespace Pellory.Decorations;

/// <summary>What the names of spots and rooms say.</summary>
public static class HouseNames
{
    public static bool IsWallsFloor(this DecorationPlacement placement) =>
        placement.ToString().Contains("WallsFloor", StringComparison.Ordinal);

    public static string Title(this RoomType room) => room == RoomType.LivingRoom ? "Living Room" : room.ToString();
}
