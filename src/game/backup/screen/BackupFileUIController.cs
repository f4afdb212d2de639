/*
 * Runs the two halves of the backup screen. To export, CreateBackupFile has CloudSave write an
 * archive into the cache folder, and ExportFile copies it to the place the user picks. To import,
 * UploadBackupFile reads a picked file and previews it, and ImportAndReset applies the data held
 * since then. The first three go through RunAlone, which lets one run at a time. BackupScreen
 * fills the required members and connects the buttons.
 */
using Pellory.Multiplayer;

namespace Pellory.Backup;

/// <summary>Makes an archive and hands it to the save dialog; or picks one, shows what it holds and imports it.</summary>
public sealed class BackupFileUIController : Component
{
    public required SceneObject createFilePopup, loadFilePopup, successImportPanel, failurePanel;
    public required Label filenameText, exportStatusText, statusText, foundDataText;

    /// <summary>The line on the screen itself that says where the last export went.</summary>
    public required Label savedText;

    /// <summary>
    /// Create sets both together, to null when the archive failed, and Export does nothing without
    /// them.
    /// </summary>
    private string? currentBackupFilePath, currentBackupFileName;
    /// <summary>
    /// Set only by ShowReading, together with the preview, so what gets imported is what the user
    /// was shown. Closing the popup does not clear it.
    /// </summary>
    private PelloryCloudData? importedData;
    private bool _isBusy;

    private static IFileDialogs FileDialogs => Device.Current.FileDialogs;

    /// <summary>
    /// Connecting counts too, so an import can't start while a room is being joined.
    /// </summary>
    private static bool IsInSharedRoom =>
        ConnectionManager.Instance.State is ConnectionManager.ConnectionState.Connecting or ConnectionManager.ConnectionState.Connected;

    public void CreateBackupFile() => RunAlone(Create).Forget();

    public void ExportFile() => RunAlone(Export).Forget();

    public void UploadBackupFile() => RunAlone(Pick).Forget();

    public void ImportAndReset()
    {
        if (importedData is null)
            return;
        // When the import is refused or fails, the popup stays open with its data, so the user can
        // leave the room and press Import again.
        if (IsInSharedRoom)
            Notice.Instance.Show("Leave the room first", "A backup changes the whole house, so it can't be imported in a shared room.");
        else if (CloudSave.Instance.ImportBackupDataToPrefsCopyDBAndReset(importedData))
            CloseLoadFilePopup();
        else
            Notice.Instance.Show("The backup wasn't imported", "The disk may be full. Your progress is just as it was.");
    }

    public void CloseCreateFilePopup() => createFilePopup.SetActive(false);

    public void CloseLoadFilePopup() => loadFilePopup.SetActive(false);

    protected override void OnDisable()
    {
        CloseCreateFilePopup();
        CloseLoadFilePopup();
        // Otherwise the line about the last export would still be there on the next visit.
        Say(savedText, "");
    }

    /// <summary>
    /// The room count includes the office, so a backup with two unlocked rooms shows 3.
    /// </summary>
    private static string Preview(PelloryCloudData data) =>
        $"socks: {data.basicCurrency}\nscarves: {data.premiumCurrency}\nrooms: {data.CountRooms()}\n"
        + $"owned decorations: {data.CountOwnedDecorations()}";

    private static void Say(Label label, string text)
    {
        label.Text = text;
        label.Object.SetActive(text != "");
    }

    // The window lives on behind a file dialog, where another click would open a second one.
    private async Task RunAlone(Func<Task> work)
    {
        if (_isBusy)
            return;
        // Set before the first await, so a second click during the waiting frame is dropped. The
        // finally clears it even when the work throws; without that, these buttons would stop
        // responding.
        _isBusy = true;
        try
        {
            await Wait.NextFrame();
            await work();
        }
        finally
        {
            _isBusy = false;
        }
    }

    private Task Create()
    {
        (currentBackupFilePath, currentBackupFileName) = CloudSave.Instance.CreateBackupZip();
        // Clears what an earlier export said, or the popup would open with an old "Export
        // cancelled" line.
        Say(savedText, "");
        Say(exportStatusText, "");
        filenameText.Text = currentBackupFileName ?? "";
        if (currentBackupFileName is null)
            Notice.Instance.Show("The backup couldn't be made", "The disk may be full. Your progress is safe.");
        else
            createFilePopup.SetActive(true);
        return Task.CompletedTask;
    }

    private async Task Export()
    {
        if (currentBackupFilePath is null || currentBackupFileName is null)
            return;
        try
        {
            // A null destination means the user cancelled. The popup stays open, so Export can be
            // pressed again for the same archive.
            if (await FileDialogs.SaveAsync(currentBackupFileName) is not { } destination)
            {
                Log.Info("Export cancelled");
                Say(exportStatusText, "Export cancelled. Nothing was saved.");
                return;
            }

            // The cached archive is read in full before the write begins, so if it has gone, this
            // throws without touching the destination.
            WholeFile.Write(destination, File.ReadAllBytes(currentBackupFilePath));
            Log.Info("Successfully downloaded backup");
            CloseCreateFilePopup();
            // The popup has just closed, so the result goes to the label on the page. The name
            // comes from the destination, as the user may have changed it in the dialog.
            Say(savedText, "Backup saved as " + Path.GetFileName(destination));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error("Export failed: " + exception.Message);
            Say(exportStatusText, "");
            // Something may have tidied the cache folder away since the backup was made.
            Notice.Instance.Show("Export failed", File.Exists(currentBackupFilePath)
                ? $"Nothing was saved there. The backup is still at {currentBackupFilePath}"
                : "Nothing was saved there. Please create the backup again.");
        }
    }

    private async Task Pick()
    {
        try
        {
            // Cancelling skips Read, so an earlier preview and its data stay as they were.
            if (await FileDialogs.OpenAsync() is { } path)
                await Read(path);
            else
                Log.Info("Operation Cancelled");
        }
        catch (IOException exception)
        {
            Log.Error("No file could be picked: " + exception.Message);
            Notice.Instance.Show("No file could be picked", "This desktop did not show its file dialog.");
        }
    }

    private async Task Read(string path)
    {
        // Runs before the popup opens, so the last file's result is not shown again, and drops the
        // old data, so Import can't apply it while the new file loads.
        ShowReading("Loading...", data: null, hasFailed: false);
        loadFilePopup.SetActive(true);
        // Gives "Loading..." a frame to appear, because the restore below runs to its end within
        // the call.
        await Wait.NextFrame();
        if (CloudSave.Instance.RestoreFromBackupZip(path) is { } data)
        {
            ShowReading("Successfully Loaded!", data, hasFailed: false);
            Log.Info($"Success: {true}");
        }
        else
        {
            Log.Error("Restore failed");
            ShowReading("Backup File Failed! Check formatting", data: null, hasFailed: true);
        }
    }

    /// <summary>
    /// Covers three states: loading shows neither panel, a success shows the import panel, and a
    /// failure shows the warning.
    /// </summary>
    private void ShowReading(string status, PelloryCloudData? data, bool hasFailed)
    {
        importedData = data;
        statusText.Text = status;
        foundDataText.Text = data is null ? "" : Preview(data);
        successImportPanel.SetActive(data is not null);
        failurePanel.SetActive(hasFailed);
    }
}
