/*
 * Connects the shop's list view to its source and turns a click on a card into CosmeticSelected
 * with the piece. A purchase makes it refresh the cards in place, as the set of pieces stays the
 * same.
 */
namespace Pellory.Outfits;

/// <summary>The shop's shelves.</summary>
public sealed class CosmeticShopList : Component
{
    public required ListView listView;

    private CosmeticShopListSource? _listSource;

    public Signal<CosmeticData> CosmeticSelected { get; } = new();

    public void Populate(IReadOnlyList<CosmeticData> cosmetics)
    {
        listView.Source = _listSource = new CosmeticShopListSource(cosmetics);
        _listSource.CosmeticClicked.Add(item => CosmeticSelected.Raise(item.CosmeticData));
    }

    /// <summary>
    /// Does nothing before Populate, since the purchase listener may already be in place by then.
    /// </summary>
    public void RefreshOwnership() => _listSource?.RefreshOwnership();

    protected override void OnCreate() => BeanSkinManager.OnSkinPurchased.Add(_ => RefreshOwnership());
}
