using Pellory.Decorations;

namespace Pellory.Companion;

/// <summary>
/// Places the corners of the pan rectangle for the present zoom, so that every wall can be looked at from close up and the house
/// is never lost from afar. The house is a pyramid, so this also keeps the camera out of the rectangle's empty upper corners.
/// </summary>
internal sealed class PanLimits(CameraOnRails rails) : Component
{
    // World units: from a room's origin to its middle, and from there to its edges.
    private static readonly Vector2 ToMiddle = new(0, -1.2f), HalfRoom = new(11, 10);

    // How far the camera may stray from a room that it shows whole, and how far look past the walls of one that it does not.
    private static readonly Vector2 Slack = new(6, 7), Overshoot = new(2);

    // Around each room's middle. They overlap, so the camera slides from room to room.
    private static readonly Vector2 Surroundings = new(11, 8);

    private static readonly Vector2[] Middles = [.. HousePlan.Rooms.Select(room => room.Origin.ToWorld() + ToMiddle)];

    // How far the rectangle reaches beyond the outer rooms' middles.
    private Vector2 _reach = Slack;
    private double _lockedAt = double.NegativeInfinity;

    public static Vector2 Start => Middles[(int)RoomType.Office];

    protected override void OnCreate() => PlaceCorners();

    protected override void OnLateUpdate()
    {
        if (!rails.movement.Enabled)
        {
            (_reach, _lockedAt) = (HalfRoom + Slack, Clock.Time);
            PlaceCorners();
            return;
        }

        // After a session the rectangle closes in without its slack, which eases a room back between the home screen's controls.
        const float ClosingRate = 7, CloseEnough = 0.02f;
        var halfWindow = Object.Stage.View.Size / (2 * rails.cam.PixelsPerUnit);
        var isSettling = Clock.Time - _lockedAt < 1.5f * rails.duration;
        var wanted = Vector2.Max(HalfRoom - halfWindow + (isSettling ? Vector2.Zero : Overshoot), isSettling ? Vector2.Zero : Slack);
        wanted += rails.movement.Leeway;
        if (_reach != wanted)
        {
            var eased = Vector2.Lerp(wanted, _reach, MathF.Exp(-ClosingRate * Clock.DeltaTime));
            _reach = Vector2.Distance(eased, wanted) < CloseEnough || rails.movement.Leeway != Vector2.Zero ? wanted : eased;
            PlaceCorners();
        }

        Object.Position = NearARoom(rails.movement.Clamp(Object.Position));
    }

    private void PlaceCorners()
    {
        var furthest = Start;
        rails.movement.bottomLeftBound.Position = Start - _reach;
        for (var room = 0; room < Middles.Length; room++)
        {
            furthest = Vector2.Max(furthest, Middles[room]);
            rails.movement.BoundOf((RoomType)room).Position = furthest + _reach;
        }
    }

    private Vector2 NearARoom(Vector2 position)
    {
        var (around, nearest) = (Vector2.Max(Surroundings, _reach), Start);
        foreach (var middle in Middles.AsSpan(0, (int)rails.movement.FurthestRoom + 1))
        {
            var beside = Vector2.Clamp(position, middle - around, middle + around);
            if (Vector2.Distance(position, beside) < Vector2.Distance(position, nearest))
                nearest = beside;
        }

        return nearest;
    }
}
