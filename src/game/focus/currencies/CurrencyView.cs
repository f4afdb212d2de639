/*
 * Shows one currency's balance from enable to disable, first by asking the service and then by
 * following its updates.
 */
namespace Pellory.Currencies;

/// <summary>Shows one balance.</summary>
public sealed class CurrencyView : Component
{
    public required Label countText;
    public required CurrencyType currencyType;

    private CurrenciesService? currenciesService;

    protected override void OnEnable()
    {
        currenciesService = CurrenciesService.Instance;
        currenciesService.OnCurrencyUpdate.Add(HandleOnCurrencyUpdate);
        // Reading afresh catches up with changes made while the view was disabled.
        countText.Text = $"{currenciesService.GetCurrentAmountOf(currencyType)}";
    }

    protected override void OnDisable() => currenciesService?.OnCurrencyUpdate.Remove(HandleOnCurrencyUpdate);

    private void HandleOnCurrencyUpdate(CurrencyUpdateInfo info)
    {
        // The updates name their currency, so others are ignored.
        if (info.CurrencyType == currencyType)
            countText.Text = $"{info.NewAmount}";
    }
}
