/*
 * Selects how GetChartData cuts a window into bars; All yields no points.
 */
namespace Pellory.Statistics;

public enum ChartGrouping
{
    Hourly,
    Daily,
    Weekly,
    Monthly,
    All,
    DailyForMonth,
}
