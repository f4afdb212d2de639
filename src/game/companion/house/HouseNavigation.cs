/*
 * Turns the house plan's points into scene objects that Beans navigate by. Build makes one hidden
 * tree of markers, with a child for each room and the furniture spots beside them, and gives the
 * results to a HouseNavigationData component. Room fills a room's child with waypoints,
 * workstations and graph nodes, which all come from Marker.
 */
using Pellory.Decorations;

namespace Pellory.Companion;

/// <summary>Lays the house plan's waypoints, graphs and furniture spots out in the scene.</summary>
internal static class HouseNavigation
{
    public static SceneObject Build()
    {
        // Nothing here is seen, and the view passes over what is hidden without looking inside.
        var markers = new SceneObject("markers").Hidden();
        // Listed at once, because a lazy query would add the markers again each time it was
        // enumerated.
        var rooms = HousePlan.Rooms.Select(plan => Room(plan, markers.Add(new SceneObject(plan.Room.ToString())))).ToList();
        // The spots of all rooms share one dictionary, so a name used twice throws here, and a
        // name missing from the plan throws at its lookup below.
        var spots = HousePlan.Rooms
            .SelectMany(plan => plan.FurnitureSpots.Select(spot => Marker(markers, spot.Key, plan.ToWorld(spot.Value))))
            .ToDictionary(marker => marker.Name);

        return new SceneObject("houseNavigation").Holding(markers).With(new HouseNavigationData
        {
            roomNavigationData = rooms,
            couchWaypoint = spots["couch"],
            kitchenSinkWaypoint = spots["kitchenSink"],
            kitchenCounterWaypoint = spots["kitchenCounter"],
            kitchenTableWaypoint = spots["kitchenTable"],
            kitchenStoveWaypoint = spots["kitchenStove"],
            kitchenCounterExtensionWaypoint = spots["kitchenCounterExtension"],
            kitchenStoolWaypoint = spots["kitchenStool"],
            bedroomBedWaypoint = spots["bedroomBed"],
            bedroomMirrorWaypoint = spots["bedroomMirror"],
            gardenBackPlantWaypoints = [spots["gardenBackPlant0"], spots["gardenBackPlant1"]],
            gardenFrontPlantWaypoints = [spots["gardenFrontPlant0"], spots["gardenFrontPlant1"], spots["gardenFrontPlant2"]],
            bathroomSinkWaypoint = spots["bathroomSink"],
            bathroomTubWaypoint = spots["bathroomTub"],
        });
    }

    private static RoomNavigationData Room(RoomPlan plan, SceneObject room)
    {
        // The nodes must all exist before Linked runs, since an edge names them by index and may
        // point to a later one.
        var nodes = Markers("node", plan.Graph);
        return room.Add(new RoomNavigationData
        {
            roomType = plan.Room,
            waypoints = Waypoints("waypoint", plan.Waypoints),
            workstationPoints = Waypoints("workstation", plan.Workstations),
            pathfindingWaypoints = [.. nodes.Select(Linked)],
        });

        SceneObject[] Markers(string name, IReadOnlyList<PlanPoint> points) =>
            [.. points.Select((point, index) => Marker(room, name + index, plan.ToWorld(point)))];

        NavigationWaypoint[] Waypoints(string name, IReadOnlyList<PlanPoint> points) =>
            [.. Markers(name, points).Select(marker => marker.Add(new NavigationWaypoint()))];

        // An edge can be walked both ways: edge 2, 5 links node 2 to node 5 and node 5 to node 2.
        // A node without edges gets an empty list.
        SimplePathfinding.ObstacleAvoidanceWaypoint Linked(SceneObject node, int index) =>
            new(node, [.. plan.Edges.Where(edge => edge.Contains(index)).Select(edge => nodes[edge[0] == index ? edge[1] : edge[0]])]);
    }

    /// <summary>
    /// The position is local to the parent, so it matches the plan's world position only while the
    /// parents stay at the origin.
    /// </summary>
    private static SceneObject Marker(SceneObject parent, string name, Vector2 position) =>
        parent.Add(new SceneObject(name) { LocalPosition = position });
}
