using Pellory.Engine.Skeletons;
using Pellory.Foundation;
using Pellory.Tests.Companion;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;

namespace Pellory.Tests.Engine;

public sealed class CadenceTests : IDisposable
{
    private const double Display = 1 / 60.0;

    // One bone with a 10 x 10 tile on it, which "slide" takes 100 to the right in a second: where it stands tells the frame.
    private static readonly SkeletonData Sliding = new(
        [new BoneData(-1, Vector2.Zero)],
        [new SlotData(0, "tile")],
        [],
        [
            new("slide", 1, () => new([new BoneTimeline(0, Channel.X, [(0, 0, Pace.Even), (1, 100, Pace.Even)])], [])),
            new("rest", 1, () => new([], [])),
            new("blink", 1, () => new([], [new SlotTimeline(0, [(0, "tile"), (0.3f, null), (0.6f, "tile")])])),
        ])
    {
        DefaultSkin = Tiled(),
        Frame = new Rect(0, 0, 20, 20),
    };

    private readonly Rig _rig = new();
    private double _next = Display;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void At_rest_a_film_sets_the_pace_and_each_of_its_frames_shows_once_in_turn_at_its_own_rate()
    {
        var (app, figure, cloud) = Scene();
        Run(app, 1);
        var drifted = cloud.LocalPosition.X;

        var (frames, steps, rests) = (new List<(double Time, int Frame)>(), 0, 0);
        var (seconds, start) = (new List<DateTimeOffset>(), Clock.Time);
        for (; Clock.Time < start + 3; steps++)
        {
            rests += Step(app) ? 1 : 0;
            frames.Add((Clock.Time, FrameOf(figure)));
            seconds.Add(app.Desktop.Time.GetUtcNow());

            // The cloud's half points come with the film's frames, a twentieth of a point late at most.
            Assert.Equal(drifted - 1.6f * (float)(Clock.Time - start), cloud.LocalPosition.X, 0.5f + 1.6f / 30 + 0.01f);
        }

        // Ninety frames, one after another, a thirtieth of a second apart give or take a display frame; the only steps between
        // them are the clock's seconds, each shown within a display frame of its turn.
        var shown = frames.Where((frame, i) => i == 0 || frame.Frame != frames[i - 1].Frame).ToList();
        Assert.All(shown.Skip(1).Zip(shown), pair => Assert.Equal((pair.Second.Frame + 1) % 30, pair.First.Frame));
        Assert.All(shown.Skip(1).Zip(shown), pair => Assert.InRange(pair.First.Time - pair.Second.Time, 1 / 30.0 - Display, 1 / 30.0 + Display));
        Assert.InRange(shown.Count, 89, 91);
        Assert.InRange(steps, 90, 94);
        Assert.Equal(steps, rests);
        var turns = seconds.Where((time, i) => i > 0 && time.ToUnixTimeSeconds() != seconds[i - 1].ToUnixTimeSeconds()).ToList();
        Assert.Equal(3, turns.Count);
        Assert.All(turns, turn => Assert.InRange(turn.Ticks % TimeSpan.TicksPerSecond, 0, TimeSpan.TicksPerSecond * Display));

        // A session's lower rate is kept as it is.
        app.Stage.TargetFrameRate = 30;
        var (first, intervals) = (FrameOf(figure), new List<double>());
        for (var end = Clock.Time + 1; Clock.Time < end;)
        {
            Step(app);
            intervals.Add(_next);
        }

        Assert.All(intervals, interval => Assert.Equal(1 / 30.0, interval, 1e-7));
        Assert.Equal((first + intervals.Count) % 30, FrameOf(figure));
    }

    public static TheoryData<string> Movements => ["tween", "pointer", "wheel", "live pose", "walk", "polling", "posted"];

    [Theory]
    [MemberData(nameof(Movements))]
    public void Movement_brings_the_display_rate_back_at_once_for_as_long_as_it_lasts(string movement)
    {
        var (app, figure, _) = Scene();
        Run(app, 1);
        Assert.True(_next > Display);

        var (lasts, moving) = Move(app, figure, movement);
        var intervals = new List<double>();
        for (var end = Clock.Time + lasts; Clock.Time < end;)
        {
            moving?.Invoke();
            Step(app);
            intervals.Add(_next);
        }

        Assert.All(intervals, interval => Assert.Equal(Display, interval, 1e-9));
        Run(app, 0.2);
        Assert.True(_next > Display, movement);
    }

