/*
 * Names 24 bars, 00:00 to 23:00, as ChartLabels.Hour labels the points.
 */
namespace Pellory.Statistics;

public sealed class HourlyBarChart : BarChartAdapter
{
    public void UpdateChart(IReadOnlyList<ChartPoint>? points) => Show(points, "Hours", Enumerable.Range(0, 24).Select(ChartLabels.Hour));
}
