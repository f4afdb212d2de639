namespace Pellory.Foundation;

/// <summary>Every read gives a new array, which the caller may change.</summary>
public static class DateTimeUtil
{
    public static string[] MONTH_ABBREVIATIONS => ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"];

    /// <summary>Indexed by <see cref="DayOfWeek"/>.</summary>
    public static string[] WEEKDAY_ABBREVIATIONS => ["Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat"];
}
