/*
 * Fills or empties the feet slot through BeanSkinManager, whose setter stores and announces it.
 */
namespace Pellory.Outfits;

public sealed class BeanFeetData(CosmeticEntry entry) : CosmeticData(entry)
{
    public override void Equip() => BeanSkinManager.SelectedFeet = this;

    public override void Unequip() => BeanSkinManager.SelectedFeet = null;
}
