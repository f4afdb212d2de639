namespace Pellory.Tests.Journeys;

public sealed class SettingsJourneys : IDisposable
{
    private const string Shop = "https://example.org/shop";

    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Choices_take_effect_at_once_and_outlast_a_power_cut()
    {
        var app = _rig.Launch(("notification_level", 7), ("notification_sound_type", -1)).OpenSettings();
        app.Expect("Active");
        app.Expect("Default");
        app.TapEach("discardButton", "openSettingsButton", "screenAlwaysOnToggle", "lowerFramerateToggle", "alwaysOnMusicSetting");
        app.TapEach("notificationLevelButton", "choosePassive", "notificationSoundButton", "chooseNone", "confirmButton");
        Assert.Equal((true, 30), (_rig.Desktop.Window.KeepAwake, app.Stage.TargetFrameRate));
        Assert.NotNull(_rig.Desktop.Bridge.Music);

        _rig.Desktop.Window.KeepAwake = false;
        app = _rig.Launch().OpenSettings();
        Assert.Equal((true, 30), (_rig.Desktop.Window.KeepAwake, app.Stage.TargetFrameRate));
        app.Expect("Passive");
        app.Expect("None");
        app.TapEach("screenAlwaysOnToggle", "lowerFramerateToggle");
        Assert.Equal((false, 60), (_rig.Desktop.Window.KeepAwake, app.Stage.TargetFrameRate));

        app.TapEach("confirmButton").StartSession().Wait(1);
        var (_, notification) = Assert.Single(_rig.Desktop.Notifications.Scheduled.Values);
        Assert.Equal(new Alert(AlertUrgency.Low, AlertSound.None), notification.Alert);
    }

    [Fact]
    public void Rows_that_would_do_nothing_are_left_out()
    {
        _rig.Desktop.Window.RefreshRate = 30.5f;
        var app = _rig.Launch().OpenSettings();
        app.Absent("Lower frame rate");
        app.Absent("merchandise");
#if !DEBUG
        app.Absent("Debug");
#endif
    }

    [Fact]
    public void The_links_open_pages_that_exist_and_Escape_closes_one_screen_at_a_time()
    {
        _rig.SetRemoteValues(new { merch_link = Shop });
        var app = _rig.Launch().OpenSettings();
        app.TapEach("merchButton", "faqButton", "privacyPolicyButton", "feedbackButton", "creditsButton");
        var opened = _rig.Desktop.Browser.Opened;
        Assert.Equal(["shop", "faq.html", "privacy-policy.html", "feedback.html"], opened.Select(address => address.Segments[^1]));
        Assert.All(opened.Skip(1), page => Assert.True(File.Exists(page.LocalPath)));

        app.Click(new(20, 20));
        app.Absent("With thanks to");
        app.Tap("creditsButton");
        app.Press(Key.Escape);
        Assert.Contains("creditsButton", app.Buttons());
        app.Press(Key.Escape);
        Assert.Contains("startFocusTimerButton", app.Buttons());
    }

    [Fact]
    public void The_shop_is_announced_once_and_not_on_a_launch_that_resumes_a_timer()
    {
        _rig.Launch().StartSession().Wait(1);
        _rig.SetRemoteValues(new { merch_link = Shop, show_merch_popup = true });
        var app = _rig.Launch();
        app.Skip(900);
        app.ClaimReward();
        app.TapEach("skipBreakTimerButton").Wait(2);
        app.Absent("Visit the shop");

        app = _rig.Launch();
        app.WaitFor("Visit the shop");
        app.TapEach("buttonMerchStore", "buttonClose");
        Assert.Equal([new Uri(Shop)], _rig.Desktop.Browser.Opened);

        app = _rig.Launch();
        app.Wait(2);
        app.Absent("Visit the shop");
    }
}
