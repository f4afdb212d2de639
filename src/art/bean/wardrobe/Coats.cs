namespace Pellory.Art.Beans;

/// <summary>The body skins.</summary>
internal static class Coats
{
    public static readonly Coat[] All =
    [
        new("base", Tan),
    ];
}
