/*
 * Keeps each balance as an integer under a key made from the currency's name: Coins is stored
 * under currency_amount_for_coins, so renaming that member would leave its balance behind.
 */
namespace Pellory.Currencies;

/// <summary>The two balances in the preferences.</summary>
public sealed class CurrenciesPrefsRepository
{
    public static string GetKeyFor(CurrencyType type) => "currency_amount_for_" + type.ToString().ToLowerInvariant();

    public int GetCurrency(CurrencyType type) => Preferences.GetInt(GetKeyFor(type));

    public int AddAmountToCurrency(int amount, CurrencyType type) => Store((long)GetCurrency(type) + amount, type);

    public int DecreaseAmountToCurrency(int amount, CurrencyType type) => Store((long)GetCurrency(type) - amount, type);

    private static int Store(long amount, CurrencyType type)
    {
        // Callers compute in long, so nothing wraps before this clamp: 2,147,483,600 plus 100 is
        // stored as 2,147,483,647.
        var balance = int.CreateSaturating(amount);
        Preferences.SetInt(GetKeyFor(type), balance);
        return balance;
    }
}
