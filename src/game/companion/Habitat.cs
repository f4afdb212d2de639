using Pellory.Multiplayer;

namespace Pellory.Companion;

/// <summary>Builds all that a Bean needs: the camera, the house's waypoints, the registry, and the session that spawns it.</summary>
internal static class Habitat
{
    public static SceneObject Build() => new("habitat")
    {
        HouseCamera.Build(),
        HouseNavigation.Build(),
        new SceneObject(nameof(BeanManager)) { new BeanManager() },
        new SceneObject(nameof(NetworkManager))
        {
            new NetworkManager { PlayerTemplate = BeanTemplate.Build },
            new SceneObject("transport") { new SinglePlayerTransport() },
        },
        new SceneObject(nameof(ConnectionManager))
        {
            new ConnectionManager
            {
                singleplayerTransportTemplate = () => new SinglePlayerTransport(),
                multiplayerTransportTemplate = () => new RoomTransport(),
            },
        },
    };
}
