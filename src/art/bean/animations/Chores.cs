/*
 * Keys two kitchen animations for the Bean, each a Routine made of a name, a length and a method
 * that fills one BeanTake. BeanArt lays them on the Bean's rig with the other routines. The tracks
 * of hands, body, props and drops are held together only by the times written in them, so a beat
 * that moves in one has to be moved in the others.
 */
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

    // A lather with the soap between the hands, a rinse under the tap, then a turn to shake them dry.
    private static void WashHands(BeanTake a)
    {
        a.FaceAway(0, 2.6);
        // The first expression comes at 2.6, where FaceAway ends, since the face is turned from
        // view until then.
        a.Feel((2.6, Eyes.Squeezed, Mouth.Grin), (3.3, Eyes.Happy, Mouth.Smile));
        a.Body.Rock(1.8, 6, 0.45, 1.9).Squash((1.95, 1), (2.1, 0.94), (2.35, 1.03), (2.5, 1));
        // The hands stay at the basin from 0.35 to 1.9, and the rubbing, the body's rocking and
        // the soap's all run from 0.45 to 1.9 within that.
        a.LeftHand.Move((0.35, -34, -52), (1.9, -34, -52), (2.1, -33, -47), (2.35, -33, -47), (2.75, -32, -35), (3.4, -32, -35))
            .Circle(3, 2, 6, 0.45, 1.9).Shake(1, 4, 4, 2.7, 3.4);
        // Circles by -3, -2 where the left hand has 3, 2, so that the hands rub against each
        // other.
        a.RightHand.Move((0.35, -25, -53), (1.9, -25, -53), (2.1, -25, -48), (2.35, -25, -48), (2.6, 30, -33), (3.4, 32, -35))
            .Circle(-3, -2, 6, 0.45, 1.9).Shake(1, 4, 4, 2.7, 3.4);
        a.Prop(Props.Soap, a.LeftHand, 3, -3, Layer.Over).Rock(16, 6, 0.45, 1.9).Appear(0.2, 1.95);
        // Outlasts the soap by 0.3, so that the water, which starts at 2.0, still finds lather to
        // rinse off.
        a.Prop(Props.Foam, a.LeftHand, 4, -2, Layer.Over).Pulse(0.15, 6, 0.7, 1.9).Appear(0.65, 2.25);
        a.Stream(Props.Bubble, (0.7, -30, -58), (1.6, -36, -86), 5, 0.22, 12);
        a.Stream(Props.Drop, (2.0, -29, -60), (2.35, -30, -48, Pace.Even), 3, 0.1, 3, Layer.Behind);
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
        // Starts at 0.5, inside the right hand's squirting from 0.45 to 1.05.
        a.Stream(Props.Puff, (0.5, -6, -36), (0.95, -40, -45), 3, 0.2);
        a.LeftHand.Move((1, -28, -22), (1.4, -31, -49), (3.1, -31, -49), (3.5, -30, -27)).Circle(5, 2.4, 5, 1.4, 3.1);
        a.Prop(Props.Sponge, a.LeftHand, -5, 3, Layer.Over).Appear(0.9, 4);
        // Set on the ground and not on the hand, so the foam stays on the worktop while the sponge
        // circles over it.
        a.Prop(Props.Foam, a.Ground, -44, -42).Pulse(0.12, 5, 1.5, 3.1).Appear(1.5, 3.2);
        a.Stream(Props.Bubble, (1.6, -39, -48), (2.3, -44, -68), 4, 0.3, 9);
        a.Stream(Props.Glint, (3.15, -38, -44), (3.8, -40, -56), 3, 0.15, 12);
    }
}
