/*
 * Runs one opening of the picker as a single task: Pick fills the panel, waits for confirm, back
 * or cancel, and cleans up. Clicks on cells only change the pending choice in _selectedOption; the
 * manager stores and shows it when confirm is clicked. Other code ends an opening by raising a
 * button's click, as Close does with cancel, so there is one way out and the cleanup runs on it.
 * The cells, the pending choice and the spot belong to the latest opening.
 */
using Pellory.Companion;
using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>The picker: what one spot offers, to choose from.</summary>
public sealed partial class PickDecorationObjectView : SingletonBehaviour<PickDecorationObjectView>
{
    public required PreviewWithAnimation previewWithAnimation;
    public required Label noCurrentSelectionLabel, spotNameText, roomNameText;
    public required Button confirmSelection, backButton, cancelButton;
    public required SceneObject container, decorationOptionsContainer, cantRemoveItemPopup;
    public required Func<PickDecorationObjectItemView> optionTemplate;
    public required Func<RemoveOptionView> removeOptionTemplate;
    public required ScrollView scrollRect;
    public required SpotFraming framing;

    /// <summary>What would cover the part of the house that the panel leaves in view.</summary>
    public required SceneObject[] inTheWay;

    private readonly List<ISelectableDecorationView> _instantiatedItemViews = [];
    private DecorationAsset? _selectedOption;
    private DecorationPlacementInScene? _placementInScene;
    private Task _opening = Task.CompletedTask;

    private static DecorationManager Manager => DecorationManager.Instance;

    /// <summary>Lasts until the user has chosen or given up. An opening that is under way is given up first.</summary>
    public async Task OpenPickerForPlacement(DecorationPlacementInScene placementInScene)
    {
        // A loop, because several callers may wait for the same opening to end. The first to
        // resume starts its own, and the next must find that one and close it in turn.
        while (!_opening.IsCompleted)
        {
            Close();
            await _opening;
        }

        // The tap's squash may have outlasted decorate mode.
        if (FlowManager.IS_IN_EDIT_MODE)
            await (_opening = Pick(placementInScene));
    }

    /// <summary>Gives up the opening that is under way, wherever it has got to.</summary>
    public void Close()
    {
        // The preview has to end first: ending it brings the purchase dialog back, which the next
        // step then hides.
        if (closePreviewButton.IsActive)
            OpenFromClosingPreview();
        _confirmPurchaseView.HandleCancelClick();
        cantRemoveItemPopup.SetActive(false);
        // Stands in for a tap on cancel: the waiting opening resumes without applying anything and
        // cleans up after itself.
        cancelButton.Clicked.Raise();
    }

    public Task RefreshView() => ConfirmAndApplySelection();

    public void ShowPanel()
    {
        container.SetActive(true);
        Array.ForEach(inTheWay, each => each.SetActive(false));
        CameraZoom.Disable();
    }

    public void HidePanel()
    {
        container.SetActive(false);
        // Activates all of these whatever their state was before, so only objects that belong on
        // show outside the picker should be listed.
        Array.ForEach(inTheWay, each => each.SetActive(true));
        CameraZoom.Enable();
    }

    private async Task Pick(DecorationPlacementInScene spot)
    {
        // Throws for a spot without any option in the catalogue. Being outside the try, that
        // happens before the panel is shown or the camera zoom disabled.
        var options = Manager.GetOptionsForPlacement(spot.placement);
        (_placementInScene, _selectedOption) = (spot, spot.CurrentDecoration);
        (spotNameText.Text, roomNameText.Text) = (spot.displayName, spot.room.Title());
        try
        {
            ClearItemViews();
            ShowPanel();
            ShowCurrentDecoration();
            AssignOptionsToViews(spot.placement, options);
            ResetScrollView();
            framing.Frame(spot);
            await ConfirmAndApplySelection();
        }
        finally
        {
            // Runs after a choice, a cancel or an exception alike; otherwise the panel would stay
            // up with zooming disabled and the sprites held.
            framing.Release();
            HidePanel();
            options.UnloadDecorations();
        }
    }

