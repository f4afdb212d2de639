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

        Assert.All(intervals, interval => Assert.Equal(1 / 30.0, interval, 1e-9));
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
    public void At_home_the_Bean_at_rest_steps_at_about_the_films_rate_and_at_the_displays_whenever_it_walks_or_fades()
    {
        var app = _rig.Launch(StoredHouse.Furnished());
        var bean = app.Bean;
        Run(app, 5);

        var (steps, rests, walked, faded) = (0, 0, 0, 0);
        for (var start = Clock.Time; Clock.Time < start + 60; steps++)
        {
            var (place, animation) = (bean.Object.Position, bean.Animation);
            rests += Step(app) ? 1 : 0;
            var (isWalking, isFading) = (bean.Object.Position != place, bean.Animation != animation);
            if (isWalking || isFading)
                Assert.Equal(Display, _next, 1e-9);
            (walked, faded) = (walked + (isWalking ? 1 : 0), faded + (isFading ? 1 : 0));
        }

        Assert.True(walked > 0 && faded > 0, $"{walked} steps walked, {faded} animations begun");
        Assert.InRange(steps, 30 * 60, 50 * 60);
        Assert.True(rests > steps / 2, $"{rests} of {steps} steps at rest");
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
