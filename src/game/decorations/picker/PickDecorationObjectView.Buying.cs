/*
 * Runs the detour from an unowned cell through the purchase dialog to a purchase or a preview. A
 * purchase ends the whole opening by raising the confirm button, on which the other half of the
 * class is waiting. A preview only changes what the house shows: the pending choice stays as it
 * was, and closing the preview leads back to the dialog.
 */
namespace Pellory.Decorations;

// A decoration that the user does not own yet: trying it out in the house, and buying it.
public sealed partial class PickDecorationObjectView
{
    public required ConfirmPurchaseView _confirmPurchaseView;
    public required UnaffordabilityPopUp _unaffordabilityPopUp;
    public required SceneObject exitEditModeButton, volumeButton, secondaryButtons, closePreviewButton;

    public void OpenFromClosingPreview()
    {
        SetPreviewing(false);
        Manager.HidePreviews();
        framing.Frame(_placementInScene!);
    }

    private void HandleOnInterestedInPurchase(DecorationAsset decoration, PickDecorationObjectItemView sender)
    {
        Log.Info("Open Confirm Purchase View");
        _confirmPurchaseView.Object.SetActive(true);
        _confirmPurchaseView.Populate(decoration, sender, HandlePurchase, HandlePreview);
    }

    private void HandlePurchase(DecorationAsset decorationAsset, PickDecorationObjectItemView sender)
    {
        if (Manager.BuyDecoration(decorationAsset))
        {
            // Must come before the confirm click is raised below: this sets the pending choice,
            // and the click applies whatever is pending. The other way round, the earlier choice
            // could be stored instead of the purchase.
            sender.RefreshAsBoughtAndSelectThisDecoration();
            _confirmPurchaseView.Object.SetActive(false);
            confirmSelection.Clicked.Raise();
            Analytics.LogEvent("purchased_decor", ("decor_key", decorationAsset.key));
        }
        else
        {
            _unaffordabilityPopUp.Show(decorationAsset.Currency);
            Analytics.LogEvent("attempted_purchased_decor");
            Analytics.LogEvent("attempted_purchase_decor_" + decorationAsset.key);
        }
    }

    private void HandlePreview(DecorationAsset decoration)
    {
        SetPreviewing(true);
        Manager.PreviewObject(decoration);
        framing.FramePreview(_placementInScene!);
    }

    private void SetPreviewing(bool isPreviewing)
    {
        // The close button is active exactly when these are not, and Close reads its state to tell
        // whether a preview is on.
        foreach (var each in (SceneObject[])[Object, _confirmPurchaseView.Object, exitEditModeButton, volumeButton, secondaryButtons])
            each.SetActive(!isPreviewing);
        closePreviewButton.SetActive(isPreviewing);
    }
}
