namespace Pellory.Engine.Assets;

/// <summary>One holder's load of an asset.</summary>
public sealed class AssetLoad<T> where T : class
{
    private readonly string _key;
    private bool _isHeld;
    private bool _isReleased;

    internal AssetLoad(string key)
    {
        _key = key;
        Finished = Run();
    }

    public Task Finished { get; }

    /// <summary>The asset; nothing before the load has finished, after it failed, and once it is released.</summary>
    public T? Result { get; private set; }

    /// <summary>Lets the asset go. A load that is still under way then finishes without one.</summary>
    public void Release()
    {
        if (_isHeld)
            AssetLoader.Release(_key);
        (_isHeld, _isReleased, Result) = (false, true, null);
    }

    private async Task Run()
    {
        await Wait.NextFrame();
        if (_isReleased)
            return;
        var asset = AssetLoader.Hold(_key);
        (_isHeld, Result) = (asset is not null, asset as T);
    }
}
