/*
 * Drives the statistics screen from two pieces of state, currentPeriod and currentDate. The
 * buttons change them through SelectPeriod and NavigatePeriod, and both then call RefreshDisplay,
 * which fetches the figures with GetDataForPeriod and hands them to ShowSummary or ShowPeriod.
 * Change the state before refreshing, since all that is shown is worked out from it. Each time the
 * view is enabled it starts again at the summary with today's date.
 */
namespace Pellory.Statistics;

/// <summary>The statistics: a summary, and pages for a day, a week, a month and a year. Every refresh asks the store anew.</summary>
public sealed partial class FocusStatsManager : Component
{
    private static readonly Color ActiveButton = Color.Hex(0x8B5CF6);
    private static readonly Color InactiveTint = Color.Hex(0xCCCCCC);

    public required Button summaryButton, dayButton, weekButton, monthButton, yearButton, previousButton, nextButton;
    public required ScrollView scrollView;
    public required SceneObject summaryPanel, timePeriodPanel, timePeriodChartPanel;
    public required Label summaryAllMinutesFocused, summaryAllFocusSessions, timePeriodLabelText;
    public required Label totalTimeFocusedText, totalCompletedSessionsText, totalDeepFocusTimeText, totalCompletedDeepFocusSessionsText;
    public required TagsPieChart summaryFocusTagPieChart, timePeriodFocusTagPieChart;
    public required HourlyBarChart hourlyBarChart;
    public required DailyBarChartForWeek dailyBarChartForWeek;
    public required DailyBarChartForMonth dailyBarChartForMonth;
    public required MonthlyBarChartForYear yearlyBarChart;

    private TimePeriod currentPeriod = TimePeriod.All;
    /// <summary>
    /// A moment within the shown period, time of day included; FirstDayOfPeriod cuts it down where
    /// a boundary is needed.
    /// </summary>
    private DateTime currentDate = Clock.LocalNow;

    public enum TimePeriod
    {
        Day,
        Week,
        Month,
        Year,

        /// <summary>The summary.</summary>
        All,
    }

    /// <summary>
    /// Used both to wire the buttons and to highlight them, so a period missing here could be
    /// neither chosen nor marked.
    /// </summary>
    private (TimePeriod Period, Button Button)[] PeriodButtons =>
    [
        (TimePeriod.All, summaryButton),
        (TimePeriod.Day, dayButton),
        (TimePeriod.Week, weekButton),
        (TimePeriod.Month, monthButton),
        (TimePeriod.Year, yearButton),
    ];

    /// <summary>
    /// A view that is already open keeps its page and date and only gets fresh figures; a closed
    /// one restarts through OnEnable.
    /// </summary>
    public void OpenStatsView()
    {
        // Being enabled refreshes it too.
        if (Object.IsActive)
            RefreshDisplay();
        Object.SetActive(true);
        Analytics.LogEvent("opened_stats_view");
    }

    public void CloseStatsView() => Object.SetActive(false);

    protected override void OnEnable()
    {
        // Renewed at each opening, so an app left running overnight does not open its day page on
        // yesterday.
        currentDate = Clock.LocalNow;
        SelectPeriod(TimePeriod.All);
    }

    /// <summary>
    /// The handlers are not added in OnEnable, which runs at every opening: they would pile up, and
    /// one press would then move several periods.
    /// </summary>
    protected override void OnStart()
    {
        foreach (var (period, button) in PeriodButtons)
            button.Clicked.Add(() => SelectPeriod(period));
        previousButton.Clicked.Add(() => NavigatePeriod(-1));
        nextButton.Clicked.Add(() => NavigatePeriod(1));
    }

    /// <summary>
    /// Leaves currentDate alone, so after going back two months, choosing the week shows a week
    /// around that same date.
    /// </summary>
    private void SelectPeriod(TimePeriod selected)
    {
        currentPeriod = selected;
        scrollView.Offset = 0;
        foreach (var (period, button) in PeriodButtons)
        {
            // The captions are black, so the faces stay light.
            var isActive = period == selected;
            button.Object.Get<Panel>()?.Color = isActive ? ActiveButton.Light(2.5f) : Colors.Cream;
            button.Object.Find<Image>()?.Color = isActive ? Colors.White : InactiveTint;
            button.Object.Find<Label>()?.Color = Colors.Black;
            button.Object.Get<AccessibleLabel>()?.Enabled = isActive;
        }

        RefreshDisplay();
    }

    /// <summary>
    /// The direction is -1 or 1. The limits are kept by RefreshDisplay, which hides the button for
    /// a step that is not allowed.
    /// </summary>
    private void NavigatePeriod(int direction)
    {
        currentDate = Moved(currentDate, direction);
        RefreshDisplay();
        // Spoken after the move, so that the label names the period just reached.
        Device.Current.ScreenReader.Speak(GetPeriodLabel());
    }

    private void RefreshDisplay()
    {
        var isSummary = currentPeriod == TimePeriod.All;
        summaryPanel.SetActive(isSummary);
        timePeriodPanel.SetActive(!isSummary);
        // Both checks are false for the summary, so neither arrow shows there.
        previousButton.Object.SetActive(CanGoBack());
        nextButton.Object.SetActive(CanGoForward());
        if (isSummary)
            ShowSummary(GetDataForPeriod());
        else
            ShowPeriod(GetDataForPeriod());
    }

    private void ShowSummary(PeriodData data)
    {
        // The grid queries the store itself, day by day, and takes nothing from the data passed
        // in.
        UpdateSessionGrid();
        summaryAllMinutesFocused.Text = $"{data.totalMinutes}";
        summaryAllFocusSessions.Text = $"{data.sessionCount}";
        summaryFocusTagPieChart.RefreshData(data.minutesPerFocusTags);
    }

    /// <summary>
    /// A period without sessions still brings a zero point for each bar, which clears the previous
    /// period's bars; an empty list would leave them standing, as BarChartAdapter.Show ignores it.
    /// </summary>
    private void ShowPeriod(PeriodData data)
    {
        timePeriodLabelText.Text = GetPeriodLabel();
        // All four calls are needed on every page, since ShowChart is also what hides the other
        // three charts. For those it returns null, and the update is skipped.
        ShowChart(TimePeriod.Day, hourlyBarChart)?.UpdateChart(data.chartData);
        ShowChart(TimePeriod.Week, dailyBarChartForWeek)?.UpdateChart(data.chartData);
        ShowChart(TimePeriod.Month, dailyBarChartForMonth)?.UpdateChart(data.chartData, FirstDayOfPeriod(currentDate));
        ShowChart(TimePeriod.Year, yearlyBarChart)?.UpdateChart(data.chartData);
        timePeriodChartPanel.SetActive(true);
        totalTimeFocusedText.Text = $"{data.totalMinutes}";
        totalCompletedSessionsText.Text = $"{data.sessionCount}";
        totalDeepFocusTimeText.Text = $"{data.deepFocusTotalMinutes}";
        totalCompletedDeepFocusSessionsText.Text = $"{data.deepFocusTotalSessionCount}";
        // With no tags in the period, RefreshData swaps the pie for its empty panel.
        timePeriodFocusTagPieChart.RefreshData(data.minutesPerFocusTags);
    }

    /// <summary>Shows a chart and hands it back if it is this page's, and hides it otherwise.</summary>
    private T? ShowChart<T>(TimePeriod period, T chart) where T : BarChartAdapter
    {
        chart.Object.SetActive(period == currentPeriod);
        return period == currentPeriod ? chart : null;
    }
}
