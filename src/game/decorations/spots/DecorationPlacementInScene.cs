using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>One spot of the house. Its owner says what it holds, and every peer shows that.</summary>
public sealed partial class DecorationPlacementInScene : NetworkComponent
{
    public required RoomType room;
    public required DecorationPlacement placement;
    public required string displayName;
    public required int basePrice;

    /// <summary>The spot that this one stands on or hangs from.</summary>
    public DecorationPlacementInScene? requiredPlacement;

    public required SpriteRenderer spriteRenderer;
    public required SceneObject containerTransform, addFurnitureButton, puffContainer, extraTouchTarget;
    public required SpriteSwapOnClick addFurnitureSpriteSwap;
    public required Puff puffParticles;

    /// <summary>Turns until the decoration's picture is there. Only walls and floors have one: a room without them is a hole.</summary>
    public SceneObject? loadingSpinner;

    private readonly Replicated<uint> _networkedDecorationId;
    private HitArea[] _colliders = [];

    public DecorationPlacementInScene() => _networkedDecorationId = Replicate(nameof(_networkedDecorationId), Wire.UInt32);

    /// <summary>The spots that stand on this one.</summary>
    public List<DecorationPlacementInScene> DependentPlacements { get; } = [];

    public bool IsWallsFloor { get; private set; }

    /// <summary>What the owner of the house says that the spot holds.</summary>
    public DecorationAsset? PublishedDecoration => Manager.OrDefault(DecorationAsset.FromID(_networkedDecorationId.Value), placement);

    public DecorationAsset? CurrentDecoration => Manager.GetCurrentDecorationForPlacement(placement);

    private static DecorationManager Manager => DecorationManager.Instance;

    private bool IsUnlocked => ManageRoomsController.Instance.HasUnlockedRoom(room);

    public void SetDecoration(DecorationAsset? data) => _networkedDecorationId.Value = data?.id ?? 0;

    /// <summary>Shows what the spot holds, at once and whole. In the user's own house the peers are told too.</summary>
    public void Refresh()
    {
        var decoration = IsUnlocked ? CurrentDecoration : null;
        ShowDecoration(decoration, playNewItemAnim: false, playNewItemScale: false, showExtraTarget: true);
        if (decoration is not null)
            SetDecorationToFullVisibility();
        if (!DecorationManager.IsVisiting)
            SetDecoration(decoration);
    }

    protected override void OnCreate()
    {
        IsWallsFloor = placement.IsWallsFloor();
        _colliders = [.. Object.GetAll<HitArea>()];
        Hide();
        requiredPlacement?.DependentPlacements.Add(this);
    }

    // The house does not wait for a session to begin.
    protected override void OnStart()
    {
        if (!IsSpawned)
            Refresh();
    }

    protected override void OnPostSpawn()
    {
        Refresh();
        if (FlowManager.IS_IN_EDIT_MODE)
            ShowForDecorating();
        _networkedDecorationId.Changed.Add(OnDecorationIdChanged);
    }

    protected override void OnDespawn() => _networkedDecorationId.Changed.Remove(OnDecorationIdChanged);

    private void OnDecorationIdChanged(uint id) => ApplyNetworkedDecoration(playAnim: true);

    private void ApplyNetworkedDecoration(bool playAnim)
    {
        var decoration = IsUnlocked ? PublishedDecoration : null;
        if (decoration != _assignedDecoration)
            ShowDecoration(decoration, playAnim, playNewItemScale: !IsWallsFloor, showExtraTarget: true);
    }
}
