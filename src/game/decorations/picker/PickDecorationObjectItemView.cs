/*
 * One cell of the picker's list, which shows a spinner until its decoration's sprite arrives. A
 * click goes to one of two handlers from the picker: selection for what the user owns, the
 * purchase dialog for the rest. After a purchase the picker calls back into the cell, which then
 * selects itself.
 */
using Handler = System.Action<Pellory.Decorations.DecorationAsset, Pellory.Decorations.PickDecorationObjectItemView>;

namespace Pellory.Decorations;

/// <summary>The cell of one decoration.</summary>
public sealed class PickDecorationObjectItemView : Component, ISelectableDecorationView
{
    public required Button chooseButton;
    public required Image imageRenderer;
    public required Label themeName, priceText;
    public required SceneObject loadingSpinnerObject, softCurrencyIcon, hardCurrencyIcon, priceContainer, selectedImage;
    public required NotEnoughMoneyFeedback notEnoughMoneyFeedback;

    private Handler? _onSelectedHandler, _onPurchaseHandler;
    private DecorationAsset? _decorativeObjectData;
    private bool _isLoading;

    public void Populate(DecorationAsset? decoration, Handler handleOnSelected, Handler handleOnPurchase)
    {
        if (decoration is null)
            return;
        (_decorativeObjectData, _onSelectedHandler, _onPurchaseHandler) = (decoration, handleOnSelected, handleOnPurchase);
        themeName.Text = $"{ConfirmPurchaseView.DecorationSetToDisplayName[decoration.decorSet]} {decoration.theme}";
        ShowPrice(decoration);
        ShowSprite(null);
        // The cell can be destroyed before the sprite is loaded; the IsAlive check then ends the
        // wait and keeps the callback from touching a dead cell.
        decoration.GetSpriteWhenReady(ShowSprite, () => IsAlive).Forget();
    }

    public void ShowPrice(DecorationAsset decoration)
    {
        priceText.Text = $"{decoration.Price}";
        softCurrencyIcon.SetActive(!decoration.IsPremium);
        hardCurrencyIcon.SetActive(decoration.IsPremium);
        priceContainer.SetActive(!decoration.IsOwned);
    }

    public void ShowAsSelected() => selectedImage.SetActive(true);

    public void ShowAsNotSelected() => selectedImage.SetActive(false);

    /// <summary>
    /// Takes the same path as a click on an owned decoration, so the picker's pending choice
    /// becomes this one.
    /// </summary>
    public void RefreshAsBoughtAndSelectThisDecoration()
    {
        priceContainer.SetActive(false);
        _onSelectedHandler?.Invoke(_decorativeObjectData!, this);
    }

    protected override void OnEnable() => chooseButton.Clicked.Add(HandleOnClick);

    protected override void OnDisable() => chooseButton.Clicked.Remove(HandleOnClick);

    private void ShowSprite(Sprite? sprite)
    {
        _isLoading = sprite is null;
        imageRenderer.Sprite = sprite;
        imageRenderer.Enabled = !_isLoading;
        loadingSpinnerObject.SetActive(_isLoading);
    }

    private void HandleOnClick()
    {
        // Ownership is read at the click and not when the cell is filled, so a cell whose
        // decoration has just been bought selects from then on, with no need to populate it again.
        if (!_isLoading && _decorativeObjectData is { } decoration)
            (decoration.IsOwned ? _onSelectedHandler : _onPurchaseHandler)?.Invoke(decoration, this);
    }
}