    [Fact]
    public void Work_begun_after_the_timeline_had_its_turn_in_a_step_is_not_left_to_the_rest()
    {
        var (app, figure, _) = Scene();
        var late = figure.Object.Add(new LateTween());
        Run(app, 1);
        Assert.True(_next > Display);

        late.isDue = true;
        Step(app);
        Assert.Equal(Display, _next, 1e-9);
    }

    [Fact]
    public void A_delay_keeps_the_rest_and_the_step_that_ends_it_comes_when_it_is_due()
    {
        var (app, _, _) = Scene();
        var witness = app.Stage.Root.Add(new SceneObject("routine")).Add(new Witness());
        Run(app, 1);

        var (start, called, rests) = (Clock.Time, 0.0, new List<bool>());
        Tween.DelayedCall(0.25f, () => called = Clock.Time);
        var routine = witness.StartRoutine(Steps());
        while (routine.IsRunning)
            rests.Add(Step(app));

        // A routine knows when it is due once it has run to its first pause, so only the step that starts it comes at the
        // display's rate.
        Assert.InRange(called - start, 0.25, 0.25 + Display);
        Assert.DoesNotContain(false, rests.Skip(1));

        IEnumerator<Pause> Steps()
        {
            yield return Pause.Seconds(0.3f);
            Assert.InRange(Clock.Time - start, 0.3, 0.3 + Display);
            yield return Pause.Seconds(0.1f);
            Assert.InRange(Clock.Time - start, 0.4, 0.4 + Display);
        }
    }

    [Fact]
    public void At_home_the_Bean_steps_at_about_the_films_rate_where_it_is_seen_and_at_the_displays_whenever_it_walks_or_fades()
    {
        var app = _rig.Launch(StoredHouse.Furnished());
        var (bean, camera) = (app.Bean, app.Stage.View.Camera!.Object);
        var figure = bean.navigation.baseSkeletonAnimation;
        Run(app, 5);

        // For the first minute the camera stays where it is, away from the Bean; for the second it finds the Bean where it went.
        var (seen, unseen, rests, walked, faded) = ((Steps: 0, Seconds: 0.0), (Steps: 0, Seconds: 0.0), 0, 0, 0);
        for (var start = Clock.Time; Clock.Time < start + 120;)
        {
            if (Clock.Time > start + 60 && !IsSeen(app, figure))
                camera.Position = bean.Object.Position;
            var (place, animation, isSeen, before) = (bean.Object.Position, bean.Animation, IsSeen(app, figure), Clock.Time);
            rests += Step(app) ? 1 : 0;
            var (isWalking, isFading) = (bean.Object.Position != place, bean.Animation != animation);
            if (isWalking || isFading)
                Assert.Equal(Display, _next, 1e-9);
            (walked, faded) = (walked + (isWalking ? 1 : 0), faded + (isFading ? 1 : 0));
            if (isWalking || isFading)
                continue;
            if (isSeen)
                seen = (seen.Steps + 1, seen.Seconds + Clock.Time - before);
            else
                unseen = (unseen.Steps + 1, unseen.Seconds + Clock.Time - before);
        }

        Assert.True(walked > 0 && faded > 0, $"{walked} steps walked, {faded} animations begun");
        Assert.True(seen.Seconds > 10 && unseen.Seconds > 10, $"{seen.Seconds:0} s seen, {unseen.Seconds:0} s not");
        Assert.InRange(seen.Steps / seen.Seconds, 28, 45);
        // Out of sight, what is left is the clouds' half points and the clock's seconds.
        Assert.InRange(unseen.Steps / unseen.Seconds, 0, 10);
        Assert.True(rests > (seen.Steps + unseen.Steps) / 2, $"{rests} steps at rest");
    }

