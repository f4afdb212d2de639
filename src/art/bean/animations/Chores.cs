using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>The kitchen's sink, with its basin at (-30, -52), and its worktops, at (-34, -42).</summary>
internal static class Chores
{
    public static readonly Routine[] Routines =
    [
        new("washHands", 3.8, WashHands),
        new("kitchenCleaning", 4.2, Wipe),
    ];

    private static void WashHands(BeanTake a)
    {
        a.FaceAway(0, 2.6);
        a.Feel((2.6, Eyes.Squeezed, Mouth.Grin), (3.3, Eyes.Happy, Mouth.Smile));
        a.Body.Lift(a.Between(0.4, 2.3, 2)).Rock(1.5, 5, 0.4, 2.3);
        a.LeftHand.Move((0.4, -35, -50), (2.3, -35, -50), (2.75, -32, -35), (3.4, -32, -35)).Circle(2.4, 2, 5, 0.4, 2.3)
            .Shake(1, 4, 4, 2.7, 3.4);
        a.RightHand.Move((0.4, -29, -56), (2.3, -29, -56), (2.6, 30, -33), (3.4, 32, -35)).Circle(-2.4, -2, 5, 0.4, 2.3)
            .Shake(1, 4, 4, 2.7, 3.4);
        a.Prop(Props.Soap, a.Ground, -35, -59, Layer.Over).Rock(20, 5, 0.4, 2.3).Hop(1.3, 1.8, 18).Appear(0.3, 2.3);
        a.Prop(Props.Foam, a.Ground, -33, -53, Layer.Over).Pulse(0.12, 5, 0.7, 2.3).Appear(0.7, 2.4);
        a.Stream(Props.Bubble, (0.7, -34, -58), (1.6, -38, -84), 5, 0.26, 10);
        a.Stream(Props.Drop, (2.75, -35, -38), (3.15, -48, -36), 3, 0.16, 5);
        a.Stream(Props.Drop, (2.8, 35, -38), (3.2, 48, -36), 3, 0.16, 5);
    }

    // Two squirts, a good scrub, and a look at the shine.
    private static void Wipe(BeanTake a)
    {
        a.Feel((1.3, Eyes.Open, Mouth.Lick), (2.3, Eyes.Squeezed, Mouth.Lick), (3.2, Eyes.Happy, Mouth.Grin));
        a.Gaze((0.4, -4, -0.5), (3, -4, -0.5), (3.4, 0, 0));
        a.Body.Turn((1, 0), (1.4, -5), (3, -5), (3.4, 3)).Rock(3, 5, 1.4, 3.1);
        a.RightHand.Move((0.4, 8, -20), (1.05, 8, -20), (1.4, 31, -25), (3.8, 31, -25)).Shake(1.2, 0, 2, 0.45, 1.05);
        a.Prop(Props.Spray, a.RightHand, -1, -2, Layer.Over).Turn((0.4, 12), (1.05, 12), (1.4, 8)).Appear(0.1, 4);
        a.Stream(Props.Puff, (0.5, -6, -36), (0.95, -40, -45), 3, 0.2);
        a.LeftHand.Move((1, -28, -22), (1.4, -31, -49), (3.1, -31, -49), (3.5, -30, -27)).Circle(5, 2.4, 5, 1.4, 3.1);
        a.Prop(Props.Sponge, a.LeftHand, -5, 3, Layer.Over).Appear(0.9, 4);
        a.Prop(Props.Foam, a.Ground, -44, -42).Pulse(0.12, 5, 1.5, 3.1).Appear(1.5, 3.2);
        a.Stream(Props.Bubble, (1.6, -39, -48), (2.3, -44, -68), 4, 0.3, 9);
        a.Stream(Props.Glint, (3.15, -38, -44), (3.8, -40, -56), 3, 0.15, 12);
    }
}
