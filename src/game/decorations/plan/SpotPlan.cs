namespace Pellory.Decorations;

/// <summary>One decoration spot of a room's plan.</summary>
/// <param name="Placement">Which spot this is.</param>
/// <param name="Name">What the picker calls it.</param>
/// <param name="Price">Its base price.</param>
/// <param name="At">A point on the drawing that nothing hides: the add button sits here, and the piece squashes about it.</param>
/// <param name="Options">What it offers, each as a theme (<c>Pink</c>) or a set and a theme (<c>GenZ-Pink</c>).</param>
/// <param name="Stands">
/// The floor point that sorts it: a Bean further down the screen is drawn in front of it, one further up behind it.
/// None for what lies on the floor or hangs on a wall, which is always behind.
/// </param>
/// <param name="Layer">Orders spots that stand on the same point, or on none; higher is in front.</param>
/// <param name="Requires">The spot that it stands on or hangs from.</param>
/// <param name="Default">The option that it shows until another is chosen.</param>
public sealed record SpotPlan(
    DecorationPlacement Placement,
    string Name,
    int Price,
    PlanPoint At,
    IReadOnlyList<string> Options,
    PlanPoint? Stands = null,
    int Layer = 0,
    DecorationPlacement? Requires = null,
    string? Default = null)
{
    public static (DecorationSet Set, DecorationTheme Theme) ParseOption(string option) => option.Split('-') is [var set, var theme]
        ? (Enum.Parse<DecorationSet>(set), Enum.Parse<DecorationTheme>(theme))
        : (DecorationSet.Basic, Enum.Parse<DecorationTheme>(option));

    /// <summary>The key under which an option is stored once it is bought or placed.</summary>
    public string KeyOf(string option)
    {
        var (set, theme) = ParseOption(option);
        return $"{Placement}_{set}_{theme}";
    }

    /// <summary>The key of an option's drawing, whose origin is the room's origin.</summary>
    public string SpriteKey(string option)
    {
        var (set, theme) = ParseOption(option);
        return $"decorations/{Placement}/{set}-{theme}";
    }
}
