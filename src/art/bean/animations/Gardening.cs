/*
 * Keys five animations of the Bean among its plants, and the flight of a visiting bee. Each
 * Routine names the method that fills its BeanTake, and the two watering ones share Pour. The
 * bee's visit is split over two skeletons: GreetBee moves the Bean, while BeanArt calls FlyBee on
 * a separate rig. Nothing but equal times and places joins the halves, so a change to the flight
 * has to be matched in GreetBee.
 */
using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>A crop grows from (-42, 4), in front of the Bean; a corner plant from (-40, -20), behind it.</summary>
internal static class Gardening
{
    /// <summary>
    /// The length of both halves of the visit. A change shifts the keys set from a.End, such as the
    /// bee's fading out, but not the fixed ones, such as its landing at 2.8.
    /// </summary>
    public const double BeeVisit = 5.4;

    public static readonly Routine[] Routines =
    [
        new("wateringBackAnimation", 3.8, WaterCornerPlant),
        new("wateringFrontAnimation", 3.8, WaterCrop),
        new("examineFrontAnimation", 4.2, Examine),
        new("trimFrontAnimation", 3.8, Trim),
        new("beeFrontAnimation", BeeVisit, GreetBee),
    ];

    /// <summary>The bee's side of the visit: in from the left, round the head, a rest on the daisy, and away.</summary>
    public static void FlyBee(Take a)
    {
        // The rest at (-33, -59) from 2.8 to 4 lies above the left hand, which GreetBee holds at
        // (-33, -32) from 2 to 4.4 with the daisy in it. The two Widen keys turn the bee round for
        // its way back from right to left, and then forward again.
        var flight = a.Prop(Props.Bee, a.Ground, -76, -70)
            .Move(
                (0.7, -30, -86, Pace.Even), (1.4, 38, -76, Pace.Rise), (1.8, 22, -96), (2.4, -34, -78),
                (2.8, -33, -59), (4, -33, -59), (4.5, -10, -98, Pace.Fall), (a.End, 58, -112, Pace.Even))
            .Shake(0, 3.5, 6, 0.01, 2.7).Shake(0, 1, 3, 2.8, 4).Shake(0, 3.5, 3, 4.1, a.End)
            .Widen((1.45, -1, Pace.Cut), (2.6, 1, Pace.Cut))
            .Fade((0, 0), (0.3, 1), (a.End - 0.4, 1), (a.End, 0));
        // Hung on the bee itself, so the wings need no path of their own.
        a.Prop(Props.BeeWings, flight, -1, -3.6, Layer.Behind).Pulse(0.3, 50);
    }

    private static void GreetBee(BeanTake a)
    {
        a.Feel(
            (0.3, Eyes.Wide, Mouth.Oh), (1.7, Eyes.Open, Mouth.Smile), (2.8, Eyes.Wide, Mouth.Smile),
            (3.3, Eyes.Happy, Mouth.Grin), (4.3, Eyes.Open, Mouth.Grin));
        // Follows FlyBee's path: at 1.4 the bee is at x 38 and the gaze at 7, at 2.4 they are at
        // -34 and -4.
        a.Gaze(
            (0.35, -4, -2), (0.8, -2, -4), (1.4, 7, -3), (1.8, 5, -4), (2.4, -4, -3), (2.8, -4, -1),
            (4, -4, -1), (4.5, 0, -4), (5, 6, -3.5));
        a.Body.Turn((0.5, 4), (1.4, -5), (2.4, 3), (2.8, 0), (4.2, 0), (4.9, 4)).Pulse(0.025, 3, 3.3, 4.1);
        a.LeftHand.Move((1.5, -27, -23), (2, -33, -32), (4.4, -33, -32));
        // The nodding begins at 2.75, just before the bee lands.
        a.Prop(Props.Daisy, a.LeftHand).Rock(5, 2, 2.75, 3.4).Appear(1.6, 4.9);
        a.RightHand.Move((4.1, 27, -23), (4.45, 34, -50), (5.05, 34, -50)).Shake(4, 2, 3, 4.4, 5.1);
        a.Drift(Props.Heart, (3.3, -22, -68), (4.2, -24, -88));
    }

