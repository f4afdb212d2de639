/*
 * Keys three reactions of about half a second each, as squash, hop and width tracks on a take.
 * Vanish and TurnUp are two halves of one move: the first ends with the figure at zero width,
 * lifted by 26, the body stretched to 1.25 and the hands up, and the second starts from those
 * values.
 */
using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>The quick ones: being poked, and popping from room to room.</summary>
internal static class Reactions
{
    public static readonly Routine[] Routines =
    [
        new("boopAnimation", 0.55, Boop),
        new("teleportOut", 0.5, Vanish),
        new("teleportIn", 0.55, TurnUp),
    ];

    private static void Boop(BeanTake a)
    {
        a.Feel((0, Eyes.Squeezed, Mouth.Oh), (0.17, Eyes.Happy, Mouth.Grin));
        // The stretch at 0.24 falls near the middle of the hop, and the small squash at 0.39 comes
        // right after it lands at 0.38.
        a.Body.Squash((0.1, 0.76, Pace.Rise), (0.24, 1.14), (0.39, 0.93));
        a.Figure.Hop(0.14, 0.38, 6);
        a.Hands((0.1, -30, -28), (0.26, -33, -43), (0.42, -28, -22));
        a.Drift(Props.Heart, (0.1, -20, -62), (0.55, -31, -82), 1.15);
    }

    private static void Vanish(BeanTake a)
    {
        a.Feel((0, Eyes.Squeezed, Mouth.Smile), (0.2, Eyes.Happy, Mouth.Oh));
        a.Body.Squash((0.17, 0.74), (0.28, 1.25), (a.End, 1.25));
        a.Hands((0.17, -20, -20), (0.3, -28, -58), (a.End, -28, -58));
        a.Figure.Widen((0.24, 1), (0.4, 0, Pace.Fall), (a.End, 0)).Lift((0.2, 0), (0.4, 26, Pace.Fall), (a.End, 26));
        // The shadow goes at 0.38, just before the figure reaches zero width at 0.4, so none is
        // left under an empty spot.
        a.Shadow.Appear(0, 0.38);
        a.Prop(Props.Portal, a.Ground, layer: Layer.Floor).Appear(0.01, 0.49);
        a.Burst((0.28, 0, -58), 0.22, 36, 6, Props.Glint, Props.Star);
    }

    private static void TurnUp(BeanTake a)
    {
        a.Feel((0, Eyes.Wide, Mouth.Oh), (0.24, Eyes.Squeezed, Mouth.Smile), (0.36, Eyes.Happy, Mouth.Grin));
        // The figure lands at 0.23, which also starts both puffs; the body is flattest at 0.3.
        a.Figure.Widen((0, 0), (0.06, 0), (0.2, 1, Pace.Rise)).Lift((0, 26), (0.06, 26), (0.23, 0, Pace.Fall));
        a.Body.Squash((0, 1.25), (0.2, 1.15), (0.3, 0.76, Pace.Rise), (0.44, 1.07));
        a.Hands((0, -28, -58), (0.2, -30, -54), (0.33, -33, -28));
        a.Shadow.Appear(0.08, a.End);
        a.Prop(Props.Portal, a.Ground, layer: Layer.Floor).Appear(0.01, 0.5);
        a.Drift(Props.Puff, (0.23, -20, -3), (0.55, -38, -7));
        a.Drift(Props.Puff, (0.23, 20, -3), (0.55, 38, -7));
    }
}
