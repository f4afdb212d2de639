/*
 * Keys the washing and tidying animations of the Bean as timed tracks on a BeanTake. The table
 * ties a name and a length in seconds to one method, and Routine.On makes a fresh take, runs that
 * method on it and returns what Finish gives. The methods share no state. In six of them the Bean
 * starts with its back turned, and the end of that FaceAway window also times the first expression
 * and the cut of any prop that swaps layers or shows up on the face, so these have to be moved
 * together.
 */
using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>
/// At the mirror and the basin the Bean has its back to the viewer, so each of those routines turns round to show how it went.
/// The basin is at (-30, -52) and the bath water at (-34, -44).
/// </summary>
internal static class Grooming
{
    /// <summary>
    /// The times keyed in a method have to fit the length given here: TestWater gets 4 seconds and
    /// its last drifts are over at 3.95. Only the mirror routine loops.
    /// </summary>
    public static readonly Routine[] Routines =
    [
        new("lookInBedroomMirror", 2.8, Preen, Loops: true),
        new("hairDryerFrontAnimation", 3.8, BlowDry),
        new("towelFrontAnimation", 3.8, Towel),
        new("brushTeethBackAnimation", 4.4, BrushTeeth),
        new("skinCareBackAnimation", 4.4, FaceMask),
        new("washFaceBackAnimation", 4.2, WashFace),
        new("tubBubbleBackAnimation", 4.4, BlowBubbles),
        new("tubTestWaterBackAnimation", 4, TestWater),
    ];

    // Three strokes of the comb over the crown, teeth down on the head, then a turn to wink at the mirror.
    private static void Preen(BeanTake a)
    {
        a.FaceAway(0, 1.55);
        // The loop restarts with the back turned, so the Bean turns away again 0.2 seconds before
        // the end. The right hand likewise ends on its first mark, (30, -36).
        a.FaceAway(2.6, a.End);
        a.Feel((1.55, Eyes.Wink, Mouth.Grin));
        a.Body.Turn((0.4, -5), (1.2, -3), (1.8, 7), (2.35, 8));

        // Each stroke runs from beside the sprout down the far curve of the head, the comb tilting to follow it.
        (double X, double Y, double Turn) top = (5, -78.5, 120), side = (19, -73.5, 145);
        // Start times of the strokes, shared by the hand, the comb and the sprout. A stroke lasts
        // 0.28, so starts 0.4 apart leave 0.12 to bring the comb back to the top; starts closer
        // than 0.28 would put the hand's marks out of order.
        var strokes = new[] { 0.3, 0.7, 1.1 };
        a.RightHand.Move([
            (0, 30, -36),
            .. strokes.SelectMany(time => new Mark[] { (time, top.X, top.Y), (time + 0.28, side.X, side.Y) }),
            (1.75, 33, -44), (2.4, 33, -44), (a.End, 30, -36)]);
        // The comb is two props, since a layer is chosen when a prop is made. This one lies over
        // the head for the strokes and cuts out at 1.55, as the Bean turns.
        a.Prop(Props.Comb, a.RightHand, layer: Layer.Over)
            .Turn([(0, 100), .. strokes.SelectMany(time => new Beat[] { (time, top.Turn), (time + 0.28, side.Turn) })])
            .Fade((1.5, 1), (1.55, 0, Pace.Cut), (a.End, 0)).Appear(0, 1.6);
        // The mirrored comb cuts in at 1.55. The two Appear windows overlap from 1.5 to 1.6, so
        // the fades alone decide which comb is seen, with no gap between them.
        a.Prop(Props.Comb, a.RightHand).Widen((0, -1), (a.End, -1)).Turn((1.5, 15), (a.End, 15))
            .Fade((0, 0), (1.55, 1, Pace.Cut)).Appear(1.5, a.End);
        a.RightHand.Shake(2.5, 4, 3, 0.3, 1.3).Shake(2.5, 4, 3, 1.95, 2.4);
        a.Sprout.Turn([(0, 0), .. strokes.SelectMany(time => new Beat[] { (time + 0.1, -14), (time + 0.36, 4, Pace.Spring) }), (1.7, 0)]);
        a.LeftHand.Move((0.4, -30, -28), (1.3, -30, -28), (1.75, -18, -36), (2.4, -18, -36));
        a.LeftFoot.Turn(a.Between(1.8, 2.35, 34));
        a.Drift(Props.Glint, (0.5, -34, -58), (1.3, -38, -70));
        a.Drift(Props.Heart, (1.7, -26, -58), (2.6, -35, -78));
    }

