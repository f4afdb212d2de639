namespace Pellory.Art.House;

internal static partial class Garden
{
    public static SpotArt[] Spots => [];
}
