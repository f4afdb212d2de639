namespace Pellory.Art.Beans;

/// <summary>Standing about and getting about.</summary>
internal static class Strolling
{
    public static readonly Routine[] Routines =
    [
        new("idleFrontAnimation", 3.6, IdleFront, Loops: true),
        new("idleBackAnimation", 3.6, IdleBack, Loops: true),
        new("walkingFrontAnimation", 0.72, a => Walk(a, uphill: false), Loops: true),
        new("walkingBackAnimation", 0.72, a => Walk(a, uphill: true), Loops: true),
    ];

    private static void IdleFront(BeanTake a)
    {
        Stand(a);
        a.Blink(1.1, 3.05);
        a.Gaze((1.7, 0, 0), (2, 2.2, -0.4), (2.9, 2.2, -0.4), (3.2, 0, 0));
    }

    // Cranes for a better look at something, then taps a foot.
    private static void IdleBack(BeanTake a)
    {
        Stand(a);
        a.FaceAway(0, a.End);
        a.Body.Turn(a.Between(0.6, 1.2, -3.5)).Lift(a.Between(0.6, 1.2, 1.2));
        a.LeftFoot.Rock(12, 2, 1.9, 2.9);
    }

    private static void Stand(BeanTake a)
    {
        a.Breathe(2, 0.02);
        a.Body.Rock(1.3, 1);
        a.LeftHand.Shake(-0.7, -0.9, 2, phase: -0.12);
        a.RightHand.Shake(0.7, -0.9, 2, phase: -0.12);
        a.Sprout.Rock(4, 2, phase: -0.3);
        a.Tail.Rock(9, 3);
    }

    // A waddle of two steps. Each foot is carried forwards through the air and pushed back along the floor's slope.
    private static void Walk(BeanTake a, bool uphill)
    {
        var slope = uphill ? 1.6 : -1.6;
        if (uphill)
            a.FaceAway(0, a.End);
        else
            a.Gaze((0, -1.4, 0.4), (a.End, -1.4, 0.4));
        // The body lands on each step a little squashed, and stretches as it rises off the back foot.
        a.Body.Tilt(-3).Rock(4.5, 1).Pulse(0.06, 2, phase: -0.2).Hop(0, 0.36, 3.4).Hop(0.36, a.End, 3.4);
        a.LeftFoot.Shake(5, slope, 1, phase: 0.25).Hop(0, 0.36, 5).Turn((0.1, -16), (0.29, 20), (0.38, 0));
        a.RightFoot.Shake(5, slope, 1, phase: 0.75).Hop(0.36, a.End, 5).Turn((0.36, 0), (0.46, -16), (0.65, 20));

        // Each arm swings against its own foot, and rises a little at either end of its swing.
        a.LeftHand.Shake(-5.5, 0, 1, phase: 0.25).Shake(0, -1.6, 2, phase: 0.25);
        a.RightHand.Shake(-5.5, 0, 1, phase: 0.75).Shake(0, -1.6, 2, phase: 0.25);
        a.Shadow.Pulse(0.06, 2, phase: -0.2);
    }
}
