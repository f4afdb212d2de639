/*
 * Opens the history's file, brings its table up to the present columns and replaces a file that
 * SQLite reports as damaged. Open connects and completes the schema before anything else uses the
 * connection. Recovering wraps both the opening and the later statements, since damage may show
 * only when a page is read.
 */
using Microsoft.Data.Sqlite;

namespace Pellory.Statistics;

// The file's format, and what happens to a file that is damaged.
public sealed partial class FocusDataManager
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // The window stands still while a lock is waited for.
    private const int LockTimeoutSeconds = 1;

    /// <summary>
    /// A column added here reaches existing files through CompleteSchema at their next opening.
    /// </summary>
    private static readonly (string Name, string Type)[] Columns =
    [
        ("StartTimeUnix", "bigint"),
        ("EndTimeUnix", "bigint"),
        ("Completed", "integer"),
        ("Type", "integer"),
        ("DeepFocusMode", "integer"),
        ("FocusTag", "varchar"),
    ];

    private static readonly string[] Indexes =
    [
        "CREATE INDEX IF NOT EXISTS idx_starttime ON FocusSession(StartTimeUnix)",
        "CREATE INDEX IF NOT EXISTS idx_type ON FocusSession(Type)",
        "CREATE INDEX IF NOT EXISTS idx_completed ON FocusSession(Completed)",
        "CREATE INDEX IF NOT EXISTS idx_deepfocus ON FocusSession(DeepFocusMode)",
        "CREATE INDEX IF NOT EXISTS idx_focustag ON FocusSession(FocusTag)",
    ];

    public static string DatabasePath => Path.Combine(Device.Current.DataFolder, DATABASE_NAME);

    private static SqliteConnection Open()
    {
        // Without pooling, closing the connection really lets go of the file.
        var options = new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false, DefaultTimeout = LockTimeoutSeconds };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            CompleteSchema(connection);
            return connection;
        }
        catch
        {
            // The caller never receives a connection that failed halfway, so it is released here,
            // and with it the file.
            connection.Dispose();
            throw;
        }
    }

    private static void CompleteSchema(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT group_concat(name) FROM pragma_table_info('FocusSession')";
        // Without a table there are no rows to join, so the result is no string and present is
        // null.
        var present = (command.ExecuteScalar() as string)?.Split(',');
        var missing = Columns.Where(column => present?.Contains(column.Name, StringComparer.OrdinalIgnoreCase) != true)
            .Select(column => $"\"{column.Name}\" {column.Type}");
        // A file that lacks only FocusTag gets a single ALTER TABLE; a complete one gets none.
        var changes = present is null
            ? [$"CREATE TABLE IF NOT EXISTS \"FocusSession\" ({string.Join(", ", missing)})"]
            : missing.Select(column => $"ALTER TABLE \"FocusSession\" ADD COLUMN {column}");
        // One transaction, so a failure partway leaves no half-changed schema.
        command.CommandText = string.Join(";", ["BEGIN", .. changes, .. Indexes, "COMMIT"]);
        command.ExecuteNonQuery();
    }

    private void InitializeDatabase() => db = Recovering(Open);

    /// <summary>
    /// Tries once more after damage, and a second failure goes to the caller. Other errors, such as
    /// a lock, leave the file in place.
    /// </summary>
    private T Recovering<T>(Func<T> use)
    {
        try
        {
            return use();
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            // Clears db too, so that a retried statement opens the new file.
            Disconnect();
            var aside = Path.GetFileName(DamagedFile.SetAside(DatabasePath, damage));
            Notice.Instance?.Show("Your focus history was damaged", $"A new one has been started. The old file is kept as {aside}.");
            return use();
        }
    }

    private void Disconnect()
    {
        db?.Dispose();
        db = null;
    }
}
