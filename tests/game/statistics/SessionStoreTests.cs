/*
 * Opens a database that has just the four oldest columns and checks that the app adds the missing
 * columns and indexes, keeps the old row and can save a new one beside it.
 */
using Microsoft.Data.Sqlite;
using Pellory.Statistics;

namespace Pellory.Tests.Game;

public sealed class SessionStoreTests
{
    [Fact]
    public void An_older_file_gains_its_missing_columns_and_indexes_and_keeps_its_rows()
    {
        using var rig = new Rig(zone: "Asia/Tokyo");
        using var file = new SqliteConnection($"Data Source={rig.PathOf("focus.db")};Pooling=False");
        file.Open();
        new SqliteCommand("""
            CREATE TABLE FocusSession (StartTimeUnix bigint, EndTimeUnix bigint, Completed integer, Type integer);
            INSERT INTO FocusSession VALUES (100, 400, 1, 0);
            """, file).ExecuteNonQuery();

        rig.Show();
        // 10:00 in Tokyo is 01:00 UTC, which is stored as 3600: the 900 milliseconds are dropped,
        // not rounded up. The end is already UTC and becomes 7200.
        var localStart = new DateTime(1970, 1, 1, 10, 0, 0, 900);
        FocusDataManager.Instance.SaveSession(localStart, DateTime.UnixEpoch.AddHours(2), true, SessionType.Focus, true, "Work");

        Assert.Equal([new(100, 400, true, 0, false, null), new(3600, 7200, true, 0, true, "Work")], rig.RecordedSessions());
        Assert.Equal(5L, new SqliteCommand("SELECT count(*) FROM sqlite_master WHERE type = 'index'", file).ExecuteScalar());
    }
}
