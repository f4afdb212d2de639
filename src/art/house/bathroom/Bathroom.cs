namespace Pellory.Art.House;

internal static partial class Bathroom
{
    public static SpotArt[] Spots => [];
}
