/*
 * Exercises shared building blocks one at a time: singletons, asset handles, the Escape key,
 * layouts, switches, remote values, links, music and draw order. Most tests show a small scene in
 * the rig, act on it, let frames or time pass and then read the result, because much of this
 * behaviour takes effect in a later frame. The link and music tests launch the whole app instead.
 */
using Pellory.Foundation;
using Pellory.LandscapeSupport;
using Pellory.RemoteConfiguration.Delivery;
using Pellory.RemoteConfiguration.Infrastructure;

namespace Pellory.Tests.Foundation;

public sealed class FoundationTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_manager_is_found_while_hidden_and_a_second_copy_loses_its_object()
    {
        var first = new Manager();
        var app = _rig.Show(_ => new SceneObject("first") { first }.Hidden());
        Assert.Same(first, Manager.Instance);

        // The newcomer gives way, and with it goes its whole scene object, not just the component.
        var second = app.Stage.Root.Add(new SceneObject("second") { new Manager() });
        app.Frame();
        Assert.False(second.IsAlive);
        Assert.Same(first, Manager.Instance);

        first.Object.Destroy();
        app.Frame();
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void A_handle_that_is_unloaded_in_flight_keeps_nothing_and_can_load_again()
    {
        var app = _rig.Show();
        var handle = new AssetHandle<Sprite>("icons/sock");
        var callbacks = 0;
        Task Count() => Task.FromResult(++callbacks);

        handle.Load(Count).Forget();
        // Unloading before any time has passed catches the load in flight. Its late result must be
        // dropped, and its callback must not run.
        handle.Unload();
        app.Wait(0.1);
        Assert.Null(handle.LoadedAsset);

        handle.Load(Count).Forget();
        // A second Load during the first returns a completed task and does not run its own
        // callback. With the unloaded attempt silent as well, one call is left of three.
        Assert.True(handle.Load(Count).IsCompleted);
        app.Wait(0.1);
        Assert.NotNull(handle.LoadedAsset);
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void Escape_closes_one_screen_at_a_time_from_the_top_and_none_behind_a_question()
    {
        var screens = new SceneObject[2];
        SceneObject question = null!;
        SceneObject Page(Ui ui, int index) => screens[index] =
            ui.Page($"page{index}", "Page", ui.IconButton(out _, "back", "Back").OnClick(() => screens[index].SetActive(false)));
        var app = _rig.Show(ui => ui.Canvas("screens", 0, Page(ui, 0), Page(ui, 1), question = ui.Dialog("question")));
        // Page 1 opens first but stands later on the canvas. That Escape closes it shows that the
        // stacking decides, not the order of opening.
        screens[1].SetActive(true);
        screens[0].SetActive(true);

        question.SetActive(true);
        app.Press(Key.Escape);
        Assert.Equal([true, true], screens.Select(screen => screen.IsActive));

        question.SetActive(false);
        app.Press(Key.Escape);
        Assert.Equal([true, false], screens.Select(screen => screen.IsActive));
    }

    [Fact]
    public void A_grid_that_was_hidden_while_the_window_turned_comes_up_in_the_right_variant()
    {
        SceneObject grid = null!;
        var app = _rig.Show(ui => ui.Canvas("screen", 0, grid = ui.Grid(1).Columns(portrait: 2, landscape: 4)).With(new DeviceOrientationListener()));
        int Columns() => ((GridLayout)grid.Box.Layout).Columns;

        app.Resize(1280, 720);
        Assert.Equal(4, Columns());
        grid.SetActive(false);
        // A square window counts as portrait. The turn happens while the grid is inactive, so the
        // grid has to pick its columns again when it is shown.
        app.Resize(700, 700);
        grid.SetActive(true);
        Assert.Equal(2, Columns());
    }

    [Fact]
    public void A_switch_that_its_listener_turns_back_ends_up_off()
    {
        ToggleSwitch toggle = null!;
        var app = _rig.Show(ui => ui.Canvas("screen", 0, ui.Row(ui.Switch(out toggle, "Deep Focus"))));
        var knob = toggle.Object.Get<Slider>()!;

        app.Tap("toggle");
        // Read straight after the tap, the knob is still on its way; a second later it has
        // arrived.
        Assert.InRange(knob.Value, 0.01, 0.99);
        app.Wait(1);
        Assert.Equal(1, knob.Value);

        toggle.Init(false);
        // The listener reverses the switch while the tap is still being handled. The value and the
        // knob must both end at off, or the animation that the tap began would leave them apart.
        toggle.onToggleOn.Add(() => toggle.SetStateAndStartAnimationWithoutEvents(false));
        app.Tap("toggle");
        app.Wait(1);
        Assert.Equal((false, 0), (toggle.IsCurrentValueOn, knob.Value));
    }

    [Fact]
    public void Remote_values_show_the_objects_that_they_switch_on()
    {
        // Written before the scene is shown, because the values are fetched as it starts.
        File.WriteAllText(_rig.PathOf("remote.json"), """{ "new_hats": true, "merch_link": "https://example.org/" }""");
        SceneObject on = null!, off = null!;

        _rig.Show(_ => new SceneObject("scene")
        {
            new RemoteServicesInitializer(),
            (on = new SceneObject("on") { new RemoteConfigSwitch { key = "new_hats" } }),
            (off = new SceneObject("off") { new RemoteConfigSwitch { key = "unknown" } }),
        });

        Assert.Equal((true, false), (on.IsActive, off.IsActive));
        Assert.True(RemoteConfigurationService.Instance.IsFetchingComplete);
        Assert.Equal("https://example.org/", RemoteConfigurationService.Instance.GetString("merch_link"));
    }

    [Fact]
    public void A_link_is_recorded_by_its_host_and_one_that_does_not_parse_is_ignored()
    {
        _rig.Launch();

        // On Unix, .NET can read a rooted path as an absolute file address, so that entry tests
        // more than plain nonsense does. Neither it nor the first may leave a line in the log.
        foreach (var link in new[] { "not a link", "/etc/passwd", "pellory://stats/week" })
            Device.Current.DeepLinks.Activate(link);

        var recorded = Assert.Single(File.ReadLines(_rig.PathOf("analytics.jsonl")), line => line.Contains("deep_link_opened"));
        Assert.Contains("\"destination\":\"stats\"", recorded);
    }

    [Fact]
    public void Music_is_in_the_app_or_always_on_or_muted_and_never_two_of_them()
    {
        var app = _rig.Launch(("IsBackgroundMusicMuted", 1));
        var audio = AudioController.Instance;
        (bool, int, int) State() => (audio.bgMusic.IsPlaying, Preferences.GetInt("IsMusicAlwaysOn"), Preferences.GetInt("IsBackgroundMusicMuted"));
        Assert.Equal((false, 0, 1), State());

        audio.TogglePlayMusicWhileAppClosed();
        app.Wait(0.1);
        Assert.Equal((false, 1, 0), State());

        // Leaving the always-on mode leads to muted, not to music in the app; that takes a second
        // toggle.
        audio.ToggleBGMusic();
        Assert.Equal((false, 0, 1), State());

        audio.ToggleBGMusic();
        Assert.Same(audio.start, audio.bgMusic.PlayingClip);
        // One second past the length of the opening clip, the loop must have taken over.
        app.Wait(audio.start.Length + 1);
        Assert.Same(audio.loop, audio.bgMusic.PlayingClip);
    }

    /// <summary>
    /// The order is y times -100, rounded, plus the modifier. So 0.375 gives -37.5, then -38, and
    /// -37 with a modifier of 1; adding before rounding would give -36.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0, -12)]
    [InlineData(0.375f, 0, -38)]
    [InlineData(-0.3f, 0, 30)]
    [InlineData(0.375f, 1, -37)]
    public void What_stands_lower_in_the_world_is_drawn_in_front_and_a_half_rounds_to_even(float y, int modifier, int order)
    {
        var sprite = new SpriteRenderer();
        var app = _rig.Show(_ => new SceneObject("bean") { sprite, new IsometricSpriteSort { sortModifier = modifier } });
        sprite.Object.LocalPosition = new Vector2(0, y);
        app.Frame();
        Assert.Equal(order, sprite.Order);
    }

    private sealed class Manager : SingletonBehaviour<Manager>;
}
