/*
 * Draws a shop piece with either its price or an owned badge. The list source builds the card and
 * assigns CosmeticData, whose setter fills in the price, name and picture and ends with
 * RefreshOwnership. That method is also called by itself after a purchase, when the piece is the
 * same but its ownership may have changed. A click raises Clicked with the card, from which the
 * listener reads the piece.
 */
using Pellory.Currencies;

namespace Pellory.Outfits;

/// <summary>One card of the shop: a piece on a still Bean, with its price or the badge that says it is owned.</summary>
public sealed class CosmeticShopItem : Component
{
    public const float Height = 190;

    public required BeanCosmeticPreviewer cosmeticPreviewer;
    public required Button selectionButton;
    public required SceneObject ownershipObject, costContainer;
    public required Image costCurrency;
    public required Label nameText, costAmountText;
    public required Sprite socksSprite, scarvesSprite;
    public required Panel frameImage;
    public PanelStyle frameSpriteBasic = PanelStyle.Card, frameSpritePremium = PanelStyle.Card.In(Theme.Selected);

    private CosmeticData? _cosmeticData;

    public Signal<CosmeticShopItem> Clicked { get; } = new();

    public CosmeticData CosmeticData
    {
        // Needs a piece to have been assigned; RefreshOwnership reads it too, so a card must be
        // bound before it is refreshed.
        get => _cosmeticData!;
        set
        {
            // Skips the redraw when the same piece is bound again. A change of ownership does not
            // pass through here and needs RefreshOwnership.
            if (value == _cosmeticData)
                return;
            _cosmeticData = value;
            if (value.unlockCondition is CurrencyUnlockCondition price)
            {
                // The currency decides the look: a price in Gems gets the premium frame and
                // scarvesSprite, and another currency gets the basic frame and socksSprite.
                var isPremium = price.currencyType == CurrencyType.Gems;
                frameImage.Style = isPremium ? frameSpritePremium : frameSpriteBasic;
                costCurrency.Sprite = isPremium ? scarvesSprite : socksSprite;
                costAmountText.Text = $"{price.amount}";
            }

            nameText.Text = value.displayName;
            cosmeticPreviewer.Preview(value);
            // Must follow the assignment of _cosmeticData, from which it reads the ownership.
            RefreshOwnership();
        }
    }

    public static CosmeticShopItem Build(Ui ui)
    {
        var card = ui.Column(
            BeanCosmeticPreviewer.Build(ui, out var cosmeticPreviewer, height: 118),
            ui.Text(out var nameText, TextStyle.Caption.OneLine).Margin(top: 4),
            ui.Row(ui.Picture(out var costCurrency).Size(24, 24), ui.Text(out var costAmountText, TextStyle.Body.OneLine))
                .Gap(5).Height(26).As(out var costContainer),
            ui.Row(ui.Icon("check", 16), ui.Text("Owned", TextStyle.Caption.OneLine))
                .Gap(5).Size(98, 26).On(PanelStyle.Well.In(Colors.Mint)).As(out var ownershipObject));
        card.Gap(2).Padding(7).On(PanelStyle.Card, out var frameImage).Clickable(out var selectionButton);
        // RefreshOwnership disables the button of an owned card; without this line the card would
        // be dimmed along with it.
        selectionButton.DimsWhenDisabled = false;
        return card.Add(new CosmeticShopItem
        {
            cosmeticPreviewer = cosmeticPreviewer,
            selectionButton = selectionButton,
            ownershipObject = ownershipObject,
            costContainer = costContainer,
            costCurrency = costCurrency,
            nameText = nameText,
            costAmountText = costAmountText,
            socksSprite = AssetLoader.Sprite("icons/sock"),
            scarvesSprite = AssetLoader.Sprite("icons/scarf"),
            frameImage = frameImage,
        });
    }

    public void RefreshOwnership()
    {
        // Owned means that the piece's IsUnlocked holds. The badge and the price are switched as
        // opposites, so one of them shows at a time.
        var isOwned = CosmeticData.IsUnlocked();
        // An owned card takes no clicks, so the shop does not offer the piece a second time.
        selectionButton.Interactable = !isOwned;
        ownershipObject.SetActive(isOwned);
        costContainer.SetActive(!isOwned);
    }

    /// <summary>
    /// Passes the card and not its piece, because the card may have been bound to another piece
    /// since this listener was added.
    /// </summary>
    protected override void OnCreate() => selectionButton.OnClickWithSound(() => Clicked.Raise(this));
}
