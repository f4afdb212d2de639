/*
 * Builds the editor's scene objects and hands them to an EditBeanView, which holds the behaviour.
 * One side has the name field, the shop button and the fitting room; the other has the tab faces,
 * their lists and the Cancel and Save buttons. Tab makes a face and its list together, but the two
 * are placed apart: faces go in a clipped row, and the lists share one stack below it. The lists
 * are still without pieces here, and the view fills them in its OnCreate.
 */
using System.Runtime.CompilerServices;

namespace Pellory.Outfits;

/// <summary>Lays out the outfit editor: the Bean in its fitting room, and a drawer of pieces under five tabs.</summary>
public static class EditBeanScreen
{
    // How much of a tab shows above the drawer, and how much more is tucked below its top.
    private const float TabHeight = 68, Tuck = 30;

    /// <summary>
    /// Shared by the tab faces and the view: Tab draws a new face in the unselected style, and the
    /// view passes the same settings to its TabGroup.
    /// </summary>
    private static readonly TabControllerSettings Tabs = new()
    {
        selectedTabLocalY = 0,
        unselectedTabLocalY = 8,
        selectedTabSprite = new PanelStyle(Colors.Gold, Radius: 16),
        unselectedTabSprite = new PanelStyle(Colors.Sand, Radius: 16),
    };

    public static EditBeanView Build(Ui ui)
    {
        var mirrorSide = ui.Column(
            ui.Row(
                ui.TextField(out var _beanNameInputField, "Your Bean's name").Grow()
                    .Holding(ui.Icon("pencil", 24).Anchor(Anchors.Left).Margin(left: 10).Floating()),
                ui.Button(out var _shopButton, "Shop", ButtonStyle.Primary.In(Colors.Gold), "shop")),
            FittingRoom.Build(ui, out var _uiBeanController, zoom: 1.9f).ByOrientation(
                portrait: it => it.Grow(0),
                landscape: it => it.Grow()));
        // Keeps the text clear of the pencil, which has a margin of 10 and a width of 24 and so
        // ends at 34, 6 short of the 40 left here.
        _beanNameInputField.Object.Box.Padding = new Insets(40, 0, 8, 0);

        // Keep this order in step with the _tabs array in EditBeanView, which sets the order in
        // its TabGroup.
        var tabs = ui.Row(
            Tab(ui, out var _skinsTab, "skin", "Skins", "No skin"),
            Tab(ui, out var _hatsTab, "hat", "Hats", "No hat"),
            Tab(ui, out var _feetTab, "feet", "Feet", "Bare feet"),
            Tab(ui, out var _neckTab, "neck", "Neck", "Nothing round the neck"),
            Tab(ui, out var _faceTab, "face", "Faces", "Just a smile"));
        // A face is 68 + 30 = 98 high, but the strip is 68 and clips the rest. The negative margin
        // of 30 lets the face reach past the strip's lower edge without making the strip taller.
        var drawerSide = ui.Column(
            // Cut off where the drawer begins, so that the keyboard's ring goes round only what shows of a tab.
            ui.Stack(tabs.Gap(4).Margin(bottom: -Tuck)).Height(TabHeight).Margin(left: 18, right: 18).Clipped(),
            ui.Stack(_skinsTab.tabView, _hatsTab.tabView, _feetTab.tabView, _neckTab.tabView, _faceTab.tabView)
                .Padding(16, 8).On(PanelStyle.Card).Blocking().Grow(),
            ui.Row(
                ui.Button(out var _cancelButton, "Cancel", ButtonStyle.Quiet).AnswersEscape().Grow(2),
                ui.Button(out var _saveButton, "Save", ButtonStyle.Primary, "check").Grow(3)).Margin(top: Theme.Gap));

        // In landscape the mirror side has a fixed width of 440 and the drawer grows into what
        // remains; in portrait that width is lifted.
        var container = ui.Screen("editBeanView", ui.Panes(
                mirrorSide.ByOrientation(portrait: it => it.Width(null), landscape: it => it.Width(440)),
                drawerSide.Gap(0).Grow())
            .Padding(Theme.Edge, 14).MaxWidth(1060));
        return ui.Canvas("outfitEditor", ScreenOrder.Page, container).Add(new EditBeanView
        {
            _container = container,
            _saveButton = _saveButton,
            _shopButton = _shopButton,
            _cancelButton = _cancelButton,
            _beanNameInputField = _beanNameInputField,
            _uiBeanController = _uiBeanController,
            _skinsTab = _skinsTab,
            _hatsTab = _hatsTab,
            _feetTab = _feetTab,
            _neckTab = _neckTab,
            _faceTab = _faceTab,
            _tabControllerSettings = Tabs,
        });
    }

    /// <summary>
    /// Returns the face for the row and gives the rest through tab. The name is filled in by the
    /// language with the source text of the caller's tab argument, which includes the variable's
    /// name, such as _skinsTab; renaming that variable therefore changes the name given to
    /// Clickable.
    /// </summary>
    private static SceneObject Tab(
        Ui ui, out EditBeanView.BeanEditorTab tab, string icon, string caption, string noSelectionMessage,
        [CallerArgumentExpression(nameof(tab))] string name = "")
    {
        var list = CosmeticSelectionList.Build(ui, noSelectionMessage);
        var face = ui.Column(ui.Icon(icon, 32), ui.Text(caption, TextStyle.Caption.OneLine)).Gap(0).Along(Align.Start).Padding(0, 6)
            .Height(TabHeight + Tuck).Grow().On(Tabs.unselectedTabSprite, out var tabImage).Clickable(out var tabButton, name);
        // The list's own object serves as tabView, so what Build stacks in the drawer is the list
        // itself.
        tab = new() { tabButton = tabButton, tabImage = tabImage, tabView = list.Object, cosmeticSelectionList = list };
        return face;
    }
}
