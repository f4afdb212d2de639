/*
 * Drives a Notifier on a hand-moved clock against an in-memory notification server, and checks
 * what is said, what stays on screen and when it next wants to be called. Tests change the orders,
 * the consents or the server, then call After, which moves the clock and runs one Follow. Orders
 * and consents are handed over anew at each call, so a change counts from the next After.
 * Deliveries live in the rig's data folder, where a second agent finds them.
 */
using Pellory.Desktop.Agent;

namespace Pellory.Tests.Desktop;

public sealed class NotifierTests : IDisposable
{
    /// <summary>
    /// The time is Berlin's, on the morning before summer time starts there: 8:00 is 07:00 UTC.
    /// </summary>
    private readonly Rig _rig = new(now: new DateTime(2026, 3, 28, 8, 0, 0), zone: "Europe/Berlin");
    private readonly Server _server = new();
    private Notifier _notifier;
    private Orders _orders = Orders.None;
    private Consents _consents = new(Notifications: true);
    private int _openings;

    public NotifierTests() => _notifier = NewAgent();

    private DateTime Now => _rig.Clock.GetUtcNow().UtcDateTime;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_notification_that_was_slept_through_comes_once_even_if_the_agent_restarts_and_a_click_opens_the_app()
    {
        _orders = _orders.With(new(1001, "Pellory", "Done", Now.AddMinutes(25)));
        Assert.Equal(Now.AddMinutes(25), After(minutes: 0));
        // The notification was due at 25 minutes, so this one jump passes it by 155.
        After(minutes: 180);
        _notifier = NewAgent();
        Assert.NotNull(After(minutes: 1));
        Assert.Equal(["Done"], _server.Said);

        // No posting has the number 77, so its click must open nothing; 1 is the first banner's
        // number.
        _server.Ended.Enqueue((77, true));
        _server.Ended.Enqueue((1, true));
        Assert.Null(After(minutes: 1));
        Assert.Equal(1, _openings);
        Assert.Empty(_server.OnScreen);
    }

    [Fact]
    public void The_reminder_keeps_its_hour_when_the_clocks_change_and_missed_days_are_not_made_up_for()
    {
        _orders = _orders.With(new(9999, "Reminder", "Focus?", Now.AddHours(1)) { DailyAt = new TimeOnly(9, 0) });
        // Now is read before After moves the clock. The first 9:00 is 08:00 UTC; the next, in
        // summer time, is 07:00 UTC, 24 hours after the start but only 23 after the first.
        Assert.Equal(Now.AddHours(24), After(minutes: 60));
        After(minutes: 23 * 60);
        Assert.Equal((2, 1), (_server.Said.Count, _server.OnScreen.Count));

        _orders = _orders.WithoutDue(Now, _rig.Clock.Zone);
        // Three 9:00s pass in this jump, which stops ten minutes before the fourth. That one is
        // returned and the three go unsaid.
        Assert.Equal(Now.AddHours(4 * 24), After(minutes: 4 * 24 * 60 - 10));
        Assert.Equal((2, 0), (_server.Said.Count, _server.OnScreen.Count));
    }

    [Theory]
    [InlineData(false, "Time: 1 h 01 min", "Time: 1 h 00 min", "Time: 59 min")]
    [InlineData(true, "Time: 0 min", "Time: 1 min", "Time: 2 min")]
    public void The_running_timer_changes_in_place_once_a_minute_until_it_is_dismissed(bool countsUp, params string[] texts)
    {
        // 3,659 seconds to go. At the 45-second check 3,614 are left, rounded up to 61 minutes; at
        // 60 seconds 3,599 are left, which makes 60. Counting up rounds down instead.
        _orders = _orders.WithTimer(new TimerOrder("Focus", "Time", Now, Now.AddSeconds(61 * 60 - 1), countsUp), Now);
        for (var check = 0; check < 10; check++)
            After(minutes: 0.25);
        Assert.Equal(texts, _server.Said);
        Assert.True(Assert.Single(_server.OnScreen).Value.IsQuiet);

        _server.Ended.Enqueue((1, false));
        After(minutes: 5);
        Assert.Equal(texts, _server.Said);
        Assert.Null(After(minutes: 60));
    }

    [Fact]
    public void The_running_timer_leaves_the_screen_by_itself_at_the_session_s_end()
    {
        var end = Now.AddMinutes(25);
        _orders = _orders.WithTimer(new TimerOrder("Focus", "Time", Now, end, CountsUp: false), Now);
        foreach (var minutes in (double[])[0, 1.5, 20])
        {
            After(minutes);
            // The expiry is what is left when the banner is shown: 25, 23.5 and 3.5 minutes.
            Assert.Equal(end, Now + Assert.Single(_server.OnScreen).Value.Expiry);
        }
    }

    [Fact]
    public void Withdrawing_the_permission_clears_the_screen_and_leaves_nothing_to_wait_for()
    {
        _orders = _orders.With(new(1, "Pellory", "Now", Now)).With(new(2, "Pellory", "Later", Now.AddMinutes(5)));
        After(minutes: 0);
        _consents = new(Notifications: false);
        Assert.Null(After(minutes: 6));
        Assert.Equal(["Now"], _server.Said);
        Assert.Empty(_server.OnScreen);
    }

    [Fact]
    public void A_notification_waits_for_a_server_and_the_numbers_of_an_earlier_server_are_never_closed()
    {
        _orders = _orders.With(new(1001, "Pellory", "Done", Now));
        _server.Name = null;
        Assert.NotNull(After(minutes: 0));
        _server.Name = "first";
        After(minutes: 1);
        Assert.Equal(["Done"], _server.Said);

        (_server.Name, _orders) = ("second", Orders.None);
        Assert.Null(After(minutes: 1));
        // Number 1 came from the first server and could mean another banner on the second, so no
        // Close may be sent for it.
        Assert.Single(_server.OnScreen);
    }

    private Notifier NewAgent() => new(_server, new AgentHome(_rig.Desktop.DataFolder).Deliveries, () => _openings++, _rig.Desktop.Log);

    private DateTime? After(double minutes)
    {
        _rig.Clock.Advance(TimeSpan.FromMinutes(minutes));
        return _notifier.Follow(_orders, _consents, Now, _rig.Clock.Zone);
    }

    private sealed class Server : INotificationServer
    {
        public string? Name { get; set; } = "first";
        public List<string> Said { get; } = [];
        public Dictionary<uint, Banner> OnScreen { get; } = [];
        public Queue<(uint Number, bool WasClicked)> Ended { get; } = [];

        public Posting Show(Banner banner, Posting? replaced)
        {
            // A replacement keeps its number. With no server this throws before Said grows, so a
            // failed attempt isn't counted as said.
            var posting = replaced ?? new(Name ?? throw new IOException("No server"), (uint)Said.Count + 1);
            Said.Add(banner.Text);
            OnScreen[posting.Number] = banner;
            return posting;
        }

        public void Close(Posting posting) => OnScreen.Remove(posting.Number);

        public bool Holds(Posting posting) => posting.Server == Name;

        public (uint Number, bool WasClicked)? TakeEnded() => Ended.TryDequeue(out var ended) ? ended : null;
    }
}
