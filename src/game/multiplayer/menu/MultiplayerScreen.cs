/*
 * Builds the objects of the rooms interface and wires their controls to the components that run
 * them. Build makes the overlay at once and puts the menu off until the rooms button is pressed.
 * Menu then lays out the four views, collects their controls through out parameters and gives them
 * to one MultiplayerMenu. The small helpers below it make the pieces that several views have in
 * common.
 */
using Pellory.Outfits;
using Pellory.Protocol;

namespace Pellory.Multiplayer;

/// <summary>Lays out the room menu's four views, the first time that it is opened.</summary>
public static class MultiplayerScreen
{
    private const string LocalOnly =
        "Rooms reach this computer only. To meet friends elsewhere, set ServiceUrl in settings.json to a room service that you all use.";

    private static readonly TextStyle Prose = TextStyle.Body with { Bold = false };

    public static SceneObject Build(Ui ui, Button roomsButton)
    {
        // The overlay cannot wait for the menu, as it has to follow the connection while the menu
        // is closed.
        var root = new SceneObject("rooms") { MultiplayerOverlay.Build(ui) };
        MultiplayerMenu? menu = null;
        // The lambda keeps the menu in the captured variable: the first press builds it, and later
        // ones show the same menu again.
        roomsButton.OnClickWithSound(() => (menu ??= root.Add(Menu(ui)).Get<MultiplayerMenu>()!).Show());
        return root;
    }

    private static SceneObject Menu(Ui ui)
    {
        // The error label sits directly in the row that Remark returns. MultiplayerMenu hides the
        // label's parent when there is no error, so a container put between the two would leave an
        // empty warning on show.
        var startView = View(ui, "startView", "Friends", ui.IconButton(out var backButton, "back", "Back"),
            Welcome(ui, "Share a house with up to three friends, and focus side by side."),
            ui.Card(
                Remark(ui, "warning", ui.Text(out var errorMessage, TextStyle.Body.Left.In(Theme.Danger))),
                ui.Button(out var createRoomButton, "Create a room", ButtonStyle.Primary, "door"),
                ui.Button(out var joinRoomButton, "Join a room", ButtonStyle.Quiet, "key"),
                LocalOnlyRemark(ui)).Gap(12).Padding(18));

        // The "five letters" in these texts repeat the default of
        // ConnectionManager.roomCodeLength, and have to change with it. The code field takes up to
        // 12 characters, which leaves room for spaces around a pasted code; JoinRoom trims them.
        var joinRoomView = View(ui, "joinRoomView", "Join a room", ui.IconButton(out var joinRoomBackButton, "back", "Back"),
            Welcome(ui, "Ask your friend for the five letters in the corner of their window."),
            ui.Card(
                ui.Text("Room code", TextStyle.Caption.Left),
                ui.TextField(out var roomCodeField, "Five letters"),
                ui.Text("Your Bean's name in this room", TextStyle.Caption.Left).Margin(top: 6),
                ui.TextField(out var beanNameField, "A name"),
                ui.Button(out var joinRoomConfirmButton, "Join", ButtonStyle.Primary, "key").Margin(top: 12)).Gap(6).Padding(18));
        (roomCodeField.CharacterLimit, beanNameField.CharacterLimit) = (12, BeanSkinManager.MaxNameLength);

        // Has no button, so it offers no way to start or leave anything while an operation runs.
        var loadingView = ui.Screen("loadingView",
            ui.Column(ui.Spinner(56), ui.Text("Just a moment...", TextStyle.Heading)).Gap(16).Anchor(Anchors.Center));

        // The views fade into one another over this, so that the house does not flash through between two of them.
        var ground = ui.Stack().With(new Backdrop(Theme.Page));
        // All the views share this canvas, so enabling or disabling it shows or hides the menu as
        // a whole. Connected is called within the arguments, and its out value is used just below.
        var root = ui.Canvas("multiplayerMenu", ScreenOrder.Page,
            ground, startView, joinRoomView, loadingView, Connected(ui, out var connectedView));
        return root.With(new MultiplayerMenu
        {
            canvas = root.Get<Canvas>()!,
            startView = startView,
            joinRoomView = joinRoomView,
            loadingView = loadingView,
            connectedView = connectedView,
            createRoomButton = createRoomButton,
            joinRoomButton = joinRoomButton,
            backButton = backButton,
            joinRoomConfirmButton = joinRoomConfirmButton,
            joinRoomBackButton = joinRoomBackButton,
            roomCodeField = roomCodeField,
            beanNameField = beanNameField,
            errorMessage = errorMessage,
        });
    }

