using Pellory.Engine.Skeletons;
using Pellory.Outfits;

namespace Pellory.Companion;

/// <summary>A Bean's outfit. It travels as five catalogue ids, and an id that this peer's catalogue lacks is an empty slot.</summary>
public sealed class BeanCosmetics : NetworkComponent
{
    public required SkeletonView skeletonAnimation;

    private readonly Replicated<uint> _skinId, _hatId, _feetId, _neckId, _faceId;

    public BeanCosmetics()
    {
        _skinId = Replicate(nameof(_skinId), Wire.UInt32);
        _hatId = Replicate(nameof(_hatId), Wire.UInt32);
        _feetId = Replicate(nameof(_feetId), Wire.UInt32);
        _neckId = Replicate(nameof(_neckId), Wire.UInt32);
        _faceId = Replicate(nameof(_faceId), Wire.UInt32);
    }

    public CosmeticData? Skin { get => CosmeticData.FromID(_skinId.Value); set => _skinId.Value = value?.id ?? 0; }
    public CosmeticData? Hat { get => CosmeticData.FromID(_hatId.Value); set => _hatId.Value = value?.id ?? 0; }
    public CosmeticData? Feet { get => CosmeticData.FromID(_feetId.Value); set => _feetId.Value = value?.id ?? 0; }
    public CosmeticData? Neck { get => CosmeticData.FromID(_neckId.Value); set => _neckId.Value = value?.id ?? 0; }
    public CosmeticData? Face { get => CosmeticData.FromID(_faceId.Value); set => _faceId.Value = value?.id ?? 0; }

    /// <summary>Raised after every redraw.</summary>
    public Signal CosmeticsChanged { get; } = new();

    public Skin GetSkin() => BeanSkinManager.GetCombinedSkin(skeletonAnimation.Data, false, false, [Skin, Hat, Feet, Neck, Face]);

    public void RefreshSkin()
    {
        skeletonAnimation.Skeleton.SetSkin(GetSkin());
        skeletonAnimation.Skeleton.SetToSetupPose();
        skeletonAnimation.AnimationState.Apply(skeletonAnimation.Skeleton);
        CosmeticsChanged.Raise();
    }

    protected override void OnSpawn()
    {
        if (IsOwner)
        {
            WearSelection();
            BeanSkinManager.OnSlotChanged.Add(OnSelectionChanged);
        }

        foreach (var id in (ReadOnlySpan<Replicated<uint>>)[_skinId, _hatId, _feetId, _neckId, _faceId])
            id.Changed.Add(_ => RefreshSkin());
    }

    protected override void OnPostSpawn() => RefreshSkin();

    protected override void OnDespawn() => BeanSkinManager.OnSlotChanged.Remove(OnSelectionChanged);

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
