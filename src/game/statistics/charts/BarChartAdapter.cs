namespace Pellory.Statistics;

/// <summary>Puts a period's minutes into a bar chart. Each kind of period names its own bars.</summary>
public abstract class BarChartAdapter : Component
{
    // In minutes, so that one short session does not fill the chart.
    private const int ShortestAxis = 25;

    public required BarChart barChart;
    public required Color BarMaterial;

    /// <summary>Without points the chart keeps what it showed.</summary>
    protected void Show(IReadOnlyList<ChartPoint>? points, string group, IEnumerable<string> categories, Action<string>? log = null)
    {
        if (points is null or [])
            return;

        barChart.StartBatch();
        barChart.ClearCategories();
        barChart.ClearGroups();
        log?.Invoke("Clear groups");
        barChart.AddGroup(group);
        foreach (var category in categories)
            barChart.AddCategory(category, BarMaterial);
        log?.Invoke("categories added");
        foreach (var point in points)
            barChart.SetValue(point.label, group, point.value);
        log?.Invoke("points added");
        barChart.SetMaxValue(Math.Max(ShortestAxis, points.Max(point => point.value)));
        barChart.EndBatch();
        Object.Get<BarAnimation>()?.Animate();
    }
}
