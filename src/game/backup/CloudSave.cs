using Pellory.Statistics;

namespace Pellory.Backup;

/// <summary>Makes backup archives, reads them back and imports them. Each step runs to its end within the call.</summary>
public sealed partial class CloudSave : SingletonBehaviour<CloudSave>
{
    /// <summary>Nothing on a stage without the main scene.</summary>
    public static CloudSave? instance => Instance;

    /// <summary>Whether the user has named a folder that their own sync tool carries.</summary>
    public static bool HasCloudFolder => !string.IsNullOrWhiteSpace(Device.Current.Settings.CloudFolder);

    public static string CreateBackupEncrypted() => BackupFile.Sign(BackupJson.Write(PelloryCloudData.CreateBackupData())).Encrypt();

    /// <summary>Writes an archive into the cache folder. When that fails the reason is logged, and both texts are null.</summary>
    public (string? Path, string? FileName) CreateBackupZip() => WriteArchive(() => Device.Current.CacheFolder);

    /// <summary>Writes an archive into the cloud folder, and tells the callback whether it is there.</summary>
    public void ManualSaveToCloud(Action<bool>? callback)
    {
        // A missing folder is not made: its drive may be away, and then nothing would carry the archive anywhere.
        var isStored = HasCloudFolder && WriteArchive(() => Device.Current.Settings.CloudFolder!).Path is not null;
        callback?.Invoke(isStored);
    }

    /// <summary>Hears of every credit and every change to the decorations. Archives are written only when the user asks for one.</summary>
    public void SavePelloryDataToCloud()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ImportTransaction.FinishIfInterrupted();
    }

    private static (string? Path, string? FileName) WriteArchive(Func<string> folder)
    {
        Log.Info("Creating backup ZIP with SQLite...");
        try
        {
            var envelope = CreateBackupEncrypted();
            Log.Info($"Created {BackupArchive.PP_BACKUP_FILE_NAME}: {envelope.Length} characters");
            var fileName = $"Pellory_Backup_{Clock.LocalNow:yyyyMMdd_HHmmss}.zip";
            var path = Path.Combine(folder(), fileName);
            WholeFile.Write(path, new BackupArchive(envelope, CopyDatabase()).ToZip());
            Log.Info("ZIP backup created: " + path);
            return (path, fileName);
        }
        catch (Exception exception) when (FocusDataManager.IsStoreFailure(exception))
        {
            Log.Error($"Backup creation failed: {exception.Message}\n{exception.StackTrace}");
            return default;
        }
    }

    private static byte[]? CopyDatabase()
    {
        var path = FocusDataManager.DatabasePath;
        if (!File.Exists(path))
        {
            Log.Warning("Database not found at: " + path);
            return null;
        }

        using var closed = FocusDataManager.Instance.CloseForNow();
        if (FocusDataManager.FindFault(path) is { } fault)
        {
            // With it inside, the whole archive would be refused on the day it is needed.
            Log.Error("Database left out of the backup: " + fault);
            Notice.Instance.Show("Your focus history can't be read", "This backup holds everything but the history.");
            return null;
        }

        var database = File.ReadAllBytes(path);
        Log.Info($"Copied database: {database.Length} bytes");
        return database;
    }
}
