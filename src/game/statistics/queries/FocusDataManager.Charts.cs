namespace Pellory.Statistics;

// A window's minutes, shared out among the bars of a chart.
public sealed partial class FocusDataManager
{
    public List<ChartPoint> GetChartData(DateTime startUtc, DateTime endUtc, ChartGrouping grouping, SessionType? type = null)
    {
        var (start, end) = (ToUnixTimestamp(startUtc), ToUnixTimestamp(endUtc));
        var day = LocalTimeOf(start).Date;
        var (month, year) = (new DateTime(day.Year, day.Month, 1), new DateTime(day.Year, 1, 1));
        return grouping switch
        {
            ChartGrouping.Hourly => Hours(new SessionFilter(type, (start, end))),
            ChartGrouping.Daily => Spans(7, i => day.AddDays(i), ChartLabels.Weekday),
            ChartGrouping.Weekly => Spans(4, i => day.AddDays(7 * i), date => $"Week {(date - day).Days / 7 + 1}"),
            ChartGrouping.Monthly => Spans(12, year.AddMonths, ChartLabels.Month),
            ChartGrouping.DailyForMonth => Spans(DateTime.DaysInMonth(day.Year, day.Month), i => month.AddDays(i), ChartLabels.DayOfMonth),
            _ => [],
        };

        // Local midnights, so a day that changes its clocks is 23 or 25 hours long.
        List<ChartPoint> Spans(int count, Func<int, DateTime> firstDayOf, Func<DateTime, string> label) =>
            [.. Enumerable.Range(0, count).Select(i => new ChartPoint(label(firstDayOf(i)), Minutes(firstDayOf(i), firstDayOf(i + 1))))];

        int Minutes(DateTime from, DateTime until) =>
            SumMinutes(new SessionFilter(type, (Math.Max(start, ToUnixTimestamp(from)), Math.Min(end, ToUnixTimestamp(until)))));
    }

    private static DateTime LocalTimeOf(long seconds) => Clock.ToLocal(FromUnixTimestamp(seconds));

    // By what the clock showed, so the hour that a change of the clocks repeats is one bar.
    private List<ChartPoint> Hours(SessionFilter filter)
    {
        var seconds = Rows(filter.Select($"StartTimeUnix, {Seconds}"), filter, row => (Start: row.GetInt64(0), Length: row.GetDouble(1)))
            .ToLookup(session => LocalTimeOf(session.Start).Hour, session => session.Length);
        return [.. Enumerable.Range(0, 24).Select(hour => new ChartPoint(ChartLabels.Hour(hour), (int)(seconds[hour].Sum() / 60)))];
    }
}
