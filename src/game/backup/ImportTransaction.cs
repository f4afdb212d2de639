using Pellory.Statistics;

namespace Pellory.Backup;

/// <summary>
/// Changes the preferences and the history together, although they are two files. The new history is first laid beside the live
/// one. Then a single write of the preferences stores the new values and a mark that the history is due. A power cut before that
/// write changes nothing; after it, the next launch finds the mark and moves the history into place.
/// </summary>
internal static class ImportTransaction
{
    private const string HistoryDueKey = "imported_history_is_due";

    private static string LivePath => FocusDataManager.DatabasePath;
    private static string IncomingPath => LivePath + ".incoming";
    private static string ReplacedPath => LivePath + ".backup";

    /// <summary>When the disk refuses any step, this throws and the user's progress is as it was.</summary>
    public static void Commit(Dictionary<string, object?> values, string? databasePath)
    {
        if (databasePath is null)
        {
            Preferences.Exchange(values);
            return;
        }

        WholeFile.Write(IncomingPath, File.ReadAllBytes(databasePath));
        var before = Preferences.Exchange(new(values) { [HistoryDueKey] = 1 });
        try
        {
            MoveHistoryIntoPlace();
        }
        catch
        {
            Preferences.SetAll(before);
            throw;
        }
    }

    /// <summary>For the start of a launch, before anything is recorded. Without the mark it does not touch the disk.</summary>
    public static void FinishIfInterrupted()
    {
        if (!Preferences.HasKey(HistoryDueKey))
            return;
        try
        {
            MoveHistoryIntoPlace();
        }
        catch (Exception exception) when (FocusDataManager.IsStoreFailure(exception))
        {
            Log.Error("Failed to restore database: " + exception.Message);
        }
    }

    private static void MoveHistoryIntoPlace()
    {
        if (File.Exists(IncomingPath))
        {
            // Having been opened, the old file leaves no journal behind that would be played into the new one.
            using var closed = FocusDataManager.Instance.CloseForNow();
            if (File.Exists(LivePath))
            {
                File.Replace(IncomingPath, LivePath, ReplacedPath);
                Log.Info("Created backup of existing database");
            }
            else
            {
                File.Move(IncomingPath, LivePath);
            }

            Log.Info($"Database restored: {new FileInfo(LivePath).Length} bytes");
        }

        Preferences.DeleteKey(HistoryDueKey);
    }
}
