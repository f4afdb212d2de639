namespace Pellory.Statistics;

/// <summary>The names by which a point finds its bar.</summary>
internal static class ChartLabels
{
    public static string Hour(int hour) => $"{hour:00}:00";

    public static string Weekday(DateTime date) => DateTimeUtil.WEEKDAY_ABBREVIATIONS[(int)date.DayOfWeek];

    public static string Month(DateTime date) => DateTimeUtil.MONTH_ABBREVIATIONS[date.Month - 1];

    public static string DayOfMonth(DateTime date) => $"{Month(date)} {date.Day}";
}