    // A figure whose pose leaves the window or hides for part of its loop shows again at its time: its frames keep their pace.
    [Theory]
    [InlineData("blink", 0f)]
    [InlineData("slide", -0.7f)]
    public void A_film_that_comes_into_sight_by_its_own_pose_keeps_its_pace(string animation, float leftOfWindow)
    {
        var (app, figure, cloud) = Scene();
        cloud.Get<MoveBackground>()!.Enabled = false;
        figure.AnimationState.SetAnimation(0, animation, loop: true);
        Run(app, 1);

        // Its first frame lies that much of the tile's way to the left of the window, and the rest come in.
        var view = app.Stage.View;
        var (bounds, frame) = (view.PlacementOf(figure)!.Value.Bounds, FrameOf(figure));
        var pixelsPerUnit = bounds.Width / 10;
        var firstLeft = bounds.X - frame * 100 / 30f * pixelsPerUnit;
        var shift = leftOfWindow < 0 ? -(firstLeft + 10 * pixelsPerUnit - leftOfWindow * 100 * pixelsPerUnit) : 0;
        figure.Object.LocalPosition += new Vector2(shift / view.Scale, 0);
        Run(app, 1);

        var intervals = new List<double>();
        for (var end = Clock.Time + 3; Clock.Time < end; intervals.Add(_next))
            Step(app);
        Assert.All(intervals, interval => Assert.InRange(interval, 0, 1 / 30.0 + Display));
    }

    [Fact]
    public void A_film_out_of_sight_asks_for_no_steps_and_shows_the_right_frame_when_it_comes_back()
    {
        var (app, figure, cloud) = Scene();
        cloud.Get<MoveBackground>()!.Enabled = false;
        Run(app, 1);
        var (frame, start) = (FrameOf(figure), Clock.Time);

        // Once the step after the move has shown that it went, only the clock's seconds are due.
        figure.Object.LocalPosition = new Vector2(-5000, 0);
        Run(app, 2 * Display);
        var turns = new List<long>();
        for (var end = Clock.Time + 3; Clock.Time < end; turns.Add(app.Desktop.Time.GetUtcNow().Ticks % TimeSpan.TicksPerSecond))
            Assert.True(Step(app));

        Assert.InRange(turns.Count, 3, 4);
        Assert.All(turns, ticks => Assert.InRange(ticks, 0, TimeSpan.TicksPerSecond * Display));

        figure.Object.LocalPosition = Vector2.Zero;
        Step(app);
        Assert.InRange((FrameOf(figure) - frame - (int)Math.Round((Clock.Time - start) * 30) + 60) % 30, 0, 1);
        Run(app, 0.5);
        Assert.InRange(_next, 1 / 30.0 - Display, 1 / 30.0 + Display);
    }

    [Fact]
    public void The_stages_clock_keeps_the_windows_time_through_rests_of_a_little_over_a_second_and_not_through_a_stall()
    {
        var (app, _, _) = Scene();
        var start = Clock.Time;
        for (var i = 0; i < 60; i++)
            app.Stage.Step(1.001f);
        Assert.Equal(60.06, Clock.Time - start, 0.001);

        app.Stage.Step(30);
        Assert.InRange(Clock.Time - start, 60.06, 62);
    }

    [Fact]
    public void Changes_due_within_a_display_frame_of_each_other_share_a_step_and_none_is_later_than_that()
    {
        var (app, figure, cloud) = Scene();
        cloud.Get<MoveBackground>()!.Enabled = false;
        figure.Object.LocalPosition = new Vector2(-5000, 0);
        Run(app, 1.5);

        var (start, calls) = (0.0, new List<double>());
        app.Stage.Post(() =>
        {
            start = Clock.Time;
            foreach (var delay in (ReadOnlySpan<float>)[0.25f, 0.26f, 0.4f])
                Tween.DelayedCall(delay, () => calls.Add(Clock.Time - start));
        });
        Run(app, 2);

        Assert.Equal(calls[0], calls[1]);
        Assert.InRange(calls[1], 0.26, 0.25 + Display);
        Assert.InRange(calls[2], 0.4, 0.4 + Display);
    }

