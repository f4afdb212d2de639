/*
 * Makes focus sessions from plain dates and minutes, and stores them in a SQLite database that the
 * app can open. Write creates the table itself, so the database must not have a FocusSession table
 * yet.
 */
using Microsoft.Data.Sqlite;
using Pellory.Statistics;

namespace Pellory.Tools.Drive;

/// <summary>Puts a focus history into a data folder before a launch.</summary>
public static class StoredHistory
{
    public static FocusSession Session(DateTime startUtc, double minutes, string? tag = "Focus", bool isDeep = false)
    {
        // A local DateTime throws here unless the machine's offset is zero.
        var start = new DateTimeOffset(startUtc, TimeSpan.Zero).ToUnixTimeSeconds();
        // The cast drops part seconds: 1.5 minutes add 90 seconds.
        return new FocusSession(start, start + (long)(minutes * 60), Completed: true, (int)SessionType.Focus, isDeep, tag);
    }

    public static void Write(string dataFolder, IEnumerable<FocusSession> sessions)
    {
        // Without pooling, disposing the connection really closes the file.
        using var db = new SqliteConnection($"Data Source={Path.Combine(dataFolder, FocusDataManager.DATABASE_NAME)};Pooling=False");
        db.Open();
        // If a row fails, the table is rolled back too.
        using var transaction = db.BeginTransaction();
        using var command = db.CreateCommand();
        command.CommandText = "CREATE TABLE FocusSession "
            + "(StartTimeUnix bigint, EndTimeUnix bigint, Completed integer, Type integer, DeepFocusMode integer, FocusTag varchar)";
        command.ExecuteNonQuery();
        command.CommandText = "INSERT INTO FocusSession VALUES ($0, $1, $2, $3, $4, $5)";
        foreach (var (start, end, completed, type, isDeep, tag) in sessions)
        {
            // SQLite parameters need DBNull for a missing tag, not null.
            object[] values = [start, end, completed, type, isDeep, tag ?? (object)DBNull.Value];
            // The command is reused, so the last row's parameters must go first.
            command.Parameters.Clear();
            command.Parameters.AddRange(values.Select((value, i) => new SqliteParameter($"${i}", value)));
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }
}
