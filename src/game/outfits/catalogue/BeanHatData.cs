namespace Pellory.Outfits;

public sealed class BeanHatData(CosmeticEntry entry) : CosmeticData(entry)
{
    /// <summary>The skin that draws this hat between a dog's or a cat's ears; empty when it fits as it is.</summary>
    public readonly string dogAndCatSkinVariant = entry.DogAndCatSkinVariant;

    public override string GetFinalAnimationId(BeanSkinData skinData) =>
        skinData.isDogOrCat && dogAndCatSkinVariant != "" ? dogAndCatSkinVariant : animationId;

    public override void Equip() => BeanSkinManager.SelectedHat = this;

    public override void Unequip() => BeanSkinManager.SelectedHat = null;
}
