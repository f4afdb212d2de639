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
        a.Hands(
            (0.35, -19, -22), (0.65, -34, -42, Pace.Fall), (0.95, -32, -60, Pace.Rise), (1.8, -31, -63),
            (2, -35, -38, Pace.Fall), (2.25, -26, -19, Pace.Rise));
        a.Gaze((0.35, 0, 1.5), (0.95, 1, -3), (1.8, 1, -3), (2.2, 0, 1));
        foreach (var foot in new[] { a.LeftFoot, a.RightFoot })
            foot.Turn((0.4, 0), (0.95, -22), (1.8, -22), (2.1, 0)).Lift((0.4, 0), (0.95, 2), (1.8, 2), (2.1, 0));
        a.Drift(Props.Effort, (1, -40, -78), (1.8, -42, -83)).Tilt(-25);
        a.Drift(Props.Effort, (1, 40, -78), (1.8, 42, -83)).Tilt(25);
    }

    private static void BendSideways(BeanTake a)
    {
        a.Feel(
            (0.4, Eyes.Calm, Mouth.Pursed), (1.55, Eyes.Open, Mouth.Smile), (2, Eyes.Calm, Mouth.Pursed), (3.05, Eyes.Happy, Mouth.Smile));
        a.Body.Turn((0.25, 3), (0.8, -19), (1.05, -16), (1.35, -22), (1.8, 0), (2.3, 19), (2.55, 16), (2.85, 22), (3.3, -3));
        a.Body.Squash((0.25, 0.95), (0.8, 1.07), (1.35, 1.08), (1.8, 0.94), (2.3, 1.07), (2.85, 1.08), (3.3, 0.96));
        a.RightHand.Move(
            (0.4, 35, -38, Pace.Fall), (0.8, 27, -64, Pace.Rise), (1.35, 24, -68),
            (1.6, 35, -38, Pace.Fall), (2, 19, -19, Pace.Rise), (3, 19, -19));
        a.LeftHand.Move(
            (0.6, -19, -19), (1.5, -19, -19), (1.9, -35, -38, Pace.Fall), (2.3, -29, -64, Pace.Rise),
            (2.85, -27, -68), (3.1, -35, -38, Pace.Fall));
        a.LeftFoot.Visit(0.3, 3.2, -13, 0);
        a.RightFoot.Visit(0.3, 3.2, 13, 0);
        a.Drift(Props.Effort, (0.8, 22, -50), (1.45, 27, -52)).Tilt(70);
        a.Drift(Props.Effort, (2.3, -22, -50), (2.95, -27, -52)).Tilt(-70);
    }

    // Each arm in turn is laid across the chest, and the other hand hugs it in.
    private static void PullArms(BeanTake a)
    {
        a.Feel(
            (0.6, Eyes.Wink, Mouth.Pursed), (1.6, Eyes.Open, Mouth.Smile),
            (2.2, Eyes.Squeezed, Mouth.Pursed), (3.1, Eyes.Happy, Mouth.Grin));
        a.RightHand.Move((0.25, 31, -28), (0.7, -22, -31), (1.4, -27, -32), (1.85, 14, -20), (2.3, 9, -33), (2.95, 13, -34));
        a.LeftHand.Move((0.7, -10, -22), (1.4, -13, -23), (1.85, -30, -27), (2.3, 24, -27), (2.95, 29, -27));
        a.Body.Turn((0.25, 3), (0.7, -5), (1.4, -9), (1.85, 0), (2.3, 5), (2.95, 9), (3.3, -2)).Pulse(0.02, 2, 0.7, 1.4)
            .Pulse(0.02, 2, 2.3, 3);
        a.Gaze((0.7, 4, -1), (1.4, 5, -1), (2.3, -2, -1), (2.95, -3, -1));
        a.Drift(Props.Drop, (0.9, 16, -64), (1.5, 28, -68));
        a.Drift(Props.Drop, (2.4, -16, -64), (3, -28, -68));
    }
}
