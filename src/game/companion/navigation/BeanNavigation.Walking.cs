/*
 * Moves the Bean in straight lines, either leg by leg along a planned path to a claimed waypoint
 * or directly to a given position. Both go through Walk, which turns the Bean, starts the walking
 * animation and times the tween by speed. A leg is kept in _delayedCall, so the next animation
 * stops it, while a direct walk is kept in _errand and survives that. StopEverything ends both.
 */
namespace Pellory.Companion;

// Walks, and facing where they lead.
public sealed partial class BeanNavigation
{
    // The signs of the graphics' width: the Bean is drawn facing left.
    private const float Left = 1, Right = -1;

    private Queue<SceneObject> _currentPath = [];

    // The walk to a piece of furniture or a desk, which a tap does not stop.
    private (Tween Walk, Vector2 Target)? _errand;

    private void WalkToWaypointRandom()
    {
        PlanPathTo(OccupyRandomWaypoint().Object, GetCurrentRoomData());
        MoveAlongPath();
    }

    private void PlanPathTo(SceneObject target, RoomData room) =>
        _currentPath = new(SimplePathfinding.FindPath(Object, target, room.NavigationData.pathfindingWaypoints));

    private void MoveAlongPath() => MoveAlongPath(WaitIdling);

    /// <summary>
    /// Each leg's end calls this again with the same callback, until the queue is empty and
    /// onArrived runs. An empty path arrives at once.
    /// </summary>
    private void MoveAlongPath(Action onArrived)
    {
        // A leg of no length would only flick the Bean round for a frame.
        while (_currentPath.TryPeek(out var reached) && IsAt(reached))
            _currentPath.Dequeue();
        if (_currentPath.TryDequeue(out var next))
            WalkDirectlyToWaypoint(next.Position, () => MoveAlongPath(onArrived));
        else
            onArrived();
    }

    private void WalkDirectlyToWaypoint(Vector2 targetPosition, Action onComplete) => _delayedCall = Walk(targetPosition, onComplete);

    /// <summary>
    /// Lets go of the claimed spot, so a caller that wants to hold the target must claim it
    /// afterwards, as PrepareToWork does.
    /// </summary>
    private void WalkToSpecificWaypoint(Vector2 targetPosition, Action onComplete)
    {
        ClearCurrentWaypoint();
        _errand = (Walk(targetPosition, onComplete), targetPosition);
    }

    private Tween Walk(Vector2 targetPosition, Action onComplete)
    {
        // Otherwise the end of an earlier animation or leg could fire in the middle of this walk.
        StopDelayedCall();
        bean.speech.ChangeTextIfVisible_Rpc("walk");
        StrideTowards(targetPosition);
        return Object.MoveTo(targetPosition, CalculateTimeToTravel(targetPosition)).WithEase(Ease.Linear).OnComplete(onComplete);
    }

    /// <summary>
    /// Facing comes first, because AnimateWalking picks the front or back animation from it.
    /// </summary>
    private void StrideTowards(Vector2 targetPosition)
    {
        FaceTheCorrectHorizontalDirection(targetPosition);
        FaceTheCorrectVerticalDirection(targetPosition);
        AnimateWalking();
    }

    /// <summary>
    /// Six units at a speed of 2 take 3 seconds. Speed must be above zero.
    /// </summary>
    private float CalculateTimeToTravel(Vector2 targetPosition) => Vector2.Distance(Object.Position, targetPosition) / speed;

    private bool IsAt(SceneObject spot) => Vector2.Distance(Object.Position, spot.Position) < Extensions.EPSILON;

    private void SetHorizontalFacing(float facingSign)
    {
        // Taking the absolute width first makes this repeatable: a width of -1 set to Left becomes
        // 1, and stays 1 if set again.
        foreach (var graphics in (ReadOnlySpan<SceneObject>)[beanGFX, propsGFX])
            graphics.LocalScale = graphics.LocalScale with { X = Math.Abs(graphics.LocalScale.X) * facingSign };
    }

    private void FaceLeftHorizontalDirection() => SetHorizontalFacing(Left);

    private void FaceRightHorizontalDirection() => SetHorizontalFacing(Right);

    private void FaceTheCorrectHorizontalDirection(Vector2 targetPosition) =>
        SetHorizontalFacing(targetPosition.X < Object.Position.X ? Left : Right);

    /// <summary>
    /// Walking down the screen shows the front. A target at the same height counts as up, and shows
    /// the back.
    /// </summary>
    private void FaceTheCorrectVerticalDirection(Vector2 targetPosition) => _isLookingFront = targetPosition.Y < Object.Position.Y;
}
