/*
 * Ties an unlock condition to an item id, and is met once BeanSkinManager counts that id as
 * purchased.
 */
namespace Pellory.Outfits;

public abstract class PurchaseUnlockCondition(string itemId) : UnlockCondition
{
    public readonly string purchaseItemId = itemId;

    public override bool IsUnlocked() => BeanSkinManager.IsCosmeticPurchased(purchaseItemId);
}
