using Pellory.Art.Beans;
using Pellory.Art.House;
using Pellory.Art.Interface;
using Pellory.Engine.Assets;

namespace Pellory.Art;

/// <summary>All of Pellory's art by key. The first part of a key names the shelf it is kept on.</summary>
public sealed class ArtLibrary : IAssetSource
{
    public object? Create(string key) => key.Split('/')[0] switch
    {
        "building" => Building.Find(key),
        "decorations" => HouseArt.Find(key),
        "icons" => Icons.Find(key),
        "pictures" => Pictures.Find(key),
        "scenery" => Backdrops.Find(key),
        "skeletons" => BeanArt.Find(key),
        "portraits" => Portraits.Find(key),
        _ => null,
    };
}
