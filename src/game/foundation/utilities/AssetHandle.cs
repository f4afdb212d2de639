namespace Pellory.Foundation;

/// <summary>Holds the key of one asset.</summary>
public abstract class AssetHandle(string assetReference)
{
    protected readonly string _assetReference = assetReference;
}
