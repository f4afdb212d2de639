using Pellory.Statistics;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;
using static Pellory.Tools.Drive.StoredHistory;

namespace Pellory.Tests.Journeys;

public sealed class StatisticsJourneys
{
    /// <summary>
    /// The expected texts rest on this date: 28 days before it is Monday, Feb 2, 2026, so it is
    /// itself a Monday, and the day before is the "Sun" of the week chart.
    /// </summary>
    private static readonly DateTime Today = StandInDesktop.DefaultStart.Date;

    [Fact]
    public void A_first_session_turns_the_empty_history_into_figures()
    {
        using var rig = new Rig();
        var app = rig.Launch(("focus_time_in_seconds", 600));
        app.Wait(2);
        // Launching alone creates neither the statistics manager nor its database.
        Assert.Null(app.Stage.Root.Find<FocusStatsManager>());
        Assert.False(File.Exists(rig.PathOf("focus.db")));

        var screen = app.OpenStatistics();
        app.Expect("No sessions yet");
        app.Tap("dayButton");
        app.Tap("previousButton");
        // An empty day still has a bar for each hour and a scale up to 25. Ten minutes leave the
        // scale at 25 below, while 130 minutes raise it to 130 in the next test.
        Assert.Equal((24, 25), (app.ShownChart().Bars.Count, app.ShownChart().MaxValue));
        app.Press(Key.Escape);

        app.StartSession().Skip(600);
        app.ClaimReward();
        app.Tap("skipBreakTimerButton");
        app.Wait(2);

        // It opens on the summary and on today, wherever it was left.
        app.OpenStatistics();
        app.Expect("10 min");
        app.Absent("No sessions");
        Assert.Equal(("10", "1"), (screen.summaryAllMinutesFocused.Text, screen.summaryAllFocusSessions.Text));
        Assert.Equal("...........................n", screen.Grid());
        app.Tap("dayButton");
        Assert.Equal(("09:00: 10", 25), (app.ShownChart().Description, app.ShownChart().MaxValue));
    }

    [Fact]
    public void Each_page_shows_its_own_share_of_the_history()
    {
        using var rig = new Rig();
        Write(rig.Desktop.DataFolder,
        [
            Session(Today.AddDays(-28), 15, "Piano"),
            Session(Today.AddDays(-27), 130, "Work"),
            Session(Today.AddDays(-1), 20, "Work", isDeep: true),
            Session(Today.AddDays(-1).AddHours(1), 25, "Study"),
        ]);
        var app = rig.Launch();
        var screen = app.OpenStatistics();
        // One character for each of 28 days, today last. The session 27 days back is at the left
        // edge and the one 28 days back has dropped out. Yesterday is a D though only one of its
        // two sessions was deep.
        Assert.Equal("n.........................D.", screen.Grid());
        // The summary's pie covers more than the grid: Piano is in it, and Work adds up 130 and 20
        // minutes.
        Assert.Equal("Piano|15 min|Work|150 min|Study|25 min", Legend(screen.summaryFocusTagPieChart));

        app.Tap("weekButton");
        // Yesterday's 20 and 25 minutes make 45 in 2 sessions, of which 20 minutes in 1 session
        // were deep.
        Assert.Equal(("45 2 20 1", "Sun: 45"), (Totals(), app.ShownChart().Description));
        Assert.Equal("Work|20 min|Study|25 min", Legend(screen.timePeriodFocusTagPieChart));

        app.Tap("monthButton");
        app.Tap("previousButton");
        // February holds 15 and 130 minutes, neither deep; yesterday's sessions already belong to
        // March.
        Assert.Equal(("145 2 0 0", "Feb 2: 15. Feb 3: 130", 130), (Totals(), app.ShownChart().Description, app.ShownChart().MaxValue));

        // The date stays when the period changes.
        app.Tap("dayButton");
        app.Expect("Mon, Feb 2, 2026");

        string Totals() => $"{screen.totalTimeFocusedText.Text} {screen.totalCompletedSessionsText.Text} "
            + $"{screen.totalDeepFocusTimeText.Text} {screen.totalCompletedDeepFocusSessionsText.Text}";

        static string Legend(TagsPieChart pie) => string.Join("|", pie.legendParent.FindAll<Label>().Select(label => label.Text));
    }

