/*
 * Turns the chosen period and date into the page's label, the limits of its back and forward
 * buttons, and its figures. FirstDayOfPeriod and Moved do the calendar work, and GetDataForPeriod
 * uses them to find the window it asks the store about. The summary has no window and takes the
 * whole history instead.
 */
namespace Pellory.Statistics;

// The calendar. All sums are done on local dates, and only their midnights become instants, so no change of the clocks shifts a period.
public sealed partial class FocusStatsManager
{
    private static readonly DateTime EarliestDate = new(2025, 7, 1);

    /// <summary>
    /// Has to agree with the chart that ShowPeriod picks, because the labels made for a grouping
    /// are how points find that chart's bars.
    /// </summary>
    private ChartGrouping Grouping => currentPeriod switch
    {
        TimePeriod.Day => ChartGrouping.Hourly,
        TimePeriod.Week => ChartGrouping.Daily,
        TimePeriod.Month => ChartGrouping.DailyForMonth,
        TimePeriod.Year => ChartGrouping.Monthly,
        _ => ChartGrouping.All,
    };

    /// <summary>
    /// Weeks begin on Sunday, whose DayOfWeek is 0; a Wednesday is 3 and goes back three days.
    /// </summary>
    private DateTime FirstDayOfPeriod(DateTime date) => currentPeriod switch
    {
        TimePeriod.Week => date.Date.AddDays(-(int)date.DayOfWeek),
        TimePeriod.Month => new DateTime(date.Year, date.Month, 1),
        TimePeriod.Year => new DateTime(date.Year, 1, 1),
        _ => date.Date,
    };

    /// <summary>
    /// AddMonths shortens a day that the target month lacks: 31 January moves to the end of
    /// February, then to the same day number in March, so no month is skipped.
    /// </summary>
    private DateTime Moved(DateTime date, int periods) => currentPeriod switch
    {
        TimePeriod.Day => date.AddDays(periods),
        TimePeriod.Week => date.AddDays(7 * periods),
        TimePeriod.Month => date.AddMonths(periods),
        TimePeriod.Year => date.AddYears(periods),
        _ => date,
    };

    private string GetPeriodLabel() => currentPeriod switch
    {
        TimePeriod.Day => $"{ChartLabels.Weekday(currentDate)}, {ChartLabels.DayOfMonth(currentDate)}, {currentDate.Year}",
        TimePeriod.Week => $"Week of {ChartLabels.DayOfMonth(currentDate)}, {currentDate.Year}",
        TimePeriod.Month => $"{ChartLabels.Month(currentDate)} {currentDate.Year}",
        TimePeriod.Year => $"{currentDate.Year}",
        _ => "",
    };

    /// <summary>
    /// Years are compared by number alone. From March 2026 a step back lands in March 2025, before
    /// EarliestDate, yet the page for 2025 must still be reachable.
    /// </summary>
    private bool CanGoBack() => currentPeriod switch
    {
        TimePeriod.All => false,
        TimePeriod.Year => currentDate.Year > EarliestDate.Year,
        _ => Moved(currentDate, -1) >= EarliestDate,
    };

    /// <summary>
    /// Tests the start of the next period, not the moved date. If today is Wednesday and
    /// currentDate is last Friday, a week on is still ahead, but its week began on Sunday, so the
    /// step is allowed.
    /// </summary>
    private bool CanGoForward() => currentPeriod != TimePeriod.All && FirstDayOfPeriod(Moved(currentDate, 1)) <= Clock.LocalNow.Date;

    private PeriodData GetDataForPeriod()
    {
        const SessionType Focus = SessionType.Focus;
        var store = FocusDataManager.Instance;
        if (currentPeriod == TimePeriod.All)
        {
            // The summary shows no Deep Focus figures.
            var (allMinutes, allSessions, _, _) = store.GetAllTimeTotals(Focus);
            return new PeriodData
            {
                totalMinutes = allMinutes,
                sessionCount = allSessions,
                minutesPerFocusTags = store.GetAllTimeMinutesByFocusTag(Focus),
            };
        }

        var firstDay = FirstDayOfPeriod(currentDate);
        // The end is the next period's first midnight and is exclusive, so a session that starts
        // exactly then counts only in the next period.
        var (start, end) = (Clock.ToUtc(firstDay), Clock.ToUtc(Moved(firstDay, 1)));
        var totals = store.GetPeriodTotals(start, end, Focus);
        return new PeriodData
        {
            totalMinutes = totals.totalMinutes,
            sessionCount = totals.sessionCount,
            deepFocusTotalMinutes = totals.deepFocusTotalMinutes,
            deepFocusTotalSessionCount = totals.deepFocusTotalSessionCount,
            minutesPerFocusTags = store.GetMinutesPerFocusTagsForPeriod(start, end, Focus),
            chartData = store.GetChartData(start, end, Grouping, Focus),
        };
    }
}
