namespace Pellory.Engine.Scene;

public sealed partial class Stage
{
    private readonly Queue<SceneObject> _doomed = [];
    private readonly HashSet<SceneObject> _survivors = [];
    private string? _requestedScene;

    /// <summary>The scenes that can be loaded, each as the builder of its objects.</summary>
    public Dictionary<string, Func<SceneObject>> Scenes { get; } = [];

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(string name) => _requestedScene = name;

    /// <summary>Keeps an object when another scene is loaded.</summary>
    public void KeepAcrossScenes(SceneObject survivor)
    {
        _survivors.Add(survivor);
        survivor.SetParent(Root);
    }

    internal void Doom(SceneObject target) => _doomed.Enqueue(target);

    private void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    private void LoadRequestedScene()
    {
        if (_requestedScene is not { } name)
            return;
        _requestedScene = null;
        foreach (var top in Root.Children.Except(_survivors).ToArray())
            top.DestroyNow();
        Scenes[name]().SetParent(Root);
    }
}