    private async Task ConfirmAndApplySelection()
    {
        Log.Info("Confirming item");
        // Back and cancel both drop the pending choice, and the spot keeps what it had.
        if (await Button.FirstClicked(confirmSelection, backButton, cancelButton) == confirmSelection)
            ApplyNewOptionSelection();
    }

    private void ApplyNewOptionSelection() => Manager.ApplyDecoration(_placementInScene!.placement, _selectedOption);

    private void ResetScrollView() => scrollRect.Offset = 0;

    private void ShowCurrentDecoration()
    {
        noCurrentSelectionLabel.Object.SetActive(_selectedOption is null);
        if (_selectedOption is null)
            previewWithAnimation.currentDecorationImage.Object.SetActive(false);
        else
            previewWithAnimation.SetItemPreviewWithoutAnimation(_selectedOption);
    }

    private void ClearItemViews()
    {
        // Cells of the last opening are kept until the next one begins, and are cleared here
        // before new ones are added.
        _instantiatedItemViews.ForEach(cell => cell.Object.Hidden().Destroy());
        _instantiatedItemViews.Clear();
    }

    private void AssignOptionsToViews(DecorationPlacement placement, DecorationOptions decorationOptions)
    {
        // False sorts before true, so owned options lead, then those priced in coins, then sets in
        // enum order. An owned Plant design (false, false, Plant) thus precedes an unowned Basic
        // one (true, false, Basic). Ties keep their previous order.
        var sorted = decorationOptions.List.OrderBy(option => (!option.IsOwned, option.IsPremium, option.decorSet)).ToList();
        // The shared list itself is reordered, and before loading starts, because LoadDecorations
        // works on a snapshot in list order: the sprites at the top arrive first.
        decorationOptions.List.Clear();
        decorationOptions.List.AddRange(sorted);
        // Not awaited, so the cells appear at once and fill in as sprites come. The unload at the
        // end of Pick stops it.
        decorationOptions.LoadDecorations().Forget();

        var remove = AddCell(removeOptionTemplate(), isSelected: _selectedOption is null);
        remove.Populate(HandleOnRemoveSelected);
        // Walls and floors can't be emptied, and with nothing owned there is no removal to offer.
        // A default option counts as owned.
        remove.Object.SetActive(!placement.IsWallsFloor() && sorted.Exists(option => option.IsOwned));
        foreach (var option in sorted)
        {
            // Compares references, which works for assets taken from the shared catalogue. With
            // nothing selected, the remove cell is marked instead.
            var cell = AddCell(optionTemplate(), isSelected: option == _selectedOption);
            cell.Object.Name = option.key;
            cell.Populate(option, HandleOnSelected, HandleOnInterestedInPurchase);
        }
    }

    private T AddCell<T>(T cell, bool isSelected) where T : ISelectableDecorationView
    {
        decorationOptionsContainer.Add(cell.Object);
        _instantiatedItemViews.Add(cell);
        if (isSelected)
            cell.ShowAsSelected();
        return cell;
    }

    private void HandleOnSelected(DecorationAsset decoration, PickDecorationObjectItemView sender)
    {
        noCurrentSelectionLabel.Object.SetActive(false);
        previewWithAnimation.SetItemPreview(decoration);
        _selectedOption = decoration;
        UpdateSelectedItemOnView(sender);
    }

    private void HandleOnRemoveSelected(RemoveOptionView sender)
    {
        // Something that depends on this spot still holds a decoration, so the removal is refused,
        // and the pending choice and the marked cell stay as they are.
        if (_placementInScene!.DependentPlacements.Exists(dependent => dependent.CurrentDecoration is not null))
        {
            cantRemoveItemPopup.SetActive(true);
            return;
        }

        // Null is a choice too: on confirm, ApplyDecoration records the spot as removed.
        _selectedOption = null;
        ShowCurrentDecoration();
        UpdateSelectedItemOnView(sender);
    }

    private void UpdateSelectedItemOnView(ISelectableDecorationView selected)
    {
        _instantiatedItemViews.ForEach(cell => cell.ShowAsNotSelected());
        selected.ShowAsSelected();
    }
}
