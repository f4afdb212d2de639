/*
 * Names the bars from the array that ChartLabels.Weekday indexes, so points match.
 */
namespace Pellory.Statistics;

public sealed class DailyBarChartForWeek : BarChartAdapter
{
    public void UpdateChart(IReadOnlyList<ChartPoint>? points) => Show(points, "Days", DateTimeUtil.WEEKDAY_ABBREVIATIONS);
}
