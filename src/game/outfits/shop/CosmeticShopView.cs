/*
 * Runs the shop page, from laying it out to choosing what it offers. Build makes one canvas that
 * holds the page and the confirmation popup, and OnCreate passes each piece selected in the list
 * on to that popup. Show opens the page and restocks the list, while the back button only hides
 * the container, so the canvas and its components stay in place between visits.
 */
using Pellory.Currencies;

namespace Pellory.Outfits;

/// <summary>Sells every piece that has a price in socks or scarves.</summary>
public sealed class CosmeticShopView : Component
{
    public required SceneObject container;
    public required CosmeticShopList cosmeticList;
    public required CosmeticConfirmationPopup confirmationPopup;

    public static CosmeticShopView Build(Ui ui)
    {
        var container = ui.Screen("cosmeticShopView", ui.Column(
                ui.Row(
                    ui.IconButton(out var closeShopButton, "back", "Back").AnswersEscape(),
                    ui.Text("Shop", TextStyle.Title.OneLine.Left).Grow(),
                    ui.Balances()).Gap(12),
                ui.List(out var listView, CosmeticShopItem.Height).Columns(portrait: 3, landscape: 6))
            .Padding(Theme.Edge, 14).MaxWidth(1060));
        closeShopButton.OnClickWithSound(() => container.SetActive(false));

        var popUp = CosmeticConfirmationPopup.Build(ui, out var confirmationPopup);
        return ui.Canvas("outfitShop", ScreenOrder.Subpage, container, popUp).Add(new CosmeticShopView
        {
            container = container,
            cosmeticList = listView.Object.Add(new CosmeticShopList { listView = listView }),
            confirmationPopup = confirmationPopup,
        });
    }

    /// <summary>The shelves are stocked at each visit, because a season's flag can arrive while the app runs.</summary>
    public void Show()
    {
        container.SetActive(true);
        cosmeticList.Populate([.. CosmeticsRepository.Instance.allCosmetics
            .Where(piece => piece.unlockCondition is CurrencyUnlockCondition && piece.ShouldShowLimitedTimeSkin())
            .Order(Comparer<CosmeticData>.Create(CompareCosmetics))]);
    }

    protected override void OnCreate() => cosmeticList.CosmeticSelected.Add(confirmationPopup.ShowConfirmation);

    // Scarves before socks, then by slot, then the cheapest first.
    private static int CompareCosmetics(CosmeticData a, CosmeticData b)
    {
        // Tuples compare item by item, so a later item counts only when the earlier ones are
        // equal: a piece at 500 scarves still comes before one at 10 socks.
        return Rank(a).CompareTo(Rank(b));

        static (int, CosmeticType, int) Rank(CosmeticData piece)
        {
            // The cast holds because Show lets only pieces with a CurrencyUnlockCondition through
            // to the sort; any other piece would throw here.
            var price = (CurrencyUnlockCondition)piece.unlockCondition!;
            return (-(int)price.currencyType, piece.cosmeticType, price.amount);
        }
    }
}
