namespace Pellory.Companion;

/// <summary>A* over a room's walking graph, which has a handful of points.</summary>
public static class SimplePathfinding
{
    /// <summary>
    /// The points to walk through: from the graph's nearest to the walker, over its nearest to the target, to the target itself.
    /// Where the graph offers no way, that is the target alone.
    /// </summary>
    public static List<SceneObject> FindPath(SceneObject start, SceneObject end, IReadOnlyList<ObstacleAvoidanceWaypoint> waypointGraph)
    {
        if (FindClosestWaypoint(start.Position, waypointGraph) is not { } first
            || FindClosestWaypoint(end.Position, waypointGraph) is not { } goal)
        {
            return [end];
        }

        List<PathfindingNode> open = [new(first)];
        HashSet<SceneObject> closed = [];
        while (open.MinBy(node => node.FCost) is { } current)
        {
            if (current.waypoint == goal)
                return [.. current.Trail(), end];
            open.Remove(current);
            closed.Add(current.waypoint);

            var neighbours = waypointGraph.FirstOrDefault(entry => entry.waypoint == current.waypoint)?.connectedWaypoints ?? [];
            foreach (var neighbour in neighbours.Except(closed))
            {
                if (open.Find(node => node.waypoint == neighbour) is not { } next)
                    open.Add(next = new PathfindingNode(neighbour));
                var cost = current.gCost + Distance(current.waypoint, neighbour);
                if (next.parent is null || cost < next.gCost)
                    (next.gCost, next.hCost, next.parent) = (cost, Distance(neighbour, goal), current);
            }
        }

        return [end];
    }

    /// <summary>Of equally near points, the one listed first.</summary>
    public static SceneObject? FindClosestWaypoint(Vector2 position, IReadOnlyList<ObstacleAvoidanceWaypoint> waypoints) =>
        waypoints.MinBy(entry => Vector2.Distance(position, entry.waypoint.Position))?.waypoint;

    private static float Distance(SceneObject from, SceneObject to) => Vector2.Distance(from.Position, to.Position);

    /// <summary>A point of the graph, and the points that one straight step leads to from it.</summary>
    public sealed record ObstacleAvoidanceWaypoint(SceneObject waypoint, IReadOnlyList<SceneObject> connectedWaypoints);

    private sealed class PathfindingNode(SceneObject point)
    {
        public readonly SceneObject waypoint = point;

        /// <summary>The way walked to here, and the straight line that is left.</summary>
        public float gCost, hCost;

        public PathfindingNode? parent;

        public float FCost => gCost + hCost;

        public IEnumerable<SceneObject> Trail() => (parent?.Trail() ?? []).Append(waypoint);
    }
}
