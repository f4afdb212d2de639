/*
 * Carries one currency's new total, not the difference, to subscribed counters.
 */
namespace Pellory.Currencies;

public readonly record struct CurrencyUpdateInfo(CurrencyType CurrencyType, int NewAmount);
