namespace Pellory.Art.House;

internal static partial class Bedroom
{
    public static SpotArt[] Spots => [];
}
