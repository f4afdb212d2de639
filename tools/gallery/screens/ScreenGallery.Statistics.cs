/*
 * Lists the statistics scenes, with a made-up history and without one. WithHistory writes the
 * sessions into the data folder before the launch, and StudentsHistory makes them up from a fixed
 * seed, so every scene that uses it shows the same past.
 */
using Pellory.Statistics;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;

namespace Pellory.Tools.Gallery;

public static partial class ScreenGallery
{
    private const string Stats = "tap statsButton;wait 0.3";
    private const string Earlier = "tap previousButton";

    private static ScreenScene[] Statistics =>
    [
        WithHistory("stats-summary", Stats),
        WithHistory("stats-day", $"{Stats};tap dayButton;{Earlier};{Earlier};{Earlier};{Earlier}"),
        WithHistory("stats-week", $"{Stats};tap weekButton;{Earlier}"),
        WithHistory("stats-month", $"{Stats};tap monthButton;{Earlier};{Earlier}"),
        WithHistory("stats-year", $"{Stats};tap yearButton;{Earlier}"),
        new("stats-empty-summary", Stats),
        new("stats-empty-month", $"{Stats};tap monthButton"),
    ];

    private static ScreenScene WithHistory(string name, string steps) =>
        new(name, steps) { Prepare = desktop => StoredHistory.Write(desktop.DataFolder, StudentsHistory()) };

    // Eight months of busy weekdays, lazy weekends and the odd day off.
    private static IEnumerable<FocusSession> StudentsHistory()
    {
        string[] tags = ["Study", "Study", "Study", "Focus", "Focus", "Writing", "Writing", "Reading for my exams", "Piano"];
        int[] hours = [8, 9, 10, 11, 13, 14, 15, 16, 19, 20];
        // The longest is 50 minutes and the starts are at least an hour apart, so sessions cannot
        // overlap. Repeated entries weigh the draw: 25 comes up three times in seven.
        int[] lengths = [15, 25, 25, 25, 30, 45, 50];
        var random = new Random(4);
        for (var day = new DateTime(2025, 7, 7); day < StandInDesktop.DefaultStart; day = day.AddDays(1))
        {
            // The chance that an hour is used. With ten hours that makes about 5 sessions on a
            // weekday and 1.2 on a weekend day; one day in seven gets 0 and stays empty.
            var zeal = random.Next(7) == 0 ? 0 : day.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? 0.12 : 0.5;
            var isDeepDay = random.Next(3) == 0;
            foreach (var start in hours.Select(hour => day.AddHours(hour)).Where(start => start < StandInDesktop.DefaultStart))
            {
                // Drawn before the chance is tested, so a change of zeal alone leaves the other
                // draws as they were.
                var (minutes, tag) = (lengths[random.Next(lengths.Length)], tags[random.Next(tags.Length)]);
                if (random.NextDouble() < zeal)
                    yield return StoredHistory.Session(start, minutes, tag, isDeepDay && start.Hour < 15);
            }
        }
    }
}
