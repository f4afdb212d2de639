namespace Pellory.Foundation;

/// <summary>Loads an asset once, and not again until it has been unloaded.</summary>
public class AssetHandle<T>(string assetReference) : AssetHandle(assetReference) where T : class
{
    private AssetLoad<T>? _loadingOperation;
    private bool _isLoadingOrLoaded;

    public bool IsLoading { get; private set; }

    public T? LoadedAsset { get; private set; }

    /// <summary>A second call completes at once and without its callback, even while the first load still runs.</summary>
    public async Task Load(Func<Task>? onLoaded = null)
    {
        if (_isLoadingOrLoaded)
            return;
        _isLoadingOrLoaded = IsLoading = true;
        var operation = _loadingOperation = AssetLoader.Load<T>(_assetReference);
        await operation.Finished;

        // Unloaded meanwhile, and perhaps loading again: this load is nobody's any more.
        if (operation != _loadingOperation)
            return;
        IsLoading = false;
        LoadedAsset = operation.Result;
        if (LoadedAsset is null)
            Log.Error($"[{nameof(AssetHandle)}] Could not load the asset reference <b>{_assetReference}</b>");
        else if (onLoaded is not null)
            await onLoaded();
    }

    public void Unload()
    {
        IsLoading = false;
        if (_isLoadingOrLoaded)
            UnloadInternal();
    }

    protected virtual void UnloadInternal()
    {
        _isLoadingOrLoaded = false;
        _loadingOperation?.Release();
        (_loadingOperation, LoadedAsset) = (null, null);
    }
}
