/*
 * Runs two or more copies of the app against shared rooms and checks that focus sessions survive
 * room changes, are joined by friends and are paid once. The journeys run inside Play, where Await
 * drives a connection call, Do acts on one app and RunUntil goes on until a condition holds. Those
 * that need a friend's running timer start from OpenAFriendsTimer, which leaves the guest at the
 * offer with Join still untapped.
 */
using Pellory.Companion;
using Pellory.Currencies;
using Pellory.Multiplayer;
using Pellory.Tests.Companion;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Journeys;

public sealed class FocusTogetherJourneys : AppsInRooms
{
    [Fact]
    public void A_new_Bean_takes_up_the_session_after_each_change_of_room_and_it_is_paid() => Play(() =>
    {
        var app = Launch().StartSession();
        var first = app.Bean;
        Await(app, connection => connection.TryCreateRoom("Ada"));
        app.WaitUntil(() => app.Bean is { IsFocusing: true, IsOnFocusLayer: true, Animation: "workingAnimation" });
        Assert.NotSame(first, app.Bean);

        // The full 900 seconds pass and the gems are stored before the room is left, so this
        // change of Bean falls between payment and claim, where a second payment would show.
        app.Skip(900);
        app.WaitUntil(() => RigOf(app).StoredBalance(CurrencyType.Gems) > 0);
        Await(app, connection => connection.LeaveRoom());
        app.ClaimReward();
        RigOf(app).AssertPaidOnceFor(minutes: 15);
    });

    [Fact]
    public void A_joined_session_is_paid_from_the_moment_of_joining_even_if_the_room_is_lost() => Play(() =>
    {
        var (_, guest) = OpenAFriendsTimer(host => host.StartSession(), secondsLater: 300);
        guest.Expect("Remaining");
        guest.TapCaption("Join");
        // The task is not awaited here, because RunUntil has to keep things running until the
        // disposal completes and the guest notices the loss.
        var stopping = DisposeAsync();
        RunUntil(() => stopping.IsCompleted && guest.Shows("connection to the room was lost"));
        guest.Tap("noticeButton");

        // The guest joined 300 seconds into a 900-second session, so 600 seconds remain and 10
        // minutes are due, not 15. The tolerance takes in the time spent joining and losing the
        // room.
        guest.Skip(600);
        guest.ClaimReward();
        Assert.Equal(10, Assert.Single(RigOf(guest).RecordedSessions()).Minutes, tolerance: 0.2);
        RigOf(guest).AssertPaidOnceFor(minutes: 10);
    });

    [Theory]
    [InlineData(false, "6:00:00")]
    [InlineData(true, "00:00")]
    public void A_friends_timer_sets_the_mode_but_never_gives_more_than_six_hours(bool isCountUp, string clock) => Play(() =>
    {
        // An end at DateTime.MaxValue stands far beyond the limit: counting down, the guest's
        // clock must open at 6:00:00, and a whole day later either mode records 360 minutes.
        var endless = new NetworkedFocusState { isFocusing = true, isCountUp = isCountUp, focusSessionEndTimeUtc = DateTime.MaxValue };
        var (_, guest) = OpenAFriendsTimer(host => host.Bean.NetworkedFocusState.Value = endless);
        guest.TapCaption("Join");
        Assert.Contains(clock, guest.Texts());

        guest.Skip(TimeSpan.FromDays(1).TotalSeconds);
        guest.ClaimReward();
        Assert.Equal(360, Assert.Single(RigOf(guest).RecordedSessions()).Minutes);
    });

    [Fact]
    public void The_offer_to_join_closes_when_the_friend_stops_first() => Play(() =>
    {
        var (host, guest) = OpenAFriendsTimer(host => host.StartSession());
        Do(host, () => host.Tap("stopTimer"));
        RunUntil(() => guest.Buttons().Contains("startFocusTimerButton"));
        Assert.DoesNotContain("statsButton", guest.Buttons());
        Assert.DoesNotContain("startEditModeButton", guest.Buttons());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_friend_is_joined_from_the_break_prompt_or_a_break_after_the_users_own_session(bool onBreak) => Play(() =>
    {
        var (host, guest) = (Launch(), Launch());
        Await(host, connection => connection.TryCreateRoom("Ada"));
        Await(guest, connection => connection.TryJoinRoom(host.Find<ConnectionManager>().CurrentRoomCode, "Bo"));
        // The guest finishes a session of its own first, so the two rows at the end are that one
        // and the joined one.
        guest.StartSession().Skip(900);
        host.Skip(900);
        guest.ClaimReward();
        if (onBreak)
            guest.TapEach("startBreakTimerButton", "startTimer");
        Do(host, () => host.StartSession());
        RunUntil(() => guest.Buttons().Contains("focusTogetherButton"));

        guest.Tap("focusTogetherButton");
        guest.WaitFor("Remaining");
        guest.TapCaption("Join");
        guest.Skip(900);
        guest.ClaimReward();
        Assert.Equal(2, RigOf(guest).RecordedSessions().Count);
    });

    /// <summary>
    /// The host must create the room before the guest can read its code, and the guest taps only
    /// once its own BeanManager has a focusing Bean. Only the guest skips secondsLater.
    /// </summary>
    private (Driver Host, Driver Guest) OpenAFriendsTimer(Action<Driver> startFocusing, double secondsLater = 0)
    {
        var (host, guest) = (Launch(), Launch());
        Await(host, connection => connection.TryCreateRoom("Ada"));
        Await(guest, connection => connection.TryJoinRoom(host.Find<ConnectionManager>().CurrentRoomCode, "Bo"));
        Do(host, () => startFocusing(host));
        RunUntil(() => guest.Find<BeanManager>().Beans.Any(bean => bean.IsFocusing));
        guest.Skip(secondsLater);
        guest.Tap("focusTogetherButton");
        return (host, guest);
    }
}
