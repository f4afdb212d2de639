namespace Pellory.Scenes;

/// <summary>Where a run of the app begins.</summary>
public static class GameScenes
{
    public const string Main = "Main";

    private const string Boot = "Boot";

    public static void Launch(Stage stage)
    {
        stage.Scenes[Boot] = () => new SceneObject(Boot) { new SceneLoader { sceneName = Main } };
        stage.Scenes[Main] = MainScene.Build;
        stage.LoadScene(Boot);
    }
}
