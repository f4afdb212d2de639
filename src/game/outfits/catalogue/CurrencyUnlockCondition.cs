/*
 * Adds a currency and an amount to a purchase condition; the price plays no part in IsUnlocked,
 * which the base class answers from the item id.
 */
using Pellory.Currencies;

namespace Pellory.Outfits;

/// <summary>A price in the shop.</summary>
public sealed class CurrencyUnlockCondition(string itemId, CurrencyType currency, int price) : PurchaseUnlockCondition(itemId)
{
    public readonly CurrencyType currencyType = currency;
    public readonly int amount = price;
}
