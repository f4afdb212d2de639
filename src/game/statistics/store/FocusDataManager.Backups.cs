using Microsoft.Data.Sqlite;

namespace Pellory.Statistics;

// What copying and replacing the file needs of the store.
public sealed partial class FocusDataManager
{
    /// <summary>Why a file could not serve as the history, or null if it could. The file may come from anywhere, and is only read.</summary>
    public static string? FindFault(string path)
    {
        try
        {
            var options = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
            using var file = OpenUntrusted(options.ToString());
            if (Ask(file, "SELECT 1 FROM sqlite_schema WHERE type = 'table' AND name LIKE 'FocusSession' AND rootpage > 0") is null)
                return "The database has no table of sessions.";
            if (Ask(file, "SELECT 1 FROM sqlite_schema WHERE type NOT IN ('table', 'index')") is not null)
                return "The database has triggers or views.";
            if (Ask(file, "PRAGMA integrity_check(1)") is not "ok")
                return "The database is damaged.";
            Rehearse(file);
            return null;
        }
        catch (SqliteException exception)
        {
            return exception.Message;
        }
    }

    /// <summary>Lets go of the file until the result is disposed.</summary>
    public IDisposable CloseForNow()
    {
        CloseConnection();
        return new Reopening(this);
    }

    // A sound file can still be of no use, so a copy in memory is put through what the store would do with it. Its rows are what the
    // statistics read, whatever times they hold: a backup carries the history as it stands, and reading one accepts what it carries.
    private static void Rehearse(SqliteConnection file)
    {
        using var copy = OpenUntrusted("Data Source=:memory:");
        file.BackupDatabase(copy);
        CompleteSchema(copy);
        Ask(copy, """
            INSERT INTO FocusSession (StartTimeUnix, EndTimeUnix, Completed, Type, DeepFocusMode, FocusTag)
            VALUES (0, 60, 1, 0, 0, 'Focus'), (0, 60, 1, 0, 0, 'Focus')
            """);
    }

    private static SqliteConnection OpenUntrusted(string options)
    {
        var connection = new SqliteConnection(options);
        connection.Open();
        Ask(connection, "PRAGMA trusted_schema = OFF");
        return connection;
    }

    private static object? Ask(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection) { CommandTimeout = LockTimeoutSeconds };
        return command.ExecuteScalar();
    }

    private sealed class Reopening(FocusDataManager store) : IDisposable
    {
        public void Dispose()
        {
            try
            {
                store.ReopenConnection();
            }
            catch (Exception exception) when (IsStoreFailure(exception))
            {
                // What was done with the file stands, and the next use of the store tries again.
                Log.Exception(exception);
            }
        }
    }
}
