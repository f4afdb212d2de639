using Pellory.Companion;
using Pellory.Currencies;
using Pellory.Decorations;
using Pellory.Outfits;
using Pellory.Statistics;

namespace Pellory.Backup;

// Checking an archive, and taking its progress over.
public sealed partial class CloudSave
{
    /// <summary>Shown after an import. The backup screen brings it along when it is first opened.</summary>
    public SceneObject? backupLoadedPopup;

    private string? pendingDatabasePath;

    private static string ImportFolder => Path.Combine(Device.Current.CacheFolder, "import_temp");

    /// <summary>Checks all of an archive, changing no progress, and keeps its history for the import. Null, and logged, if refused.</summary>
    public PelloryCloudData? RestoreFromBackupZip(string zipPath)
    {
        Log.Info("Restoring backup from ZIP...");
        try
        {
            DiscardPendingDatabase();
            var archive = BackupArchive.Read(zipPath);
            var data = OpenEnvelope(archive.Envelope);
            if (archive.Database is null)
                Log.Warning("No database file found in backup ZIP");
            else
                pendingDatabasePath = Unpack(archive.Database);
            return data;
        }
        catch (Exception exception)
        {
            // Five layers of decoding each have their own exceptions for a file of someone else's making, and all mean the same.
            Log.Error($"Backup restore failed: {exception.Message}\n{exception.StackTrace}");
            return null;
        }
    }

    /// <summary>Imports the archive that was read last, whole and saved. False when the disk would not have it: nothing has changed.</summary>
    public bool ImportBackupDataToPrefsCopyDBAndReset(PelloryCloudData backupData)
    {
        try
        {
            ImportTransaction.Commit(backupData.ToPreferences(), pendingDatabasePath);
        }
        catch (Exception exception) when (FocusDataManager.IsStoreFailure(exception))
        {
            Log.Error("Failed to restore database: " + exception.Message);
            return false;
        }

        DiscardPendingDatabase();
        CurrenciesService.Instance.AnnounceBalances();
        BeanSkinManager.LoadPurchasedCosmetics();
        DecorationManager.Instance.ReloadFromPreferences();
        BeanManager.Instance.LocalBean?.navigation.ReturnToOffice();
        backupLoadedPopup?.SetActive(true);
        return true;
    }

    private static PelloryCloudData OpenEnvelope(string content)
    {
        var envelope = BackupFile.Decrypt(content);
        if (envelope.version != BackupFile.BACKUP_VERSION)
            Log.Info($"Backup version mismatch: {envelope.version} vs {BackupFile.BACKUP_VERSION}");
        if (!envelope.HasValidSignature())
            throw new InvalidDataException("Backup signature invalid");
        if (BackupJson.Read<PelloryCloudData>(envelope.data) is not { timestamp: not "" } data)
            throw new InvalidDataException("no data");

        // The spots are JSON of their own, which must not wait for the import to turn out malformed.
        _ = data.ReadPlacements();
        return data;
    }

    private static string Unpack(byte[] database)
    {
        var path = Path.Combine(Directory.CreateDirectory(ImportFolder).FullName, FocusDataManager.DATABASE_NAME);
        File.WriteAllBytes(path, database);
        return FocusDataManager.FindFault(path) is { } fault ? throw new InvalidDataException(fault) : path;
    }

    private void DiscardPendingDatabase()
    {
        pendingDatabasePath = null;
        try
        {
            if (Directory.Exists(ImportFolder))
                Directory.Delete(ImportFolder, recursive: true);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning(exception);
        }
    }
}
