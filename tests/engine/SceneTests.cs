/*
 * Checks how a stage runs the objects and components on it: the order of callbacks, resting and
 * waking, shared values, awaits, routines and tweens, and also how a local time becomes an
 * instant. The stage tests show an app through the rig and move it on by hand, so nothing runs
 * between their calls to Frame or Wait. The small components at the end write to the log that they
 * are given, _calls; Calls reads it and empties it, so each comparison covers only what came after
 * the one before.
 */
using Pellory.Tools.Drive;

namespace Pellory.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so neither the rig nor the log
    /// carries over.
    /// </summary>
    private readonly Rig _rig = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Components_live_from_their_first_showing_to_the_end_of_the_frame_that_destroys_them()
    {
        var app = _rig.Show();
        var hidden = new SceneObject("hidden") { new Witness("c", _calls) }.Hidden();
        var parent = app.Stage.Root.Add(new SceneObject("parent") { new Witness("a", _calls), new Witness("b", _calls), hidden });
        app.Frame();
        // Each component is created and enabled in turn, but none starts until both are enabled.
        // The one under the hidden object gets no callback yet.
        Assert.Equal("a create, a enable, b create, b enable, a start, b start, a update, b update", Calls());

        hidden.SetActive(true);
        hidden.SetActive(false);
        app.Frame();
        // Both changes count though no frame lies between them. Hidden again by the time the frame
        // runs, c gets neither a start nor an update.
        Assert.Equal("c create, c enable, c disable, a update, b update", Calls());

        parent.Destroy();
        Assert.True(parent.IsAlive);
        app.Frame();
        // Destroy takes effect after the frame's updates. All disabling comes before any
        // destroying, and c, already disabled, is not disabled twice.
        Assert.Equal("a update, b update, a disable, b disable, a destroy, b destroy, c destroy", Calls());
        Assert.False(hidden.IsAlive);
    }

    [Fact]
    public void A_frame_runs_the_fixed_steps_that_fell_due_then_the_updates_then_the_late_updates()
    {
        var app = _rig.Show();
        app.Stage.Root.Add(new SceneObject("phases") { new PhaseWitness(_calls) });
        app.Wait(1);

        // One second holds about 50 fixed steps; one more or less is allowed for where the frames
        // fall.
        Assert.InRange(_calls.Count(call => call == "fixed"), 49, 51);
        // A frame may have no fixed step or several, but has one update and one late update. The
        // added separator lets the last call match like the others.
        Assert.Matches("^((fixed, )*update, late, )+$", Calls() + ", ");
    }

    [Fact]
    public void A_resting_component_misses_every_phase_until_it_is_woken_though_it_is_shown_again_meanwhile()
    {
        var app = _rig.Show();
        var sleeper = new Sleeper(_calls);
        var node = app.Stage.Root.Add(new SceneObject("sleeper") { sleeper });
        app.Frame();
        // It rests inside its update, so it misses the late update of that very frame too.
        Assert.Equal("update", Calls());

        node.SetActive(false);
        node.SetActive(true);
        app.Frame();
        app.Frame();
        Assert.Equal("", Calls());

        sleeper.Poke();
        app.Frame();
        Assert.Equal("update, late", Calls());
    }

    [Fact]
    public void A_stage_keeps_its_shared_values_to_itself_and_lets_go_of_them_at_its_end()
    {
        static Held HeldBy(Driver driver)
        {
            // Shared answers for the stage that is entered, so the stage is entered just for the
            // lookup and left again on return.
            using var entered = driver.Stage.Enter();
            return Stage.Shared<Held>();
        }

        var app = _rig.Show();
        var held = HeldBy(app);
        Held other;
        // The second stage ends with this block, while the first is still up when the two values
        // are compared.
        using (var otherRig = new Rig())
        {
            var otherApp = otherRig.Show();
            other = HeldBy(otherApp);
            Assert.Same(other, HeldBy(otherApp));
        }

        Assert.Same(held, HeldBy(app));
        Assert.NotSame(held, other);
        Assert.True(other.IsDisposed);
        Assert.False(held.IsDisposed);
    }

    [Fact]
    public void An_exception_in_one_callback_is_reported_and_the_frame_goes_on()
    {
        var app = _rig.Show();
        app.Stage.Root.Add(new SceneObject("pair") { new Witness("a", _calls) { Fails = true }, new Witness("b", _calls) });

        // The driver throws the failure from Frame with the callback's own exception inside. That
        // b is in the log shows that the other component was still updated.
        var failure = Assert.Throws<DriveException>(app.Frame);

        Assert.IsType<InvalidOperationException>(failure.InnerException);
        Assert.Contains("b update", _calls);
    }

    [Fact]
    public void An_await_on_another_thread_resumes_on_the_frame_loop()
    {
        var app = _rig.Show();
        var work = new TaskCompletionSource();
        Stage? resumedOn = null;
        async Task Resume()
        {
            await work.Task;
            resumedOn = Stage.Current;
        }

        // Resume runs on this thread as far as its await, so the rest of it is already waiting on
        // the task when the other thread completes it.
        Resume().Forget();
        var other = new Thread(work.SetResult);
        other.Start();
        // After Join, SetResult has returned, so a null below means that the rest was held back
        // for the frame loop and is not merely late.
        other.Join();
        Assert.Null(resumedOn);

        app.Frame();
        Assert.Same(app.Stage, resumedOn);
    }

    [Fact]
    public void A_routine_keeps_its_pace_and_ends_when_its_object_is_hidden()
    {
        var app = _rig.Show();
        var owner = app.Stage.Root.Add(new SceneObject("owner")).Add(new CanvasGroup());
        var steps = 0;
        IEnumerator<Pause> Count()
        {
            // The count goes up only when a pause is over: 2 / 0.04 is 50 steps, or 49 if the last
            // falls just past the wait.
            for (; ; steps++)
                yield return Pause.Seconds(0.04f);
        }

        owner.StartRoutine(Count());
        app.Wait(2);
        Assert.InRange(steps, 49, 50);

        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        app.Wait(1);
        // Had the routine gone on after the object was shown again, this second would have added
        // about 25 steps.
        Assert.InRange(steps, 49, 50);
    }

    [Theory]
    [InlineData(false, 5, false)]
    [InlineData(true, 10, true)]
    public void A_stopped_tween_stays_where_it_is_unless_it_is_completed(bool complete, float x, bool arrives)
    {
        var app = _rig.Show();
        var thing = app.Stage.Root.Add(new SceneObject("thing"));
        var hasArrived = false;
        thing.MoveTo(new Vector2(10, 0), 1).WithEase(Ease.Linear).WithDelay(0.5f).OnComplete(() => hasArrived = true);

        // Of this second the delay takes half, so the move is halfway, at 10 * 0.5 = 5, when it is
        // stopped. Completing it puts it at 10 and runs OnComplete; the second wait shows that
        // nothing moves it afterwards.
        app.Wait(1);
        Tween.StopAll(thing, complete);
        app.Wait(1);

        Assert.Equal(x, thing.Position.X, 0.01);
        Assert.Equal(arrives, hasArrived);
    }

    /// <summary>
    /// In the first case the clocks skip from 02:00 to 03:00, so 02:30 means the moment of the
    /// change, 01:00 UTC. In the second 02:30 comes twice, and the earlier, still two hours ahead
    /// of UTC, is 00:30. The third is an ordinary summer time.
    /// </summary>
    [Theory]
    [InlineData("2026-03-29T02:30", "2026-03-29T01:00")]
    [InlineData("2026-10-25T02:30", "2026-10-25T00:30")]
    [InlineData("2026-07-01T12:00", "2026-07-01T10:00")]
    public void A_local_time_that_is_skipped_or_repeated_means_its_first_instant(DateTime local, DateTime utc) =>
        Assert.Equal(utc, Clock.ToUtc(local, TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin")));

    private string Calls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Held : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    private sealed class PhaseWitness(List<string> calls) : Component
    {
        protected override void OnFixedStep() => calls.Add("fixed");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late");
    }

    // It rests after each update until it is poked, and then stays awake.
    private sealed class Sleeper(List<string> calls) : Component
    {
        private bool _isAwake;

        /// <summary>
        /// The flag has to be set as well as waking it, or the next update would put it back to
        /// rest before its late update.
        /// </summary>
        public void Poke()
        {
            _isAwake = true;
            Wake();
        }

        protected override void OnUpdate()
        {
            calls.Add("update");
            if (!_isAwake)
                Rest();
        }

        protected override void OnLateUpdate() => calls.Add("late");
    }

    private sealed class Witness(string name, List<string> calls) : Component
    {
        public bool Fails { get; init; }

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        /// <summary>
        /// The throw comes before Add is reached, so a failing update leaves nothing in the log.
        /// </summary>
        protected override void OnUpdate() => calls.Add(Fails ? throw new InvalidOperationException() : $"{name} update");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
