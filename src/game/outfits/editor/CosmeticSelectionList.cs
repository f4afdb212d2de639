/*
 * Joins a list view, its source and a caption into one tab's picker. A clicked cell comes back
 * from the source as a call to Select, which is also how code sets the pick, so both routes update
 * the caption, marks and scroll position before CosmeticSelected is raised. Populate has to come
 * first, because the other methods go through _listSource.
 */
namespace Pellory.Outfits;

/// <summary>The list of one editor tab, under the name of what is picked in it.</summary>
public sealed class CosmeticSelectionList : Component
{
    public required ListView listView;
    public required Label selectionText;
    public required string noSelectionMessage;

    private CosmeticSelectionListSource _listSource = null!;

    public Signal<CosmeticData?> CosmeticSelected { get; } = new();

    public static CosmeticSelectionList Build(Ui ui, string noSelectionMessage) => ui.Column(
            ui.Text(out var selectionText, TextStyle.Body.OneLine),
            ui.List(out var listView, CosmeticSelectionItem.Height, itemsPerRow: 3))
        .Gap(4).Hidden()
        .Add(new CosmeticSelectionList { listView = listView, selectionText = selectionText, noSelectionMessage = noSelectionMessage });

    /// <summary>
    /// Call it once per list and before the list is first enabled: OnEnable needs the source, and a
    /// second call would add another purchase listener.
    /// </summary>
    public void Populate(IReadOnlyList<CosmeticData?> cosmetics, CosmeticType cosmeticType)
    {
        listView.Source = _listSource = new CosmeticSelectionListSource(cosmetics, cosmeticType);
        _listSource.CosmeticClicked.Add(item => Select(item.CosmeticData));
        BeanSkinManager.OnSkinPurchased.Add(_ => RefreshAvailability());
    }

    public void Select(CosmeticData? cosmeticData)
    {
        selectionText.Text = cosmeticData?.displayName ?? noSelectionMessage;
        // A pick that is not listed, such as a skin's default hat that is still locked, gives -1,
        // which becomes 0 and scrolls to the top.
        listView.CenterOn(Math.Max(0, _listSource.Select(cosmeticData)));
        CosmeticSelected.Raise(cosmeticData);
    }

    public void RefreshAvailability()
    {
        _listSource.RefreshAvailability();
        // The source has swapped its entries, so the view must bind its cells anew.
        listView.Invalidate();
    }

    public void RefreshVisuals() => _listSource.RefreshVisuals();

    protected override void OnEnable() => RefreshVisuals();
}
