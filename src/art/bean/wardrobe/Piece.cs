using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>Something to wear: a front and a back drawing, each with its origin on the piece's bone.</summary>
/// <param name="Name">The name of its skin, as the catalogue gives it.</param>
/// <param name="Part">
/// Where it is worn. A hat is drawn about <see cref="Anatomy.Crown"/>, a neck piece about <see cref="Anatomy.Neck"/>, a face about
/// <see cref="Anatomy.Face"/>; a foot is one shoe pointing left, about the middle of its sole, and is worn on both feet.
/// </param>
/// <param name="Front">Seen from the front.</param>
/// <param name="Back">Seen from behind.</param>
internal sealed record Piece(string Name, string Part, Action<Pen>? Front, Action<Pen>? Back)
{
    /// <summary>The side of a hat or neck piece that is behind the body in the front view: a hood, a cape.</summary>
    public Action<Pen>? FarSide { get; init; }

    /// <summary>The part of a hat that swings about the crown, under the rest of it: a sprout, a feather, feelers.</summary>
    public Action<Pen>? Swaying { get; init; }

    public Skin ToSkin() => new(Name, skin => skin
        .With(Part, Front, Back)
        .With(Attachments.FarSide(Part), FarSide)
        .With(Attachments.Sprout, Swaying, Swaying));
}
