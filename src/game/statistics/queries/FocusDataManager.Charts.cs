namespace Pellory.Statistics;

// A window's minutes, shared out among the bars of a chart.
public sealed partial class FocusDataManager
{
    public List<ChartPoint> GetChartData(DateTime startUtc, DateTime endUtc, ChartGrouping grouping, SessionType? type = null)
    {
        var day = LocalTimeOf(ToUnixTimestamp(startUtc)).Date;
        var (month, year) = (new DateTime(day.Year, day.Month, 1), new DateTime(day.Year, 1, 1));
        return grouping switch
        {
            ChartGrouping.Hourly => Points(24, ChartLabels.Hour, start => LocalTimeOf(start).Hour),
            ChartGrouping.Daily => Spans(7, i => day.AddDays(i), ChartLabels.Weekday),
            ChartGrouping.Weekly => Spans(4, i => day.AddDays(7 * i), date => $"Week {(date - day).Days / 7 + 1}"),
            ChartGrouping.Monthly => Spans(12, year.AddMonths, ChartLabels.Month),
            ChartGrouping.DailyForMonth => Spans(DateTime.DaysInMonth(day.Year, day.Month), i => month.AddDays(i), ChartLabels.DayOfMonth),
            _ => [],
        };

        // Local midnights, so a day that changes its clocks is 23 or 25 hours long.
        List<ChartPoint> Spans(int count, Func<int, DateTime> firstDayOf, Func<DateTime, string> label)
        {
            var edges = Enumerable.Range(0, count + 1).Select(i => ToUnixTimestamp(firstDayOf(i))).ToArray();
            return Points(count, i => label(firstDayOf(i)), start => edges.AsSpan().LastIndexOfAnyInRange(long.MinValue, start));
        }

        List<ChartPoint> Points(int count, Func<int, string> label, Func<long, int> barOf) =>
            Query($"{Seconds}, StartTimeUnix", Between(startUtc, endUtc, type), rows =>
            {
                var sums = new double[count];
                foreach (var row in rows)
                {
                    if (barOf(row.GetInt64(1)) is >= 0 and var bar && bar < count)
                        sums[bar] += MinutesOf(row);
                }

                return sums.Select((sum, i) => new ChartPoint(label(i), (int)sum)).ToList();
            });
    }

    private static DateTime LocalTimeOf(long seconds) => Clock.ToLocal(FromUnixTimestamp(seconds));
}
