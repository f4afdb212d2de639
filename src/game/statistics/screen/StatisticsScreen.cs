/*
 * Puts the statistics page together on demand and wires it to its manager. Build makes only the
 * canvas and a click handler; the first click runs BuildPage, and later clicks find the manager
 * that it left on the canvas. BuildPage lays out the tabs, the summary and one period page that
 * day, week, month and year share, collecting the live parts in locals as it goes. Those locals
 * then fill the FocusStatsManager, so a part that the manager needs must be built before it. The
 * small extensions at the end set how panes share space and what the keyboard can reach.
 */
using System.Runtime.CompilerServices;

namespace Pellory.Statistics;

/// <summary>Lays the statistics out, and hands them to the <see cref="FocusStatsManager"/>.</summary>
public static partial class StatisticsScreen
{
    /// <summary>An empty canvas. The page is built when it is first opened, so a launch pays nothing for it.</summary>
    public static SceneObject Build(Ui ui, Button statsButton)
    {
        var canvas = ui.Canvas("statistics", ScreenOrder.Page);
        // The canvas itself remembers whether the page exists: Find gives null until BuildPage has
        // added it, and from then on the same manager is opened again.
        statsButton.Clicked.Add(() => (canvas.Find<FocusStatsManager>() ?? BuildPage(ui, canvas)).OpenStatsView());
        return canvas;
    }

    private static FocusStatsManager BuildPage(Ui ui, SceneObject canvas)
    {
        // The tabs only hand out their buttons here. Nothing is attached to their clicks in this
        // method, as the manager receives them below.
        var tabs = Tabs(ui,
            Tab(ui, out var summaryButton, "star", "Summary"),
            Tab(ui, out var dayButton, "sun", "Day"),
            Tab(ui, out var weekButton, "stats", "Week"),
            Tab(ui, out var monthButton, "calendar", "Month"),
            Tab(ui, out var yearButton, "leaf", "Year"));

        // Upright, the shares of 0 and 1 give the spare height to the session grid and none to the
        // totals and tags. In a wide window both take a share of 1, and so split the spare width
        // evenly.
        var summary = ui.Panes(
            ui.Column(
                ui.Grid(2,
                    Total(ui, out var summaryAllMinutesFocused, ui.Icon("clock", 38), "Minutes focused"),
                    Total(ui, out var summaryAllFocusSessions, ui.Icon("yarn", 38), "Focus sessions")),
                Tags(ui, out var summaryFocusTagPieChart, "No sessions yet", "Finish one, and your Bean will note it here.",
                    isRoomy: true)).Pane(0, 1),
            SessionGrid(ui, out var sessionGridContainer, out var weekdayTexts, out var sessionGridDescription).Pane(1, 1));

        // One layout serves all four periods, so its title and totals are rewritten rather than
        // rebuilt. The four charts lie in the same stack, one over the other, and each gets its
        // own adapter below. In a wide window the shares are 1.15 to 1: of 430 spare units the
        // chart card takes 230 and the totals 200. Upright, the chart card takes all the spare
        // height.
        var period = ui.Panes(
            ui.Card(
                ui.Stack(
                    ui.Text(out var timePeriodLabelText, TextStyle.Heading.OneLine).Margin(left: 52, right: 52),
                    ui.IconButton(out var previousButton, "back", "Previous", Arrow).Anchor(Anchors.Left),
                    ui.IconButton(out var nextButton, "next", "Next", Arrow).Anchor(Anchors.Right)).Height(Arrow.Height),
                ui.Stack(
                    Bars(ui, out var hours, "Minutes by hour", nameEvery: 3),
                    Bars(ui, out var weekdays, "Minutes by day"),
                    Bars(ui, out var days, "Minutes by day", nameEvery: 7),
                    Bars(ui, out var months, "Minutes by month")).MinHeight(200).Grow().As(out var timePeriodChartPanel))
                .Gap(4).Padding(12).Pane(1, 1.15f),
            ui.Column(
                ui.Grid(2,
                    Total(ui, out var totalTimeFocusedText, ui.Icon("clock", 38), "Minutes focused"),
                    Total(ui, out var totalCompletedSessionsText, ui.Icon("yarn", 38), "Focus sessions"),
                    Total(ui, out var totalDeepFocusTimeText, ui.Icon("moon", 38), "Deep Focus minutes"),
                    Total(ui, out var totalCompletedDeepFocusSessionsText, Bean(ui, 38, isDeep: true), "Deep Focus sessions")),
                Tags(ui, out var timePeriodFocusTagPieChart, "No sessions here", "The needles had a rest.", isRoomy: false)).Pane(0, 1));

        // The summary and the period page sit in the same scroll, and both panels are handed out
        // so that the manager can tell them apart.
        var page = ui.Page("statsView", "Statistics", ui.IconButton(out var closeStatsButton, "close", "Close"),
            ui.Panes(tabs, ui.Scroll(summary.Grow().As(out var summaryPanel), period.Grow().As(out var timePeriodPanel))).Grow());
        // The initialiser runs before Add, so the manager has its parts, and the adapters are on
        // their charts, by the time it joins the page. Each tag card also has a scroll for its
        // legend, so the search for the ScrollView has to come upon the outer one first.
        var manager = page.Add(new FocusStatsManager
        {
            summaryButton = summaryButton,
            dayButton = dayButton,
            weekButton = weekButton,
            monthButton = monthButton,
            yearButton = yearButton,
            previousButton = previousButton,
            nextButton = nextButton,
            scrollView = page.Find<ScrollView>()!,
            summaryPanel = summaryPanel,
            summaryAllMinutesFocused = summaryAllMinutesFocused,
            summaryAllFocusSessions = summaryAllFocusSessions,
            summaryFocusTagPieChart = summaryFocusTagPieChart,
            sessionGridContainer = sessionGridContainer,
            sessionGridDescription = sessionGridDescription,
            weekdayTexts = weekdayTexts,
            focusBeanTemplate = day => DayCell(ui, day),
            timePeriodPanel = timePeriodPanel,
            timePeriodChartPanel = timePeriodChartPanel,
            timePeriodLabelText = timePeriodLabelText,
            totalTimeFocusedText = totalTimeFocusedText,
            totalCompletedSessionsText = totalCompletedSessionsText,
            totalDeepFocusTimeText = totalDeepFocusTimeText,
            totalCompletedDeepFocusSessionsText = totalCompletedDeepFocusSessionsText,
            timePeriodFocusTagPieChart = timePeriodFocusTagPieChart,
            hourlyBarChart = Adapt(new HourlyBarChart { barChart = hours, BarMaterial = Colors.Gold }),
            dailyBarChartForWeek = Adapt(new DailyBarChartForWeek { barChart = weekdays, BarMaterial = Colors.Plum }),
            dailyBarChartForMonth = Adapt(new DailyBarChartForMonth { barChart = days, BarMaterial = Colors.Coral }),
            yearlyBarChart = Adapt(new MonthlyBarChartForYear { barChart = months, BarMaterial = Colors.Leaf }),
        });
        closeStatsButton.Clicked.Add(manager.CloseStatsView);
        // Only from here on can the click handler in Build find the manager, which keeps a second
        // page from being built.
        canvas.Add(page);
        return manager;
    }