    /// <summary>
    /// The Bean faces out from start to end here, so one dryer prop is enough. Breeze and drops
    /// both travel towards negative x, away from the hand that holds the dryer at x 36.
    /// </summary>
    private static void BlowDry(BeanTake a)
    {
        a.Feel((0.65, Eyes.Squeezed, Mouth.Oh), (1.4, Eyes.Happy, Mouth.Grin), (3.1, Eyes.Wide, Mouth.Smile));
        a.RightHand.Move((0.55, 36, -49), (2.8, 36, -49), (3.3, 32, -28)).Shake(0, 4, 2, 0.7, 2.8);
        a.LeftHand.Visit(0.9, 2.8, -31, -50).Circle(1.5, 3, 5, 0.9, 2.8);
        a.Prop(Props.HairDryer, a.RightHand).Turn((0.55, 24), (2.8, 24)).Rock(8, 2, 0.7, 2.8).Appear(0.15, 3.55);
        a.Body.Turn((0.6, 0), (0.85, -7, Pace.Spring), (2.8, -6), (3.05, 2)).Squash((2.8, 1), (3, 1.08), (3.25, 0.97));
        a.Sprout.Turn((0.6, 0), (0.8, -38), (2.8, -38), (3.2, 0, Pace.Spring)).Rock(11, 13, 0.7, 2.9);
        a.Hat.Rock(2, 13, 0.7, 2.9);
        a.Stream(Props.Breeze, (0.65, 17, -73), (1.1, -26, -84, Pace.Even), 8, 0.25, 6);
        a.Stream(Props.Drop, (0.9, -22, -66), (1.35, -46, -64), 3, 0.45);
        a.Burst((3, -2, -72), 0.7, 28, 4, Props.Glint);
    }

    // A rub from side to side, then a shake like a wet dog.
    private static void Towel(BeanTake a)
    {
        a.Feel((0.5, Eyes.Happy, Mouth.Smile), (2.4, Eyes.Squeezed, Mouth.Pursed), (3.2, Eyes.Happy, Mouth.Grin));
        a.Hands((0.4, -28, -32), (2.2, -28, -32), (2.5, -33, -33), (3.1, -33, -33));
        var towel = a.Prop(Props.Towel, a.Body, 0, -33).Rock(4, 4, 0.5, 2.1, phase: 0.1).Appear(0.25, 2.35);
        // The towel hangs on the body and not on a hand, so it gets the very same shake as both
        // hands; with different values the hands would slide along the cloth.
        foreach (var part in new[] { a.LeftHand, a.RightHand, towel })
            part.Shake(6, 0, 4, 0.5, 2.1);
        a.Body.Rock(-4, 4, 0.5, 2.1).Rock(8, 5, 2.4, 3.15).Squash((2.15, 1), (2.4, 0.92), (3.1, 1), (3.3, 1.07));
        a.Burst((2.5, 0, -42), 0.5, 52, 8, Props.Drop);
        a.Drift(Props.Glint, (3.15, 22, -62), (3.75, 28, -72));
    }