    // Up on tiptoe, to reach over the rim of the pot.
    private static void WaterCornerPlant(BeanTake a)
    {
        // The back is turned to the very end, so this routine sets no expression or gaze.
        a.FaceAway(0, a.End);
        a.Body.Lift(a.Between(1, 2.9, 2.5)).Squash((0.4, 0.93), (1, 1.06), (2.9, 1.06), (3.3, 0.97)).Rock(2, 2, 1.1, 2.9);
        a.RightFoot.Turn(a.Between(1.1, 2.8, 35)).Lift(a.Between(1.1, 2.8, 4));
        a.LeftHand.Move((0.4, -27, -22), (1, -26, -57), (2.9, -26, -57), (3.4, -27, -25));
        a.RightHand.Visit(1, 2.9, 31, -34);
        // Behind the Bean, as the corner plant is; WaterCrop pours on Layer.Held instead.
        Pour(a, Layer.Behind, (1.15, -54, -45), (1.55, -50, -24, Pace.Fall));
        a.Drift(Props.Note, (1.5, 22, -70), (2.6, 32, -88));
    }

    private static void WaterCrop(BeanTake a)
    {
        a.Feel(
            (0.2, Eyes.Squeezed, Mouth.Pursed), (0.8, Eyes.Open, Mouth.Smile), (1.7, Eyes.Calm, Mouth.Pursed), (3, Eyes.Happy, Mouth.Grin));
        a.Body.Turn((0.5, 6), (1.1, -4), (2.9, -4), (3.3, 2)).Squash((0.3, 0.93), (0.7, 1.03), (1.1, 1));
        a.Gaze((0.9, 1, 1.5), (2.9, 1, 1.5));
        a.LeftHand.Move((0.3, -27, -18), (0.9, -30, -47), (2.9, -30, -47), (3.4, -28, -25)).Shake(2, 0, 2, 1.1, 2.9);
        a.RightHand.Visit(0.9, 2.9, 30, -29);
        Pour(a, Layer.Held, (1.15, -61, -28), (1.55, -58, 0, Pace.Fall));
        a.Drift(Props.Note, (1.8, 22, -62), (2.8, 33, -80));
    }

    /// <summary>
    /// The can hangs on the left hand and tips at fixed times, down by 1.15 and back up by 3.2. A
    /// caller must therefore have that hand over the plant by about 1 and keep it there until 2.9,
    /// and time its first drop from 1.15.
    /// </summary>
    private static void Pour(BeanTake a, Layer layer, Mark rose, Mark soil)
    {
        a.Prop(Props.WateringCan, a.LeftHand, layer: layer).Turn((0.7, 6), (1.15, -28), (2.8, -36), (3.2, 4)).Appear(0.1, 3.6);
        a.Stream(Props.Drop, rose, soil, 14, 0.115, 7, layer);
        // Only the place comes from the soil mark, not the time. For the crop, with its soil at
        // (-58, 0), the glint rises from (-58, -12) to (-58, -24).
        a.Drift(Props.Glint, (3, soil.X, soil.Y - 12), (3.7, soil.X, soil.Y - 24));
    }

