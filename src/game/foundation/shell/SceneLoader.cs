namespace Pellory.Foundation;

/// <summary>All that the first scene holds.</summary>
public sealed class SceneLoader : Component
{
    public required string sceneName;

    protected override void OnStart() => Object.Stage.LoadScene(sceneName);
}
