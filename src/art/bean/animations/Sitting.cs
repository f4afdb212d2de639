using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>Couch, stool and bed. The Bean's object stays on the floor in front of them, and only the figure goes up.</summary>
internal static class Sitting
{
    public static readonly Routine[] Routines =
    [
        new("jumpToCouch", 1.4, JumpToCouch),
        new("restOnCouch", 2, Read, Loops: true),
        new("getUpFromCouch", 1.3, LeaveCouch),
        new("jumpToStool", 1.5, JumpToStool),
        new("restOnStool", 3.2, Rest, Loops: true),
        new("getUpFromStool", 1.2, LeaveStool),
        new("getOnBed", 1.9, GetOnBed),
        new("layOnBed", 2.4, Doze, Loops: true),
        new("getOffBed", 2.1, GetOffBed),
    ];

    // The bed runs along a wall, so lying on it is leaning back by the angle of the floor's tiles.
    private const double Lying = 63;

    // A little below the tops of the seats, since the Bean sinks into their cushions.
    private static readonly Vector2 Floor = Vector2.Zero, Couch = Iso.ToArt(-1.45f, 0, 1.05f), Stool = Iso.ToArt(-1.6f, 0, 1.45f);

    // Where the left hand rests on the stool's seat, propping the Bean up.
    private static readonly (double X, double Y) SeatHand = (-28, -12);

    // The Bean uses the bed mirrored, which swaps the tiles' x and y. Lying down, its feet are half its height from the middle.
    private static readonly Vector2 FootOfBed = Iso.ToArt(-2.2f, 0, 1.6f) + new Vector2(-30, 5);

    /// <summary>Bottom down and feet out, from one moment to another.</summary>
    public static void Sit(BeanTake a, double from, double to)
    {
        a.Body.Lift(a.Between(from, to, -4.5));
        a.LeftFoot.Slide(a.Between(from, to, -5)).Turn(a.Between(from, to, 32));
        a.RightFoot.Slide(a.Between(from, to, 4)).Turn(a.Between(from, to, -32));
    }

    private static void JumpToCouch(BeanTake a)
    {
        Leap(a, 0.3, 0.8, Floor, Couch, 20);
        a.Feel((0.1, Eyes.Squeezed, Mouth.Smile), (0.35, Eyes.Happy, Mouth.Grin), (1.2, Eyes.Open, Mouth.Smile));
        TurnRound(a, 0.55, a.End);
        Sit(a, 0.8, a.End);
        a.Figure.Hop(0.92, 1.14, 3);
        a.Hands((0.25, -22, -17), (0.5, -34, -48), (0.85, -32, -30), (a.End, -15, -21));
        Book(a).Appear(1.15, a.End);
    }

    private static void Read(BeanTake a)
    {
        Perch(a, Couch);
        TurnRound(a, 0, a.End);
        a.Breathe(1);
        a.Blink(1.6);
        a.Hands((0, -15, -21), (a.End, -15, -21));
        a.Gaze((0, 0, 0), (0.2, 3.5, 1.4), (0.75, -0.5, 1.4), (0.9, 3.5, 2), (1.45, -0.5, 2));
        a.LeftFoot.Rock(10, 2);
        a.Prop(Props.Page, a.Body, 0, -28).Widen((1.45, 1), (1.9, -1), (a.End, -1)).Hop(1.45, 1.9, 3);
        Book(a);
    }

    private static void LeaveCouch(BeanTake a)
    {
        Leap(a, 0.55, 0.98, Couch, Floor, 16);
        a.Feel((0, Eyes.Calm, Mouth.Smile), (0.55, Eyes.Open, Mouth.Grin), (1.1, Eyes.Open, Mouth.Smile));
        TurnRound(a, 0, 1.02);
        Sit(a, 0, 0.45);
        a.Hands((0, -15, -21), (0.2, -5, -22), (0.5, -27, -17), (0.8, -34, -44));
        Book(a).Widen((0.2, 0.25), (0.22, 0.25), (0.23, 1, Pace.Cut)).Fade((0.22, 0, Pace.Cut), (a.End, 0));
    }

    // It is a high one: the Bean only just keeps its balance.
    private static void JumpToStool(BeanTake a)
    {
        Leap(a, 0.3, 0.8, Floor, Stool, 22);
        a.Feel((0.1, Eyes.Squeezed, Mouth.Pursed), (0.8, Eyes.Wide, Mouth.Oh), (1.3, Eyes.Open, Mouth.Smile));
        Sit(a, 0.8, a.End);
        a.Body.Rock(9, 1.5, 0.8, 1.45);
        a.Hands((0.25, -22, -17), (0.5, -31, -54), (0.85, -36, -36), (1.15, -36, -34), (a.End, SeatHand.X, SeatHand.Y));
        a.LeftHand.Circle(2, 5, 2, 0.8, 1.3);
        a.RightHand.Circle(2, -5, 2, 0.8, 1.3);
    }

