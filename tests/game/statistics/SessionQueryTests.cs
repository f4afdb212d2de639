/*
 * Checks the questions FocusDataManager answers about stored sessions: counts, minutes, tags,
 * chart points, and the use of an index for those about a day. The Store helper writes the
 * sessions to the data folder, shows the rig and hands back the manager that reads them. Two tests
 * also go past the manager to its private connection, to change rows directly or to listen to the
 * SQL it runs.
 */
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Pellory.Statistics;
using Pellory.Tools.Drive;
using static Pellory.Tools.Drive.StoredHistory;

namespace Pellory.Tests.Game;

public sealed class SessionQueryTests
{
    private const SessionType Focus = SessionType.Focus;
    private static readonly DateTime Day = new(2024, 2, 5, 0, 0, 0, DateTimeKind.Utc), NextDay = Day.AddDays(1);

    [Fact]
    public void Only_completed_sessions_of_the_type_count_and_wholly_where_they_start()
    {
        using var rig = new Rig();
        // The start alone decides the day. The first session runs into Day but belongs to the day
        // before, and the third counts with its full 30 minutes although 20 of them fall on
        // NextDay. So Day has 25 + 30 = 55 minutes.
        var store = Store(rig,
            Session(Day.AddMinutes(-10), 30),
            Session(Day, 25),
            Session(NextDay.AddMinutes(-10), 30, isDeep: true),
            Session(NextDay, 40) with { Completed = false },
            Session(NextDay, 5, isDeep: true) with { Type = (int)SessionType.Break });

        Assert.Equal((2, 55), (store.GetSessionCount(Day, NextDay, Focus), store.GetTotalMinutes(Day, NextDay, Focus)));
        Assert.Equal((1, 30), (store.GetDeepFocusSessionCount(Day, NextDay, Focus), store.GetDeepFocusMinutes(Day, NextDay, Focus)));
        // All time adds the first session: 30 + 25 + 30 = 85 minutes of focus. Without a type the
        // completed break counts too, which makes 90.
        Assert.Equal((3, 85, 90), (store.GetTotalSessionCount(Focus), store.GetAllTimeMinutes(Focus), store.GetAllTimeMinutes()));
        Assert.Equal(new PeriodTotals(55, 2, 30, 1), store.GetPeriodTotals(Day, NextDay, Focus));
        Assert.Equal(new PeriodTotals(85, 3, 30, 1), store.GetAllTimeTotals(Focus));
        // NextDay holds an unfinished focus session and a finished deep break, and neither may
        // pass for a focus session.
        Assert.False(store.HasNormalFocusSession(NextDay, NextDay.AddDays(1)) || store.HasDeepFocusSession(NextDay, NextDay.AddDays(1)));
    }

    [Fact]
    public void Tags_keep_their_first_spelling_and_count_whole_minutes_of_each_session()
    {
        using var rig = new Rig();
        string?[] tags = [" Work", "work", null, "WORK", " ", "focus"];
        var store = Store(rig, [.. tags.Select((tag, i) => Session(Day.AddHours(i), 1.5, tag))]);

        // Each 1.5-minute session counts as 1 whole minute before the tags are summed, so three
        // give 3, where summing first would give 4. Case and outer spaces are ignored, and null or
        // blank counts as "Focus".
        Assert.Equal([("Work", 3), ("Focus", 3)], store.GetAllTimeMinutesByFocusTag(Focus).Select(tag => (tag.Key.TagName, tag.Value)));
        // The total keeps the fractions: 6 times 1.5 is 9.
        Assert.Equal(9, store.GetTotalMinutes(Day, NextDay, Focus));
    }

