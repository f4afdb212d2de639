/*
 * Plays backups through the interface: creating, exporting, picking and importing them, and the
 * copy to a cloud folder. OpenBackups leads to the backup screen, while Export and Pick queue the
 * answer of the next file dialog before they tap the button that opens it. The results are read
 * from the screen and from what the rig has stored. Most journeys share the rig of the test, the
 * move to another computer adds a second one, and the shared room uses the rig behind its own app.
 */
using Pellory.Currencies;
using Pellory.Decorations;
using Pellory.Outfits;
using Pellory.Tests.Companion;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Journeys;

public sealed class BackupJourneys : AppsInRooms, IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Progress_moves_to_another_computer()
    {
        var archive = _rig.PathOf("mine.zip");
        var app = _rig.Launch(("currency_amount_for_coins", 700), ("HasUnlockedLivingRoom", 1));
        app.StartSession().Wait(1);
        app.Skip(900);
        app.ClaimReward();
        app.Tap("skipBreakTimerButton");
        Export(OpenBackups(app), archive);
        app.WaitFor("Backup saved as mine.zip");
        app.Quit();

        using var other = new Rig();
        app = OpenBackups(other.Launch());
        Pick(app, archive);
        // The reward's size is not fixed here, so the expected amounts are read from the first
        // computer's store after it has quit.
        var (socks, scarves) = (_rig.StoredBalance(CurrencyType.Coins), _rig.StoredBalance(CurrencyType.Gems));
        // The start adds one unlocked room to the one that is open anyway, which makes two.
        app.Expect($"socks: {socks} scarves: {scarves} rooms: 2 owned decorations: 0");
        app.Tap("importBackupButton");
        app.Expect("Backup loaded");
        Assert.Equal(socks, other.StoredBalance(CurrencyType.Coins));
        Assert.Equal(Assert.Single(_rig.RecordedSessions()), Assert.Single(other.RecordedSessions()));
    }

    [Fact]
    public void An_import_shows_in_the_house_at_once()
    {
        var app = _rig.Launch(("HasUnlockedGarden", 1));
        app.Bean.navigation.ClickRoomToTransition(RoomType.Garden);
        // The garden is not among the rooms this backup unlocks. Standing in it during the import
        // shows that the bean is brought back to the office.
        app.WaitUntil(() => app.Bean.Room == RoomType.Garden);
        Pick(OpenBackups(app), Forgery.ForeignBackup);
        app.Expect("Successfully Loaded!");
        app.Expect("socks: 4321 scarves: 765 rooms: 4 owned decorations: 3");
        app.Tap("importBackupButton");
        // Closes the screens stacked over the house, so that the texts and buttons read below are
        // those of the house itself.
        for (var screens = 0; screens < 3; screens++)
            app.Press(Key.Escape);
        app.Wait(1.5);

        Assert.Equal(RoomType.Office, app.Bean.Room);
        Assert.Contains("startFocusTimerButton", app.Buttons());
        // The first set is the one that has to be contained, so other texts on the screen do no
        // harm.
        Assert.Superset(new HashSet<string> { "4321", "765" }, app.Texts().ToHashSet());
        Assert.True(BeanSkinManager.IsCosmeticPurchased("hats/bobble"));
        Assert.Equal([RoomType.Office, RoomType.LivingRoom, RoomType.Kitchen, RoomType.Bedroom],
            Enum.GetValues<RoomType>().Where(ManageRoomsController.Instance.HasUnlockedRoom));
        Assert.All([DecorationPlacement.Rug, DecorationPlacement.LivingRoomEntryRug], spot => Assert.Equal(
            DecorationTheme.Frog, DecorationManager.Instance.GetPlacementInScene(spot).PublishedDecoration?.theme));
    }

    [Fact]
    public void A_running_break_goes_on_through_an_import()
    {
        var app = _rig.Launch();
        app.StartSession().Wait(1);
        app.Skip(900);
        app.ClaimReward();
        app.Tap("startBreakTimerButton");
        app.Tap("startTimer");
        Pick(OpenBackups(app), Forgery.ForeignBackup);
        app.Tap("importBackupButton");
        for (var screens = 0; screens < 3; screens++)
            app.Press(Key.Escape);

        // The break has counted on from its start through the import. A restarted or stopped timer
        // would not get to this time with the break still on.
        app.WaitFor("4:52");
        app.Expect("End Break");
        app.Expect("4321");
    }

    [Fact]
    public void A_refused_file_takes_the_import_button_away_and_a_cancelled_pick_shows_nothing()
    {
        var app = OpenBackups(_rig.Launch());
        Pick(app, null);
        Assert.DoesNotContain("closeLoadFileButton", app.Buttons());
        Pick(app, Forgery.ForeignBackup);
        // A good file comes first, so there is an import button that the refused one has to take
        // away.
        app.Press(Key.Escape);
        // This file exists and can be read but is not a backup, so the refusal is about its
        // content and not about a missing file.
        Pick(app, _rig.PathOf("prefs.json"));
        app.Expect("Backup File Failed! Check formatting");
        Assert.Equal(["closeLoadFileButton"], app.Buttons());
    }

    [Fact]
    public void A_creation_export_or_import_that_did_not_happen_says_so()
    {
        var app = OpenBackups(_rig.Launch());
        // A plain file in place of the cache folder makes the creation fail. It is deleted again
        // below so that the exports can get as far as their own errors.
        File.WriteAllText(_rig.PathOf("cache"), "");
        app.Tap("createBackupButton");
        Dismiss("The backup couldn't be made");
        Assert.DoesNotContain("exportBackupButton", app.Buttons());
        File.Delete(_rig.PathOf("cache"));

        // A null answer stands for a dialog the user closed.
        Export(app, null);
        app.WaitFor("Export cancelled");
        app.Press(Key.Escape);
        Export(app, _rig.PathOf("no such folder/mine.zip"));
        Dismiss("The backup is still at");
        // Removes the created backup before it is exported. The next steps are spelled out because
        // Export would first create a new one.
        File.Delete(Assert.Single(Directory.GetFiles(_rig.PathOf("cache"), "*.zip")));
        app.Desktop.FileDialogs.NextAnswer = _rig.PathOf("mine.zip");
        app.Tap("exportBackupButton");
        Dismiss("create the backup again");
        Assert.DoesNotContain(_rig.Desktop.Log.Lines, line => line.Message == "Successfully downloaded backup");
        app.Press(Key.Escape);

        // A folder with this name is in the way of the copy that the import sets aside, which
        // makes the import fail.
        Directory.CreateDirectory(_rig.PathOf("focus.db.backup"));
        Pick(app, Forgery.ForeignBackup);
        app.Tap("importBackupButton");
        Dismiss("The backup wasn't imported");
        app.Absent("Backup loaded");

        // Waiting for the text first ensures that the button closes the expected notice and not
        // another.
        void Dismiss(string notice)
        {
            app.WaitFor(notice);
            app.Tap("noticeButton");
        }
    }

    [Fact]
    public void The_cloud_button_needs_a_folder_and_reports_only_what_it_stored()
    {
        var app = _rig.Launch();
        app.Tap("openSettingsButton");
        Assert.DoesNotContain("cloudBackupButton", app.Buttons());

        var folder = _rig.PathOf("synced");
        // The settings are replaced before the launch, and the folder they name does not exist
        // yet, so the first attempt has nowhere to write.
        _rig.Desktop.Settings = new AppSettings { CloudFolder = folder };
        app = _rig.Launch(("currency_amount_for_coins", 9));
        app.Tap("openSettingsButton");
        app.Tap("cloudBackupButton");
        app.WaitFor("Nothing was backed up");
        app.Tap("closeErrorPanelButton");

        Directory.CreateDirectory(folder);
        app.Tap("cloudBackupButton");
        app.WaitFor("Data backed up to cloud");
        // Restoring the stored file proves that it is a usable backup with the balance of 9, which
        // the message alone would not.
        Assert.Equal(9, _rig.Restore(File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder))))?.basicCurrency);
    }

    [Fact]
    public void In_a_shared_room_the_user_is_asked_to_leave_first() => Play(() =>
    {
        var app = Launch();
        Await(app, connection => connection.TryCreateRoom("Ada"));
        Pick(OpenBackups(app), Forgery.ForeignBackup);
        app.Tap("importBackupButton");
        app.Expect("Leave the room first");
        // This app has its own rig, so the balance is read through RigOf. The backup holds 4321
        // socks, so 0 means that nothing was imported.
        Assert.Equal(0, RigOf(app).StoredBalance(CurrencyType.Coins));
    });

    private static Driver OpenBackups(Driver app)
    {
        // The settings button is missing while the app is still starting or leaving a session, so
        // a tap right away could come too early.
        app.WaitUntil(() => app.Buttons().Contains("openSettingsButton"));
        app.Tap("openSettingsButton");
        app.Tap("backupButton");
        return app;
    }

    private static void Export(Driver app, string? destination)
    {
        app.Tap("createBackupButton");
        app.WaitFor("Pellory_Backup_2026");
        app.Desktop.FileDialogs.NextAnswer = destination;
        app.Tap("exportBackupButton");
    }

    private static void Pick(Driver app, string? path)
    {
        app.Desktop.FileDialogs.NextAnswer = path;
        app.Tap("pickBackupButton");
        app.Wait(0.3);
    }
}
