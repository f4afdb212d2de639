/*
 * Tests making, reading and importing backup archives. Most tests forge an archive, pass it to a
 * restore that returns null on refusal, and only then import the data it returned. An import
 * therefore follows the restore whose data it uses, and the history database comes along from that
 * same restore. Results are checked in the preferences file, the recorded sessions and the log.
 * Each case gets a rig of its own, because xUnit makes a new instance for it.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using Pellory.Backup;
using Pellory.Statistics;
using Pellory.Tools.Drive;
using static Pellory.Tests.Forgery;

namespace Pellory.Tests.Backup;

public sealed class ArchiveTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_same_progress_at_the_same_instant_gives_the_very_entries_that_another_program_wrote()
    {
        using var rig = new Rig(now: new DateTime(2025, 7, 15, 9, 30, 12).AddTicks(1234567), zone: "Europe/Berlin");
        var instant = rig.Clock.GetUtcNow();
        rig.Launch();
        Assert.True(CloudSave.Instance.ImportBackupDataToPrefsCopyDBAndReset(CloudSave.Instance.RestoreFromBackupZip(ForeignBackup)!));
        // Returns the clock to the recorded instant, whatever launching and importing did to it.
        // The envelope and the file name can only match at the same time.
        rig.Clock.Advance(instant - rig.Clock.GetUtcNow());

        var (path, fileName) = CloudSave.Instance.CreateBackupZip();

        var (ours, theirs) = (BackupArchive.Read(path!), BackupArchive.Read(ForeignBackup));
        Assert.Equal(("Pellory_Backup_20250715_093012.zip", theirs.Envelope), (fileName, ours.Envelope));
        Assert.Equal(theirs.Database, ours.Database);
    }

    [Fact]
    public void A_bad_archive_is_refused_for_its_own_reason_and_changes_nothing()
    {
        var app = _rig.Launch(("currency_amount_for_coins", 50));
        FocusDataManager.Instance.SaveSession(Clock.UtcNow, Clock.UtcNow.AddMinutes(5), true, SessionType.Focus, false, "Mine");
        // The state on disk before any attempt, compared again once all of them have been refused.
        var before = (File.ReadAllText(_rig.PathOf("prefs.json")), _rig.RecordedSessions().Single());
        var (whole, database) = (File.ReadAllBytes(ForeignBackup), BackupArchive.Read(ForeignBackup).Database!);
        // The entry really holds the database and 1 MiB of zeros more, while the index of the zip
        // is made to declare only the length of the database.
        var understated = Beside("focus.db", [.. database, .. new byte[1 << 20]]);
        // In a zip's central directory, the uncompressed size lies 24 bytes into an entry's
        // record. Searching from the end picks the last record, so focus.db has to be the last
        // entry.
        BinaryPrimitives.WriteInt32LittleEndian(understated.AsSpan(understated.AsSpan().LastIndexOf("PK\x01\x02"u8) + 24), database.Length);
        byte[] WithDatabase(string sql) => Beside("focus.db", _rig.Database(sql));
        (string Reason, byte[] Archive)[] cases =
        [
            ("Central Directory", whole[..^30]),
            ("Central Directory", "A shopping list, and no archive at all"u8.ToArray()),
            ("backup.plbackup not found in ZIP", Zip(("focus.db", database))),
            ("leads outside", Beside("../../prefs.json", [1])),
            ("leads outside", Beside("/tmp/x", [1])),
            ("too large", Beside("focus.db", new byte[65 << 20])),
            ("focus.db is damaged", understated),
            ("not named", Beside("focus.dc", database)),
            ("Base-64", Zip(("backup.plbackup", "!"u8.ToArray()))),
            ("Backup signature invalid", Holding(BackupFile.Sign(Payload()) with { data = Payload("\"basicCurrency\":9") })),
            ("no data", Signed("""{"basicCurrency":1}""")),
            ("no data", Signed("null")),
            ("could not be converted", Signed(Payload("\"basicCurrency\":99999999999"))),
            ("Path: $", Signed(Payload("\"decorationPlacements\":\"{\""))),
            ("not a database", Beside("focus.db", [.. "Not SQLite"u8, .. database])),
            ("malformed", Beside("focus.db", database[..^4096])),
            ("is damaged", Beside("focus.db", Encoding.Latin1.GetBytes(Respelt(Encoding.Latin1.GetString(database))))),
            ("no table", Beside("focus.db", [])),
            ("no table", WithDatabase("CREATE TABLE Recipes (Name)")),
            ("triggers", WithDatabase($"{SessionTable}; CREATE TRIGGER t AFTER INSERT ON FocusSession BEGIN SELECT 1; END")),
            ("NOT NULL", WithDatabase("CREATE TABLE FocusSession (StartTimeUnix, Mood NOT NULL)")),
        ];

        foreach (var (reason, archive) in cases)
        {
            Assert.True(_rig.Restore(archive) is null, reason);
            // Matching the reason shows that each archive failed at its own check and not at an
            // earlier one. Only the first line of the message counts.
            Assert.Contains(reason, _rig.Desktop.Log.Lines.Last().Message.Split('\n')[0]);
        }

        // Quitting first lets the comparison also catch anything the app writes on its way out.
        app.Quit();
        Assert.Equal(before, (File.ReadAllText(_rig.PathOf("prefs.json")), _rig.RecordedSessions().Single()));

        // Only in the index, which then disagrees with its table.
        static string Respelt(string file) => file.Remove(file.LastIndexOf("tude", StringComparison.Ordinal), 1)
            .Insert(file.LastIndexOf("tude", StringComparison.Ordinal), "d");
    }

    [Fact]
    public void An_archive_made_with_another_key_is_refused()
    {
        // Set before the launch, so that the app starts with this key. Its own archive must still
        // open, which shows that the key differs and not that restoring is broken.
        _rig.Desktop.Settings = new AppSettings { BackupKey = new string('k', 32) };
        _rig.Launch();
        Assert.Null(CloudSave.Instance.RestoreFromBackupZip(ForeignBackup));
        Assert.NotNull(CloudSave.Instance.RestoreFromBackupZip(CloudSave.Instance.CreateBackupZip().Path!));
    }

    [Fact]
    public void A_sparse_backup_of_another_version_writes_only_real_spots_and_keeps_what_it_does_not_name()
    {
        _rig.Launch(("owned_objects", "a"), ("purchased_bean_skins", "b"), ("selected_Chair", "c"), ("HasUnlockedGarden", 1));
        FocusDataManager.Instance.SaveSession(Clock.UtcNow, Clock.UtcNow.AddMinutes(5), true, SessionType.Focus, false, "Mine");
        // The placements are JSON inside a JSON string, hence the extra serialization. Of the six
        // keys only "Desk" may be written: the first four are no exact names of spots, and "Shelf"
        // has no value because the values are one short.
        var spots = JsonSerializer.Serialize("""{"keys":["1","Moon","rug","Rug, Chair","Desk","Shelf"],"values":["x","x","x","x","d"]}""");
        var payload = Payload($"\"basicCurrency\":-5,\"ownedDecorations\":null,\"pets\":[1],\"decorationPlacements\":{spots}");

        // The history of an archive that was only looked at must not come along.
        CloudSave.Instance.RestoreFromBackupZip(ForeignBackup);
        // This archive has no history, so the import must keep the session "Mine" recorded above.
        var data = _rig.Restore(Holding(BackupFile.Sign(payload) with { version = "2.0" }));
        Assert.True(CloudSave.Instance.ImportBackupDataToPrefsCopyDBAndReset(data!));

        var stored = JsonSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllText(_rig.PathOf("prefs.json")))!;
        Assert.Equal(["selected_Chair", "selected_Desk"], stored.Keys.Where(key => key.StartsWith("selected_", StringComparison.Ordinal)));
        // Values read as object arrive as JsonElement, so they are compared through their text.
        // The -5 coins of the backup end up as 0.
        Assert.Equal("0 0", $"{stored["currency_amount_for_coins"]} {stored["HasUnlockedGarden"]}");
        // The first three were stored before the import and survive it, as the backup gives null
        // or nothing for them; only "d" comes from the backup.
        Assert.Equal("a b c d",
            $"{stored["owned_objects"]} {stored["purchased_bean_skins"]} {stored["selected_Chair"]} {stored["selected_Desk"]}");
        Assert.Equal("Mine", _rig.RecordedSessions().Single().FocusTag);
    }

    [Theory]
    [InlineData("PRAGMA journal_mode = WAL")]
    [InlineData("PRAGMA page_size = 1024")]
    public void A_history_that_lacks_a_column_or_is_stored_differently_is_imported_and_added_to(string pragma)
    {
        _rig.Launch();
        // A one-minute session, from 5 to 65, in a table without a tag. It reads back with a null
        // tag, and the import has to leave room for tagged sessions after it.
        var database = _rig.Database($"{pragma}; {SessionTable}; INSERT INTO FocusSession VALUES (5, 65, 1, 0, 0)");
        var data = _rig.Restore(Beside("focus.db", database));
        Assert.True(CloudSave.Instance.ImportBackupDataToPrefsCopyDBAndReset(data!));
        FocusDataManager.Instance.SaveSession(Clock.UtcNow, Clock.UtcNow.AddMinutes(5), true, SessionType.Focus, false, "New");

        // Once more through an archive of our own, which must not miss what is still in a log beside the file.
        var again = CloudSave.Instance.RestoreFromBackupZip(CloudSave.Instance.CreateBackupZip().Path!);
        Assert.True(CloudSave.Instance.ImportBackupDataToPrefsCopyDBAndReset(again!));
        Assert.Equal([null, "New"], _rig.RecordedSessions().Select(session => session.FocusTag));
    }

    /// <summary>
    /// Read as Unix seconds, the second row starts at the first instant a DateTime can hold, and
    /// the third one second past its last full second. In the fourth only the end is out of range.
    /// </summary>
    [Theory]
    [InlineData(-86_400, 60)]
    [InlineData(-62_135_596_800, -62_135_596_740)]
    [InlineData(253_402_300_800, 253_402_300_860)]
    [InlineData(5, 1_000_000_000_000_000_000)]
    public void A_session_at_a_time_outside_the_calendar_goes_into_the_backup_and_comes_back_with_the_rest(long start, long end)
    {
        // Written before the launch, so the app opens a history that already holds the odd session
        // next to an ordinary one.
        StoredHistory.Write(_rig.Desktop.DataFolder,
            [new(start, end, true, 0, false, "Odd"), StoredHistory.Session(_rig.Clock.GetUtcNow().UtcDateTime.AddHours(-2), 25, "Work")]);
        var app = _rig.Launch();
        var (sessions, tags) = (_rig.RecordedSessions(), FocusDataManager.Instance.GetAllTimeMinutesByFocusTag());

        var path = CloudSave.Instance.CreateBackupZip().Path!;
        // The odd session must not cause the history to be left out of the archive.
        Assert.NotNull(BackupArchive.Read(path).Database);
        Assert.True(CloudSave.Instance.ImportBackupDataToPrefsCopyDBAndReset(CloudSave.Instance.RestoreFromBackupZip(path)!));
        Assert.Equal(sessions, _rig.RecordedSessions());
        Assert.Equal(tags, FocusDataManager.Instance.GetAllTimeMinutesByFocusTag());
        app.Absent("can't be read");
        // The ordinary session must still show up in the statistics with the odd one stored beside
        // it.
        app.OpenStatistics("dayButton");
        app.Expect("Work");
    }

    [Fact]
    public void A_damaged_history_is_left_out_of_a_backup_and_the_user_is_told()
    {
        var database = BackupArchive.Read(ForeignBackup).Database!;
        // Wipes the last 4096 bytes but keeps the length, and does so before the launch, so the
        // app starts with a history that is already damaged.
        database.AsSpan(^4096..).Clear();
        File.WriteAllBytes(_rig.PathOf("focus.db"), database);
        var app = _rig.Launch(("currency_amount_for_coins", 50));

        // The progress must still be backed up: a refused archive would give null here instead of
        // 50.
        Assert.Equal(50, CloudSave.Instance.RestoreFromBackupZip(CloudSave.Instance.CreateBackupZip().Path!)?.basicCurrency);
        app.WaitFor("everything but the history");
    }
}
