namespace Pellory.Companion;

/// <summary>Every room's navigation, and where a Bean stands to use each piece of furniture. Those spots are never claimed.</summary>
public sealed class HouseNavigationData : SingletonBehaviour<HouseNavigationData>
{
    public required IReadOnlyList<RoomNavigationData> roomNavigationData;

    public required SceneObject couchWaypoint;
    public required SceneObject kitchenSinkWaypoint, kitchenCounterWaypoint, kitchenTableWaypoint;
    public required SceneObject kitchenStoveWaypoint, kitchenCounterExtensionWaypoint, kitchenStoolWaypoint;
    public required SceneObject bedroomBedWaypoint, bedroomMirrorWaypoint;
    public required SceneObject bathroomSinkWaypoint, bathroomTubWaypoint;

    /// <summary>From left to right.</summary>
    public required SceneObject[] gardenBackPlantWaypoints, gardenFrontPlantWaypoints;
}
