using Pellory.DeepFocus;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;

namespace Pellory.Tests.Game;

public sealed class AndroidFocusSettingsTests : IDisposable
{
    private const string Intro = "Pellory Music_v2_Start.wav", Loop = "Pellory Music_v2_Loop.wav";

    private readonly Rig _rig = new();
    private AndroidFocusSettings _settings = null!;

    private StandInBridge Bridge => _rig.Desktop.Bridge;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The end lies 90.9 seconds ahead: counting down drops the fraction and gives 90, while
    /// counting up expects 21600, which does not come from that end time.
    /// </summary>
    [Theory]
    [InlineData(0, true, 90, "Time remaining")]
    [InlineData(1, true, 90, "Time remaining")]
    [InlineData(1, false, 21600, "Time elapsed")]
    public void A_session_runs_the_timer_service_and_blocks_only_in_deep_focus(int deepFocus, bool countsDown, int seconds, string message)
    {
        Start();
        Preferences.SetInt("IsDeepFocusModeOn", deepFocus);

        _settings.UpdateTimer(Clock.UtcNow.AddSeconds(90.9), "Mo", countsDown);
        Assert.Equal((seconds, "Focus with Mo", message, !countsDown), Bridge.Timer);
        Assert.Equal(deepFocus == 1, Bridge.IsBlocking);

        _settings.StopTimer();
        Assert.Null(Bridge.Timer);
        // The call that ends blocking is expected after a deep focus session and must be absent
        // after a plain one.
        Assert.Equal(deepFocus == 1, Bridge.Calls.Contains("stopAllowlistBlocking"));
    }

    [Fact]
    public void The_app_list_is_read_in_pages_and_keeps_those_before_a_failure()
    {
        Start();
        // Pages hold 25 apps, so index 27 lies on the second one and shows that the allowed flag
        // survives paging.
        Bridge.Allowed.Add(Bridge.Apps[27].Package);
        Assert.Equal(
            Bridge.Apps.Select((app, index) => (app.Name, app.Package, index == 27)),
            _settings.GetInstalledAppsBatched().Select(app => (app.name, app.package, app.allowed)));

        Bridge.Calls.Clear();
        // The predicate reads the calls recorded so far and turns true at the second page request.
        // The 25 apps of the first page are returned and the rest are missing.
        Bridge.Fails = _ => Bridge.Calls.Count(call => call == "getAppsBatch") == 2;
        Assert.Equal(25, _settings.GetInstalledAppsBatched().Count);

        // Without a count, the paging gives up after five pages.
        Bridge.Apps.AddRange(Enumerable.Range(0, 200).Select(n => new StandInApp($"App {n}", $"app{n}")));
        // With the 200 added there are 231 apps, which would fill ten pages; five pages of 25 give
        // 125.
        Bridge.Fails = call => call == "getInstalledAppCount";
        Assert.Equal(125, _settings.GetInstalledAppsBatched().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bridge_that_fails_or_is_missing_gives_neutral_answers(bool hasBridge)
    {
        (_rig.Desktop.HasBridge, Bridge.Fails) = (hasBridge, _ => true);
        Start().Wait(1.1);

        _settings.UpdateTimer(Clock.UtcNow.AddMinutes(5), "Mo", true);
        _settings.StopTimer();
        _settings.SetAppAllowed("notes", true);
        _settings.RequestUsageStatsPermission();
        Assert.False(_settings.HasAllPermissions || _settings.HasUsageStatsPermission);
        Assert.Empty(_settings.GetInstalledAppsBatched());
        // Without an answer the icon is empty text and the name falls back to the package that was
        // asked for.
        Assert.Equal(("", "notes"), (_settings.GetAppIcon("notes"), _settings.GetAppName("notes")));
    }

    [Fact]
    public void A_diagnostic_report_keeps_the_steps_that_worked()
    {
        Start();
        Bridge.Fails = call => call == "getInstalledAppsDetailed";

        _settings.TestIndividualAndroidMethods();
        // The (?s) lets a dot match line breaks, so one pattern can follow the report from its
        // first line, past the failed step, to the permission at its end.
        Assert.Matches(@"(?s)^09:00:00: ===.*Count: 31\n.*Detailed FAILED.*Permission: True\n$", _settings.outputText!.Text);
        _settings.DebugAppDiscoveryIssues();
        Assert.Matches("from Android: 31\n❌ Exception", _settings.outputText.Text);
    }

    [Fact]
    public void A_failed_copy_of_the_music_is_made_at_the_next_start_and_a_good_one_is_kept()
    {
        // A directory that bears the name of the temporary file keeps the copy from being written,
        // and deleting it clears the way for the second start.
        var obstacle = Directory.CreateDirectory(_rig.PathOf(Intro + ".part"));
        Start().Wait(0.1);
        Assert.False(File.Exists(_rig.PathOf(Intro)));

        obstacle.Delete();
        // Text that is no real music shows whether the file is left alone: a new copy would
        // overwrite it.
        File.WriteAllText(_rig.PathOf(Loop), "kept");
        Start().Wait(0.1);
        _settings.PlayBackgroundMusic();

        Assert.Equal(File.ReadAllBytes(Path.Combine(AudioClip.Folder, Intro)), File.ReadAllBytes(Bridge.Music!.Value.Intro));
        Assert.Equal("kept", File.ReadAllText(Bridge.Music.Value.Loop));
    }

    /// <summary>
    /// Each call replaces _settings, so a test that starts twice goes on with the newer object.
    /// </summary>
    private Driver Start() => _rig.Show(ui =>
        ui.Canvas("canvas", 0, ui.Text(out var status, TextStyle.Note)).With(_settings = new() { outputText = status }));
}
