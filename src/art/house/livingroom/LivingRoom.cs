namespace Pellory.Art.House;

internal static partial class LivingRoom
{
    public static SpotArt[] Spots => [];
}
