using Pellory.Currencies;

namespace Pellory.Decorations;

/// <summary>Knows what each spot offers and holds, and buys and places decorations.</summary>
public sealed partial class DecorationManager : SingletonBehaviour<DecorationManager>
{
    public required DecorationRepository assetRepository;
    public required List<DecorationPlacementInScene> placementsInScene;

    private readonly PrefsRoomDecorationRepository _roomDecorationRepository = new();
    private readonly PrefsOwnedObjectsRepository _ownedObjectsRepository = new();
    private readonly Dictionary<string, DecorationAsset> _allDecorationsByKey = [];
    private readonly Dictionary<DecorationPlacement, DecorationAsset> _defaultDecorations = [];
    private readonly Dictionary<DecorationPlacement, DecorationOptions> _optionsForPlacements = [];
    private readonly Dictionary<DecorationPlacement, DecorationPlacementInScene> _placementsInSceneCached = [];

    public delegate void OnDecorationBoughtDelegate(DecorationAsset decoration);

    public event OnDecorationBoughtDelegate? OnDecorationBought;

    /// <summary>The house on show is somebody else's, even if they have left. Nothing of it may be stored, and nothing changed.</summary>
    public static bool IsVisiting => NetworkManager.Instance is { IsVisiting: true };

    public PrefsRoomDecorationRepository RoomDecorationRepository => _roomDecorationRepository;

    public DecorationPlacementInScene GetPlacementInScene(DecorationPlacement placement) => _placementsInSceneCached[placement];

    public DecorationPlacementInScene? GetPlacementInSceneUncached(DecorationPlacement placement) =>
        placementsInScene.Find(spot => spot.placement == placement);

    public DecorationOptions GetOptionsForPlacement(DecorationPlacement placement) => _optionsForPlacements[placement];

    public DecorationAsset? GetDefaultDecorationForPlacement(DecorationPlacement placement) =>
        _defaultDecorations.GetValueOrDefault(placement);

    /// <summary>What a spot holds in the house on show: the user's own, or on a visit the host's.</summary>
    public DecorationAsset? GetCurrentDecorationForPlacement(DecorationPlacement placement) =>
        IsVisiting ? GetPlacementInScene(placement).PublishedDecoration : GetOwnDecorationForPlacement(placement);

    /// <summary>What a spot holds in the user's own house, wherever they are.</summary>
    public DecorationAsset? GetOwnDecorationForPlacement(DecorationPlacement placement) => OrDefault(
        _allDecorationsByKey.GetValueOrDefault(_roomDecorationRepository.GetCurrentDecorationKeyForPlacement(placement)), placement);

    public int GetDecorationsBoughtCount() => _ownedObjectsRepository.GetAll().Count;

    /// <summary>Says whether the user owns it now. What they owned before is not paid for again.</summary>
    public bool BuyDecoration(DecorationAsset decoration)
    {
        if (decoration.IsOwned)
            return true;
        if (!decoration.CanAfford())
            return false;
        CurrenciesService.Instance.Spend(decoration.Price, decoration.Currency);
        _ownedObjectsRepository.Add(decoration.key);
        OnDecorationBought?.Invoke(decoration);
        return true;
    }

    /// <summary>Stores and shows a choice made in decorate mode. No decoration empties the spot, or brings back its default.</summary>
    public void ApplyDecoration(DecorationPlacement placement, DecorationAsset? decoration)
    {
        if (IsVisiting)
            return;
        if (decoration is null)
            _roomDecorationRepository.SetRemovedForPlacement(placement);
        else
            _roomDecorationRepository.SetPlacementData(decoration);
        GetPlacementInScene(placement).SetDecoration(decoration);
        LoadRoomWithGhostItems();
    }

    /// <summary>Keys and ids come from files and from peers: one that is unknown, or is another spot's, gives the default.</summary>
    internal DecorationAsset? OrDefault(DecorationAsset? decoration, DecorationPlacement placement) =>
        decoration?.placement == placement ? decoration : GetDefaultDecorationForPlacement(placement);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var decoration in assetRepository.allDecorations)
        {
            var placement = decoration.placement;
            _allDecorationsByKey[decoration.key] = decoration;
            if (decoration.isDefaultForPlacement)
                _defaultDecorations[placement] = decoration;
            if (!_optionsForPlacements.TryGetValue(placement, out var options))
            {
                _optionsForPlacements[placement] = options = new DecorationOptions();
                _placementsInSceneCached[placement] = GetPlacementInSceneUncached(placement)!;
            }

            options.List.Add(decoration);
        }
    }
}
