/*
 * Checks how the statistics screen divides time into local days, weeks, months and years, above
 * all where the clocks change. The tests set the rig's time and zone, supply sessions where they
 * need them, and read totals, bars, grid cells or labels from the opened screen. The expected
 * limits come from converting local midnights to UTC, since a local day can last 23 or 25 hours.
 */
using Pellory.Statistics;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Game;

public sealed class CalendarTests
{
    [Theory]
    [InlineData("Europe/Berlin", "2026-03-29", "dayButton", "2026-03-29", "2026-03-30")] // 23 hours
    [InlineData("Europe/Berlin", "2025-10-26", "dayButton", "2025-10-26", "2025-10-27")] // 25 hours
    [InlineData("America/New_York", "2026-03-11", "weekButton", "2026-03-08", "2026-03-15")]
    [InlineData("America/New_York", "2025-11-05", "weekButton", "2025-11-02", "2025-11-09")]
    [InlineData("America/Santiago", "2025-09-09", "weekButton", "2025-09-07", "2025-09-14")] // Its first midnight never comes.
    [InlineData("America/Havana", "2025-11-02", "dayButton", "2025-11-02", "2025-11-03")] // Its midnight comes twice.
    [InlineData("Australia/Lord_Howe", "2025-10-20", "monthButton", "2025-10-01", "2025-11-01")] // By half an hour.
    [InlineData("Asia/Tokyo", "2028-06-01", "yearButton", "2028-01-01", "2029-01-01")] // In UTC it begins in a year without a leap day.
    public void A_period_runs_from_local_midnight_to_local_midnight(string zone, DateTime today, string page, DateTime first, DateTime next)
    {
        // Noon keeps "today" clear of both midnights, so the period opened is the one that holds
        // the given date.
        using var rig = new Rig(now: today.AddHours(12), zone: zone);
        var (start, end) = (Clock.ToUtc(first, rig.Clock.Zone), Clock.ToUtc(next, rig.Clock.Zone));
        // Two sessions lie one second outside the period and two just inside, with minutes that
        // give a leak away: the right total is 1 + 2 = 3, while 103 or 203 would name the side
        // that let one in.
        StoredHistory.Write(rig.Desktop.DataFolder,
        [
            StoredHistory.Session(start.AddSeconds(-1), 100),
            StoredHistory.Session(start, 1),
            StoredHistory.Session(end.AddSeconds(-1), 2),
            StoredHistory.Session(end, 200),
        ]);

        var app = rig.Launch();
        var screen = app.OpenStatistics(page);

        var bars = app.ShownChart().Bars;
        // The 1 has to be in the first bar and the 2 in the last, so the bars are checked at both
        // ends as well as the sum.
        Assert.Equal(("3", 1, 2), (screen.totalTimeFocusedText.Text, bars[0].Value, bars[^1].Value));
    }

    [Theory]
    [InlineData("2026-03-30 00:30", "...........................n")]
    [InlineData("2025-10-26 23:30", "..........................n.")]
    public void The_grid_shows_a_session_beside_a_change_of_the_clocks_on_its_own_day_only(DateTime session, string grid)
    {
        // Twelve hours on, the first session is still today's and fills the last cell. The second,
        // from 23:30, is yesterday's by then and fills the cell before it.
        using var rig = new Rig(now: session.AddHours(12), zone: "Europe/Berlin");
        var app = rig.Launch();
        FocusDataManager.Instance.SaveSession(session, session.AddMinutes(25), true, SessionType.Focus, false, "Focus");
        Assert.Equal(grid, app.OpenStatistics().Grid());
    }

    /// <summary>
    /// The labels run from today back to the page that holds Jul 1, 2025. In the week row the walk
    /// ends at Jul 2, because that week begins on Sunday, Jun 29, and already contains Jul 1.
    /// </summary>
    [Theory]
    [InlineData("2025-07-01", "dayButton", "Tue, Jul 1, 2025")]
    [InlineData("2025-07-02", "dayButton", "Wed, Jul 2, 2025", "Tue, Jul 1, 2025")]
    [InlineData("2025-07-16", "weekButton", "Week of Jul 16, 2025", "Week of Jul 9, 2025", "Week of Jul 2, 2025")]
    [InlineData("2025-09-30", "monthButton", "Sep 2025", "Aug 2025", "Jul 2025")]
    [InlineData("2026-03-02", "yearButton", "2026", "2025")]
    public void Pages_lead_back_to_the_earliest_date_and_forward_to_today(DateTime today, string page, params string[] labels)
    {
        using var rig = new Rig(now: today.AddHours(15));
        var app = rig.Launch();
        var screen = app.OpenStatistics(page);

        // The time of day is now earlier than when the screen was opened, which must not bar the way back to this week.
        rig.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");

        Assert.Equal(labels, Walk(screen.previousButton));
        // This walk starts on the page where the one before ended, so the two cannot change
        // places.
        Assert.Equal(Enumerable.Reverse(labels), Walk(screen.nextButton));

        List<string> Walk(Button button)
        {
            List<string> seen = [screen.timePeriodLabelText.Text];
            // The limit stops the walk one label too far, so a button that stays enabled fails the
            // comparison and does not hang the test.
            while (button.IsRunning && seen.Count <= labels.Length)
            {
                app.Tap(button.Object.Name);
                seen.Add(screen.timePeriodLabelText.Text);
            }

            return seen;
        }
    }
}