    /// <summary>
    /// Brushing comes in two bouts, one at the mirror and one facing out. In each, hand and body
    /// share a count and a window, 6 from 0.45 to 1.8 and 5 from 2.1 to 3.2, so the body sways once
    /// to a stroke.
    /// </summary>
    private static void BrushTeeth(BeanTake a)
    {
        a.FaceAway(0, 1.9);
        a.Feel((1.9, Eyes.Calm, Mouth.Grin), (3.4, Eyes.Wink, Mouth.Grin));
        a.LeftHand.Move((0.4, -33, -43), (1.8, -33, -43), (2.05, -22, -37), (3.2, -22, -37), (3.5, -33, -36), (4, -33, -36));
        a.LeftHand.Shake(3, 0, 6, 0.45, 1.8).Shake(2.6, 0.4, 5, 2.1, 3.2);
        a.Body.Rock(1.5, 6, 0.45, 1.8).Rock(1.5, 5, 2.1, 3.2);
        // With the back turned, the brush is on the far side of the Bean, hence the layer behind.
        // Its turn is 0 from 0.5 on, the same as that of the brush that replaces it at 1.9, so the
        // swap keeps the angle.
        a.Prop(Props.Toothbrush, a.LeftHand, layer: Layer.Behind).Turn((0, -80), (0.2, -80), (0.5, 0))
            .Fade((1.9, 0, Pace.Cut), (a.End, 0)).Appear(0.1, a.End);
        a.Prop(Props.Toothbrush, a.LeftHand).Turn((3.2, 0), (3.5, -95), (a.End, -95)).Fade((0, 0), (1.9, 1, Pace.Cut)).Appear(0, 4.2);
        a.Prop(Props.Foam, a.Face, 4, 9).Pulse(0.12, 5, 2.1, 3.2).Appear(1.9, 3.35);
        a.Stream(Props.Bubble, (0.7, -25, -48), (1.4, -34, -70), 4, 0.25, 8);
        a.Drift(Props.Glint, (3.45, 2, -39), (4.15, 4, -40), 1.2);
    }

    // A dip into the jar, a dab on each cheek, a pat all over, and a turn to show the mask.
    private static void FaceMask(BeanTake a)
    {
        a.FaceAway(0, 2.2);
        a.Feel((2.2, Eyes.Calm, Mouth.Smile), (3.85, Eyes.Happy, Mouth.Grin));
        a.Prop(Props.CreamJar, a.Ground, -38, -54, Layer.Behind).Appear(0.1, 4.1);
        a.Body.Turn((0.3, -3), (0.6, -9), (0.85, -2), (2, 0)).Squash((0.45, 1), (0.6, 0.94), (0.8, 1.03), (1, 1));
        a.LeftHand.Move(
            (0.35, -37, -66), (0.6, -37, -58, Pace.Fall), (0.85, -34, -64), (1.1, -25, -48), (2.1, -25, -48),
            (2.5, -33, -34), (3.6, -33, -34));
        a.RightHand.Move((0.7, 27, -24), (1.05, 26, -48), (2.1, 26, -48), (2.5, 33, -34), (3.6, 33, -34));
        a.Prop(Props.Dab, a.LeftHand, -1, -3, Layer.Over).Appear(0.6, 1.25);
        foreach (var hand in new[] { a.LeftHand, a.RightHand })
            hand.Shake(0, 3, 6, 1.2, 2.1);
        a.Body.Pulse(0.02, 6, 1.2, 2.1).Rock(4, 1, 2.4, 3.8);
        // The mask is held at 0 until the turn at 2.2, then cut to full at once. It fades out from
        // 3.65 to 3.9, under the burst at 3.7.
        a.Prop(Props.FaceMask, a.Face).Fade((0, 0), (2.2, 1, Pace.Cut), (3.65, 1), (3.9, 0), (a.End, 0));
        a.Burst((3.7, -2, -48), 0.65, 36, 5, Props.Glint, Props.Heart);
    }

