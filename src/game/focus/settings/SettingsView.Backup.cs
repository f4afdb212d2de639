using Pellory.Backup;

namespace Pellory.Settings.Delivery;

public sealed partial class SettingsView
{
    public required SceneObject backupManagerPopup, loadingScreenPanel, errorPanel;
    public required Label errorMessageText;

    public void OpenBackupFileManagerPopup() => backupManagerPopup.SetActive(true);

    public void CloseBackupFileManagerPopup() => backupManagerPopup.SetActive(false);

    public async Task ManualCloudBackup()
    {
        // The folder may be on a slow drive, so the panel is drawn before the writing holds the frame up.
        loadingScreenPanel.SetActive(true);
        await Wait.NextFrame();
        CloudSave.Instance.ManualSaveToCloud(isStored =>
        {
            loadingScreenPanel.SetActive(false);
            errorMessageText.Text = isStored
                ? "Data backed up to cloud"
                : "Nothing was backed up. The cloud folder is missing, full or read-only.";
            errorPanel.SetActive(true);
        });
    }

    public void CloseErrorPanel() => errorPanel.SetActive(false);
}
