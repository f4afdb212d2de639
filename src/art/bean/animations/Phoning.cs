/*
 * Keys the phone's three stages, which meet in one shared pose: TakeOut ends on Held, Thumb and
 * Glance, Scroll stays there and PutAway starts from there. The body's lean of -2 is part of that
 * pose too, but is written out in each method. Every take makes its own phone through the same
 * helper.
 */
using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>The phone comes out, is scrolled, and goes away again.</summary>
internal static class Phoning
{
    /// <summary>
    /// The table stores the methods without running them, so it can stand above the pose fields,
    /// which are initialised after it.
    /// </summary>
    public static readonly Routine[] Routines =
    [
        new("startPhoneTransition", 1.1, TakeOut),
        new("usePhoneIdleAnimation", 2.2, Scroll, Loops: true),
        new("putPhoneAwayTransition", 0.9, PutAway),
    ];

    // The pose in which the three meet: the two hands, and where the Bean looks.
    private static readonly Vector2 Held = new(-19, -20), Thumb = new(-1, -23), Glance = new(-2.5f, 1.8f);

    private static void TakeOut(BeanTake a)
    {
        a.Feel((0, Eyes.Wide, Mouth.Oh), (0.75, Eyes.Open, Mouth.Smile));
        a.Body.Shake(1, 0, 4, 0.02, 0.36).Turn((0.4, 4), (0.75, -4), (a.End, -2));
        a.Drift(Props.Effort, (0.02, -31, -16), (0.45, -35, -16)).Tilt(-90);
        a.LeftHand.Move((0.4, -20, -15), (0.7, -28, -33), (a.End, Held.X, Held.Y));
        a.RightHand.Move((0.6, 26, -22), (a.End, Thumb.X, Thumb.Y));
        a.Gaze((0.35, -3, 3), (0.7, -3, 0), (a.End, Glance.X, Glance.Y));
        Phone(a).Turn((0.4, -70), (0.85, 0, Pace.Spring)).Appear(0.4, a.End);
    }

    private static void Scroll(BeanTake a)
    {
        a.Feel((1.35, Eyes.Happy, Mouth.Grin), (2, Eyes.Open, Mouth.Smile));
        a.Blink(0.6);
        a.Breathe(1);
        a.Body.Tilt(-2).Pulse(0.025, 3, 1.35, 2.05);
        a.LeftHand.Stay(Held.X, Held.Y);
        // Three swipes from 0.05 to 1.3, matched by three small shakes of the face. The laugh
        // starts at 1.35, when the thumb is still again.
        a.RightHand.Stay(Thumb.X, Thumb.Y).Circle(1.6, 3, 3, 0.05, 1.3);
        a.Gaze((0, Glance.X, Glance.Y), (a.End, Glance.X, Glance.Y));
        a.Face.Shake(0, 0.5, 3, 0.05, 1.3);
        Phone(a).Rock(4, 3, 1.35, 2.05);
        a.Drift(Props.Message, (0.2, -32, -46), (1.3, -37, -60));
        a.Drift(Props.Heart, (1.3, -29, -44), (2.2, -36, -66));
    }

    private static void PutAway(BeanTake a)
    {
        a.Feel((0, Eyes.Calm, Mouth.Smile), (0.7, Eyes.Open, Mouth.Smile));
        a.Body.Turn((0, -2), (0.4, 4)).Squash((0.2, 1.04), (0.5, 0.95));
        // The phone is gone at 0.55, just after the hand gets down to (-20, -15); the last two
        // marks are a pat with the hand empty.
        a.LeftHand.Move((0, Held.X, Held.Y), (0.2, -27, -31), (0.5, -20, -15), (0.62, -24, -20), (0.72, -21, -16));
        a.RightHand.Move((0, Thumb.X, Thumb.Y), (0.4, 27, -23));
        a.Gaze((0, Glance.X, Glance.Y), (0.45, -2, 2));
        Phone(a).Turn((0.2, 8), (0.5, -80)).Appear(0, 0.55);
    }

    private static Part Phone(BeanTake a) => a.Prop(Props.Phone, a.LeftHand, 7, -5).Tilt(-12);
}
