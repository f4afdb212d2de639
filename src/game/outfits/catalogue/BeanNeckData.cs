/*
 * Fills or empties the neck slot through BeanSkinManager, whose setter stores and announces it.
 */
namespace Pellory.Outfits;

public sealed class BeanNeckData(CosmeticEntry entry) : CosmeticData(entry)
{
    public override void Equip() => BeanSkinManager.SelectedNeck = this;

    public override void Unequip() => BeanSkinManager.SelectedNeck = null;
}
