/*
 * Starts the shipped executable on a virtual display, drives it with real clicks, keys and
 * signals, and judges it by its pixels, saved files, error output and exit status. The app runs in
 * a process of its own, so the tests poll with WaitUntil instead of assuming that an action has
 * taken effect. Variables set on the display apply to programs started afterwards, so they are set
 * before a launch. xUnit makes a new instance for each test case, which gives each its own
 * display, and Dispose ends it.
 */
using System.Numerics;
using Pellory.Engine.Rendering;
using Pellory.Tools.Display;
using Pellory.Tools.Drive;

namespace Pellory.Tests.App;

/// <summary>The app as it is shipped, in a real window.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly VirtualDisplay _display = new();

    public void Dispose() => _display.Dispose();

    [Theory]
    [InlineData("cpu")]
    [InlineData("gpu")]
    public void The_app_fills_its_window_at_any_size_and_quits_cleanly(string renderer)
    {
        _display.Variables["PELLORY_Renderer"] = renderer;
        var app = _display.LaunchApp(_display.NewFolder());
        // The window opens at 480 by 854, so this first wait needs no resize.
        app.Process.WaitUntil(() => IsFilled(app, 480, 854), "a picture");
        AssertInItsOwnColours(app);
        app.Resize(1000, 600);
        app.Process.WaitUntil(() => IsFilled(app, 1000, 600), "a wider picture");
        AssertInItsOwnColours(app);

        // The frames painted while the server reads none of them reach it whole when it goes on.
        _display.Pause(TimeSpan.FromSeconds(2));
        app.Process.WaitUntil(() => IsFilled(app, 1000, 600), "the picture after a pause");
        AssertInItsOwnColours(app);

        app.Process.Terminate();
        // Terminating must end in an orderly exit: status 0 and nothing in the crash log.
        Assert.Equal(0, app.Process.WaitForExit());
        Assert.Contains("runs silent", app.Log);
        Assert.Equal("", app.Read("logs/crashes.log"));
    }

    [Fact]
    public void The_mouse_and_the_keyboard_reach_the_controls()
    {
        // A headless run of the app taps the button by name, and the mouse position that this
        // leaves behind is where the real window is clicked. The test thus holds no coordinates
        // that a new layout would break.
        using var rig = new Rig();
        var headless = rig.Launch();
        headless.Wait(3);
        headless.Tap("musicButton");
        var musicButton = headless.Stage.Input.MousePosition;

        var folder = _display.NewFolder();
        StoredPreferences.SkipWelcome(folder);
        var app = _display.LaunchApp(folder);
        // A click that comes before the window listens is lost, so each try clicks again and then
        // gives the app three seconds to save.
        app.Process.WaitUntil(() => HasSavedAfter(() => app.Click(musicButton), "IsBackgroundMusicMuted"), "the click");
        // The click has left the music button behind, so Tab moves on to the next control and
        // Return presses it.
        app.Process.WaitUntil(() => HasSavedAfter(() => app.Press("Tab", "Return"), "IsSoundEffectsMuted"), "the keys");

        bool HasSavedAfter(Action act, string key)
        {
            act();
            // Looks for the key and not its value, since a repeated click may switch the setting
            // back.
            return SpinWait.SpinUntil(() => app.Read("prefs.json").Contains(key), TimeSpan.FromSeconds(3));
        }
    }

    [Fact]
    public void A_second_launch_hands_over_its_link_raises_the_first_and_exits()
    {
        // Longer than a socket's path may be.
        var folder = Path.Combine(_display.NewFolder(), new string('d', 120));
        var app = _display.LaunchApp(folder, "pellory://first/a");
        app.Minimise();

        // The slash at the end spells the same folder differently, and the second launch must
        // still find the first one through it.
        Assert.Equal(0, _display.Start(RunningApp.Executable, "--data", folder + "/", "pellory://second/b").WaitForExit());
        app.Process.WaitUntil(() => app.IsInFront, "the window to be raised");
        app.Process.WaitUntil(() => app.Read("analytics.jsonl").Contains("\"destination\":\"second\""), "the link");
        // The second link must be added to the record without displacing the first.
        Assert.Contains("\"destination\":\"first\"", app.Read("analytics.jsonl"));
    }

    [Fact]
    public void The_welcome_is_done_with_Enter_and_a_name_alone()
    {
        // The name is typed at every step, and only the naming step hears it. The service named is never there, so that the house
        // starts no bundled service on the port that the other tests' rooms use.
        _display.Variables["PELLORY_ServiceUrl"] = "http://127.0.0.1:9";
        var app = _display.LaunchApp(_display.NewFolder());
        // Keys sent before a step is ready are lost, so each round types the name and Enter afresh
        // and waits a moment for the preference that marks the end.
        app.Process.WaitUntil(() =>
        {
            _display.Run("xdotool", "type", "Mo");
            app.Press("Return");
            return SpinWait.SpinUntil(() => app.Read("prefs.json").Contains(StoredPreferences.PastTutorial.Key), TimeSpan.FromSeconds(1.5));
        }, "the welcome to end");
        // Reaching the end does not prove that the naming step took the typed name, but this key
        // does.
        Assert.Contains("bean_name", app.Read("prefs.json"));
    }

    [Fact]
    public void A_killed_window_does_not_keep_its_folder_and_another_folder_has_its_own_window()
    {
        var folder = _display.NewFolder();
        // KILL gives the app no chance to clean up, so whatever marks the folder as in use is left
        // behind for the next launch to get past.
        _display.Run("kill", "-KILL", $"{_display.LaunchApp(folder).Process.Id}");
        Assert.NotEqual(_display.LaunchApp(folder).Window, _display.LaunchApp(_display.NewFolder()).Window);
    }

    [Fact]
    public void What_keeps_the_app_from_starting_is_one_line_and_a_failing_status()
    {
        // This folder serves twice: first with text that is not JSON, and further down with valid
        // JSON that is no object.
        var malformed = _display.NewFolder();
        File.WriteAllText(Path.Combine(malformed, "settings.json"), "{");
        AssertRefused("--frobnicate", "--frobnicate");
        AssertRefused("'usage'", "permission", "everything");
        // The path runs through a file, so no folder can be made there.
        AssertRefused("settings.json' is a file, not a folder", "--data", Path.Combine(malformed, "settings.json", "below-a-file"));
        AssertRefused("--data needs the path of a folder", "--data", "");
        AssertRefused("settings.json cannot be read: it is not valid JSON (line 1)", "--data", malformed);

        // From here on there is no display. A plain launch must fail for that reason, while the
        // version, the help and the service must still work without a window.
        _display.Variables["DISPLAY"] = null;
        AssertRefused("no display");
        Assert.Equal(Device.BuildVersion, _display.Run(RunningApp.Executable, "--version"));
        Assert.Contains("--data", _display.Run(RunningApp.Executable, "--help"));
        Assert.DoesNotContain("LINK", _display.Run(RunningApp.Executable, "serve", "--help"));

        File.WriteAllText(Path.Combine(malformed, "settings.json"), "[1]");
        var miscounted = _display.NewFolder();
        File.WriteAllText(Path.Combine(miscounted, "settings.json"), """{"MaxRooms": "many"}""");
        var impatient = _display.NewFolder();
        // Zero can be read as a length of time, so it is the range that must refuse it and not the
        // parsing.
        File.WriteAllText(Path.Combine(impatient, "settings.json"), """{"SpawnWithin": "0"}""");
        (string Said, string[] Arguments)[] services =
        [
            ("--urls takes web addresses", ["serve", "--urls", "bogus"]),
            ("settings.json cannot be read: it must hold one JSON object", ["serve", "--urls", "http://127.0.0.1:0", "--data", malformed]),
            ("MaxRooms must be a whole number of at least 1, not 'many'", ["serve", "--urls", "http://127.0.0.1:0", "--data", miscounted]),
            ("SpawnWithin must be a length of time over zero", ["serve", "--urls", "http://127.0.0.1:0", "--data", impatient]),
        ];
        // The service must end with exactly 1, where AssertRefused also takes 2. Its other lines
        // of output are left unchecked. Port 0 lets the system pick a free one, so a service that
        // did start would not clash with another.
        foreach (var (said, arguments) in services)
        {
            var service = _display.Start(RunningApp.Executable, arguments);
            Assert.Equal(1, service.WaitForExit());
            Assert.Contains(said, service.Errors);
        }
    }

    [Fact]
    public void A_key_that_is_no_setting_is_named_in_one_line_and_the_app_and_the_service_start_all_the_same()
    {
        // The window and the room service read the same file, and each knows the other's settings.
        var folder = _display.NewFolder();
        // Only the first key is unknown. The second differs from a setting in case alone, and the
        // third belongs to the room service, so one warning is due from each program.
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{"Rendrer": "cpu", "renderer": "cpu", "maxrooms": 5}""");
        var app = _display.LaunchApp(folder);
        Assert.Contains("names 'Rendrer', which is no setting", Assert.Single(app.Process.Errors.TrimEnd().Split('\n')));

        var service = _display.Start(RunningApp.Executable, "serve", "--urls", "http://127.0.0.1:0", "--data", folder);
        service.WaitUntil(() => service.Output.Contains("Now listening"), "the service to listen");
        // Picks out the lines about settings first, so other lines among the service's errors do
        // not fail the test.
        Assert.Contains("names 'Rendrer', which is no setting", Assert.Single(service.Errors.Split('\n'), line => line.Contains("setting")));
    }

    [Theory]
    [InlineData(300, 400)]
    [InlineData(1270, 1010)]
    public void A_consent_page_opens_over_the_middle_of_the_app_and_wholly_on_the_screen(int x, int y)
    {
        // The point (300, 400) leaves room for a centred page, while (1270, 1010) is so near the
        // bottom right corner that the page has to be moved inwards.
        const int ScreenWidth = 1280, ScreenHeight = 1024;
        var folder = _display.NewFolder();
        _display.Start(RunningApp.Executable, "permission", "usage", $"--over={x},{y}", "--data", folder);
        // With --sync, xdotool waits until the window exists and then prints its id.
        var window = _display.Run("xdotool", "search", "--sync", "--name", "Usage Access - Pellory");
        // With --shell the answer is lines such as X=100, which become a dictionary of numbers by
        // name.
        var frame = _display.Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var (left, top, width, height) = (frame["X"], frame["Y"], frame["WIDTH"], frame["HEIGHT"]);

        // Give or take the frame's border, which the window manager adds.
        Assert.InRange(left, 0, ScreenWidth - width + 2);
        Assert.InRange(top, 0, ScreenHeight - height + 2);
        // Near the corner the page cannot be centred, so its middle is compared only where half of
        // it fits to the right and below. At x = 1270 any page wider than 20 pixels skips this.
        if (x + width / 2 < ScreenWidth && y + height / 2 < ScreenHeight)
            Assert.InRange(Vector2.Distance(new Vector2(left + width / 2, top + height / 2), new Vector2(x, y)), 0, 30);
    }

    // What has not been painted is pure black, which hardly anything in the app is.
    private static bool IsFilled(RunningApp app, int width, int height)
    {
        using var picture = app.Photograph();
        var pixels = picture.Pixels;
        // The size is compared first, so a picture from before a resize fails at once. Over 50
        // colours rules out a plain fill, and under one percent of black rules out unpainted
        // strips: at 1000 by 600 the limit is 6,000 pixels, which a bare column 10 pixels wide
        // already reaches.
        return (picture.Width, picture.Height) == (width, height)
            && pixels.Distinct().Count() > 50
            && pixels.Count(pixel => pixel == SkiaSharp.SKColors.Black) < pixels.Length / 100;
    }

    // The welcome's button is plain coral, which a window that took the display's pixels in another order would show as blue.
    private static void AssertInItsOwnColours(RunningApp app)
    {
        using var picture = app.Photograph();
        // One pixel of exactly this colour is enough.
        Assert.Contains(Colors.Coral.ToSkia(), picture.Pixels);
    }

    /// <summary>
    /// Expects the program to give up by itself with status 1 or 2 and a single line of errors.
    /// Trimming removes the final line break, which would otherwise count as a second, empty line.
    /// </summary>
    private void AssertRefused(string said, params string[] arguments)
    {
        var app = _display.Start(RunningApp.Executable, arguments);
        Assert.InRange(app.WaitForExit(), 1, 2);
        Assert.Contains(said, Assert.Single(app.Errors.TrimEnd().Split('\n')));
    }
}
