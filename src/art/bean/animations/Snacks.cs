/*
 * Keys four routines in which the Bean eats or drinks something. The table pairs each name and
 * length with a method that fills a BeanTake with keys for parts, props and expressions. Food held
 * in a hand hangs on that hand's bone and follows it, while steam, crumbs, hearts and drops start
 * from the ground bone, so their times and places have to be matched to the hands by number.
 */
using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

internal static class Snacks
{
    public static readonly Routine[] Routines =
    [
        new("drinkBobaAnimation", 4.2, Boba),
        new("drinkCoffeeAnimation", 4.6, Coffee),
        new("eatChipsAnimation", 4.2, Chips),
        new("drinkWaterAnimation", 3.6, Water),
    ];

    // A shake, three pearls up the straw, and a good chew.
    private static void Boba(BeanTake a)
    {
        a.Feel(
            (0.4, Eyes.Happy, Mouth.Grin), (1.3, Eyes.Open, Mouth.Pursed), (2.1, Eyes.Wide, Mouth.Pursed), (2.7, Eyes.Happy, Mouth.Full));
        a.LeftHand.Move((0.35, -27, -31), (1.05, -27, -31), (1.35, -12, -22), (2.65, -12, -22.5), (2.95, -22, -23), (3.8, -22, -23));
        a.LeftHand.Shake(1, 4, 3, 0.4, 1.05);
        a.RightHand.Move((1, 26, -22), (1.35, 6.5, -21), (2.65, 6.5, -21), (3, 17, -36), (3.7, 17, -36));
        // The cup's rest is (9, -1) from the hand, where it is drunk from. It is held at (-6, -2)
        // for the shake, and needs keys at 0 and the end because a row otherwise starts and
        // finishes at rest.
        var cup = a.Prop(Props.Boba, a.LeftHand, 9, -1)
            .Move((0, -6, -2), (1.05, -6, -2), (1.35, 9, -1), (2.65, 9, -1), (2.95, -6, -3), (a.End, -6, -3));
        cup.Rock(12, 3, 0.4, 1.05).Appear(0.15, 4);
        // Runs at 1.5, 1.88 and 2.26, which gives three pearls while the cup is at the mouth.
        for (var time = 1.5; time < 2.5; time += 0.38)
        {
            // The key at the end holds the pearl at the top of the straw. Without it the pearl
            // would sink back towards -9 while it shrinks.
            a.Prop(Props.Pearl, cup, 0, -9).Move((time, 0, -9), (time + 0.34, 0, -18), (a.End, 0, -18)).Appear(time - 0.05, time + 0.38);
            a.Body.Squash((time, 1), (time + 0.25, 1.035), (time + 0.38, 1));
        }

        a.Jaw.Circle(0.7, 0.7, 4, 2.7, 3.9);
        a.Body.Rock(4, 2, 2.7, 4);
        a.Drift(Props.Heart, (2.9, 24, -60), (3.8, 31, -80));
    }

    // Breathes it in, blows on it, sips, and melts a little.
    private static void Coffee(BeanTake a)
    {
        a.Feel(
            (0.7, Eyes.Calm, Mouth.Smile), (1.5, Eyes.Open, Mouth.Pursed), (2.3, Eyes.Calm, Mouth.Pursed),
            (3.3, Eyes.Happy, Mouth.Grin), (4.2, Eyes.Open, Mouth.Smile));
        a.LeftHand.Move(
            (0.45, -12, -23), (1.4, -12, -25), (2.1, -12, -27), (2.5, -12, -35), (3.1, -12, -36), (3.5, -12, -22), (4.2, -12, -22));
        // Matches the left hand's times and heights, 21 to its right. The mug rides on the left
        // hand alone, so a change to one row belongs in both.
        a.RightHand.Move((0.45, 9, -23), (1.4, 9, -25), (2.1, 9, -27), (2.5, 9, -35), (3.1, 9, -36), (3.5, 9, -22), (4.2, 9, -22));
        a.Prop(Props.Mug, a.LeftHand, 9, -1).Appear(0.25, 4.35);
        a.Body.Squash((0.6, 1), (1.2, 1.07), (1.7, 0.98), (2.5, 1.03), (3.1, 1.04), (3.6, 0.92), (4.1, 0.96));
        a.Body.Turn((2.1, -1), (2.6, 5), (3.1, 7), (3.6, -1));
        a.Gaze((0.6, 0, 1.5), (1.2, 0, -1), (1.7, 0, 1.5), (2.2, 0, 1), (2.7, 0, -1.5), (3.1, 0, -1.5));
        a.Stream(Props.Steam, (0.45, -4, -34), (1.3, -4, -56), 3, 0.25, 7);
        a.Stream(Props.Steam, (1.55, -8, -36), (2.1, -36, -46), 2, 0.2);
        a.Stream(Props.Steam, (3.4, -4, -30), (4.1, -22, -46), 2, 0.2, 4);
    }

