/*
 * Fills or empties the face slot through BeanSkinManager, whose setter stores and announces it.
 */
namespace Pellory.Outfits;

public sealed class BeanFaceData(CosmeticEntry entry) : CosmeticData(entry)
{
    public override void Equip() => BeanSkinManager.SelectedFace = this;

    public override void Unequip() => BeanSkinManager.SelectedFace = null;
}