    /// <summary>
    /// The window can turn at any time, so each branch sets every property that the other one
    /// changes: null and 0 undo the width of 88 and the margins of the wide layout.
    /// </summary>
    private static SceneObject Tabs(Ui ui, params SceneObject[] tabs) => ui.Row(tabs).ByOrientation(
        portrait: it => it.LaidOut(LineLayout.Row).Gap(7).Width(null).Margin(0),
        landscape: it => it.LaidOut(LineLayout.Column).Gap(8).Width(88).Margin(top: 4, bottom: 4));

    // Its spoken label is switched on while it is the chosen one.
    private static SceneObject Tab(
        Ui ui, out Button button, string icon, string caption, [CallerArgumentExpression(nameof(button))] string name = "") =>
        ui.Column(ui.Icon(icon, 28), ui.Text(caption, TextStyle.Caption.OneLine with { Size = 14 })).Gap(0).Along(Align.Center)
            .MinHeight(66).Grow().On(PanelStyle.Card).Spoken($"{caption}, selected").Clickable(out button, name);

    /// <summary>Its share of the spare height in an upright window, and of the width in a wide one.</summary>
    private static SceneObject Pane(this SceneObject pane, float portrait, float landscape) =>
        pane.ByOrientation(it => it.Grow(portrait), it => it.Grow(landscape));

    /// <summary>Makes it a stop for the keyboard, so that the screen reader reads it out.</summary>
    private static SceneObject Readable(this SceneObject node, Func<string>? state = null) =>
        node.Blocking().With(new Focusable { State = state, Cursor = CursorShape.Arrow });
}