    [Fact]
    public void A_fade_begun_as_a_long_rest_ends_starts_from_its_beginning()
    {
        var (app, figure, cloud) = Scene();
        cloud.Get<MoveBackground>()!.Enabled = false;
        figure.Object.LocalPosition = new Vector2(-5000, 0);

        // Half a second off the clock's, the rests end with the tile halfway.
        ((VirtualClock)app.Desktop.Time).Advance(TimeSpan.FromSeconds(0.5));
        Run(app, 2.5);
        Assert.True(_next > 0.1);

        // The fade's first step stands for a display frame of it, not for the rest before it.
        var from = figure.Skeleton.Bounds.X;
        Assert.InRange(from, 25, 75);
        app.Stage.Post(() => figure.AnimationState.SetAnimation(0, "rest", loop: true));
        Step(app);
        Assert.Equal(from * (1 - Display / AnimationState.FadeDuration), figure.Skeleton.Bounds.X, 1);
    }

    [Fact]
    public void After_a_zoom_the_stage_steps_at_the_displays_rate_until_the_stretched_sprites_are_sharp_again()
    {
        var app = _rig.Launch(StoredHouse.Furnished());
        var navigation = app.Bean.navigation;
        navigation.beanGFX.LocalPosition = new Vector2(10_000, 0);
        Run(app, 3);
        navigation.Enabled = false;
        Run(app, 2);

        // Other threads paint the sharp pixels: each step looks for them, until none is stretched.
        app.Stage.Input.ReportScroll(1);
        Step(app);
        var (stirred, watch) = (0, System.Diagnostics.Stopwatch.StartNew());
        for (; !Step(app) && watch.Elapsed < TimeSpan.FromSeconds(10); stirred++)
        {
            Assert.Equal(Display, _next, 1e-9);
            Thread.Sleep(1);
        }

        Assert.InRange(stirred, 1, int.MaxValue);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), "the stage rests once the sprites are sharp");
    }

    [Fact]
    public void A_focused_fields_caret_blinks_on_time_though_nothing_else_keeps_the_stage_awake()
    {
        TextField field = null!;
        var app = _rig.Show(ui => ui.Canvas("screen", 0, ui.Column(ui.TextField(out field, "Name"))));
        app.Tap("field");
        var caret = field.Caret.Get<Graphic>()!;

        var (turns, alpha, steps) = (new List<double>(), caret.Alpha, 0);
        for (var end = Clock.Time + 5; Clock.Time < end; steps++)
        {
            Step(app);
            if (caret.Alpha == alpha)
                continue;
            alpha = caret.Alpha;
            turns.Add(Clock.Time);
        }

        Assert.True(turns.Count >= 8, $"{turns.Count} turns");
        Assert.All(turns.Skip(1).Zip(turns), pair => Assert.InRange(pair.First - pair.Second, 0.55 - Display, 0.55 + Display));
        Assert.True(steps < 5 * 10, $"{steps} steps");
    }

    [Fact]
    public void The_Beans_idling_out_of_sight_ends_on_time()
    {
        var app = _rig.Launch(StoredHouse.Furnished());
        var navigation = app.Bean.navigation;
        navigation.idleTime = 0.7f;
        navigation.beanGFX.LocalPosition = new Vector2(10_000, 0);
        Run(app, 3);

        // Idling begins when the idle animation comes in after another, which fades; the first step that moves after the rest
        // that follows is the Bean taking up something else.
        var waits = new List<double>();
        var (animation, began, hasRested) = (app.Bean.Animation, (double?)null, false);
        for (var end = Clock.Time + 60; Clock.Time < end;)
        {
            var isAtRest = Step(app);
            if (app.Bean.Animation != animation && app.Bean.Animation.StartsWith("idle", StringComparison.Ordinal))
                (began, hasRested) = (Clock.Time, false);
            else if (began is { } start && isAtRest)
                hasRested = true;
            else if (began is { } idled && hasRested && !isAtRest)
                (waits, began) = ([.. waits, Clock.Time - idled], null);
            animation = app.Bean.Animation;
        }

        Assert.True(waits.Count >= 5, $"{waits.Count} idles");
        Assert.All(waits, wait => Assert.InRange(wait, 0.7, 0.7 + Display));
    }

    [Fact]
    public void What_follows_the_feet_of_a_Bean_at_rest_on_the_couch_keeps_in_time_with_its_film()
    {
        var app = _rig.Launch(StoredHouse.Furnished());
        var view = app.Bean.navigation.baseSkeletonAnimation;
        app.Bean.navigation.idleTime = float.PositiveInfinity;
        Run(app, 3);
        view.AnimationState.SetAnimation(0, "restOnCouch", loop: true);
        Run(app, 1);

        var (feet, rests) = (new HashSet<Vector2>(), new List<bool>());
        for (var start = Clock.Time; Clock.Time < start + 10; feet.Add(view.Skeleton.Footing))
            rests.Add(Step(app));

        Assert.True(feet.Count > 1);
        Assert.DoesNotContain(false, rests);
    }

    private sealed class Witness : Component;

    // Begins work on the timeline from its late update, once the timeline has had its turn in the step.
    private sealed class LateTween : Component
    {
        public bool isDue;

        protected override void OnLateUpdate()
        {
            if (!isDue)
                return;
            isDue = false;
            Tween.Run(Object, 0.5f, _ => { });
        }
    }

    private (Driver App, SkeletonView Figure, SceneObject Cloud) Scene()
    {
        var figure = new SkeletonView(Sliding);
        figure.AnimationState.SetAnimation(0, "slide", loop: true);
        SceneObject? cloud = null;
        var app = _rig.Show(ui => ui.Canvas("canvas", 0,
            ui.Stack().With(figure).Size(40, 40).Anchor(Anchors.Center),
            cloud = ui.Picture("scenery/cloud-1").Anchor(Anchors.At(0.5f, 0.2f)).With(new MoveBackground { speed = 1.6f })));
        return (app, figure, cloud!);
    }

    // What sets something moving, how long it lasts, and what the test does at each step meanwhile.
    private static (double Lasts, Action? Moving) Move(Driver app, SkeletonView figure, string movement)
    {
        var input = app.Stage.Input;
        var place = figure.Object;
        switch (movement)
        {
            case "tween":
                Tween.Run(place, 0.5f, progress => place.LocalPosition = new(10 * progress, 0));
                return (0.5, null);
            case "pointer":
                input.ReportMouseMove(new(10, 10));
                return (Display, null);
            case "wheel":
                input.ReportScroll(1);
                return (Display, null);
            case "live pose":
                figure.AnimationState.SetAnimation(0, "rest", loop: true);
                return (AnimationState.FadeDuration, null);
            case "walk":
                return (0.5, () => place.LocalPosition += new Vector2(0.2f, 0));
            case "polling":
                var end = Clock.Time + 0.3;
                Wait.Until(() => Clock.Time >= end);
                return (0.25, null);
            default:
                // As what resumes an await is, in the step in which what it awaited ended.
                app.Stage.Post(() => app.Stage.Post(() => { }));
                return (Display, null);
        }
    }

    private static Skin Tiled()
    {
        var skin = new Skin("tiled");
        skin.Set("tile", new Sprite("tile", new Rect(0, 0, 10, 10), _ => { }));
        return skin;
    }

    private static bool IsSeen(Driver app, SkeletonView figure) =>
        app.Stage.View.PlacementOf(figure) is { } placement && !placement.Bounds.Intersect(placement.Clip).IsEmpty;

    private static int FrameOf(SkeletonView figure) => (int)MathF.Round(figure.Skeleton.Bounds.X * 30 / 100) % 30;

    private void Run(Driver app, double seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end;)
            Step(app);
    }

    // As the window's loop does: each step as long after the one before as the cadence asked, and each drawn.
    private bool Step(Driver app)
    {
        ((VirtualClock)app.Desktop.Time).Advance(TimeSpan.FromSeconds(_next));
        app.Stage.Step((float)_next);
        app.Stage.Renderer.Prepare();
        var isAtRest = app.Stage.Cadence.IsAtRest;
        _next = app.Stage.Cadence.NextStepIn;
        return isAtRest;
    }
}
