/*
 * Names a bar for each day of the given month, 28 to 31 of them, labelled as the points are.
 */
namespace Pellory.Statistics;

public sealed class DailyBarChartForMonth : BarChartAdapter
{
    public void UpdateChart(IReadOnlyList<ChartPoint>? points, DateTime month)
    {
        var days = Enumerable.Range(1, DateTime.DaysInMonth(month.Year, month.Month));
        Show(points, "Days", days.Select(day => ChartLabels.DayOfMonth(new DateTime(month.Year, month.Month, day))), Log.Info);
    }
}
