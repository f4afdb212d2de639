/*
 * Feeds a list view with the unlocked entries of one slot and keeps track of the pick. The full
 * list stays in _cosmetics, while Count, Bind and the index from Select refer to the filtered
 * copy. Since cells can be bound to another entry later, the pick is stored here and put on a cell
 * both when it changes and when the cell is bound.
 */
namespace Pellory.Outfits;

/// <summary>The entries of one editor tab that the user may wear. None stands for the empty slot.</summary>
public sealed class CosmeticSelectionListSource : IListSource
{
    private readonly CosmeticType _cosmeticType;
    private readonly IReadOnlyList<CosmeticData?> _cosmetics;
    /// <summary>
    /// Finds the component behind a cell object that the view hands back, and lets a refresh reach
    /// the cells built so far.
    /// </summary>
    private readonly Dictionary<SceneObject, CosmeticSelectionItem> _selectionItems = [];
    private List<CosmeticData?> _availableCosmetics = [];
    private CosmeticData? _selectedCosmetic;

    public CosmeticSelectionListSource(IReadOnlyList<CosmeticData?> cosmetics, CosmeticType cosmeticType)
    {
        (_cosmetics, _cosmeticType) = (cosmetics, cosmeticType);
        RefreshAvailability();
    }

    public Signal<CosmeticSelectionItem> CosmeticClicked { get; } = new();
    public int Count => _availableCosmetics.Count;

    /// <summary>
    /// Null has no condition and passes the filter: null, a locked piece and an unlocked one leave
    /// two entries. Indices from before this call may no longer fit.
    /// </summary>
    public void RefreshAvailability() => _availableCosmetics = [.. _cosmetics.Where(entry => entry?.IsUnlocked() ?? true)];

    public void RefreshVisuals()
    {
        foreach (var item in _selectionItems.Values)
            item.RefreshBeanVisuals();
    }

    /// <summary>Marks the pick, and gives its index: -1 if it is not listed.</summary>
    public int Select(CosmeticData? cosmetic)
    {
        _selectedCosmetic = cosmetic;
        foreach (var item in _selectionItems.Values)
            item.IsSelected = item.CosmeticData == cosmetic;
        // The empty slot is found like a piece: null gives 0 where the list starts with it, and -1
        // in a list without it.
        return _availableCosmetics.IndexOf(cosmetic);
    }

    SceneObject IListSource.CreateCell()
    {
        var item = CosmeticSelectionItem.Build(new Ui());
        // Must precede the first Bind, which draws the cell for this slot.
        item.CosmeticType = _cosmeticType;
        item.Clicked.Add(CosmeticClicked.Raise);
        return (_selectionItems[item.Object] = item).Object;
    }

    void IListSource.Bind(SceneObject cell, int index) => SetItem(_selectionItems[cell], _availableCosmetics[index]);

    private void SetItem(CosmeticSelectionItem item, CosmeticData? entry)
    {
        item.CosmeticData = entry;
        item.IsSelected = entry == _selectedCosmetic;
    }
}
