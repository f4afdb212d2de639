namespace Pellory.Currencies;

/// <summary>The names are part of the stored keys.</summary>
public enum CurrencyType
{
    /// <summary>Socks.</summary>
    Coins,

    /// <summary>Scarves.</summary>
    Gems,
}
