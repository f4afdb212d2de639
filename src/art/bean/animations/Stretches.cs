/*
 * Keys three stretching routines, each a method that the table pairs with a name and a length.
 * Body, hands and feet are keyed in separate rows that share the same moments, so a pose that
 * moves in time has to move in all of them. Hands ride in the body's frame and lean with it, but
 * the feet do not and are keyed apart.
 */
using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

internal static class Stretches
{
    public static readonly Routine[] Routines =
    [
        new("stretchFront2armsUpAnimation", 2.8, ReachUp),
        new("stretchFrontBendSideToSideAnimation", 3.6, BendSideways),
        new("stretchFrontPullArmsAnimation", 3.6, PullArms),
    ];

    private static void ReachUp(BeanTake a)
    {
        a.Feel((0.25, Eyes.Calm, Mouth.Oh), (0.7, Eyes.Squeezed, Mouth.Yawn), (1.9, Eyes.Calm, Mouth.Smile), (2.6, Eyes.Open, Mouth.Smile));
        a.Body.Squash((0.35, 0.9), (0.95, 1.15), (1.8, 1.19), (2.15, 0.91), (2.5, 1.02)).Lift((0.4, 0), (0.95, 3), (1.8, 3), (2.1, 0));
        a.Body.Rock(1.1, 6, 1, 1.8);
        // Each swing passes a mark out to the side, speeding up into it (Fall) and slowing after
        // it (Rise), so the hand sweeps round in an arc without stopping there.
        a.Hands(
            (0.35, -19, -22), (0.65, -34, -42, Pace.Fall), (0.95, -31, -54, Pace.Rise), (1.8, -30, -57),
            (2, -35, -38, Pace.Fall), (2.25, -26, -19, Pace.Rise));
        a.Gaze((0.35, 0, 1.5), (0.95, 1, -3), (1.8, 1, -3), (2.2, 0, 1));
        // The body's lift leaves the feet behind, so they rise on their own at the body's moments,
        // by 2 against its 3.
        foreach (var foot in new[] { a.LeftFoot, a.RightFoot })
            foot.Turn((0.4, 0), (0.95, -22), (1.8, -22), (2.1, 0)).Lift((0.4, 0), (0.95, 2), (1.8, 2), (2.1, 0));
        a.Drift(Props.Effort, (1, -38, -74), (1.8, -41, -79)).Tilt(-25);
        a.Drift(Props.Effort, (1, 38, -74), (1.8, 41, -79)).Tilt(25);
    }

    /// <summary>
    /// The second bend mirrors the first 1.5 seconds later: the turn of -22 at 1.35 becomes 22 at
    /// 2.85, and the raised hand at (28, -58) becomes the other at (-28, -58).
    /// </summary>
    private static void BendSideways(BeanTake a)
    {
        a.Feel(
            (0.4, Eyes.Calm, Mouth.Pursed), (1.55, Eyes.Open, Mouth.Smile), (2, Eyes.Calm, Mouth.Pursed), (3.05, Eyes.Happy, Mouth.Smile));
        a.Body.Turn((0.25, 3), (0.8, -19), (1.05, -16), (1.35, -22), (1.8, 0), (2.3, 19), (2.55, 16), (2.85, 22), (3.3, -3));
        a.Body.Squash((0.25, 0.95), (0.8, 1.07), (1.35, 1.08), (1.8, 0.94), (2.3, 1.07), (2.85, 1.08), (3.3, 0.96));
        a.RightHand.Move(
            (0.4, 33, -38, Pace.Fall), (0.8, 30, -55, Pace.Rise), (1.35, 28, -58),
            (1.6, 35, -38, Pace.Fall), (2, 27, -21, Pace.Rise), (3, 27, -21));
        a.LeftHand.Move(
            (0.6, -27, -21), (1.5, -27, -21), (1.9, -35, -38, Pace.Fall), (2.3, -30, -55, Pace.Rise),
            (2.85, -28, -58), (3.1, -35, -38, Pace.Fall));
        // The wide stance lasts through both bends, planted while the body swings above it.
        a.LeftFoot.Visit(0.3, 3.2, -13, 0);
        a.RightFoot.Visit(0.3, 3.2, 13, 0);
        a.Drift(Props.Effort, (0.8, 22, -50), (1.45, 27, -52)).Tilt(70);
        a.Drift(Props.Effort, (2.3, -22, -50), (2.95, -27, -52)).Tilt(-70);
    }

    // It pulls a stretchy band apart twice, and the second time the band wins.
    private static void PullArms(BeanTake a)
    {
        a.Feel(
            (0.7, Eyes.Wink, Mouth.Pursed), (1.5, Eyes.Open, Mouth.Smile), (1.9, Eyes.Squeezed, Mouth.Pursed),
            (2.75, Eyes.Wide, Mouth.Oh), (3.1, Eyes.Happy, Mouth.Grin));
        a.Hands(
            (0.35, -10, -23), (0.55, -10, -23), (1, -29, -21), (1.3, -30, -21), (1.7, -11, -23), (2.2, -31, -22), (2.7, -33, -22),
            (2.8, -8, -23, Pace.Fall), (3.2, -11, -23));
        // The strand runs from hand to hand, so the pull needs no keys of its own. Opacity rests
        // at 1, hence the explicit zeros at 0 and the end, which keep the band hidden before the
        // hands take it and after they let go.
        a.Strand(Props.Band, a.LeftHand, 0, 0, a.RightHand, Layer.Over)
            .Fade((0, 0), (0.2, 0), (0.35, 1), (3.2, 1), (3.35, 0), (a.End, 0));
        a.Body.Squash((0.55, 1.03), (1.1, 0.94), (1.7, 1.03), (2.3, 0.9), (2.7, 0.88), (2.82, 1.13, Pace.Fall), (3.2, 1, Pace.Spring));
        a.Body.Shake(0.8, 0, 6, 2.15, 2.7);
        // Hops the whole figure, feet included, as the hands snap together at 2.8.
        a.Figure.Hop(2.75, 3.05, 7);
        a.LeftFoot.Visit(0.5, 2.7, -13, 0);
        a.RightFoot.Visit(0.5, 2.7, 13, 0);
        a.Drift(Props.Drop, (1, 18, -62), (1.6, 31, -66));
        a.Drift(Props.Drop, (2.2, -18, -60), (2.75, -31, -64));
        a.Burst((2.8, 0, -30), 0.45, 40, 4, Props.Star);
    }
}
