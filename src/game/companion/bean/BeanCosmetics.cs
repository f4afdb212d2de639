/*
 * Dresses a skeleton from five replicated ids, one for each slot. A property's setter writes just
 * the id; the change handler then looks the piece up, stores it and redraws, so owner and friends
 * take the same path. At spawn the handlers go on first, then the owner writes its selection, and
 * OnPostSpawn reads the five slots and draws them together.
 */
using Pellory.Engine.Skeletons;
using Pellory.Outfits;

namespace Pellory.Companion;

/// <summary>A Bean's outfit. It travels as five catalogue ids, and an id that this peer's catalogue lacks is an empty slot.</summary>
public sealed class BeanCosmetics : NetworkComponent
{
    public required SkeletonView skeletonAnimation;

    private readonly Replicated<uint> _skinId, _hatId, _feetId, _neckId, _faceId;
    /// <summary>
    /// The pieces looked up from the ids above, written by Wear and OnPostSpawn and not by the
    /// setters.
    /// </summary>
    private CosmeticData? _skin, _hat, _feet, _neck, _face;

    public BeanCosmetics()
    {
        _skinId = Replicate(nameof(_skinId), Wire.UInt32);
        _hatId = Replicate(nameof(_hatId), Wire.UInt32);
        _feetId = Replicate(nameof(_feetId), Wire.UInt32);
        _neckId = Replicate(nameof(_neckId), Wire.UInt32);
        _faceId = Replicate(nameof(_faceId), Wire.UInt32);
    }

    /// <summary>
    /// Null goes out as id 0. The getter returns what was last looked up from the id, not what was
    /// just assigned.
    /// </summary>
    public CosmeticData? Skin { get => _skin; set => _skinId.Value = value?.id ?? 0; }
    public CosmeticData? Hat { get => _hat; set => _hatId.Value = value?.id ?? 0; }
    public CosmeticData? Feet { get => _feet; set => _feetId.Value = value?.id ?? 0; }
    public CosmeticData? Neck { get => _neck; set => _neckId.Value = value?.id ?? 0; }
    public CosmeticData? Face { get => _face; set => _faceId.Value = value?.id ?? 0; }

    /// <summary>Raised after every redraw.</summary>
    public Signal CosmeticsChanged { get; } = new();

    public Skin GetSkin() => BeanSkinManager.GetCombinedSkin(skeletonAnimation.Data, false, false, [Skin, Hat, Feet, Neck, Face]);

    public void RefreshSkin()
    {
        skeletonAnimation.Skeleton.SetSkin(GetSkin());
        // The reset clears the pose along with what the old outfit left in the slots, so the
        // running animation is applied again straight after; otherwise the Bean would stand in its
        // setup pose until the next Apply.
        skeletonAnimation.Skeleton.SetToSetupPose();
        skeletonAnimation.AnimationState.Apply(skeletonAnimation.Skeleton);
        CosmeticsChanged.Raise();
    }

    protected override void OnSpawn()
    {
        _skinId.Changed.Add(OnSkinChanged);
        _hatId.Changed.Add(OnHatChanged);
        _feetId.Changed.Add(OnFeetChanged);
        _neckId.Changed.Add(OnNeckChanged);
        _faceId.Changed.Add(OnFaceChanged);
        // A friend's Bean must not follow this user's wardrobe, so it stops here and takes its ids
        // from the network.
        if (!IsOwner)
            return;
        WearSelection();
        BeanSkinManager.OnSlotChanged.Add(OnSelectionChanged);
    }

    protected override void OnPostSpawn()
    {
        (_skin, _hat, _feet, _neck, _face) = (PieceIn(_skinId), PieceIn(_hatId), PieceIn(_feetId), PieceIn(_neckId), PieceIn(_faceId));
        RefreshSkin();

        static CosmeticData? PieceIn(Replicated<uint> slot) => CosmeticData.FromID(slot.Value);
    }

    protected override void OnDespawn() => BeanSkinManager.OnSlotChanged.Remove(OnSelectionChanged);

    private void OnSkinChanged(uint id) => Wear(out _skin, id);

    private void OnHatChanged(uint id) => Wear(out _hat, id);

    private void OnFeetChanged(uint id) => Wear(out _feet, id);

    private void OnNeckChanged(uint id) => Wear(out _neck, id);

    private void OnFaceChanged(uint id) => Wear(out _face, id);

    private void Wear(out CosmeticData? slot, uint id)
    {
        // The out parameter is the field itself, so it holds the new piece before RefreshSkin
        // reads it through the property.
        slot = CosmeticData.FromID(id);
        RefreshSkin();
    }

    /// <summary>
    /// The change itself is ignored: all five slots are written again, and those with the same id
    /// cost nothing.
    /// </summary>
    private void OnSelectionChanged((CosmeticType, CosmeticData?) change) => WearSelection();

    // Only an id that differs is sent, and redraws.
    private void WearSelection()
    {
        Skin = BeanSkinManager.SelectedSkin;
        Hat = BeanSkinManager.SelectedHat;
        Feet = BeanSkinManager.SelectedFeet;
        Neck = BeanSkinManager.SelectedNeck;
        Face = BeanSkinManager.SelectedFace;
    }
}
