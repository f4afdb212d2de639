namespace Pellory.Outfits;

/// <summary>The list of one editor tab, under the name of what is picked in it.</summary>
public sealed class CosmeticSelectionList : Component
{
    // The hint's own height, with air above and below it.
    private const float HintRoom = 90;

    public required ListView listView;
    public required Label selectionText;
    public required string noSelectionMessage;

    /// <summary>Points to the shop from the floor of a list that is short enough to leave room for it.</summary>
    public required SceneObject shopHint;

    private CosmeticSelectionListSource _listSource = null!;

    public Signal<CosmeticData?> CosmeticSelected { get; } = new();

    public static CosmeticSelectionList Build(Ui ui, string noSelectionMessage)
    {
        var shopHint = ui.Row(ui.Icon("shop", 26), ui.Text("More to wear in the Shop", TextStyle.Note.OneLine)).Gap(8)
            .Anchor(Anchors.Bottom).Margin(bottom: 10).Floating().Hidden();
        return ui.Column(
                ui.Text(out var selectionText, TextStyle.Body.OneLine),
                ui.Stack(ui.List(out var listView, CosmeticSelectionItem.Height, itemsPerRow: 3), shopHint).Grow())
            .Gap(4).Hidden()
            .Add(new CosmeticSelectionList
            {
                listView = listView,
                selectionText = selectionText,
                noSelectionMessage = noSelectionMessage,
                shopHint = shopHint,
            });
    }

    public void Populate(IReadOnlyList<CosmeticData?> cosmetics, CosmeticType cosmeticType)
    {
        listView.Source = _listSource = new CosmeticSelectionListSource(cosmetics, cosmeticType);
        _listSource.CosmeticClicked.Add(item => Select(item.CosmeticData));
        BeanSkinManager.OnSkinPurchased.Add(_ => RefreshAvailability());
    }

    public void Select(CosmeticData? cosmeticData)
    {
        selectionText.Text = cosmeticData?.displayName ?? noSelectionMessage;
        listView.CenterOn(Math.Max(0, _listSource.Select(cosmeticData)));
        CosmeticSelected.Raise(cosmeticData);
    }

    public void RefreshAvailability()
    {
        _listSource.RefreshAvailability();
        listView.Invalidate();
    }

    public void RefreshVisuals() => _listSource.RefreshVisuals();

    protected override void OnEnable() => RefreshVisuals();

    protected override void OnLateUpdate()
    {
        var (content, room) = (listView.Scroll.Content.Box.MinSize.Y, listView.Object.Box.Size.Y);
        shopHint.SetActive(_listSource.HasMoreInShop && content + HintRoom <= room);
    }
}
