/*
 * Runs the offer of a single shop piece across two layers: a dialog with the price, and a full
 * screen that shows the piece on the Bean. ShowConfirmation stores the piece and opens the dialog;
 * the buttons then act on that stored piece. Preview opens the second layer over the first and
 * changes nothing that is saved, while the purchase button records the piece, takes the payment
 * and closes the dialog.
 */
using Pellory.Currencies;

namespace Pellory.Outfits;

/// <summary>Offers one piece: to buy, or first to try on with the saved outfit.</summary>
public sealed class CosmeticConfirmationPopup : Component
{
    public required SceneObject container, previewContainer;
    public required Label confirmationLabel, previewLabel;
    public required BeanCosmeticPreviewer cosmeticPreviewer;
    public required PurchaseButton purchaseButton;
    public required Button previewButton, cancelButton, exitPreviewButton;
    public required UIBeanController previewBean;

    /// <summary>
    /// Set by ShowConfirmation, which must run before Purchase or ShowPreview can use it.
    /// </summary>
    private CosmeticData _cosmeticData = null!;

    public static SceneObject Build(Ui ui, out CosmeticConfirmationPopup popUp)
    {
        var container = ui.Dialog("confirmationPopup",
            ui.Text(out var confirmationLabel, TextStyle.Title.OneLine),
            BeanCosmeticPreviewer.Build(ui, out var cosmeticPreviewer, height: 220),
            PurchaseButton.Build(ui, out var purchaseButton),
            ui.Row(
                ui.Button(out var cancelButton, "Cancel", ButtonStyle.Quiet).AnswersEscape().Grow(),
                ui.Button(out var previewButton, "Preview", ButtonStyle.Quiet, "eye").Grow()));
        var previewContainer = ui.Screen("previewContainer", ui.Column(
                ui.Text(out var previewLabel, TextStyle.Display.OneLine),
                FittingRoom.Build(ui, out var previewBean, zoom: 2.1f),
                ui.Button(out var exitPreviewButton, "Back", ButtonStyle.Quiet, "back").Width(220).AnswersEscape())
            .Gap(30).Along(Align.Center));

        return ui.Stack(container, previewContainer).With(popUp = new CosmeticConfirmationPopup
        {
            container = container,
            previewContainer = previewContainer,
            confirmationLabel = confirmationLabel,
            previewLabel = previewLabel,
            cosmeticPreviewer = cosmeticPreviewer,
            purchaseButton = purchaseButton,
            previewButton = previewButton,
            cancelButton = cancelButton,
            exitPreviewButton = exitPreviewButton,
            previewBean = previewBean,
        });
    }

    public void ShowConfirmation(CosmeticData cosmeticData)
    {
        _cosmeticData = cosmeticData;
        // Both layers take their title here, so ShowPreview has no text left to set.
        confirmationLabel.Text = previewLabel.Text = cosmeticData.displayName;
        purchaseButton.RefreshButtonDisplay(cosmeticData);
        cosmeticPreviewer.Preview(cosmeticData);
        // Opened last, once the title, price and picture all belong to the new piece.
        container.SetActive(true);
    }

    protected override void OnCreate()
    {
        purchaseButton.Clicked.Add(Purchase);
        previewButton.OnClickWithSound(ShowPreview);
        // Closes just the preview. The dialog was left active beneath it, so Back returns to the
        // same offer.
        exitPreviewButton.OnClickWithSound(() => previewContainer.SetActive(false));
        cancelButton.OnClickWithSound(() => container.SetActive(false));
    }

    // Both writes fall in one frame, so the piece and its payment reach the disk together or not at all.
    private void Purchase()
    {
        // The order matters: a piece without a currency price is not bought at all, and Spend runs
        // only if PurchaseCosmetic returned true, so a purchase that was turned down costs
        // nothing.
        if (_cosmeticData.unlockCondition is CurrencyUnlockCondition price && BeanSkinManager.PurchaseCosmetic(_cosmeticData.animationId))
            CurrenciesService.Instance.Spend(price.amount, price.currencyType);
        // Closes the dialog whether or not the purchase went through.
        container.SetActive(false);
    }

    private void ShowPreview()
    {
        // Enabling this Bean starts its idle but does not dress it, as Build sets
        // bypassInitialCosmetics; the call below does that, on each preview, from the outfit saved
        // at that time.
        previewContainer.SetActive(true);
        // The offered piece matches one of these types and takes that place; the casts that fail
        // fall back to the saved pieces. For a hat, the list is the saved skin, the new hat, then
        // the saved feet, neck and face. The default hat and face are allowed here, unlike in the
        // editor.
        previewBean.ApplySkin(true, true,
        [
            _cosmeticData as BeanSkinData ?? BeanSkinManager.SelectedSkin,
            _cosmeticData as BeanHatData ?? BeanSkinManager.SelectedHat,
            _cosmeticData as BeanFeetData ?? BeanSkinManager.SelectedFeet,
            _cosmeticData as BeanNeckData ?? BeanSkinManager.SelectedNeck,
            _cosmeticData as BeanFaceData ?? BeanSkinManager.SelectedFace,
        ]);
    }
}
