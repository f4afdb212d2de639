/*
 * Shows what a piece costs on a button that can be pressed only while the balance covers it. Build
 * assembles the button, RefreshButtonDisplay sets it for a piece, and a press is passed on through
 * Clicked, with no spending done here. The balance is read only during a refresh, so call it again
 * whenever the piece or the balance changes.
 */
using Pellory.Currencies;

namespace Pellory.Outfits;

/// <summary>A price that can be pressed if the balance covers it.</summary>
public sealed class PurchaseButton : Component
{
    public required Button button;
    public required Panel buttonTexture;
    public required Image buttonIcon;
    public required Label buttonText;
    public required Sprite socksSprite, scarvesSprite;
    public Color defaultTextColor = Colors.Ink, unavailableTextColor = Theme.Danger;
    public Color defaultButtonColor = Colors.Mint, unavailableButtonColor = Colors.Sand;

    public Signal Clicked { get; } = new();

    public static SceneObject Build(Ui ui, out PurchaseButton purchaseButton)
    {
        var style = ButtonStyle.Primary;
        var pill = ui.Row(
                ui.Text("Buy for", style.Text),
                ui.Picture(out var buttonIcon).Size(30, 30),
                ui.Text(out var buttonText, style.Text))
            .Gap(6).Height(style.Height).On(style.Panel, out var buttonTexture).Clickable(out var button, nameof(purchaseButton));
        // RefreshButtonDisplay paints the disabled state in its own colours, which dimming would
        // alter.
        button.DimsWhenDisabled = false;
        return pill.With(purchaseButton = new PurchaseButton
        {
            button = button,
            buttonTexture = buttonTexture,
            buttonIcon = buttonIcon,
            buttonText = buttonText,
            socksSprite = AssetLoader.Sprite("icons/sock"),
            scarvesSprite = AssetLoader.Sprite("icons/scarf"),
        });
    }

    public void RefreshButtonDisplay(CosmeticData? cosmeticData)
    {
        // A null piece, or one without a currency price, leaves the icon, text, colours and
        // pressable state as they were.
        if (cosmeticData?.unlockCondition is not CurrencyUnlockCondition price)
            return;

        // An exact balance is enough: with 50 in hand and a price of 50, 50 < 50 is false and the
        // button stays pressable.
        var isShort = CurrenciesService.Instance.GetCurrentAmountOf(price.currencyType) < price.amount;
        buttonIcon.Sprite = price.currencyType == CurrencyType.Gems ? scarvesSprite : socksSprite;
        buttonText.Text = $"{price.amount}";
        buttonText.Color = isShort ? unavailableTextColor : defaultTextColor;
        buttonTexture.Color = isShort ? unavailableButtonColor : defaultButtonColor;
        button.Interactable = !isShort;
    }

    protected override void OnCreate() => button.OnClickWithSound(Clicked.Raise);
}
