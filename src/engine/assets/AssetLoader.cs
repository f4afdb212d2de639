namespace Pellory.Engine.Assets;

/// <summary>Drawings and skeletons by key. Everyone who asks for a key shares one asset.</summary>
public static class AssetLoader
{
    /// <summary>An asset that stays loaded for the rest of the run.</summary>
    public static T Get<T>(string key) where T : class =>
        Hold(key) as T ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} with the key '{key}'.");

    public static Sprite Sprite(string key) => Get<Sprite>(key);

    /// <summary>Loads an asset by the next frame, and holds it until the load is released.</summary>
    public static AssetLoad<T> Load<T>(string key) where T : class => new(key);

    /// <summary>The path of a file that was shipped in the assets folder.</summary>
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    internal static object? Hold(string key)
    {
        var held = Stage.Shared<Shelf>();
        if (!held.TryGetValue(key, out var entry))
        {
            if ((entry.Asset = Device.Current.Assets.Create(key)) is null)
                return null;
            (entry.Asset as Sprite)?.RecordAhead();
        }

        held[key] = (entry.Asset, entry.Holders + 1);
        return entry.Asset;
    }

    internal static void Release(string key)
    {
        var held = Stage.Shared<Shelf>();
        if (held.Remove(key, out var entry) && entry.Holders > 1)
            held[key] = (entry.Asset, entry.Holders - 1);
    }

    private sealed class Shelf : Dictionary<string, (object? Asset, long Holders)>;
}
