namespace Pellory.DeepFocus;

internal static class AllowListScreen
{
    public static SceneObject Build(Ui ui, AndroidFocusSettings bridge, out AllowListController controller)
    {
        var page = ui.Page("allowList", "Allow List", ui.IconButton(out var allowListDoneButton, "back", "Done"),
            ui.Panes(
                ui.Column(ui.Text(out var allowCountLabel, TextStyle.Heading), ui.Text(out var limitText, TextStyle.Note))
                    .Gap(0).Width(440),
                ui.Row(
                    ui.Button(out var allowAllButton, "Allow all", ButtonStyle.Small.In(Colors.Mint)),
                    ui.Button(out var blockAllButton, "Block all", ButtonStyle.Small.In(Colors.Blush)),
                    ui.Button(out var refreshButton, "Refresh", ButtonStyle.Small))).AlignSelf(Align.Center),
            ui.Scroll(
                ui.Text(out var loadingText, TextStyle.Heading.In(Theme.SoftInk)).Margin(top: 120),
                ui.Column(
                    ui.Picture("pictures/deep-focus").Height(170),
                    ui.Text("Pellory found no other apps on this computer.", TextStyle.Body)).Margin(top: 60).As(out var emptyView),
                ui.Grid(1).Gap(8).Columns(portrait: 1, landscape: 2).As(out var contentParent)));
        controller = new AllowListController
        {
            contentParent = contentParent.Add(new CanvasGroup()),
            allowListSettingItemTemplate = () => Row(ui),
            allowCountLabel = allowCountLabel,
            limitText = limitText,
            loadingText = loadingText,
            emptyView = emptyView,
            androidFocusSettings = bridge,
        };
        allowListDoneButton.Clicked.Add(controller.OnDoneButtonClicked);
        allowAllButton.Clicked.Add(controller.AllowAllApps);
        blockAllButton.Clicked.Add(controller.BlockAllApps);
        refreshButton.Clicked.Add(controller.RefreshAppList);
        return page.With(controller);
    }

    private static AllowListSettingItem Row(Ui ui)
    {
        var row = ui.Row(
            ui.Picture(out var appIcon, "icons/window").Size(38, 38),
            ui.Text(out var appNameText, TextStyle.Body.Left.OneLine).Grow(),
            ui.Switch(out var allowToggle, "")).Gap(12).Padding(12, 0).Height(60).On(PanelStyle.Card with { Radius = 16, Lip = 3 });
        row.Blocking().Add(new DoEventOnTap()).OnTapped += allowToggle.Toggle;
        return row.Add(new AllowListSettingItem { appNameText = appNameText, appIcon = appIcon, allowToggle = allowToggle });
    }
}
