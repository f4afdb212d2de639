using Pellory.Decorations;

namespace Pellory.Companion;

/// <summary>Where Beans stand, work and walk in one room.</summary>
public sealed class RoomNavigationData : Component
{
    public required RoomType roomType;
    public required IReadOnlyList<NavigationWaypoint> workstationPoints, waypoints;

    /// <summary>The walking graph. Without one, every walk is a straight line.</summary>
    public IReadOnlyList<SimplePathfinding.ObstacleAvoidanceWaypoint> pathfindingWaypoints = [];

    private readonly List<NavigationWaypoint> _randomAvailableWaypointBuffer = [];

    public NavigationWaypoint GetRandomAvailableWaypoint() => GetRandomAvailableWaypoint(waypoints);

    public NavigationWaypoint GetRandomAvailableWorkstation() => GetRandomAvailableWaypoint(workstationPoints);

    /// <summary>A free one of the candidates, or any of them when all are taken.</summary>
    public NavigationWaypoint GetRandomAvailableWaypoint(IReadOnlyList<NavigationWaypoint> candidates)
    {
        _randomAvailableWaypointBuffer.Clear();
        _randomAvailableWaypointBuffer.AddRange(candidates.Where(static candidate => candidate.OccupyingBean is null));
        if (_randomAvailableWaypointBuffer.Count == 0)
            _randomAvailableWaypointBuffer.AddRange(candidates);
        return _randomAvailableWaypointBuffer.GetRandomElement();
    }
}
