/*
 * Builds shop cards for a list view and binds pieces to them by index. Owned pieces stay listed,
 * so Count is the full number and a purchase changes just the look of the cards.
 */
namespace Pellory.Outfits;

/// <summary>Puts the shop's pieces on its cards.</summary>
public sealed class CosmeticShopListSource(IReadOnlyList<CosmeticData> cosmetics) : IListSource
{
    /// <summary>
    /// Leads from a cell object to its card, for Bind and for refreshing the cards built so far.
    /// </summary>
    private readonly Dictionary<SceneObject, CosmeticShopItem> _shopItems = [];

    public Signal<CosmeticShopItem> CosmeticClicked { get; } = new();
    public int Count => cosmetics.Count;

    public void RefreshOwnership()
    {
        foreach (var item in _shopItems.Values)
            item.RefreshOwnership();
    }

    SceneObject IListSource.CreateCell()
    {
        var item = CosmeticShopItem.Build(new Ui());
        item.Clicked.Add(CosmeticClicked.Raise);
        return (_shopItems[item.Object] = item).Object;
    }

    /// <summary>
    /// The cell must come from CreateCell, as an unknown object makes the lookup throw.
    /// </summary>
    void IListSource.Bind(SceneObject cell, int index) => _shopItems[cell].CosmeticData = cosmetics[index];
}
