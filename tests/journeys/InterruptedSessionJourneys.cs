/*
 * Checks that a focus session is recorded and paid once whatever interrupts it: quits, kills,
 * clock changes, damaged files and errors. One rig keeps the stored files and the clock across
 * launches, so each test starts a session, disturbs the app, the clock or a file, and launches
 * again to see what was resumed. Expectations are then read from the screen, the recorded sessions
 * and the stored payment. The clock can be advanced with no app running, which is how time passes
 * while the app is closed.
 */
using Pellory.Flow.Timer;
using Pellory.Flow.Utils;

namespace Pellory.Tests.Journeys;

/// <summary>Launching again kills the run before, as a power cut would.</summary>
public sealed class InterruptedSessionJourneys : IDisposable
{
    private readonly Rig _rig = new(zone: "Europe/London");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_session_goes_on_through_a_quit_a_kill_a_sleep_and_a_change_of_zone()
    {
        _rig.Launch().StartSession().Quit();
        _rig.Launch();
        _rig.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");
        // Only the clock moves here, with no frames run, as in a sleep. Five of the 15 minutes are
        // gone, so the next launch must show 10:00 whatever the zone.
        _rig.Clock.Advance(TimeSpan.FromMinutes(5));
        var app = _rig.Launch();
        app.Expect("10:00");
        app.Expect("Stop Focusing");

        app.Skip(300);
        app.Frame();
        app.Expect("05:00");
        app.Skip(3600);
        app.ClaimReward();
        Assert.Equal(15, Assert.Single(_rig.RecordedSessions()).Minutes);
    }

    /// <summary>
    /// Three days away end a countdown at its own 15 minutes, while a session that counts up stops
    /// at the limit of 360.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(1, 360)]
    public void A_session_that_ended_while_the_app_was_closed_is_paid_once(int countUp, int minutes)
    {
        _rig.Launch(("UseCountUp", countUp)).StartSession().Quit();
        _rig.Clock.Advance(TimeSpan.FromDays(3));
        _rig.Launch().ClaimReward();
        // This further launch comes after the claim and must reach the idle screen, so a second
        // payment would be caught below.
        _rig.Launch().WaitFor("needs help focusing");

        Assert.Equal(minutes, Assert.Single(_rig.RecordedSessions()).Minutes);
        _rig.AssertPaidOnceFor(minutes);
    }

