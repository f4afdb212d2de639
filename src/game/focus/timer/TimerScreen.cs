/*
 * Builds the timer's overlay and its dialogs, and hands back a TimerView that holds the parts it
 * drives. A session and a break each get a layout with a set-up half and a running half, both
 * hidden, and empty slots in them. The start button, the clock and the stop button exist once:
 * Build puts them in the session's slots, and TimerView moves them to the slots of whichever timer
 * is run. The layouts must therefore be made before the shared parts.
 */
using Pellory.DeepFocus;
using Pellory.Flow.FocusTags;
using Pellory.Flow.NewItem;
using Pellory.Settings.Delivery;

namespace Pellory.Flow.Timer;

/// <summary>The timer's overlay. Upright, it leaves the middle of the window to the Bean; wide, the left half.</summary>
public static class TimerScreen
{
    /// <summary>
    /// A cap on the session's picker and panels, but the set width of a break's set-up when
    /// upright.
    /// </summary>
    private const float PanelWidth = 420;

    public static SceneObject Build(Ui ui, StatusMessageController status, DeepFocusScreens deepFocus, out TimerView view)
    {
        var focusLayout = FocusLayout(ui,
            DurationPicker.ForFocus(ui, out var focusSlider, out var timerModeTab),
            TagLine(ui, out var selectTagButton, out var selectedTagText).As(out var selectTagContainer),
            TripleSocksToggle.Build(ui).As(out var tripleSocksSettingPanel),
            deepFocus.TimerLine(ui).As(out var deepFocusSettingPanel));
        // The break's slots stay empty here. InitializeView brings the start button, and BeginWork
        // the clock and the stop button.
        var breakLayout = BreakLayout(ui, DurationPicker.ForBreak(ui, out var breakSlider), out var breakClock);

        focusLayout.StartSlot.Add(ui.Button(out var startTimer, "Start", ButtonStyle.Hero).With(new DefaultControl()));
        focusLayout.ClockSlot.Add(ui.Text(out var timerText, focusLayout.ClockStyle));
        focusLayout.StopSlot.Add(ui.Button(out var stopTimer, "Stop Focusing", ButtonStyle.Quiet with { Height = 62 }));

        // The back button belongs to no layout, so it serves both. Hidden and As apply to the
        // stack inside the canvas: that stack is the container which TimerView shows and hides.
        var overlay = ui.Canvas("timer", ScreenOrder.Timer, ui.Stack(
            ui.IconButton(out var backButton, "back", "Back").AnswersEscape().Anchor(Anchors.TopLeft).Margin(left: Theme.Edge, top: 14),
            focusLayout.SetUp, focusLayout.Running, breakLayout.SetUp, breakLayout.Running).Hidden().As(out var container));
        // These stand outside the container, so hiding it does not close them. HideView closes the
        // tag selector itself, and an open question closes when its token is cancelled.
        var dialogs = ui.Canvas("timerDialogs", ScreenOrder.Sheet,
            FocusTagSelectorScreen.Build(ui, out var focusTagSelector), ConfirmationPopUp.Build(ui, out var confirmation));

        // The view sits on the parent of both canvases, so hiding the container does not switch
        // off the object that the view runs on.
        return new SceneObject(nameof(TimerView)).Holding(overlay, dialogs).With(view = new TimerView
        {
            container = container,
            focusLayout = focusLayout,
            breakLayout = breakLayout,
            breakClock = breakClock,
            startTimer = startTimer,
            stopTimer = stopTimer,
            backButton = backButton,
            timerText = timerText,
            startButtonText = startTimer.Caption,
            stopButtonText = stopTimer.Caption,
            stopTimerConfirmationPopUp = confirmation,
            focusSlider = focusSlider,
            breakSlider = breakSlider,
            timerModeTab = timerModeTab,
            deepFocusSettingPanel = deepFocusSettingPanel,
            tripleSocksSettingPanel = tripleSocksSettingPanel,
            selectTagContainer = selectTagContainer,
            selectTagButton = selectTagButton,
            selectedTagText = selectedTagText,
            focusTagSelector = focusTagSelector,
            statusMessageController = status,
            _focusTimeriOS = deepFocus.iOS,
            _androidFocusSettings = deepFocus.bridge,
        });
    }

    /// <summary>The part of the window that a focusing Bean leaves free: all of it upright, and the right half when wide.</summary>
    public static SceneObject BesideTheBean(this SceneObject node) => node.Anchor(Anchors.Fill, Anchors.Over(0.5f, 0, 1, 1));

