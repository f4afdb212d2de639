/*
 * Each test imports a forged backup over a small known state, then launches a second Rig on a copy
 * of the data files to see which progress survives. ReadyToImport builds the old state and reads
 * the backup. Files copies the folder into memory, AfterLaunchOn writes such a copy into a fresh
 * Rig before launching it, and Progress reads coins and session tags to compare with Old or New.
 */
using Pellory.Backup;
using Pellory.Currencies;
using Pellory.Statistics;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Backup;

/// <summary>Whatever stops an import, the preferences and the history end up both old or both new.</summary>
public sealed class WholeImportTests : IDisposable
{
    private static readonly (int Socks, string Tags) Old = (50, "Mine"), New = (4321, "Focus Étude");

    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_kill_at_any_step_leaves_all_of_the_import_or_none()
    {
        var (app, data) = ReadyToImport();
        var start = Files();
        List<Dictionary<string, byte[]>> steps = [];
        // A log line written during the import marks a step, so the folder is copied at each one,
        // as a kill at that moment would leave it.
        void Remember() => steps.Add(Files());
        _rig.Desktop.Log.Written += Remember;
        CloudSave.Instance.ImportBackupDataToPrefsCopyDBAndReset(data);
        _rig.Desktop.Log.Written -= Remember;
        app.Dispose();

        // With the old preferences put back beside it, a waiting focus.db.incoming must be
        // ignored. First throws if no step had that file.
        var halfway = steps.First(files => files.ContainsKey("focus.db.incoming"));
        Assert.Equal(Old, AfterLaunchOn(new(halfway) { ["prefs.json"] = start["prefs.json"] }));
        Assert.All(steps, files => Assert.Equal(New, AfterLaunchOn(files)));
    }

    [Theory]
    [InlineData("focus.db.incoming.tmp")]
    [InlineData("prefs.json.tmp")]
    [InlineData("focus.db.backup")]
    public void A_write_that_the_disk_refuses_changes_nothing_and_the_import_can_be_tried_again(string blockedFile)
    {
        var (app, data) = ReadyToImport();
        // A folder of that name makes writing a file there fail. Files lists only files, so the
        // block never reaches the second Rig.
        var block = Directory.CreateDirectory(_rig.PathOf(blockedFile));

        Assert.False(CloudSave.Instance.ImportBackupDataToPrefsCopyDBAndReset(data));
        app.Frame();
        Assert.Equal((50, false), (CurrenciesService.Instance.GetCurrentAmountOf(CurrencyType.Coins), Preferences.HasKey("selected_Rug")));
        Assert.Equal(Old, AfterLaunchOn(Files()));

        block.Delete();
        Assert.True(CloudSave.Instance.ImportBackupDataToPrefsCopyDBAndReset(data));
        Assert.Equal(New, Progress(_rig));
    }

    /// <summary>
    /// The tags of all sessions are joined, so a "Mine" left over beside the imported ones would
    /// not equal New.
    /// </summary>
    private static (int Socks, string Tags) Progress(Rig rig) =>
        (rig.StoredBalance(CurrencyType.Coins), string.Join(' ', rig.RecordedSessions().Select(session => session.FocusTag)));

    private static (int Socks, string Tags) AfterLaunchOn(Dictionary<string, byte[]> files)
    {
        using var rig = new Rig();
        foreach (var (name, contents) in files)
            File.WriteAllBytes(rig.PathOf(name), contents);
        rig.LaunchAsIs();
        return Progress(rig);
    }

    private (Driver App, PelloryCloudData Data) ReadyToImport()
    {
        var app = _rig.Launch(("currency_amount_for_coins", 50));
        FocusDataManager.Instance.SaveSession(Clock.UtcNow, Clock.UtcNow.AddMinutes(5), true, SessionType.Focus, false, "Mine");
        return (app, CloudSave.Instance.RestoreFromBackupZip(Forgery.ForeignBackup)!);
    }

    private Dictionary<string, byte[]> Files() =>
        Directory.GetFiles(_rig.Desktop.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
