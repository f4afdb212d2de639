/*
 * Keys a knitting loop and the two ways out of it: a finished sock, which leads into a waving
 * loop, or dropped stitches. Routine.On runs the chosen method on a new take, so nothing carries
 * over from one routine to the next. They join up only because their poses are written to match,
 * and a change to the last pose of FinishSock has to be repeated in WaveSock. The loops use whole
 * numbers of swings, so that their waves close where they began.
 */
using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>A focus session: the work, and how the Bean takes its end.</summary>
internal static class Knitting
{
    public static readonly Routine[] Routines =
    [
        new("workingAnimation", 1.6, Knit, Loops: true),
        new("focusSuccessTransition", 1.8, FinishSock),
        new("focusSuccessIdle", 1.3, WaveSock, Loops: true),
        new("sadAnimation", 2, DropStitches),
    ];

    // Two stitches to a breath. Everything here is a slow wave, since it sits at the edge of someone's eye for hours.
    private static void Knit(BeanTake a)
    {
        // Sitting.Sit lowers the body by 4.5 and turns the feet out for the whole loop. The foot's
        // rock further down is keyed on top of that pose.
        Sitting.Sit(a, 0, a.End);
        a.Feel((0, Eyes.Calm, Mouth.Smile));
        a.Breathe(1);
        a.Body.Rock(1.3, 1, phase: 0.25);
        a.Gaze((0, 0.6, 1.2), (a.End, 0.6, 1.2));
        a.Face.Circle(0.5, 0.35, 1, phase: 0.15);
        a.Sprout.Rock(2.5, 1);
        a.Tail.Rock(7, 1);
        a.RightFoot.Rock(5, 1);
        a.LeftHand.Stay(-14.5, -22.5).Circle(0.6, 0.9, 2);
        a.RightHand.Stay(12, -22.5).Circle(-1.1, 1.3, 2, phase: 0.4);

        a.Prop(Props.Shadow, a.Ground, -37, 2, Layer.Floor).Scale((0, 0.38), (a.End, 0.38));
        // The yarn runs from a fixed point beside the ball to the left hand, so its far end goes
        // along with the stitches.
        a.Strand(Props.Yarn, a.Ground, -33, -3, a.LeftHand);
        a.Prop(Props.YarnBall, a.Ground, -37, -6.5).Rock(7, 1).Shake(0.9, 0, 1);
        a.Prop(Props.Needle, a.LeftHand).Tilt(62).Rock(4, 2, phase: 0.1);
        a.Prop(Props.Needle, a.RightHand).Tilt(-62).Rock(7, 2, phase: 0.55);
        a.Prop(Props.Sock, a.Body, -1.5, -27.5).Scale((0, 0.88), (a.End, 0.88)).Shake(0, 0.45, 2, phase: 0.1).Rock(3, 1, phase: -0.1);
    }

    /// <summary>
    /// The last marks are the opening pose of WaveSock: hands at (-33, -50) and (32, -43), and the
    /// sock turned by 16 at the same offset from the left hand.
    /// </summary>
    private static void FinishSock(BeanTake a)
    {
        a.Feel((0, Eyes.Wide, Mouth.Oh), (0.5, Eyes.Squeezed, Mouth.Smile), (0.68, Eyes.Happy, Mouth.Grin));
        a.Gaze((0.15, -1, 2.4), (0.45, -1, 2.4), (0.85, 0, -2.4), (1.4, 0, 0));
        a.LeftHand.Move((0, -12, -24), (0.25, -9, -32), (0.6, -12, -25), (0.85, -34, -54, Pace.Spring), (a.End, -33, -50));
        a.RightHand.Move((0, 9, -24), (0.25, 7, -30), (0.6, 12, -24), (0.85, 32, -52, Pace.Spring), (a.End, 32, -43));
        a.Prop(Props.Sock, a.LeftHand, -2, 1, Layer.Over).Turn((0.6, 0), (0.85, 50), (1.25, -8), (1.5, 26), (a.End, 16));
        a.Drift(Props.Glint, (0.05, 6, -18), (0.55, 14, -14));
        a.Jump(0.68, 1.26, 24);
        a.LeftFoot.Turn((0.68, 0), (0.95, -35), (1.26, 0));
        a.RightFoot.Turn((0.68, 0), (0.95, 35), (1.26, 0));
        a.Burst((0.85, 0, -72), 0.9, 62, 12, Props.Confetti);
    }

    private static void WaveSock(BeanTake a)
    {
        a.Feel((0, Eyes.Happy, Mouth.Grin));
        a.Body.Rock(6, 1).Pulse(0.05, 2, phase: -0.25);
        // Two hops fill the 1.3 second loop, 0.65 apart, in step with the two pulses of the body.
        // Each foot kicks out at the middle of one hop, the left at 0.32 and the right at 0.97.
        a.Figure.Hop(0.08, 0.57, 5).Hop(0.73, 1.22, 5);
        a.Shadow.Pulse(0.05, 2, phase: -0.25);
        a.LeftFoot.Turn((0.32, 28), (0.65, 0));
        a.RightFoot.Turn((0.65, 0), (0.97, -28));
        a.LeftHand.Stay(-33, -50).Shake(3, -3, 2);
        a.RightHand.Stay(32, -43).Shake(1, 6, 2);
        a.Tail.Rock(16, 4);
        a.Prop(Props.Sock, a.LeftHand, -2, 1, Layer.Over).Tilt(16).Rock(18, 2);
        a.Drift(Props.Glint, (0, 28, -66), (0.7, 36, -82));
        a.Drift(Props.Star, (0.3, -22, -76), (1, -30, -92));
        a.Drift(Props.Heart, (0.6, 22, -72), (1.3, 28, -94));
    }

    private static void DropStitches(BeanTake a)
    {
        a.Feel((0, Eyes.Wide, Mouth.Oh), (0.45, Eyes.Teary, Mouth.Frown), (1.9, Eyes.Calm, Mouth.Frown));
        a.Body.Squash((0.12, 1.07), (0.35, 1.04), (0.8, 0.9), (1.7, 0.91)).Turn((0.35, 2), (0.85, -4), (1.7, -4)).Pulse(0.015, 3, 0.9, 1.7);
        a.Gaze((0.35, 0, 0), (0.8, -1, 3), (1.75, -1, 3));
        a.Hands((0, -12, -24), (0.15, -28, -36), (0.35, -28, -35), (0.8, -23, -16), (1.75, -23, -16));
        a.Sprout.Turn((0.4, 0), (0.95, -58), (1.7, -62));
        a.Tail.Turn((0.8, 35), (1.7, 35));
        // The sock lands at 0.5 and goes at 0.55, while the tangle is there from 0.42, so the
        // short overlap covers the change from one prop to the other.
        a.Prop(Props.Sock, a.Ground, -2, -26, Layer.Over).Move((0.12, -2, -30), (0.5, -10, -8, Pace.Fall), (a.End, -10, -8))
            .Appear(0, 0.55);
        a.Prop(Props.Tangle, a.Ground, -14, 4, Layer.Over).Appear(0.42, 1.98);

        // The cloud hangs over one shoulder and behind the head, where no hat runs into it.
        a.Prop(Props.RainCloud, a.Ground, 36, -80, Layer.Behind).Shake(1.5, 0, 1).Appear(0.45, 1.95);
        a.Stream(Props.Drop, (0.6, 37, -78), (1.05, 36, -40, Pace.Fall), 7, 0.13, 10, Layer.Behind);
        a.Drift(Props.Drop, (0.9, -19, -36), (1.6, -21, -16, Pace.Fall));
    }
}
