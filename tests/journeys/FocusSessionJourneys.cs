/*
 * Plays focus sessions from the start button through timer, reward and break, with their early
 * ends, errors, relaunches and keyboard use. Skip moves the clock on without playing the time in
 * between, and Frame or a wait then lets the app notice. The outcome is read from the screen and
 * from the rig: recorded sessions, balances, notifications and log. Whatever way a session ends,
 * it has to be recorded and paid once or leave nothing behind.
 */
using Pellory.Currencies;
using Pellory.Flow;
using Pellory.Flow.Timer;
using Pellory.Foundation;
using Pellory.Notifications.Infrastructure.AndroidImplementation;

namespace Pellory.Tests.Journeys;

public sealed class FocusSessionJourneys : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_session_with_a_chosen_length_and_tag_is_recorded_paid_and_followed_by_a_break()
    {
        var app = _rig.Launch();
        app.WaitFor("needs help focusing");
        app.Tap("startFocusTimerButton");
        // Two steps of five minutes lead from the usual 15 to 25.
        app.Tap("incrementButton");
        app.Tap("incrementButton");
        app.Tap("selectTagButton");
        app.Tap("addTagInputField");
        // The spaces around the tag are dropped, while the angle brackets have to come through as
        // plain text, on the screen and in the record.
        app.Type(" <b>Piano</b> ");
        app.Press(Key.Enter);
        app.Press(Key.Escape);
        app.Expect("<b>Piano</b>");
        app.Tap("startTimer");
        app.Expect("25:00");
        app.WaitFor("Don't interrupt me!");
        // The timer runs at half the frame rate. The full 60 has to be back after the reward.
        Assert.Equal(30, app.Stage.TargetFrameRate);
        Assert.NotNull(_rig.Desktop.Bridge.Timer);
        Assert.Contains(AndroidNotificationsGateway.TimerNotificationId, _rig.Desktop.Notifications.Scheduled);

        app.Skip(1500);
        app.ClaimReward();
        Assert.True(Assert.Single(_rig.RecordedSessions()) is { Minutes: 25, Completed: true, Type: 0, FocusTag: "<b>Piano</b>" });
        _rig.AssertPaidOnceFor(minutes: 25);
        Assert.Equal(60, app.Stage.TargetFrameRate);
        Assert.Null(_rig.Desktop.Bridge.Timer);

        app.Tap("startBreakTimerButton");
        app.Tap("startTimer");
        app.Expect("05:00");
        // A new launch in the middle of the break has to pick it up again, not start over.
        app = _rig.Launch();
        app.WaitFor("Enjoy your break. Grab some water!");
        Assert.Superset(new HashSet<string> { "stopTimer", "outfitButton", "startEditModeButton" }, app.Buttons().ToHashSet());
        app.Skip(300);
        app.WaitFor("needs help focusing");
        // The finished break adds no record, so the focus session is still the single one.
        Assert.Single(_rig.RecordedSessions());
    }

    [Theory]
    [InlineData(0, 4, "Cancel (6)", false, "needs help focusing")]
    [InlineData(0, 11, "Stop Focusing", true, "It's OK! We tried!")]
    [InlineData(1, 5, "Cancel (5)", false, "needs help focusing")]
    [InlineData(1, 150, "Stop Focusing", true, "It's OK! We tried!")]
    [InlineData(1, 290, "Stop Focusing", true, "It's OK! We tried!", 20)]
    public void Stopping_early_ends_the_session_at_once_and_leaves_nothing(
        int countUp, int seconds, string caption, bool asks, string then, int pondered = 0)
    {
        var app = _rig.Launch(("UseCountUp", countUp)).StartSession();
        app.Skip(seconds);
        app.Frame();
        app.TapCaption(caption);
        if (asks)
        {
            // Escape declines the question and the session goes on, so the button has to bring the
            // question up a second time.
            app.Press(Key.Escape);
            app.Tap("stopTimer");
            app.Expect("knitting will unravel.");
            app.Skip(pondered);
            app.Frame();
            app.Tap("yes");
        }

        Assert.DoesNotContain("stopTimer", app.Buttons());
        app.WaitFor(then);
        Assert.Empty(_rig.RecordedSessions());
        Assert.Equal(0, _rig.StoredBalance(CurrencyType.Coins));
        Assert.DoesNotContain(AndroidNotificationsGateway.TimerNotificationId, _rig.Desktop.Notifications.Scheduled);
        // A fresh launch offers the start button, so no saved state is left that would resume the
        // session.
        Assert.Contains("startFocusTimerButton", _rig.Launch().Buttons());
    }

    [Fact]
    public void A_count_up_is_done_after_five_minutes_and_pays_for_the_minute_begun()
    {
        var app = _rig.Launch();
        app.Tap("startFocusTimerButton");
        app.Tap("timerModeTab");
        app.Expect("Count-Up");
        app.Tap("startTimer");
        // One second past the five minutes from which a count-up may be finished.
        app.Skip(301);
        app.Frame();
        app.Expect("05:01");
        app.TapCaption("Done Focusing");
        app.ClaimReward();

        // The record keeps the exact time, 301 / 60 or about 5.02 minutes, while the reported
        // duration is rounded up to 6.
        Assert.Equal(301 / 60.0, Assert.Single(_rig.RecordedSessions()).Minutes);
        Assert.Contains("\"duration_minutes\":6", File.ReadAllText(_rig.PathOf("analytics.jsonl")));
    }

    [Fact]
    public void The_stop_question_is_withdrawn_when_the_time_runs_out()
    {
        var app = _rig.Launch().StartSession();
        // Eleven seconds are just past the time for cancelling, so the button opens the question.
        app.Wait(11);
        app.Tap("stopTimer");
        // Together with the 11 seconds this goes beyond the session's 900, with the question still
        // open.
        app.Skip(900);
        app.Wait(0.1);
        app.Absent("unravel");
        app.ClaimReward();
        _rig.AssertPaidOnceFor(minutes: 15);
    }

    [Fact]
    public void Back_forgets_the_picked_length_and_the_keyboard_steps_through_the_same_options()
    {
        var app = _rig.Launch(("focus_time_in_seconds", 7200));
        app.Tap("startFocusTimerButton");
        var picker = app.Find<TimerView>().focusSlider;
        app.Stage.Input.Focus.MoveTo(picker.slider.Object);
        app.Press(Key.Right);
        // The next option after 7200 seconds is 9000, which the control reads out as 150 minutes.
        Assert.Equal(9000, picker.Value);
        Assert.Equal("150 minutes", ((IControl)picker.slider).ValueText);

        app.Press(Key.Escape);
        // The saved two hours are back, so the 9000 was a choice that counted just for the screen
        // that was left.
        app.StartSession().Expect("2:00:00");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_clock_shows_every_second_once_however_uneven_the_frames(int countUp)
    {
        var app = _rig.Launch(("UseCountUp", countUp), ("focus_time_in_seconds", 300)).StartSession();
        var clock = app.Find<TimerView>().timerText;
        // The fixed seed gives the same stalls on each run, so a failure can be repeated.
        var stalls = new Random(7);
        List<string> shown = [clock.Text];
        // Stops at 301 texts, for 300 seconds and the starting value. The stalls stay under 0.9
        // seconds, so a correct clock has no reason to skip one.
        while (shown.Count <= 300)
        {
            app.Skip(stalls.NextDouble() * 0.9);
            app.Frame();
            if (clock.Text != shown[^1])
                shown.Add(clock.Text);
        }

        // Counting down, n = 1 gives 04:59; counting up, it gives 00:01.
        Assert.Equal(Enumerable.Range(0, 301).Select(n => $"{TimeSpan.FromSeconds(countUp == 1 ? n : 300 - n):mm\\:ss}"), shown);
    }

    [Fact]
    public void The_keyboard_alone_gets_through_a_session_and_its_break()
    {
        var app = _rig.Launch(("focus_tags", "Focus|Work"));
        // Deletes a tag on the way, which leaves "Focus", and switches to count-up. That is why
        // stopping after 600 seconds leads to the reward and not to the question.
        Use("startFocusTimerButton", "selectTagButton", "deleteButton", "tagButton", "toggleSwitch", "timerModeTab", "startTimer");
        app.Skip(600);
        Use("stopTimer");
        app.WaitFor("Claim");
        Use("claimRewardButton", "startBreakTimerButton", "startTimer", "stopTimer");

        app.WaitFor("needs help focusing");
        Assert.Equal("Focus", Preferences.GetString("focus_tags"));
        Assert.Equal(_rig.StoredBalance(CurrencyType.Gems), _rig.StoredBalance(CurrencyType.Coins));

        void Use(params string[] controls)
        {
            foreach (var control in controls)
            {
                // Tabs until the named control has the focus. The limit of 40 turns a control that
                // can't be reached into a failure with its name, not an endless loop.
                for (var tabs = 0; app.Stage.Input.Focus.Current?.Name != control; tabs++)
                {
                    Assert.True(tabs < 40, $"Tab does not reach {control}.");
                    app.Press(Key.Tab);
                }

                app.Press(Key.Enter);
            }
        }
    }

    [Fact]
    public void Enter_takes_the_expected_next_step_and_never_gives_a_session_up()
    {
        var app = _rig.Launch();
        app.Press(Key.Tab);
        Enter("startFocusTimerButton", "startTimer");
        // Nothing has the focus once the timer runs, so a further Enter cannot reach the stop
        // button by accident.
        Assert.Null(app.Stage.Input.Focus.Current);

        app.Wait(11);
        app.Stage.Input.Focus.MoveTo(app.Find<TimerView>().stopTimer.Object);
        // The question opens with the focus on "no", and declining puts it back on the stop
        // button. Enter pressed again and again therefore goes round in a circle without ending
        // the session.
        Enter("stopTimer", "no", "stopTimer", "no");
        app.Skip(900);
        app.WaitFor("Claim");
        Enter("claimRewardButton", "startBreakTimerButton", "startTimer");
        app.Expect("End Break");

        void Enter(params string[] controls)
        {
            foreach (var control in controls)
            {
                // Unlike the helper in the test before, this one does not tab: the focus has to be
                // there already.
                Assert.Equal(control, app.Stage.Input.Focus.Current?.Name);
                app.Press(Key.Enter);
            }
        }
    }

    [Fact]
    public void A_second_sequence_does_not_start_beside_a_running_one()
    {
        var app = _rig.Launch().StartSession();
        // The second call has to return a finished task at once. If it ran beside the first, the
        // session could be paid twice.
        Assert.True(FlowManager.Instance.FocusTimerSequence(null).IsCompleted);
        app.Skip(900);
        app.ClaimReward();
        _rig.AssertPaidOnceFor(minutes: 15);
    }

    [Fact]
    public void An_error_in_a_session_is_logged_and_leads_back_to_the_start_button()
    {
        var app = _rig.Launch();
        var flow = FlowManager.Instance;
        var reward = flow.newItemView;
        // Without its reward view the sequence throws when the session is over. The view is kept
        // aside to be put back.
        flow.newItemView = null!;
        app.StartSession().Skip(900);
        app.WaitUntil(() => app.Buttons().Contains("startFocusTimerButton"));
        Assert.Contains(_rig.Desktop.Log.Lines, line => line.Message.StartsWith("An error occurred in the flow manager."));

        // The second session shows that the error left the flow usable, and not just the button
        // visible.
        flow.newItemView = reward;
        app.StartSession().Skip(900);
        app.ClaimReward();
    }

    /// <summary>
    /// A usual upright window, a very wide one and a very tall one, since clouds that fit one shape
    /// could leave gaps in another.
    /// </summary>
    [Theory]
    [InlineData(480, 854)]
    [InlineData(1600, 500)]
    [InlineData(400, 1400)]
    public void The_clouds_hide_the_whole_window_and_take_the_input_while_the_scene_changes(int width, int height)
    {
        var app = _rig.Launch();
        app.Resize(width, height);
        var hasChanged = false;
        FlowManager.Instance.PlayCloudTransition(() => hasChanged = true);
        // The callback is the moment for changing the scene, so the clouds have to cover
        // everything by then.
        app.WaitUntil(() => hasChanged);
        Assert.Empty(app.Buttons());

        app.Shot(_rig.PathOf("day.png"));
        // Puts a black layer under the clouds. If even one pixel of the window were uncovered or
        // see-through, the two pictures would differ.
        var night = app.Stage.Root.Add(new Ui().Canvas("night", ScreenOrder.Popup).With(new Fill(Colors.Black)));
        app.Shot(_rig.PathOf("night.png"));
        Assert.Equal(File.ReadAllBytes(_rig.PathOf("day.png")), File.ReadAllBytes(_rig.PathOf("night.png")));
        night.Destroy();
        // The buttons have to come back once the clouds have gone, or the input would stay
        // blocked.
        app.WaitUntil(() => app.Buttons().Count > 0);
    }
}
