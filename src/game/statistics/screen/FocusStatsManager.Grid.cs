namespace Pellory.Statistics;

// The last four weeks, ending today, with the Bean on every day that had a session.
public sealed partial class FocusStatsManager
{
    private const int GridDays = 28;

    public required SceneObject sessionGridContainer;

    /// <summary>Makes the cell of a date, as it looks without a session.</summary>
    public required Func<DateTime, SceneObject> focusBeanTemplate;

    /// <summary>The headings of the grid's columns.</summary>
    public required IReadOnlyList<Label> weekdayTexts;

    public required AccessibleLabel sessionGridDescription;

    private readonly List<SceneObject> sessionIcons = [];

    private void UpdateSessionGrid()
    {
        sessionIcons.ForEach(cell => cell.Discard());
        sessionIcons.Clear();
        var firstDay = Clock.LocalNow.Date.AddDays(1 - GridDays);
        foreach (var (column, heading) in weekdayTexts.Index())
            heading.Text = ChartLabels.Weekday(firstDay.AddDays(column));

        var store = FocusDataManager.Instance;
        var (focusDays, deepDays) = (0, 0);
        foreach (var day in Enumerable.Range(0, GridDays).Select(i => firstDay.AddDays(i)))
        {
            var (start, end) = (Clock.ToUtc(day), Clock.ToUtc(day.AddDays(1)));
            var isDeep = store.HasDeepFocusSession(start, end);
            var cell = sessionGridContainer.Add(focusBeanTemplate(day));
            sessionIcons.Add(cell);
            if (!isDeep && !store.HasNormalFocusSession(start, end))
                continue;

            // The Bean takes the date's place.
            cell.Find<StatsBeanImage>()?.ApplySkin(isDeep);
            cell.Find<Label>()?.Enabled = false;
            focusDays++;
            deepDays += isDeep ? 1 : 0;
        }

        sessionGridDescription.Text = $"You focused on {focusDays} of the last {GridDays} days, with Deep Focus on {deepDays}";
    }
}
