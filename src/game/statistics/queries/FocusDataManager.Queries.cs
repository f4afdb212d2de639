using Microsoft.Data.Sqlite;
using Pellory.Flow.FocusTags;

namespace Pellory.Statistics;

// What the statistics ask. Only completed sessions count, and each belongs wholly to the window in which it starts.
public sealed partial class FocusDataManager
{
    // An older file's added columns are empty.
    private const string Seconds = "ifnull(EndTimeUnix - StartTimeUnix, 0)";

    public int GetSessionCount(DateTime startUtc, DateTime endUtc, SessionType? type = null) => Count(Between(startUtc, endUtc, type));

    public int GetTotalSessionCount(SessionType? type = null) => Count(new SessionFilter(type));

    public int GetTotalMinutes(DateTime startUtc, DateTime endUtc, SessionType? type = null) => SumMinutes(Between(startUtc, endUtc, type));

    public int GetAllTimeMinutes(SessionType? type = null) => SumMinutes(new SessionFilter(type));

    public int GetDeepFocusSessionCount(DateTime startUtc, DateTime endUtc, SessionType? type = null) =>
        Count(Between(startUtc, endUtc, type, deepFocus: true));

    public int GetDeepFocusMinutes(DateTime startUtc, DateTime endUtc, SessionType? type = null) =>
        SumMinutes(Between(startUtc, endUtc, type, deepFocus: true));

    public OrderedDictionary<FocusTag, int> GetMinutesPerFocusTagsForPeriod(DateTime startUtc, DateTime endUtc, SessionType? type = null) =>
        MinutesByTag(Between(startUtc, endUtc, type));

    public OrderedDictionary<FocusTag, int> GetAllTimeMinutesByFocusTag(SessionType? type = null) => MinutesByTag(new SessionFilter(type));

    public bool HasDeepFocusSession(DateTime dayStartUtc, DateTime dayEndUtc) =>
        Exists(Between(dayStartUtc, dayEndUtc, SessionType.Focus, deepFocus: true));

    public bool HasNormalFocusSession(DateTime dayStartUtc, DateTime dayEndUtc) =>
        Exists(Between(dayStartUtc, dayEndUtc, SessionType.Focus, deepFocus: false));

    private static SessionFilter Between(DateTime start, DateTime end, SessionType? type, bool? deepFocus = null) =>
        new(type, (ToUnixTimestamp(start), ToUnixTimestamp(end)), deepFocus);

    private static double MinutesOf(SqliteDataReader row) => row.GetInt64(0) / 60.0;

    // Each session is cut to whole minutes before it is added, so the tags can come to less than the total.
    private static OrderedDictionary<FocusTag, int> SumByTag(IEnumerable<SqliteDataReader> rows)
    {
        OrderedDictionary<FocusTag, int> totals = [];
        foreach (var row in rows)
        {
            var (minutes, name) = ((int)MinutesOf(row), row.GetString(1));
            var tag = string.IsNullOrWhiteSpace(name) ? FocusTagsManager.DefaultTag : FocusTagsManager.NormalizeTag(new FocusTag(name));
            if (!totals.TryAdd(tag, minutes, out var place))
                totals.SetAt(place, totals.GetAt(place).Value + minutes);
        }

        return totals;
    }

    private static IEnumerable<SqliteDataReader> RowsOf(SqliteCommand command)
    {
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return reader;
    }

    private int Count(SessionFilter filter) => Query("count(*)", filter, rows => rows.Sum(row => row.GetInt32(0)));

    private bool Exists(SessionFilter filter) => Query("1", filter, rows => rows.Any());

    private int SumMinutes(SessionFilter filter) => (int)Query(Seconds, filter, rows => rows.Sum(MinutesOf));

    private OrderedDictionary<FocusTag, int> MinutesByTag(SessionFilter filter) =>
        Query($"{Seconds}, ifnull(FocusTag, '')", filter, SumByTag);

    /// <summary>Works an answer out as the rows go by, so that a long history is never held in memory.</summary>
    private T Query<T>(string columns, SessionFilter filter, Func<IEnumerable<SqliteDataReader>, T> answer) =>
        Run(filter.Select(columns), filter.Values, command => answer(RowsOf(command)));
}
