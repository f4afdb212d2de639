using Pellory.Decorations;
using Pellory.Flow.Tutorial;
using Pellory.Outfits;

namespace Pellory.Scenes;

/// <summary>Where a run of the app begins.</summary>
public static class GameScenes
{
    public const string Main = "Main";

    /// <summary>How many frames it takes from a launch until the Bean stands in its furnished house.</summary>
    public const int StartUpFrames = 10;

    private const string Boot = "Boot";

    /// <summary>Each reads a part of the content that the main scene is built from. They need no stage, and may run on any thread.</summary>
    public static Action[] ContentReaders =>
        [() => _ = HousePlan.Rooms, () => _ = new CosmeticsRepository(), () => ModularTutorialData.BuiltIn()];

    public static void Launch(Stage stage)
    {
        stage.Scenes[Boot] = () => new SceneObject(Boot) { new SceneLoader { sceneName = Main } };
        stage.Scenes[Main] = MainScene.Build;
        stage.LoadScene(Boot);
    }
}
