namespace Pellory.Engine.Assets;

/// <summary>Where drawings and skeletons come from.</summary>
public interface IAssetSource
{
    /// <summary>Makes the asset of that key, or gives nothing for an unknown key.</summary>
    object? Create(string key);
}
