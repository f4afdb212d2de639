using Pellory.Currencies;

namespace Pellory.Decorations;

/// <summary>One design for one spot. The house and the picker share it, and with it its sprite.</summary>
public sealed class DecorationAsset
{
    /// <summary>What the peers of a room call it. Never 0, which stands for no decoration.</summary>
    public required uint id;

    /// <summary>What the preferences and backups call it.</summary>
    public required string key;

    public RoomType roomType;
    public DecorationTheme theme;
    public DecorationSet decorSet;
    public DecorationPlacement placement;
    public bool isDefaultForPlacement;
    public bool hasPriceOverride;
    public int priceOverride;
    public bool isSpriteLoadedByKey = true;
    public Sprite? sprite;
    public string? spriteReference;

    private AssetHandle<Sprite>? _spriteHandle;
    private int _loadCount;

    /// <summary>Nothing until a load completes, and again after the last unload.</summary>
    public Sprite? Sprite { get; set; }

    public bool IsPremium => theme is DecorationTheme.Frog or DecorationTheme.Space;

    public CurrencyType Currency => IsPremium ? CurrencyType.Gems : CurrencyType.Coins;

    public int Price => hasPriceOverride ? priceOverride : Spot.basePrice * (decorSet == DecorationSet.Basic ? 1 : 2);

    public string DisplayName => Spot.displayName;

    public bool IsOwned => isDefaultForPlacement || PrefsOwnedObjectsRepository.GetIsOwnedFor(key);

    private DecorationPlacementInScene Spot => DecorationManager.Instance.GetPlacementInScene(placement);

    public static DecorationAsset? FromID(uint id) => DecorationManager.Instance.assetRepository.GetDecorationByID(id);

    public bool CanAfford() => CurrenciesService.Instance.GetCurrentAmountOf(Currency) >= Price;

    /// <summary>Holds the sprite until a matching <see cref="Unload"/>. Only the first holder waits for it.</summary>
    public async Task Load()
    {
        if (!isSpriteLoadedByKey)
            Sprite = sprite;
        else if (spriteReference is null)
            Log.Warning($"SpriteReference is null for DecorativeObject '{key}'");
        else if (string.IsNullOrWhiteSpace(spriteReference))
            Log.Warning($"The sprite reference of DecorativeObject '{key}' has no valid key");
        else if (++_loadCount == 1)
            await LoadThrough(_spriteHandle ??= new AssetHandle<Sprite>(spriteReference));
    }

    public void Unload()
    {
        if (!isSpriteLoadedByKey)
            return;
        _loadCount = Math.Max(0, _loadCount - 1);
        if (_loadCount > 0)
            return;
        _spriteHandle?.Unload();
        Sprite = null;
    }

    /// <summary>Hands the sprite over now or as soon as it is loaded, unless the caller has lost interest by then.</summary>
    public async Task GetSpriteWhenReady(Action<Sprite>? callback, Func<bool>? isWanted = null)
    {
        bool IsWanted() => isWanted?.Invoke() ?? true;
        await Wait.Until(() => Sprite is not null || !IsWanted());
        if (Sprite is not null && IsWanted())
            callback?.Invoke(Sprite);
    }

    private async Task LoadThrough(AssetHandle<Sprite> handle)
    {
        try
        {
            await handle.Load();
            Sprite = handle.LoadedAsset;
        }
        catch (KeyNotFoundException unknown)
        {
            Log.Error($"Failed to load sprite for DecorativeObject '{key}': the key is invalid; "
                + $"the asset must be marked for loading by key, and built. Error: {unknown.Message}");
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to load sprite for DecorativeObject '{key}': {exception.Message}");
        }
    }
}