    // Leaning back on its hands with its eyes shut and its feet swinging, it lets out a long sigh.
    private static void Rest(BeanTake a)
    {
        Perch(a, Stool);
        a.Feel((0, Eyes.Calm, Mouth.Smile), (1, Eyes.Calm, Mouth.Oh), (2.1, Eyes.Calm, Mouth.Smile));
        a.Body.Turn((0, 0), (1, 7), (2.1, 5), (a.End, 0)).Squash((0, 1), (1, 0.97), (2.1, 1.03), (a.End, 1));
        a.Gaze((0, 0, 0), (1, 2, -3), (2.1, 2, -3), (a.End, 0, 0));
        a.Hands((0, SeatHand.X, SeatHand.Y), (1, SeatHand.X - 3, SeatHand.Y + 2), (2.1, SeatHand.X - 3, SeatHand.Y + 2), (a.End, SeatHand.X, SeatHand.Y));
        a.LeftFoot.Rock(16, 2);
        a.RightFoot.Rock(16, 2, phase: 0.5);
        a.Sprout.Turn((0, 0), (1.1, 10), (2.2, 8), (a.End, 0, Pace.Spring));
        a.Drift(Props.Puff, (1.15, Stool.X - 16, Stool.Y - 44), (2.4, Stool.X - 30, Stool.Y - 60), 0.9);
    }

    private static void LeaveStool(BeanTake a)
    {
        Leap(a, 0.45, 0.88, Stool, Floor, 14);
        a.Feel(
            (0, Eyes.Calm, Mouth.Smile), (0.45, Eyes.Wide, Mouth.Oh), (0.88, Eyes.Squeezed, Mouth.Smile), (1.05, Eyes.Open, Mouth.Smile));
        Sit(a, 0, 0.35);
        a.Body.Turn((0.3, -6), (0.65, 10), (0.9, -3));
        a.Hands((0, SeatHand.X, SeatHand.Y), (0.2, -10, -31), (0.42, -26, -18), (0.75, -32, -54), (0.98, -33, -28));
    }

    private static void GetOnBed(BeanTake a)
    {
        Leap(a, 0.7, 1.25, Floor, FootOfBed, 22);
        a.Feel((0, Eyes.Calm, Mouth.Yawn), (0.6, Eyes.Happy, Mouth.Smile), (1.5, Eyes.Calm, Mouth.Smile));
        a.Figure.Turn((0.8, 0), (1.3, Lying), (a.End, Lying)).Hop(1.33, 1.57, 4);
        a.Shadow.Appear(0, 0.85);
        a.Hands((0.3, -12, -35), (0.65, -24, -18), (1, -34, -46), (1.4, -24, -14), (a.End, -12, -29));
        Blanket(a).Heighten((0, 0), (1.4, 0), (1.85, 1));
    }

    private static void Doze(BeanTake a)
    {
        a.Figure.Stay(FootOfBed.X, FootOfBed.Y).Tilt(Lying);
        a.Shadow.Stay(FootOfBed.X, FootOfBed.Y).Scale((0, 0), (a.End, 0));
        a.Feel((0, Eyes.Calm, Mouth.Smile), (0.9, Eyes.Calm, Mouth.Pursed), (2.1, Eyes.Calm, Mouth.Smile));
        a.Body.Widen((1, 1.06)).Heighten((1, 1.015));
        a.Hands((0, -12, -29), (a.End, -12, -29));
        a.Sprout.Rock(5, 1);
        Blanket(a);
        a.Prop(Props.Bubble, a.Face, -2, 7, Layer.Over).Scale((0, 0), (0.9, 0), (1.6, 1.2), (2.15, 0), (a.End, 0));
        a.Drift(Props.Moon, (0.05, FootOfBed.X + 30, FootOfBed.Y - 50), (1.7, FootOfBed.X + 22, FootOfBed.Y - 70));
        a.Drift(Props.Star, (0.8, FootOfBed.X + 40, FootOfBed.Y - 54), (2.35, FootOfBed.X + 42, FootOfBed.Y - 76));
    }

    private static void GetOffBed(BeanTake a)
    {
        Leap(a, 1.3, 1.8, FootOfBed, Floor, 20);
        a.Feel((0, Eyes.Calm, Mouth.Smile), (0.5, Eyes.Squeezed, Mouth.Yawn), (1.1, Eyes.Open, Mouth.Smile));
        a.Figure.Turn((0, Lying), (0.2, Lying), (0.65, 0, Pace.Spring));
        a.Body.Squash((0.5, 1), (0.85, 1.12), (1.08, 1));
        a.Shadow.Appear(1.7, a.End);
        a.Hands((0, -12, -29), (0.3, -24, -16), (0.7, -33, -56), (0.95, -32, -59), (1.25, -25, -18), (1.6, -34, -42));
        Blanket(a).Heighten((0.32, 0), (a.End, 0));
    }

    private static void Leap(BeanTake a, double from, double to, Vector2 start, Vector2 end, double height)
    {
        Mark[] way = [(0, start.X, start.Y), (from, start.X, start.Y), (to, end.X, end.Y, Pace.Even), (a.End, end.X, end.Y)];
        a.Figure.Move(way);
        a.Shadow.Move(way).Fade((from, 1), (from + 0.1, 0), (to - 0.1, 0), (to, 1));
        a.Jump(from, to, height);
    }

    private static void Perch(BeanTake a, Vector2 seat)
    {
        a.Figure.Stay(seat.X, seat.Y);
        a.Shadow.Stay(seat.X, seat.Y);
        Sit(a, 0, a.End);
    }

    // The couch has its back to the side that the Bean jumps towards, so it turns round to face the room.
    private static void TurnRound(BeanTake a, double from, double to) =>
        a.Figure.Widen((from, -1, Pace.Cut), (to, to < a.End ? 1 : -1, Pace.Cut));

    private static Part Book(BeanTake a) => a.Prop(Props.Book, a.Body, 0, -22);

    private static Part Blanket(BeanTake a) => a.Prop(Props.Blanket, a.Body);
}