    // A close look at the leaves through the glass, held up to one eye, turns up a ladybird.
    private static void Examine(BeanTake a)
    {
        a.Feel((0.7, Eyes.Wink, Mouth.Pursed), (2.4, Eyes.Wide, Mouth.Oh), (3.2, Eyes.Happy, Mouth.Grin));
        a.Body.Turn((0.3, 3), (0.9, -13), (1.5, -10), (2.3, -16), (2.55, 7), (3.3, 3));
        a.Gaze((0.9, -3.5, 2.5), (2.3, -3.5, 2.5), (2.7, -3, -1), (3.5, -2, -3));
        a.LeftHand.Move((0.25, -27, -30), (0.8, -10, -33), (2.3, -10, -33), (2.6, -31, -30), (3.7, -31, -30))
            .Shake(2.5, 1.5, 2, 1, 2.3);
        a.RightHand.Move((0.9, 26, -31), (2.3, 27, -34), (2.6, 31, -44), (3.4, 30, -36));
        a.RightFoot.Turn(a.Between(1, 2.15, 32)).Lift(a.Between(1, 2.15, 4));
        a.Prop(Props.Magnifier, a.LeftHand, layer: Layer.Over).Turn((0.25, -60), (0.8, -20), (2.3, -20), (2.6, -40), (3.7, -40))
            .Rock(4, 2, 1, 2.3).Appear(0.15, 3.95);
        // Part of the start that the Bean gets: the eyes widen at 2.4 too, and the glass leaves
        // the face between 2.3 and 2.6.
        a.Jump(2.4, 2.7, 6);
        a.Body.Squash((0.7, 1), (0.95, 0.96), (2.2, 0.96), (2.4, 1));
        // In sight from 1.7 but still until 2.3, as its first key repeats the place where it was
        // put, so it is there to be found before it flies.
        a.Prop(Props.Ladybird, a.Ground, -46, -17, Layer.Behind)
            .Move((2.3, -46, -17), (3, -54, -48), (3.9, -34, -84), (a.End, -34, -84)).Circle(3, 1, 3, 2.4, 3.9).Tilt(70).Appear(1.7, 4);
    }

    private static void Trim(BeanTake a)
    {
        a.Feel((0.6, Eyes.Open, Mouth.Lick), (3, Eyes.Happy, Mouth.Grin));
        a.Body.Turn((0.3, 3), (0.7, -7), (2.8, -9), (3.2, 4));
        a.Gaze((0.7, -3.5, 2.5), (2.8, -3.5, 2.5), (3.2, 0, 0));
        a.LeftHand.Move(
            (0.6, -24, -30), (1.1, -24, -30), (1.4, -26, -24), (1.8, -26, -24), (2.1, -25, -18), (2.7, -25, -18), (3.2, -30, -33));
        a.RightHand.Visit(0.7, 2.9, 31, -32);
        // Each falls while the left hand is at rest: 0.95 in its first stop, 1.65 in its second,
        // 2.35 and 2.65 in its third. Move a snip and the hand's keys have to agree.
        double[] snips = [0.95, 1.65, 2.35, 2.65];
        foreach (var side in new[] { -1, 1 })
        {
            // A blade opens to 26 and shuts to 2 within 0.1, so the snip at 0.95 opens at 0.85.
            // The side's sign mirrors the second blade.
            var jaws = snips.SelectMany(time => new Beat[] { (time - 0.1, 26 * side), (time, 2 * side, Pace.Fall) });
            a.Prop(Props.Blade, a.LeftHand, -10, 0).Turn([.. jaws, (3.1, 20 * side)]).Appear(0.2, 3.6);
        }

        foreach (var (i, time) in snips.Index())
        {
            // Runs from 0.1 before a snip to 0.18 after it, so snips must be at least 0.28 apart
            // for the keys to stay in order. The closest here, 2.35 and 2.65, leave 2.53 before
            // 2.55.
            a.Body.Squash((time - 0.1, 1), (time, 0.96), (time + 0.18, 1));
            // Clippings start 4 lower each time, from -24 to -12, as the hand works downwards.
            // They land at x -56, -49 and -42, and the fourth at -56 again.
            a.Drift(Props.Clipping, (time, -47, -24 + 4 * i), (time + 0.75, -56 + 7 * (i % 3), 6, Pace.Fall)).Rock(40, 5);
        }
    }
}
