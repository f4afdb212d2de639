using Microsoft.Data.Sqlite;

namespace Pellory.Statistics;

/// <summary>The focus history, and the one connection to its file. It is made on first use, so no launch waits for it.</summary>
public sealed partial class FocusDataManager : Component
{
    public static readonly string DATABASE_NAME = "focus.db";

    private SqliteConnection? db;
    private bool _isClosedOnPurpose;

    public static FocusDataManager Instance => Held._instance is { IsAlive: true } live
        ? live
        : Stage.Current.Root.Add(new SceneObject(nameof(FocusDataManager))).Add(new FocusDataManager());

    private static Slot Held => Stage.Shared<Slot>();

    /// <summary>Whether the history's file or the disk is to blame, rather than the program.</summary>
    public static bool IsStoreFailure(Exception exception) => exception is SqliteException || exception.IsFileFailure();

    /// <summary>Adds a row, checking nothing. A time that is not UTC is taken as local.</summary>
    public void SaveSession(DateTime start, DateTime end, bool completed, SessionType type, bool isDeepFocusModeOn, string? focusTag) =>
        Execute(
            "INSERT INTO FocusSession (StartTimeUnix, EndTimeUnix, Completed, Type, DeepFocusMode, FocusTag) "
                + "VALUES ($1, $2, $3, $4, $5, $6)",
            ToUnixTimestamp(start), ToUnixTimestamp(end), completed, (int)type, isDeepFocusModeOn, focusTag);

    /// <summary>Moves the end of the session that began at that second; false if none did.</summary>
    public bool TryUpdateEnd(DateTime start, DateTime end) =>
        Execute("UPDATE FocusSession SET EndTimeUnix = $2 WHERE StartTimeUnix = $1", ToUnixTimestamp(start), ToUnixTimestamp(end)) > 0;

    /// <summary>Lets go of the file, so that it can be copied or replaced.</summary>
    public void CloseConnection()
    {
        _isClosedOnPurpose = true;
        if (db is null)
            return;
        Disconnect();
        Log.Info("Database connection closed");
    }

    public void ReopenConnection()
    {
        _isClosedOnPurpose = false;
        if (db is not null)
            return;
        InitializeDatabase();
        Log.Info("Database connection reopened");
    }

    protected override void OnCreate()
    {
        if (Held._instance is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        Held._instance = this;
        Object.Stage.KeepAcrossScenes(Object);
        try
        {
            InitializeDatabase();
        }
        catch (Exception exception) when (IsStoreFailure(exception))
        {
            // Every use tries again, and it is the user of the store who knows what to say about it.
            Log.Exception(exception);
        }
    }

    protected override void OnDestroy() => Disconnect();

    private static long ToUnixTimestamp(DateTime dateTime) =>
        new DateTimeOffset(dateTime.Kind == DateTimeKind.Utc ? dateTime : Clock.ToUtc(dateTime)).ToUnixTimeSeconds();

    private static DateTime FromUnixTimestamp(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;

    private int Execute(string sql, params object?[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>Runs a statement with the parameters $1, $2 and so on. If the file turns out damaged, it runs on a new one.</summary>
    private T Run<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
        if (_isClosedOnPurpose)
            throw new InvalidOperationException("The focus history is closed.");
        return Recovering(() =>
        {
            using var command = (db ??= Open()).CreateCommand();
            command.CommandText = sql;
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
            return run(command);
        });
    }

    private sealed class Slot : IDisposable
    {
        public FocusDataManager? _instance;

        public void Dispose() => _instance?.Disconnect();
    }
}
