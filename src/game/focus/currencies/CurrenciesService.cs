using Pellory.Backup;

namespace Pellory.Currencies;

/// <summary>The one account of socks and scarves. It checks no price: whoever spends looks at the balance first.</summary>
public sealed class CurrenciesService
{
    private readonly CurrenciesPrefsRepository _repository = new();

    public static CurrenciesService Instance => Stage.Shared<CurrenciesService>();

    /// <summary>Raised after a new balance is stored.</summary>
    public Signal<CurrencyUpdateInfo> OnCurrencyUpdate { get; } = new();

    public int GetCurrentAmountOf(CurrencyType type) => _repository.GetCurrency(type);

    public void Add(int amount, CurrencyType type)
    {
        OnCurrencyUpdate.Raise(new CurrencyUpdateInfo(type, _repository.AddAmountToCurrency(amount, type)));
        UpdateCloudFile();
    }

    public void Spend(int amount, CurrencyType type) =>
        OnCurrencyUpdate.Raise(new CurrencyUpdateInfo(type, _repository.DecreaseAmountToCurrency(amount, type)));

    /// <summary>For when something else, such as a backup, has written the balances.</summary>
    public void AnnounceBalances()
    {
        foreach (var type in Enum.GetValues<CurrencyType>())
            OnCurrencyUpdate.Raise(new CurrencyUpdateInfo(type, GetCurrentAmountOf(type)));
    }

    private static void UpdateCloudFile() => CloudSave.instance?.SavePelloryDataToCloud();
}