    // Two splashes, then a rub with the flannel from the brow to the far cheek, which takes the suds with it.
    private static void WashFace(BeanTake a)
    {
        a.FaceAway(0, 2.2);
        a.Feel((2.2, Eyes.Squeezed, Mouth.Pursed), (3.3, Eyes.Wide, Mouth.Grin), (3.8, Eyes.Happy, Mouth.Grin));
        a.Body.Turn((0.45, -9), (0.8, -2), (1.25, -10), (1.6, -2), (2, 0), (2.5, -4), (3.1, 4), (3.4, 0));
        a.LeftHand.Move(
            (0.45, -29, -54), (0.75, -20, -48), (1.25, -29, -54), (1.55, -20, -48), (2.1, -22, -40),
            (2.4, -10, -52), (2.75, 0, -46), (3.1, 8, -40), (3.4, -31, -28, Pace.Spring));
        a.RightHand.Move((0.45, -22, -56), (0.75, 22, -48), (1.25, -22, -56), (1.55, 22, -48), (2.2, 28, -26));
        a.LeftHand.Shake(2.5, 1.5, 5, 2.4, 3.1);
        // Suds on the brow go at 2.65, as the flannel nears its mark at 2.75, and those on the
        // cheek at 3.05, just before it arrives at 3.1. If the left hand's marks move, these two
        // ends have to follow.
        a.Prop(Props.Foam, a.Face, -4, -13).Fade((0, 0), (2.2, 1, Pace.Cut)).Appear(0, 2.65);
        a.Prop(Props.Foam, a.Face, 12, 7).Fade((0, 0), (2.2, 1, Pace.Cut)).Appear(0, 3.05);
        a.Prop(Props.Flannel, a.LeftHand, 3, -5, Layer.Over).Rock(10, 5, 2.4, 3.1).Appear(2.15, 3.95);
        // Each time is 0.03 before the hands reach the face. For 0.72 the body flinches from 0.67
        // to 1.02 and the splash drifts until 1.17, clear of the second round, which begins at
        // 1.37.
        foreach (var time in new[] { 0.72, 1.52 })
        {
            a.Body.Squash((time - 0.05, 1), (time + 0.08, 0.93), (time + 0.3, 1, Pace.Spring));
            a.Drift(Props.Splash, (time - 0.15, -27, -50), (time + 0.45, -25, -56), 1.2, Layer.Behind).Tilt(-20);
            a.Burst((time, -18, -60), 0.5, 32, 7, Props.Drop);
        }

        a.Body.Squash((3.2, 1), (3.35, 1.07), (3.6, 1, Pace.Spring));
        a.Stream(Props.Glint, (3.35, 14, -56), (3.95, 24, -68), 2, 0.15, 8);
    }

    private static void BlowBubbles(BeanTake a)
    {
        a.FaceAway(0, 3.1);
        a.Feel((3.1, Eyes.Wide, Mouth.Oh), (3.65, Eyes.Squeezed, Mouth.Grin), (4.1, Eyes.Happy, Mouth.Smile));
        a.Prop(Props.Foam, a.Ground, -42, -44, Layer.Behind).Appear(0.1, 4.2);
        a.LeftHand.Move((0.4, -30, -52), (0.8, -30, -52), (1.15, -31, -36), (3, -31, -36), (3.4, -32, -28)).Circle(2, 1, 2, 0.4, 0.85);
        a.Prop(Props.BubbleWand, a.LeftHand, layer: Layer.Behind).Turn((0.4, -120), (0.8, -120), (1.15, -8), (3.4, -20)).Appear(0.1, 4.1);
        a.Body.Squash((1, 1), (1.3, 1.08), (2, 0.95), (2.25, 1.08), (2.9, 0.95)).Turn((0.5, -6), (1.3, 3), (2, -4), (2.25, 3), (2.9, -4));
        a.Stream(Props.Bubble, (1.35, -35, -52), (2.5, -48, -88), 7, 0.16, 16);

        // The last and biggest floats over and bursts on its head.
        a.Prop(Props.Bubble, a.Ground, -35, -52, Layer.Over)
            .Move((2.4, -35, -52), (2.95, -40, -72), (3.3, -28, -90), (3.65, -16, -78), (a.End, -16, -78))
            .Scale((0, 0), (2.3, 0), (2.9, 2.2), (3.6, 2.4), (3.65, 0, Pace.Cut), (a.End, 0));
        a.Gaze((3.1, -2, -3), (3.6, -1, -3), (3.8, 0, 1));
        a.Body.Squash((3.63, 1), (3.73, 0.88), (4, 1, Pace.Spring));
        // The pop has to agree in three places: the bubble reaches (-16, -78) at 3.65, its scale
        // is cut to 0 then, and this burst uses the same time and point. The squash starts 0.02
        // earlier.
        a.Burst((3.65, -16, -78), 0.4, 18, 6, Props.Drop);
    }

