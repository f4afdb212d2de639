using Pellory.Flow.FocusTags;

namespace Pellory.Statistics;

/// <summary>The minutes of each focus tag, as a pie with its legend. A tag's colour follows its place among the others.</summary>
public sealed class TagsPieChart : Component
{
    public required PieChart pieChart;
    public required SceneObject legendParent;
    public required Func<SceneObject> tagPieChartLegendElementTemplate;
    public required IReadOnlyList<Color> focusTagChartMaterials;

    /// <summary>One of the two shows: the pie with its legend, or a few words where there is no session.</summary>
    public required SceneObject chartPanel, emptyPanel;

    private readonly List<TagPieChartLegendElement> _legendElements = [];

    public void RefreshData(OrderedDictionary<FocusTag, int> minutesPerFocusTags)
    {
        pieChart.ClearCategories();
        _legendElements.ForEach(row => row.Object.Discard());
        _legendElements.Clear();
        foreach (var (i, (tag, minutes)) in minutesPerFocusTags.Index())
        {
            var material = focusTagChartMaterials[i % focusTagChartMaterials.Count];
            pieChart.AddCategory(tag.TagName, material, minutes);
            var row = legendParent.Add(tagPieChartLegendElementTemplate()).Get<TagPieChartLegendElement>()!;
            row.SetLegendElementData(tag.TagName, minutes, material);
            _legendElements.Add(row);
        }

        chartPanel.SetActive(minutesPerFocusTags.Count > 0);
        emptyPanel.SetActive(minutesPerFocusTags.Count == 0);
    }
}
