/*
 * Plays Deep Focus through the interface: the three permissions it depends on, the allow list and
 * the limit of fifty apps. The bridge stands in for Android: tests set its permission flags, apps
 * and allowed set, and read back the requests and changes the app sent to it. A change made
 * outside the app is noticed when the app comes back, closes the permission screen or starts
 * again, so the flags are set before those steps.
 */
using Pellory.DeepFocus;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;

namespace Pellory.Tests.Journeys;

public sealed class DeepFocusJourneys : IDisposable
{
    /// <summary>
    /// Saved preference that launches the app with Deep Focus already on.
    /// </summary>
    private static readonly (string, object) On = (DeepFocusToggleController.DEEP_FOCUS_MODE_KEY, 1);

    private readonly Rig _rig = new();

    private StandInBridge Bridge => _rig.Desktop.Bridge;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Deep_Focus_turns_on_only_with_all_three_permissions_and_then_blocks_during_a_session()
    {
        Bridge.HasUsageAccess = Bridge.HasOverlay = Bridge.HasBackground = false;
        var app = _rig.Launch().TapEach("startFocusTimerButton", "deepFocusToggle");
        app.Expect("NO PERMISSIONS GRANTED");
        app.Tap("permission1Toggle");
        Assert.Single(Bridge.Calls, nameof(Bridge.requestUsageStatsPermission));
        // The toggle just sends the request. The user's consent in the system settings is played
        // by setting the flag and coming back.
        Bridge.HasUsageAccess = true;
        app.ComeBack();
        app.Expect("1/3 PERMISSIONS GRANTED TAP MISSING TOGGLES TO CONTINUE  MISSING: • Display Over Apps • Battery Optimization");
        // A click outside the checklist closes it. One permission of three is not enough, so the
        // mode has to stay off.
        app.Click(new(10, 10));
        app.Absent("MISSING");
        Assert.False(AndroidFocusSettings.IsDeepFocusOn);

        app.TapEach("deepFocusToggle").Wait(1);
        Bridge.HasOverlay = Bridge.HasBackground = true;
        app.ComeBack();
        app.Tap("continueButton");
        app.Expect("Deep Focus Mode Is On");
        app.TapEach("startTimer").Wait(1);
        // Turning the mode on does not block yet. Blocking is checked a second after the timer has
        // started.
        Assert.True(Bridge.IsBlocking);
    }

    [Fact]
    public void Withdrawing_a_permission_turns_Deep_Focus_off()
    {
        var app = _rig.Launch(On).OpenSettings().TapEach("permissionsButton", "permission2Toggle");
        Assert.Contains(nameof(Bridge.requestDisplayOverOtherAppsPermission), Bridge.Calls);
        Bridge.HasOverlay = false;
        app.Press(Key.Escape);
        app.Expect("Deep Focus Mode Is Off");
        app.Absent("Edit Allow List");

        // The checklist comes up over a timer that resumes, by which time its switch is hidden again.
        Bridge.HasOverlay = true;
        // Starts a session with the mode on, so that the next launch finds a running timer and a
        // permission that has gone since.
        _rig.Launch(On).StartSession().Wait(1);
        Bridge.HasOverlay = false;
        app = _rig.Launch();
        app.WaitFor("2/3 PERMISSIONS GRANTED");
        app.Press(Key.Escape);
        Assert.False(AndroidFocusSettings.IsDeepFocusOn);
    }

    [Fact]
    public void The_allow_list_shows_the_other_apps_in_order_and_passes_changes_on()
    {
        Bridge.Allowed.Add("org.example.Notes");
        var app = OpenAllowList();
        var rows = app.Stage.Root.FindAll<AllowListSettingItem>().ToList();
        // The order ignores case. Comparing by character code would put "byteSmith" after the
        // names with a capital.
        Assert.Equal(["Atlas Maps", "byteSmith", "Calculator"], rows.Take(3).Select(row => row.GetAppName()));
        Assert.Equal(Bridge.Apps.Count - 1, rows.Count);
        // The icons arrive after the rows, so this waits until each row shows the one of its own
        // package.
        app.WaitUntil(() => rows.All(row => row.appIcon.Sprite!.Key == row.GetPackageName()));

        // Notes was allowed beforehand, so its tap takes it off, while the other two go on. That
        // leaves 2.
        app.TapEach("org.example.Terminal", "org.example.Easel", "org.example.Notes");
        app.Expect("APPS ALLOWED: 2");
        Assert.Equal(["org.example.Easel", "org.example.Terminal"], Bridge.Allowed.Order());
        Assert.Equal("org.example.Easel,org.example.Terminal", Preferences.GetString("AllowedAppsCSV", ""));

        // Closed in the middle of a load, it still loads the next time.
        app.TapEach("refreshButton").Press(Key.Escape);
        // Emptied behind the app's back, so the 0 below can only come from a fresh load.
        Bridge.Allowed.Clear();
        app.Tap("editAllowListButton");
        app.WaitFor("Atlas Maps");
        app.Expect("APPS ALLOWED: 0");
    }

    [Fact]
    public void No_more_than_fifty_apps_can_be_allowed()
    {
        Bridge.Apps.Clear();
        // Makes 70 apps, from App 100 to App 169. Three digits throughout keep the order by name
        // the same as the order by number.
        Bridge.Apps.AddRange(Enumerable.Range(100, 70).Select(number => new StandInApp($"App {number}", $"app{number}")));
        Bridge.Allowed.UnionWith(["app168", "app169"]);
        // "Allow all" keeps the two allowed already and fills up to 50, and the tap on app160 is
        // then refused.
        var app = OpenAllowList().TapEach("allowAllButton", "app160");
        app.Expect("APPS ALLOWED: 50");
        Assert.Equal(50, Bridge.Allowed.Count);
        // The switches are counted as well as the bridge's set, so a refused tap may not leave a
        // switch standing on.
        Assert.Equal(50, app.Stage.Root.FindAll<AllowListSettingItem>().Count(row => row.allowToggle.IsCurrentValueOn));

        // Taking app169 off leaves 49, so app160 now fits.
        app.TapEach("app169", "app160");
        Assert.Contains("app160", Bridge.Allowed);
        app.Tap("blockAllButton");
        Assert.Empty(Bridge.Allowed);
    }

    private Driver OpenAllowList()
    {
        var app = _rig.Launch(On).OpenSettings().TapEach("editAllowListButton");
        // The rows exist once the loading text has gone, and tests read or tap them straight away.
        app.WaitUntil(() => !app.Shows("Loading apps..."));
        return app;
    }
}