    private static void Chips(BeanTake a)
    {
        a.RightHand.Visit(0.35, 3.85, 20, -18);
        var bag = a.Prop(Props.ChipBag, a.RightHand, -9, 0).Tilt(-10).Appear(0.2, 4);
        // The reaches are gathered into one row because rows add up: three separate moves would
        // each glide from rest at 0 and pull on the others.
        var reaches = new List<Mark>();
        foreach (var time in new[] { 0.6, 1.65, 2.7 })
        {
            reaches.AddRange(
                (time, 4, -28), (time + 0.12, 5, -26), (time + 0.38, -14, -35), (time + 0.5, -11, -37), (time + 0.75, -14, -26));
            bag.Rock(7, 2, time - 0.05, time + 0.25);
            a.Prop(Props.Chip, a.LeftHand, 6, -3.5).Appear(time + 0.05, time + 0.58);
            a.Feel((time + 0.2, Eyes.Wide, Mouth.Yawn), (time + 0.52, Eyes.Happy, Mouth.Full));
            // Chewing stops at 1.2 after a reach starts, just before the next reach, 1.05 later,
            // opens the mouth at 1.25.
            a.Jaw.Shake(0.3, 0.9, 3, time + 0.55, time + 1.2);
            a.Body.Pulse(0.025, 3, time + 0.5, time + 1.15);
            a.Stream(Props.Crumb, (time + 0.52, -4, -39), (time + 0.95, -12, -12, Pace.Fall), 3, 0.06, 12);
        }

        a.LeftHand.Move([.. reaches]);
        a.Feel((3.85, Eyes.Open, Mouth.Lick));
    }

    // Head back, three gulps, and a gasp.
    private static void Water(BeanTake a)
    {
        a.Feel(
            (0.6, Eyes.Open, Mouth.Oh), (0.95, Eyes.Calm, Mouth.Pursed), (2.45, Eyes.Squeezed, Mouth.Grin), (3.1, Eyes.Happy, Mouth.Smile));
        a.LeftHand.Move((0.4, -30, -29), (0.95, -25, -37.5), (2.25, -25, -39), (2.6, -32, -30), (3.2, -32, -30));
        a.RightHand.Move((0.9, 30, -27), (2.3, 30, -27), (2.6, -2, -38), (2.95, 19, -37));
        a.Prop(Props.Bottle, a.LeftHand, 2, -5).Turn((0.45, 0), (0.95, 88), (2.25, 96), (2.6, -8), (3.2, 0)).Appear(0.15, 3.4);
        a.Gaze((0.4, -2, 1), (0.95, -4.5, -2.5), (2.25, -4.5, -2.5), (2.6, 0, 0));
        // Three gulps of 0.4 seconds each, all while the bottle is tipped up.
        a.Body.Turn((0.45, -3), (1, 10), (2.25, 15), (2.6, -4), (2.95, 1)).Pulse(0.04, 3, 1.05, 2.25);
        // The drawings alternate, and odd specks fly a fifth less far: three drops reach 40 and
        // two glints reach 32.
        a.Burst((2.5, -2, -52), 0.65, 40, 5, Props.Drop, Props.Glint);
    }
}
