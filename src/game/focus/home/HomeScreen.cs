using System.Runtime.CompilerServices;
using Pellory.Currencies;
using Pellory.Flow.NewItem;
using Pellory.Flow.Timer;
using Pellory.Settings.Delivery;

namespace Pellory.Flow;

/// <summary>Lays out what stands around the house, and hands it to the <see cref="FlowManager"/>.</summary>
public static class HomeScreen
{
    /// <summary>From the top of the window to just below the balances and the round buttons.</summary>
    public const float TopBar = 76;

    /// <summary>The width of a screen's main button.</summary>
    public const float HeroWidth = 280;

    /// <summary>The width of what stands in the bottom right corner of a wide window.</summary>
    public const float ActionWidth = 250;

    private const float TileRow = 110;

    public static SceneObject Build(
        Ui ui, AudioController audio, TimerView timerView, NewItemView newItemView, SettingsView settingsView,
        SceneObject wallsAndFloor, SceneObject decorations, out HomeButtons buttons)
    {
        var status = timerView.statusMessageController;
        var home = ui.Canvas("home", ScreenOrder.Home,
            ui.Balances().As(out var currencyContainerPanel).Anchor(Anchors.TopLeft).Margin(left: Theme.Edge, top: 16),
            ui.Stack(status.Object).AtStatusPlace(),
            ui.Column(ui.Stack().As(out var decoratingStatusSlot), ui.Stack().Hidden().As(out var decoratingClockSlot))
                .Gap(12).AtDecoratingStatusPlace(),
            ui.Column(
                ui.Button(out var startFocusTimerButton, "Focus", ButtonStyle.Hero),
                ui.Button(out var exitEditModeButton, "Done", ButtonStyle.Hero.In(Colors.Leaf), "check").AnswersEscape().Hidden())
                .AtActionPlace(),
            ui.Column(
                ui.Button(out var startBreakTimerButton, "Take a break", ButtonStyle.Primary with { Height = 66 }, "cup")
                    .With(new DefaultControl()).Hidden(),
                ui.Button(out var skipBreakTimerButton, "Skip", ButtonStyle.Quiet).AnswersEscape().Hidden()).AtActionPlace(bottom: 36),
            Tiles(ui,
                Tile(ui, out var startEditModeButton, "decorate", "Decorate"),
                Tile(ui, out var outfitButton, "outfit", "Outfit"),
                Tile(ui, out var statsButton, "stats", "Stats"),
                Tile(ui, out var roomsButton, "friends", "Friends")).As(out var secondaryButtonsPanel),
            ui.Row(
                ui.Row(
                    VolumeButtonController.Build(ui, out var musicButton, audio, VolumeType.BGM),
                    VolumeButtonController.Build(ui, out var effectsButton, audio, VolumeType.SFX)).Gap(6).As(out var volumeButton),
                settingsView.openSettingsButton.Object)
                .Gap(6).Anchor(Anchors.TopRight).Margin(top: 14, right: Theme.Edge),
            LoadingBubble(ui).As(out var loadingBubble));

        status.decoratingSlot = decoratingStatusSlot;
        timerView.breakClock.slot = decoratingClockSlot;
        home.Add(new SecondaryButtons { decorateButton = startEditModeButton.Object, statsButton = statsButton.Object });
        buttons = new HomeButtons(startEditModeButton, exitEditModeButton, outfitButton, statsButton, roomsButton);
        return new SceneObject(nameof(FlowManager)).Holding(home, CloudCurtain.Build(ui, out var clouds)).With(new FlowManager
        {
            startFocusTimerButton = startFocusTimerButton,
            startBreakTimerButton = startBreakTimerButton,
            skipBreakTimerButton = skipBreakTimerButton,
            startEditModeButton = startEditModeButton,
            exitEditModeButton = exitEditModeButton,
            stopBreakTimerButton = timerView.stopTimer,
            settingsView = settingsView,
            statusMessageController = status,
            audioController = audio,
            focusTimeriOS = timerView._focusTimeriOS,
            timerView = timerView,
            newItemView = newItemView,
            secondaryButtonsPanel = secondaryButtonsPanel,
            currencyContainerPanel = currencyContainerPanel,
            wallsAndFloor = wallsAndFloor,
            decorationPlacementsContainer = decorations,
            statusMessageContainer = status.Object,
            volumeButton = volumeButton,
            loadingBubble = loadingBubble,
            objectsForTransition = clouds,
        });
    }

    /// <summary>Where the main button stands: above the tiles, or in a wide window in the bottom right corner.</summary>
    public static SceneObject AtActionPlace(this SceneObject node, float bottom = TileRow + 6) => node.ByOrientation(
        portrait: it => it.Anchor(Anchors.Bottom).Width(HeroWidth).Margin(bottom: bottom),
        landscape: it => it.Anchor(Anchors.BottomRight).Width(ActionWidth).Margin(Theme.Edge));

    /// <summary>Where the Bean's line hangs: this far down, or in a wide window between the balances and the round buttons.</summary>
    public static SceneObject AtStatusPlace(this SceneObject node, float top = TopBar + 26) => node.ByOrientation(
        portrait: it => it.Anchor(Anchors.TopEdge).Margin(left: Theme.Edge, top: top, right: Theme.Edge),
        landscape: BetweenTheTopButtons);

    // Upright the bathroom's sign stands just above the kitchen's: in decorate mode the line hangs over "Done", with a break's clock
    // under it, so that the rooms for sale can rise under the balances and push that sign beyond the window's top.
    private static SceneObject AtDecoratingStatusPlace(this SceneObject node) => node.ByOrientation(
        portrait: it => it.Anchor(Anchors.BottomEdge)
            .Margin(left: Theme.Edge, right: Theme.Edge, bottom: TileRow + 6 + ButtonStyle.Hero.Height + 16),
        landscape: BetweenTheTopButtons);

    private static void BetweenTheTopButtons(SceneObject node) => node.Anchor(Anchors.TopEdge).Margin(left: 262, top: 12, right: 262);

    private static SceneObject Tiles(Ui ui, params SceneObject[] tiles) => ui.Row(tiles).ByOrientation(
        portrait: it => it.LaidOut(LineLayout.Row).Gap(12).Anchor(Anchors.Bottom).Margin(bottom: Theme.Edge),
        landscape: it => it.LaidOut(LineLayout.Column).Gap(12).Anchor(Anchors.Left).Margin(left: Theme.Edge, top: TopBar - 20));

    // The caption is on the tile, where it can be read whatever part of the house is panned under it.
    private static SceneObject Tile(
        Ui ui, out Button button, string icon, string caption, [CallerArgumentExpression(nameof(button))] string name = "") =>
        ui.Column(ui.Icon(icon, 44), ui.Text(caption, TextStyle.Caption.OneLine)).Gap(0).Along(Align.Center).Size(88, 84)
            .On(ButtonStyle.Tile.Panel).Spoken(caption).Clickable(out button, name);

    private static SceneObject LoadingBubble(Ui ui) =>
        ui.Row(ui.Spinner(22), ui.Text("Tidying up...", TextStyle.Caption.OneLine)).Gap(8).Padding(14, 0).Height(38)
            .On(PanelStyle.Pill with { Lip = 0 }).Hidden().ByOrientation(
                portrait: it => it.Anchor(Anchors.Bottom).Margin(bottom: TileRow + 92),
                landscape: it => it.Anchor(Anchors.Bottom).Margin(Theme.Edge));
}
