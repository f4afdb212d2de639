namespace Pellory.Decorations;

/// <summary>The rooms, in the order in which they are unlocked.</summary>
public enum RoomType
{
    Office,
    LivingRoom,
    Kitchen,
    Bedroom,
    Garden,
    Bathroom,
}
