using Pellory.DeepFocus;
using Pellory.LandscapeSupport;
using Pellory.RemoteConfiguration.Delivery;

namespace Pellory.Scenes;

/// <summary>Puts the whole app together. Components are created, and then started, in the order in which they are added here.</summary>
internal static class MainScene
{
    public static SceneObject Build()
    {
        var ui = new Ui();
        var scene = new SceneObject(GameScenes.Main);
        T Manager<T>(T component) where T : Component => scene.Add(new SceneObject(typeof(T).Name)).Add(component);

        Manager(new RemoteServicesInitializer());
        Manager(new DeepLinkHandler());
        Manager(new FramerateManager());
        Manager(new DeviceOrientationListener());
        var androidFocusSettings = Manager(new AndroidFocusSettings());
        var audio = Sounds.Build(scene, androidFocusSettings);

        scene.Add(Sky.Build(ui));
        scene.Add(Notice.Build(ui));
        return scene;
    }
}
