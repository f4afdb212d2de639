using Pellory.Decorations;

namespace Pellory.Companion;

/// <summary>Where Beans stand, work and walk in one room.</summary>
public sealed class RoomNavigationData : Component
{
    // World units. Two Beans that stand closer than this hide one another.
    private const float ElbowRoom = 3;

    public required RoomType roomType;
    public required IReadOnlyList<NavigationWaypoint> workstationPoints, waypoints;

    /// <summary>The walking graph. Without one, every walk is a straight line.</summary>
    public IReadOnlyList<SimplePathfinding.ObstacleAvoidanceWaypoint> pathfindingWaypoints = [];

    private readonly List<NavigationWaypoint> _randomAvailableWaypointBuffer = [];

    public NavigationWaypoint GetRandomAvailableWaypoint() => GetRandomAvailableWaypoint(waypoints);

    public NavigationWaypoint GetRandomAvailableWorkstation() => GetRandomAvailableWaypoint(workstationPoints);

    /// <summary>A free one of the candidates, clear of friends if there is such a one, or any of them when all are taken.</summary>
    public NavigationWaypoint GetRandomAvailableWaypoint(IReadOnlyList<NavigationWaypoint> candidates)
    {
        _randomAvailableWaypointBuffer.Clear();
        _randomAvailableWaypointBuffer.AddRange(candidates.Where(static candidate => candidate.IsFree));
        if (_randomAvailableWaypointBuffer.Count == 0)
            _randomAvailableWaypointBuffer.AddRange(candidates);
        if (!_randomAvailableWaypointBuffer.TrueForAll(CrowdsAFriend))
            _randomAvailableWaypointBuffer.RemoveAll(CrowdsAFriend);
        return _randomAvailableWaypointBuffer.GetRandomElement();
    }

    private static bool CrowdsAFriend(NavigationWaypoint spot) => BeanManager.Instance.Beans.Any(bean =>
        bean is { IsOwner: false, navigation.CurrentWaypoint: { } taken }
        && Vector2.Distance(taken.Object.Position, spot.Object.Position) < ElbowRoom);
}