    [Theory]
    [InlineData(ChartGrouping.Hourly, 24, "00:00=10 23:00=20")]
    [InlineData(ChartGrouping.Daily, 7, "Thu=10")]
    [InlineData(ChartGrouping.Weekly, 4, "Week 1=10 Week 2=20")]
    [InlineData(ChartGrouping.DailyForMonth, 29, "Feb 1=10 Feb 9=20")]
    [InlineData(ChartGrouping.Monthly, 12, "Feb=30")]
    [InlineData(ChartGrouping.All, 0, "")]
    public void Charts_share_minutes_out_by_local_time(ChartGrouping grouping, int bars, string filled)
    {
        using var rig = new Rig(zone: "Asia/Tokyo");
        var start = Clock.ToUtc(new DateTime(2024, 2, 1), rig.Clock.Zone);
        // In Tokyo these start on Thursday, Feb 1 at 00:30 and on Feb 9 at 23:50. The second lies
        // beyond the seven daily bars but inside week 2, and its 20 minutes stay on Feb 9 although
        // it ends on Feb 10.
        var store = Store(rig, Session(start.AddMinutes(30), 10), Session(start.AddDays(9).AddMinutes(-10), 20));

        var points = store.GetChartData(start, start.AddDays(29), grouping, Focus);

        Assert.Equal(bars, points.Count);
        Assert.Equal(filled, string.Join(" ", points.Where(point => point.value > 0).Select(point => $"{point.label}={point.value}")));
    }

    [Fact]
    public void Rows_from_before_a_column_was_added_count_as_plain_focus()
    {
        using var rig = new Rig();
        var store = Store(rig, Session(Day, 25, "Work", isDeep: true));
        // In SQL a comparison with NULL is not true, so a query that merely asks for a mode of 0
        // would miss these rows.
        new SqliteCommand("UPDATE FocusSession SET DeepFocusMode = NULL, FocusTag = NULL", ConnectionOf(store)).ExecuteNonQuery();

        Assert.True(store.HasNormalFocusSession(Day, NextDay));
        Assert.Equal(25, store.GetMinutesPerFocusTagsForPeriod(Day, NextDay, Focus)[new("Focus")]);
    }

    [Fact]
    public void Questions_about_a_day_are_answered_from_the_start_time_index()
    {
        using var rig = new Rig();
        var store = Store(rig, Session(Day, 25));
        var db = ConnectionOf(store);
        List<string> statements = [];
        // Listening starts after the store is open, so the statements from startup are not
        // counted. The trace passes on SQL with the bound values filled in, which lets the text be
        // run again below.
        SQLitePCL.raw.sqlite3_trace(db.Handle, (object _, string sql) => statements.Add(sql), null);

        store.HasDeepFocusSession(Day, NextDay);
        store.HasNormalFocusSession(Day, NextDay);
        store.GetTotalMinutes(Day, NextDay, Focus);
        store.GetPeriodTotals(Day, NextDay, Focus);
        store.GetMinutesPerFocusTagsForPeriod(Day, NextDay, Focus);

        Assert.Equal(5, statements.Count);
        // The EXPLAIN statements run on the same connection and are traced as well. Without the
        // copy they would add to the list while it is being read, and that throws.
        Assert.All(statements.ToArray(), sql =>
        {
            using var plan = new SqliteCommand($"EXPLAIN QUERY PLAN {sql}", db).ExecuteReader();
            plan.Read();
            // SQLite says SEARCH when it goes straight to a range of the index, and SCAN when it
            // walks through the rows.
            Assert.Matches("^SEARCH .* USING INDEX idx_starttime", (string)plan["detail"]);
        });
    }

    private static FocusDataManager Store(Rig rig, params FocusSession[] sessions)
    {
        // The file has to be in place before the rig is shown, so that the manager finds these
        // sessions in it.
        StoredHistory.Write(rig.Desktop.DataFolder, sessions);
        rig.Show();
        return FocusDataManager.Instance;
    }

    /// <summary>
    /// Binds to the private field by its name at run time, so renaming "db" breaks the tests
    /// without a compile error.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "db")]
    private static extern ref SqliteConnection ConnectionOf(FocusDataManager store);
}
