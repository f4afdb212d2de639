namespace Pellory.Art.House;

/// <summary>Draws one decoration where it stands in its room, in room tiles.</summary>
public delegate void Design(Pen pen, Palette palette);

/// <summary>The designs of one decoration spot. <paramref name="Basic"/> serves every plain theme; the others are other shapes.</summary>
public sealed record SpotArt(
    string Placement, Design Basic, Design? LoFi = null, Design? Greenhouse = null, Design? Frog = null, Design? Space = null)
{
    public Design? Find(string set, string theme) => (set, theme) switch
    {
        ("GenZ", _) => LoFi,
        ("Plant", _) => Greenhouse,
        ("Basic", "Frog") => Frog,
        ("Basic", "Space") => Space,
        ("Basic", _) => Basic,
        _ => null,
    };
}
