namespace Pellory.Decorations;

/// <summary>One room as planned in assets/house. All points but the origin are in the room's own tiles.</summary>
/// <param name="Room">Which room this is.</param>
/// <param name="Origin">Where its back corner lies in the building.</param>
/// <param name="Spots">Its decoration spots.</param>
/// <param name="Waypoints">Where a Bean idles.</param>
/// <param name="Workstations">Where a Bean knits.</param>
/// <param name="Graph">The points that walks lead through.</param>
/// <param name="Edges">Pairs of indexes into the graph with clear floor between them, walkable both ways.</param>
/// <param name="FurnitureSpots">Where a Bean stands to use a piece of furniture, by name.</param>
public sealed record RoomPlan(
    RoomType Room,
    PlanPoint Origin,
    IReadOnlyList<SpotPlan> Spots,
    IReadOnlyList<PlanPoint> Waypoints,
    IReadOnlyList<PlanPoint> Workstations,
    IReadOnlyList<PlanPoint> Graph,
    IReadOnlyList<int[]> Edges,
    IReadOnlyDictionary<string, PlanPoint> FurnitureSpots)
{
    /// <summary>Walls, floors and whatever lies flat on them sort from here up, behind everything that stands.</summary>
    public const int FlatOrder = -20_000;

    public Vector2 ToWorld(PlanPoint point) => Origin.ToWorld() + point.ToWorld();

    /// <summary>The sorting order of something standing on a point: the same rule by which a Bean is sorted as it walks.</summary>
    public int OrderAt(PlanPoint point) => (int)MathF.Round(ToWorld(point).Y * -100);

    public int OrderOf(SpotPlan spot) => spot.Layer + (spot.Stands is { } point ? OrderAt(point) : FlatOrder);
}