    /// <summary>
    /// The session ends at 900 seconds, so -0.5 kills it at 899.5 and 8 at 908 less one, 907 plus
    /// one. No case taps the claim, so payment must not depend on it.
    /// </summary>
    [Theory]
    [InlineData(-0.5)]
    [InlineData(0.5)]
    [InlineData(1.05)]
    [InlineData(2)]
    [InlineData(8)]
    public void A_kill_around_the_end_or_in_the_celebration_loses_nothing_and_doubles_nothing(double secondsAfterTheEnd)
    {
        var app = _rig.Launch().StartSession();
        app.Skip(899);
        app.Wait(1 + secondsAfterTheEnd);
        _rig.Launch().Wait(8);

        Assert.Single(_rig.RecordedSessions());
        _rig.AssertPaidOnceFor(minutes: 15);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_kill_between_the_row_and_the_payment_loses_nothing_and_doubles_nothing(int countUp)
    {
        var app = _rig.Launch(("UseCountUp", countUp)).StartSession();
        // These preferences still hold a running, unpaid session. Putting them back after the
        // finish leaves the row in the history without its payment, as if the power went between
        // the two writes.
        var whileRunning = File.ReadAllBytes(_rig.PathOf("prefs.json"));
        app.Skip(902);
        Finish();
        app.Dispose();

        File.WriteAllBytes(_rig.PathOf("prefs.json"), whileRunning);
        app = _rig.Launch();
        Finish();
        Assert.Single(_rig.RecordedSessions());
        _rig.AssertPaidOnceFor(minutes: 15);

        // Finish reads the captured app variable, so its second call drives the new launch. A
        // count-up has to be stopped by hand, while a countdown ends by itself.
        void Finish()
        {
            if (countUp == 1)
                app.Tap("stopTimer");
            app.WaitFor("Claim");
        }
    }

    [Theory]
    [InlineData(0, "15:00", "10:00")]
    [InlineData(1, "00:00", "05:00")]
    public void A_clock_that_is_put_back_neither_stretches_a_session_nor_cuts_it_short(int countUp, string resumed, string later)
    {
        _rig.Launch(("UseCountUp", countUp)).StartSession().Quit();
        _rig.Clock.Advance(TimeSpan.FromDays(-2));
        var app = _rig.Launch();
        app.Expect(resumed);

        app.Skip(300);
        app.Frame();
        // The clock goes back again, now with the app running. The display must stay at the 5
        // minutes already counted, and the one scheduled notification must move to match the new
        // clock.
        _rig.Clock.Advance(TimeSpan.FromHours(-1));
        app.Frame();
        app.Expect(later);
        var (_, timeIsUp) = Assert.Single(_rig.Desktop.Notifications.Scheduled.Values);
        var end = countUp == 0 ? 600 : TimerEndTimeRepository.TIMER_MAX_SECONDS - 300;
        Assert.Equal(Clock.UtcNow.AddSeconds(end), timeIsUp.FireTime, TimeSpan.FromSeconds(1));

        app = _rig.Launch();
        app.Expect(later);
        // Counting up skips 599 seconds, so with the first 300 the session is about 899 seconds
        // long, which is why the minutes are rounded before the comparison.
        app.Skip(600 - countUp);
        app.Frame();
        if (countUp == 1)
            app.TapCaption("Done Focusing");
        app.ClaimReward();
        Assert.Equal(15, Math.Round(Assert.Single(_rig.RecordedSessions()).Minutes));
        _rig.AssertPaidOnceFor(minutes: 15);
    }

    [Theory]
    [InlineData("endTime", "soon")]
    [InlineData("startTime", "")]
    public void A_stored_instant_that_does_not_parse_is_no_timer(string key, string text)
    {
        // StartSession needs the home screen, so it succeeds only if the bad text did not resume a
        // timer.
        var app = _rig.Launch((key, text), ("isFocusTimer", 1));
        app.StartSession().Expect("15:00");
    }

    [Theory]
    [InlineData(-600, 5)]
    [InlineData(0, 5)]
    [InlineData(int.MaxValue, 360)]
    public void A_stored_length_that_no_timer_can_have_becomes_the_nearest_option(int seconds, int minutes)
    {
        var app = _rig.Launch(("focus_time_in_seconds", seconds)).StartSession();
        app.Skip(minutes * 60);
        app.ClaimReward();
        _rig.AssertPaidOnceFor(minutes);
    }

    [Fact]
    public void A_session_that_an_error_strikes_as_it_resumes_is_kept_and_paid_at_the_next_try()
    {
        var app = _rig.Launch(("focus_time_in_seconds", 900));
        // An end time of now gives a session that is already over and waits to be resumed by the
        // tap.
        DependencyProvider.TimerEndTimeRepository.SetEndTime(Clock.UtcNow, isFocusTimer: true);
        var timer = app.Find<TimerView>();
        (var label, timer.timerText) = (timer.timerText, null!);
        app.Tap("startFocusTimerButton");
        Assert.Contains(_rig.Desktop.Log.Lines, line => line.Message.StartsWith("An error occurred in the flow manager."));

        timer.timerText = label;
        app.Tap("startFocusTimerButton");
        app.ClaimReward();
        Assert.Single(_rig.RecordedSessions());
        _rig.AssertPaidOnceFor(minutes: 15);
    }

    [Fact]
    public void A_history_that_cannot_be_written_is_reported_and_the_session_still_paid()
    {
        // A folder with the name of the database keeps it from being opened as a file.
        Directory.CreateDirectory(_rig.PathOf("focus.db"));
        var app = _rig.Launch().StartSession();
        app.Skip(900);
        app.WaitFor("This session was not recorded");
        app.Tap("noticeButton");
        app.ClaimReward();
        _rig.AssertPaidOnceFor(minutes: 15);

        _rig.Launch().StartSession().Quit();
        _rig.Clock.Advance(TimeSpan.FromHours(1));
        app = _rig.Launch();
        app.WaitFor("This session was not recorded");
        app.Tap("noticeButton");
        app.ClaimReward();
        // The unrecorded session must also be cleared from the repository, or later launches would
        // resume it again.
        Assert.False(DependencyProvider.TimerEndTimeRepository.HasPendingTimer());
    }

    [Fact]
    public void A_damaged_history_is_set_aside_and_the_session_begins_a_new_one()
    {
        File.WriteAllText(_rig.PathOf("focus.db"), "Years of sessions, scrambled.");
        var app = _rig.Launch().StartSession();
        app.Skip(900);
        app.WaitFor("focus.db.damaged-1");

        Assert.Equal("Years of sessions, scrambled.", File.ReadAllText(_rig.PathOf("focus.db.damaged-1")));
        Assert.Single(_rig.RecordedSessions());
        _rig.AssertPaidOnceFor(minutes: 15);
    }
}
