namespace Pellory.Outfits;

/// <summary>The Bean's body, with its own eyes and mouth.</summary>
public sealed class BeanSkinData(CosmeticEntry entry) : CosmeticData(entry)
{
    private readonly string _defaultHat = entry.DefaultHat, _defaultFace = entry.DefaultFace;

    /// <summary>Whether hats have to make room for its ears.</summary>
    public readonly bool isDogOrCat = entry.IsDogOrCat;

    /// <summary>Its portrait for a day of focus in the statistics.</summary>
    public Sprite focusIcon => AssetLoader.Sprite($"portraits/{animationId}/focus");

    public Sprite deepFocusIcon => AssetLoader.Sprite($"portraits/{animationId}/deepFocus");

    public BeanHatData? defaultHat => Named<BeanHatData>(_defaultHat);

    public BeanFaceData? defaultFace => Named<BeanFaceData>(_defaultFace);

    public override void Equip() => BeanSkinManager.SelectedSkin = this;

    public override void Unequip() => BeanSkinManager.SelectedSkin = CosmeticsRepository.Instance.defaultSkin;
}