    /// <summary>
    /// Puts the component on the view itself. MultiplayerMenu can therefore switch the view through
    /// connectedView.Object, and the component's OnEnable reads the room code again each time it is
    /// shown.
    /// </summary>
    private static SceneObject Connected(Ui ui, out MultiplayerMenuConnectedView connectedView)
    {
        // ToArray is needed: a lazy sequence would build new rows each time it was read, and the
        // rows being filled would not be those on the screen. The count is the same limit that
        // ConnectionManager.maxPlayers starts from.
        var beanLines = Enumerable.Range(0, RoomLimits.Players).Select(_ => Line(ui)).ToArray();
        var view = View(ui, nameof(connectedView), "Your room", ui.IconButton(out var backButton, "back", "Back"),
            ui.Column([.. beanLines.Select(line => line.root)]),
            ui.Card(
                ui.Text("Friends join with this code", Prose),
                ui.Text(out var roomCodeText, TextStyle.Display.OneLine with { Size = 52 }),
                LocalOnlyRemark(ui),
                ui.Button(out var leaveRoomButton, "Leave room", ButtonStyle.Quiet, "door")).Padding(18, 14));
        return view.With(connectedView = new MultiplayerMenuConnectedView
        {
            beanLines = beanLines,
            roomCodeText = roomCodeText,
            leaveRoomButton = leaveRoomButton,
            backButton = backButton,
        });
    }

    /// <summary>
    /// Makes one row, still without a Bean. SetBean later fills it, or hides it through its root.
    /// </summary>
    private static MultiplayerMenuConnectedView.BeanLine Line(Ui ui)
    {
        var root = ui.Row(
            ui.Stack(UIBeanController.Build(ui, out var uiBean, isFrozen: true)).Size(88, 80).On(PanelStyle.Well.In(Theme.Day.Top)),
            ui.Text(out var beanNameText, TextStyle.Heading.OneLine.Left).Grow());
        return new() { root = root.Gap(14).Padding(7).On(PanelStyle.Card), uiBean = uiBean, beanNameText = beanNameText };
    }

    // Two panes of one width in the middle of the page: one over the other, or side by side.
    private static SceneObject View(Ui ui, string name, string title, SceneObject back, SceneObject first, SceneObject second) =>
        ui.Page(name, title, back, ui.Stack(first.Width(444), second.Width(444)).Grow().ByOrientation(
            portrait: it => it.LaidOut(LineLayout.Column).Along(Align.Center).Gap(16),
            landscape: it => it.LaidOut(LineLayout.Row).Gap(24)));

    private static SceneObject Welcome(Ui ui, string words) =>
        ui.Column(ui.Picture("pictures/rooms").Height(230), ui.Text(words, Prose).Margin(left: 30, right: 30));

    private static SceneObject Remark(Ui ui, string icon, SceneObject words) =>
        ui.Row(ui.Icon(icon), words.Grow()).Padding(12, 10).On(PanelStyle.Well);

    /// <summary>
    /// Makes a new remark at each call, since the start view and the connected view both hold one.
    /// Whether it shows is settled here, once, when the view is built.
    /// </summary>
    private static SceneObject LocalOnlyRemark(Ui ui)
    {
        var remark = Remark(ui, "info", ui.Text(LocalOnly, TextStyle.Note.Left));
        return Device.Current.Online.IsLocalOnly ? remark : remark.Hidden();
    }
}