    [Fact]
    public void The_keyboard_reaches_every_figure_and_the_screen_reader_says_it()
    {
        using var rig = new Rig();
        Write(rig.Desktop.DataFolder, [Session(Today.AddHours(7), 45, "Work", isDeep: true)]);
        var app = rig.Launch();
        app.OpenStatistics();
        // The first set must be contained in the second, so other things may be spoken as well.
        Assert.Superset(
            new HashSet<string> { "Summary, selected", "You focused on 1 of the last 28 days, with Deep Focus on 1" },
            Listen());

        app.Tap("dayButton");
        Assert.Superset(
            new HashSet<string> { "45, Minutes focused", "Minutes by hour, 07:00: 45", "Minutes by tag, Work, 45 min" }, Listen());

        // Collects what was last spoken after each of 16 Tab presses. As a set it ignores order
        // and repeats, so focus may come round again.
        HashSet<string> Listen() => [.. Enumerable.Range(0, 16).Select(_ =>
        {
            app.Press(Key.Tab);
            return rig.Desktop.ScreenReader.LastSpoken;
        })];
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    public void A_long_legend_scrolls_in_its_card_and_leaves_the_bars_in_a_wide_window(int width, int height)
    {
        using var rig = new Rig();
        // One to twenty hours before midnight all fall on the previous day, hence previousButton
        // below. Each session has its own tag and so its own legend row.
        Write(rig.Desktop.DataFolder, Enumerable.Range(1, 20).Select(i => Session(Today.AddHours(-i), 10 + i, $"Tag number {i}")));
        var app = rig.Launch();
        app.Resize(width, height);
        var screen = app.OpenStatistics("dayButton", "previousButton");

        var bars = app.Stage.View.Placements.ToArray().Single(placement => placement.Surface == app.ShownChart()).Bounds;
        var legend = screen.timePeriodFocusTagPieChart.legendParent.FindAbove<ScrollView>()!;
        // The bars must end in the lower half of the window and not beyond it: between 270 and 540
        // at the smaller size.
        Assert.InRange(bars.Bottom, height / 2f, height);
        Assert.True(legend.Range > 0, "The legend holds more rows than its card shows.");
        // Two labels a row, tag and minutes, for 20 tags; rows scrolled out of sight count too.
        Assert.Equal(40, screen.timePeriodFocusTagPieChart.legendParent.FindAll<Label>().Count());
    }

    [Fact]
    public void In_a_wide_window_a_page_sets_its_pie_beside_the_top_of_its_legend()
    {
        using var rig = new Rig();
        Write(rig.Desktop.DataFolder, [Session(Today.AddHours(-2), 25, "Reading")]);
        var app = rig.Launch();
        app.Resize(1280, 720);
        var tags = app.OpenStatistics("dayButton", "previousButton").timePeriodFocusTagPieChart;

        var pie = app.Stage.View.PlacementOf(tags.pieChart)!.Value.Bounds;
        var firstRow = app.Stage.View.PlacementOf(tags.legendParent.FindAll<Label>().First())!.Value.Bounds;
        Assert.InRange(firstRow.Y - pie.Y, 0, 20);
    }

    [Theory]
    [InlineData(480, 854)]
    [InlineData(960, 540)]
    public void The_labels_of_crowded_charts_never_touch(int width, int height)
    {
        // A minute before the year ends, so that the whole of 2025 can be filled with sessions.
        using var rig = new Rig(now: new DateTime(2025, 12, 31, 23, 59, 0));
        // One session an hour, 8760 in all, of 40 to 58 minutes, so none runs into the next.
        Write(rig.Desktop.DataFolder,
            Enumerable.Range(0, 365 * 24).Select(hour => Session(new DateTime(2025, 1, 1).AddHours(hour), 40 + hour % 19)));
        var app = rig.Launch();
        app.Resize(width, height);
        app.OpenStatistics();
        foreach (var page in (string[])["dayButton", "weekButton", "monthButton", "yearButton"])
        {
            app.Tap(page);
            var labels = app.ShownChart().Object.FindAll<Label>().Where(label => label.Alpha > 0)
                .Select(label => new Rect(label.Object.LocalPosition, label.Object.Box.Size)).ToList();
            // The lower bound keeps a chart from passing merely by hiding its labels.
            Assert.InRange(labels.Count, 10, 60);
            // Each rectangle overlaps itself, so a single match means that it touches no other
            // label.
            Assert.All(labels, label => Assert.Single(labels, label.Overlaps));
        }
    }
}
