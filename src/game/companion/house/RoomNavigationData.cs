using Pellory.Decorations;

namespace Pellory.Companion;

/// <summary>Where Beans stand, work and walk in one room.</summary>
public sealed class RoomNavigationData : Component
{
    // World units between two spots, across the screen or up it, for Beans on them to be seen whole, with the name tag under each.
    private const float Abreast = 2.9f, Behind = 4;

    public required RoomType roomType;
    public required IReadOnlyList<NavigationWaypoint> workstationPoints, waypoints;

    /// <summary>The walking graph. Without one, every walk is a straight line.</summary>
    public IReadOnlyList<SimplePathfinding.ObstacleAvoidanceWaypoint> pathfindingWaypoints = [];

    private readonly List<NavigationWaypoint> _randomAvailableWaypointBuffer = [];

    public NavigationWaypoint GetRandomAvailableWaypoint() => GetRandomAvailableWaypoint(waypoints);

    public NavigationWaypoint GetRandomAvailableWorkstation() => GetRandomAvailableWaypoint(workstationPoints);

    /// <summary>
    /// A spot for this user's Bean: one clear of every other Bean's spot in the room if there is such a one, else a free one, else
    /// any. Every peer knows which Bean holds which spot, so Beans that pick one after another never end up in a heap.
    /// </summary>
    public NavigationWaypoint GetRandomAvailableWaypoint(IReadOnlyList<NavigationWaypoint> candidates)
    {
        var own = BeanManager.Instance.LocalBean;
        _randomAvailableWaypointBuffer.Clear();
        _randomAvailableWaypointBuffer.AddRange(candidates.Where(static candidate => candidate.IsFree));
        if (_randomAvailableWaypointBuffer.Count == 0)
            _randomAvailableWaypointBuffer.AddRange(candidates);
        if (!_randomAvailableWaypointBuffer.TrueForAll(spot => IsCrowded(spot, own)))
            _randomAvailableWaypointBuffer.RemoveAll(spot => IsCrowded(spot, own));
        return _randomAvailableWaypointBuffer.GetRandomElement();
    }

    /// <summary>Whether another Bean than this one holds a spot of the room too close to this spot for both to be seen.</summary>
    public bool IsCrowded(NavigationWaypoint spot, Bean? bean) =>
        waypoints.Concat(workstationPoints).Any(other => other.OccupyingBean is { } holder && holder != bean && !AreApart(spot, other));

    /// <summary>Whether the room has a waypoint clear of every other Bean's spot.</summary>
    public bool HasRoomFor(Bean bean) => waypoints.Any(spot => !IsCrowded(spot, bean));

    public static bool AreApart(NavigationWaypoint one, NavigationWaypoint other) =>
        Vector2.Abs(one.Object.Position - other.Object.Position) is var gap && (gap.X >= Abreast || gap.Y >= Behind);
}
