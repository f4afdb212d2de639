namespace Pellory.Art.House;

internal static partial class Kitchen
{
    public static SpotArt[] Spots => [];
}
