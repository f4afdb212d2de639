using Microsoft.Data.Sqlite;
using Pellory.Flow.FocusTags;

namespace Pellory.Statistics;

// What the statistics ask. Only completed sessions count, and each belongs wholly to the window in which it starts.
// The database does the adding up: fetching a long history row by row takes several times as long.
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

    /// <summary>The figures of the four queries above, from one pass over the window: a year of sessions is read once, not four times.</summary>
    public PeriodTotals GetPeriodTotals(DateTime startUtc, DateTime endUtc, SessionType? type = null) => Totals(Between(startUtc, endUtc, type));

    /// <summary>The same over the whole history.</summary>
    public PeriodTotals GetAllTimeTotals(SessionType? type = null) => Totals(new SessionFilter(type));

    public OrderedDictionary<FocusTag, int> GetMinutesPerFocusTagsForPeriod(DateTime startUtc, DateTime endUtc, SessionType? type = null) =>
        MinutesByTag(Between(startUtc, endUtc, type));

    public OrderedDictionary<FocusTag, int> GetAllTimeMinutesByFocusTag(SessionType? type = null) => MinutesByTag(new SessionFilter(type));

    public bool HasDeepFocusSession(DateTime dayStartUtc, DateTime dayEndUtc) =>
        Exists(Between(dayStartUtc, dayEndUtc, SessionType.Focus, deepFocus: true));

    public bool HasNormalFocusSession(DateTime dayStartUtc, DateTime dayEndUtc) =>
        Exists(Between(dayStartUtc, dayEndUtc, SessionType.Focus, deepFocus: false));

    private static SessionFilter Between(DateTime start, DateTime end, SessionType? type, bool? deepFocus = null) =>
        new(type, (ToUnixTimestamp(start), ToUnixTimestamp(end)), deepFocus);

    private static IEnumerable<SqliteDataReader> RowsOf(SqliteCommand command)
    {
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return reader;
    }

    private int Count(SessionFilter filter) => Rows(filter.Select("count(*)"), filter, row => row.GetInt32(0))[0];

    private bool Exists(SessionFilter filter) => Rows(filter.Select("1") + " LIMIT 1", filter, _ => true) is not [];

    private int SumMinutes(SessionFilter filter) => Rows(filter.Select($"total({Seconds}) / 60"), filter, row => (int)row.GetDouble(0))[0];

    private PeriodTotals Totals(SessionFilter filter)
    {
        const string IsDeep = "ifnull(DeepFocusMode, 0) = 1";
        var sums = $"count(*), total({Seconds}) / 60, count(CASE WHEN {IsDeep} THEN 1 END), total(CASE WHEN {IsDeep} THEN {Seconds} END) / 60";
        return Rows(filter.Select(sums), filter,
            row => new PeriodTotals((int)row.GetDouble(1), row.GetInt32(0), (int)row.GetDouble(3), row.GetInt32(2)))[0];
    }

    // Each session is cut to whole minutes before it is added, so the tags can come to less than the total.
    private OrderedDictionary<FocusTag, int> MinutesByTag(SessionFilter filter)
    {
        var bySpelling = filter.Select($"ifnull(FocusTag, ''), total({Seconds} / 60)") + " GROUP BY FocusTag ORDER BY min(StartTimeUnix)";
        OrderedDictionary<FocusTag, int> totals = [];
        foreach (var (name, minutes) in Rows(bySpelling, filter, row => (row.GetString(0), (int)row.GetDouble(1))))
        {
            var tag = string.IsNullOrWhiteSpace(name) ? FocusTagsManager.DefaultTag : FocusTagsManager.NormalizeTag(new FocusTag(name));
            if (!totals.TryAdd(tag, minutes, out var place))
                totals.SetAt(place, totals.GetAt(place).Value + minutes);
        }

        return totals;
    }

    private List<T> Rows<T>(string sql, SessionFilter filter, Func<SqliteDataReader, T> read) =>
        Run(sql, filter.Values, command => RowsOf(command).Select(read).ToList());
}