    // A fingertip in first: too hot, so it blows on it. Then the thermometer goes in, and it shows that the bath is just right.
    private static void TestWater(BeanTake a)
    {
        a.FaceAway(0, 1.15);
        a.FaceAway(2.1, 3.3);
        a.Feel((1.15, Eyes.Squeezed, Mouth.Oh), (1.4, Eyes.Squeezed, Mouth.Pursed), (1.9, Eyes.Open, Mouth.Smile), (3.3, Eyes.Happy, Mouth.Grin));
        a.Body.Turn((0.5, -6), (0.95, -9), (1.2, 8), (1.9, 3), (2.4, -6), (3.1, -6), (3.5, 2));
        a.LeftHand.Move(
            (0.5, -30, -58), (0.95, -29, -49), (1.2, -34, -46), (1.9, -30, -44), (2.2, -30, -62), (2.45, -30, -57), (3.1, -30, -57),
            (3.5, -32, -64), (a.End, -32, -64));
        a.LeftHand.Shake(1, 5, 4, 1.2, 1.4).Circle(2, 1, 2, 2.45, 3.1);
        a.RightFoot.Turn(a.Between(2.45, 3, 30)).Lift(a.Between(2.45, 3, 4));
        a.Jump(1.1, 1.42, 8);
        a.Prop(Props.Bathwater, a.Ground, -45, -44, Layer.Behind).Appear(0, a.End);
        a.Stream(Props.Steam, (0.1, -40, -50), (0.9, -42, -76), 5, 0.2, 10);
        a.Drift(Props.Effort, (1.2, -32, -62), (1.6, -36, -68)).Tilt(-30);
        a.Stream(Props.Breeze, (1.45, -14, -42), (1.8, -30, -44), 2, 0.15);

        // The thermometer comes out before the Bean turns back to the bath, so it is in front of the Bean whenever the Bean faces out.
        a.Prop(Props.Thermometer, a.LeftHand, layer: Layer.Behind).Turn((0, 30), (a.End, 30))
            .Fade((0, 0), (2.1, 1, Pace.Cut), (3.3, 0, Pace.Cut), (a.End, 0)).Appear(1.9, a.End);
        // This thermometer is seen from 1.75 to 2.1 and again from 3.3, and the one behind only in
        // between. Both have a turn of 30 at 2.1, so the first swap keeps the angle.
        a.Prop(Props.Thermometer, a.LeftHand, layer: Layer.Over).Turn((1.9, 0), (2.1, 30), (3.3, 20), (3.6, 0, Pace.Spring))
            .Fade((2.1, 0, Pace.Cut), (3.3, 1, Pace.Cut)).Appear(1.75, a.End);
        // The finger gets to the water at 0.95 and the thermometer at 2.45, so each ripple starts
        // 0.05 ahead. Its start and end points are the same, which keeps it in place.
        foreach (var time in new[] { 0.9, 2.4 })
            a.Drift(Props.Ripple, (time, -37, -42), (time + 0.55, -37, -42), 1.2, Layer.Behind);
        a.Drift(Props.Glint, (3.55, -40, -48), (3.95, -44, -56));
        a.Drift(Props.Heart, (3.3, 20, -64), (3.95, 27, -80));
    }
}
