/*
 * Lists the scenes of making, exporting and loading a backup. The constants build on each other,
 * from opening the page to exporting, so a change to an early one reaches the scenes after it.
 * File dialogs are answered through Picking, which runs as Prepare, before the app is launched.
 */
using Pellory.Tools.StandIns;

namespace Pellory.Tools.Gallery;

public static partial class ScreenGallery
{
    private const string OpenBackups = "tap openSettingsButton;tap backupButton;wait 0.5";
    private const string MakeBackup = $"{OpenBackups};tap createBackupButton";
    private const string ExportBackup = $"{MakeBackup};tap exportBackupButton";

    /// <summary>
    /// The cancelled and the finished export take the same steps; only the second has an answer
    /// waiting for the file dialog.
    /// </summary>
    private static ScreenScene[] Backup =>
    [
        new("backup", OpenBackups),
        new("backup-created", MakeBackup),
        new("backup-export-cancelled", ExportBackup),
        new("backup-exported", ExportBackup) { Prepare = Picking("Pellory_Backup_20260302_090002.zip") },
        new("backup-preview", $"{OpenBackups};tap pickBackupButton") { Prepare = Picking(SampleBackup) },
        new("backup-refused", $"{OpenBackups};tap pickBackupButton") { Prepare = Picking("prefs.json") },
        new("backup-loaded", $"{OpenBackups};tap pickBackupButton;wait 0.5;tap importBackupButton") { Prepare = Picking(SampleBackup) },
        new("backup-cloud", "tap openSettingsButton;tap cloudBackupButton")
        {
            Prepare = desktop => desktop.Settings = desktop.Settings with { CloudFolder = desktop.DataFolder },
        },
    ];

    /// <summary>
    /// Path.Combine in Picking drops the data folder when this path is absolute.
    /// </summary>
    private static string SampleBackup => Repository.PathOf("tests/fixtures/foreign-backup.zip");

    /// <summary>Answers the first file dialog. A relative path is in the data folder.</summary>
    private static Action<StandInDesktop> Picking(string path) =>
        desktop => desktop.FileDialogs.NextAnswer = Path.Combine(desktop.DataFolder, path);
}
