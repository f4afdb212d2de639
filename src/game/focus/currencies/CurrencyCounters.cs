/*
 * Builds the pill-shaped balance counters, whose labels a CurrencyView on the same pill keeps up
 * to date.
 */
namespace Pellory.Currencies;

public static class CurrencyCounters
{
    /// <summary>
    /// Whatever is not Coins gets the scarf, including a currency added later.
    /// </summary>
    public static string Icon(this CurrencyType type) => type == CurrencyType.Coins ? "sock" : "scarf";

    /// <summary>Both balances, side by side.</summary>
    public static SceneObject Balances(this Ui ui) => ui.Row(Counter(ui, CurrencyType.Coins), Counter(ui, CurrencyType.Gems)).Gap(8);

    private static SceneObject Counter(Ui ui, CurrencyType type) =>
        ui.Row(ui.Icon(type.Icon(), 30), ui.Text(out var countText, TextStyle.Body.OneLine).MinWidth(30).MaxWidth(70))
            .Gap(6).Padding(12, 0).Height(46).On(PanelStyle.Pill)
            .With(new CurrencyView { countText = countText, currencyType = type });
}
