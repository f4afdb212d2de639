namespace Pellory.Protocol;

/// <summary>What anyone who knows a room's code may learn about it.</summary>
public sealed record RoomInfo(string Code, int AvailableSlots)
{
    /// <summary>Whether a room could have this code.</summary>
    public static bool IsCode(string text) => text.Length is > 0 and <= 16 && text.All(char.IsAsciiLetterUpper);
}
