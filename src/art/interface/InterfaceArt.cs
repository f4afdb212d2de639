namespace Pellory.Art.Interface;

/// <summary>Lists the drawings that screens are made with, for whoever wants to see them all.</summary>
public static class InterfaceArt
{
    public static IEnumerable<string> NamesOn(string shelf) => shelf switch
    {
        "icons" => Icons.Names,
        "pictures" => Pictures.Names,
        "scenery" => Backdrops.Names,
        _ => [],
    };
}
