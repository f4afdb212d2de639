/*
 * Shows one unowned decoration and passes the user's answer back through the two callbacks given
 * to Populate. It neither buys nor previews by itself: the picker supplies both actions, and hides
 * this view when a purchase succeeds or a preview starts.
 */
namespace Pellory.Decorations;

/// <summary>Offers one decoration: to buy, or to see in the house first.</summary>
public sealed class ConfirmPurchaseView : Component
{
    /// <summary>
    /// Read by indexer here and in the picker's cells, so a set without an entry throws as soon as
    /// one of its decorations is shown.
    /// </summary>
    public static readonly IReadOnlyDictionary<DecorationSet, string> DecorationSetToDisplayName = new Dictionary<DecorationSet, string>
    {
        [DecorationSet.Basic] = "Basic",
        [DecorationSet.GenZ] = "Lo-fi",
        [DecorationSet.Plant] = "Greenhouse",
    };

    public required Label itemTypeText, themeText, priceText;
    public required Image decorationImage;
    public required Button purchaseButton, cancelButton;
    public required SceneObject softCurrencyIcon, hardCurrencyIcon;

    private DecorationAsset? _decorativeObjectData;
    private Action<DecorationAsset, PickDecorationObjectItemView>? _onPurchaseHandler;
    private Action<DecorationAsset>? _onPreviewHandler;
    private PickDecorationObjectItemView? _selectedListItem;

    public void Populate(
        DecorationAsset? decorativeObjectDataMaybe,
        PickDecorationObjectItemView sender,
        Action<DecorationAsset, PickDecorationObjectItemView> onPurchase,
        Action<DecorationAsset> onPreview)
    {
        if (decorativeObjectDataMaybe is not { } decoration)
            return;
        // Read once without waiting: a cell ignores clicks until its sprite has arrived, so a
        // decoration that comes from a cell is loaded by now.
        decorationImage.Sprite = decoration.Sprite;
        themeText.Text = $"Set: {DecorationSetToDisplayName[decoration.decorSet]}\nTheme: {decoration.theme}";
        itemTypeText.Text = decoration.DisplayName.Length > 0 ? decoration.DisplayName : decoration.placement.ToString();
        priceText.Text = $"{decoration.Price}";
        softCurrencyIcon.SetActive(!decoration.IsPremium);
        hardCurrencyIcon.SetActive(decoration.IsPremium);
        (_decorativeObjectData, _selectedListItem, _onPurchaseHandler, _onPreviewHandler) = (decoration, sender, onPurchase, onPreview);
    }

    /// <summary>
    /// The asserted values hold because Populate sets all four fields together; before that the
    /// handler is null and a click does nothing.
    /// </summary>
    public void HandlePurchaseClick() => _onPurchaseHandler?.Invoke(_decorativeObjectData!, _selectedListItem!);

    public void HandlePreviewClick() => _onPreviewHandler?.Invoke(_decorativeObjectData!);

    public void HandleCancelClick() => Object.SetActive(false);
}
