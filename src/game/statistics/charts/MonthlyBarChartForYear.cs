/*
 * Names the bars from the array that ChartLabels.Month indexes, so points match.
 */
namespace Pellory.Statistics;

public sealed class MonthlyBarChartForYear : BarChartAdapter
{
    public void UpdateChart(IReadOnlyList<ChartPoint>? points) => Show(points, "Months", DateTimeUtil.MONTH_ABBREVIATIONS);
}
