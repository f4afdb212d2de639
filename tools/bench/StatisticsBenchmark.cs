/*
 * Writes a generated history into a data folder, launches the app on it under a virtual clock and
 * opens the statistics. Each of the five page buttons is then refreshed several times, and the
 * median is reported against a limit.
 */
using System.Diagnostics;
using Pellory.Statistics;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;

namespace Pellory.Tools.Bench;

/// <summary>From a click to a page that is ready to paint, at its worst: the whole of a long history lies in the year shown.</summary>
public sealed class StatisticsBenchmark : IBenchmark
{
    private const int Sessions = 20_000;
    private const int Refreshes = 9;

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        var now = new DateTime(2026, 12, 31, 23, 0, 0);
        var desktop = new StandInDesktop(bench.NewDataFolder()) { Time = new VirtualClock(now, TimeZoneInfo.Utc) };
        // Written before the launch. The dates lie 26 minutes apart: the first is 520,000 minutes
        // before now, on 4 January 2026, and the last 26 minutes before it, so all fall in one
        // year.
        StoredHistory.Write(desktop.DataFolder, Enumerable.Range(0, Sessions)
            .Select(i => StoredHistory.Session(now.AddMinutes(26 * (i - Sessions)), 25, $"Tag {i % 10}", isDeep: i % 3 == 0)));
        using var app = Driver.LaunchApp(desktop);
        app.Wait(2);
        app.Tap("statsButton");

        var screen = app.Find<FocusStatsManager>();
        Button[] pages = [screen.summaryButton, screen.dayButton, screen.weekButton, screen.monthButton, screen.yearButton];
        return [.. pages.Select(page => new Measurement(
            $"Statistics of 20,000 sessions: {page.Caption.Text.ToLowerInvariant()}",
            Enumerable.Range(0, Refreshes).Select(_ => Refresh(app, page)).Order().ElementAt(Refreshes / 2), "ms", AtMost: 50))];
    }

    private static double Refresh(Driver app, Button page)
    {
        var started = Stopwatch.GetTimestamp();
        // Raising the event directly keeps hit testing and the frames that a tap would settle out
        // of the time. Painting is left out too.
        page.Clicked.Raise();
        app.Frame();
        app.Stage.Renderer.Prepare();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