    private static TimerLayout FocusLayout(Ui ui, SceneObject picker, params SceneObject[] panels)
    {
        // The spacer parts the picker from the panels and the start button, which keeps the middle
        // free for the Bean.
        var setUp = ui.Column(
            picker.MaxWidth(PanelWidth),
            ui.Spacer(),
            ui.Column(panels).Gap(2).Padding(16, 8).On(PanelStyle.Card).MaxWidth(PanelWidth),
            ui.Stack().Width(HomeScreen.HeroWidth).As(out var start)).Padding(Theme.Edge, 16);

        // White figures need the night behind them, so they come in with it.
        setUp.Add(new TweenOnEnable { canvasGroup = setUp.Add(new CanvasGroup()), fadeFrom = 0.01f, duration = 0.3f });
        // The first anchor of each pair is for an upright window, the second for a wide one: the
        // clock's line is at 0.14 or 0.36, the stop button at 0.92 or 0.8.
        var running = ui.Stack(
            ui.Column(ui.Stack().As(out var clock), ui.Stack().Margin(top: -14).As(out var status)).Gap(0).Padding(Theme.Edge, 0)
                .Anchor(Across(0.14f), Across(0.36f)),
            ui.Stack().Width(HomeScreen.ActionWidth).As(out var stop).Anchor(Anchors.At(0.5f, 0.92f), Anchors.At(0.5f, 0.8f)));
        var clockStyle = TextStyle.Clock.In(Colors.White);
        return new(setUp.BesideTheBean().Hidden(), start, running.BesideTheBean().Hidden(), clock, status, stop, clockStyle);

        // One height from edge to edge: Across(0.14f) gives the points (0, 0.14), (1, 0.14) and
        // (0.5, 0.14).
        static Anchors Across(float y) => new(new(0, y), new(1, y), new(0.5f, y));
    }

    // A break is spent at home, so its clock keeps to the edges, among the home screen's buttons.
    private static TimerLayout BreakLayout(Ui ui, SceneObject picker, out DecoratingPlace decoratingPlace)
    {
        // Shared by the first layout and by restyle, so that a card which was lent comes back at
        // the size it had.
        const float ClockHeight = 88, CupSize = 44;
        var setUp = ui.Column(ui.Card(picker).Padding(12, 10).Blocking(), ui.Stack().Width(HomeScreen.HeroWidth).As(out var start)).Gap(12)
            .Margin(Theme.Edge).Anchor(Anchors.Bottom, Anchors.BottomRight)
            .ByOrientation(portrait: it => it.Width(PanelWidth), landscape: it => it.Width(HomeScreen.HeroWidth));
        var clockStyle = TextStyle.Clock.In(Colors.Black) with { Size = 54 };
        var card = ui.Row(ui.Icon("cup", CupSize).As(out var cup), ui.Stack().Grow().As(out var clock)).Gap(4).Padding(18, 0)
            .Size(HomeScreen.ActionWidth, ClockHeight).On(PanelStyle.Card).Blocking().Anchor(Anchors.Top);

        // Over "Done" a glance is all that the clock is for, and the rooms for sale want the height.
        card.With(decoratingPlace = new DecoratingPlace
        {
            restyle = isLent =>
            {
                // Both cases set all four sizes, so the second undoes the first completely: the
                // figures go from 54 to 40 and back.
                var (width, height, cupSize, figureSize) =
                    isLent ? (200, 64, 32, 40) : (HomeScreen.ActionWidth, ClockHeight, CupSize, clockStyle.Size);
                card.Size(width, height);
                cup.Size(cupSize, cupSize);
                // The slot holds the shared clock label only once BeginWork has moved it in;
                // before that there is nothing to restyle. BeginWork sets the whole style again,
                // so a lent size does not carry over into the next timer.
                foreach (var figures in clock.Children)
                    figures.Get<Label>()?.Style = clockStyle with { Size = figureSize };
            },
        });
        // The place by orientation belongs to the stack around the card, so restyle can resize the
        // card alone. The status line is placed from the full ClockHeight, 10 below the card, and
        // restyle does not move it.
        var running = ui.Stack(
            ui.Stack(card).ByOrientation(
                portrait: it => it.Anchor(Anchors.Top).Margin(top: HomeScreen.TopBar),
                landscape: it => it.Anchor(Anchors.BottomRight).Margin(right: Theme.Edge, bottom: 96)),
            ui.Stack().AtStatusPlace(top: HomeScreen.TopBar + ClockHeight + 10).As(out var status),
            ui.Stack().AtActionPlace().As(out var stop));
        return new(setUp.Hidden(), start, running.Hidden(), clock, status, stop, clockStyle);
    }

    /// <summary>
    /// The label gets no text here. InitializeView fills it with the last selected tag.
    /// </summary>
    private static SceneObject TagLine(Ui ui, out Button selectTagButton, out Label selectedTagText) => ui.Setting("tag", "Tag", null,
        ui.Chooser(out selectTagButton, ui.Text(out selectedTagText, ButtonStyle.Small.Text)));
}
