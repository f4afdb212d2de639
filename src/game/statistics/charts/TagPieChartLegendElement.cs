/*
 * Makes one row of a pie's legend: a colour swatch, a tag's name and its minutes. Build lays the
 * row out without data, TagsPieChart fills it through SetLegendElementData, and the next refresh
 * discards it.
 */
namespace Pellory.Statistics;

public sealed class TagPieChartLegendElement : Component
{
    public required Graphic tagColorImage;
    public required Label tagNameText, legendValueText;

    public static SceneObject Build(Ui ui)
    {
        var row = ui.Row(
            ui.Stack().Size(16, 16).On(new PanelStyle(Colors.Sand, 5, Line: 1.5f), out var tagColorImage),
            ui.Text(out var tagNameText, TextStyle.Caption.Left).Grow(),
            ui.Text(out var legendValueText, TextStyle.Note.OneLine));
        return row.Gap(7).With(new TagPieChartLegendElement
        {
            tagColorImage = tagColorImage,
            tagNameText = tagNameText,
            legendValueText = legendValueText,
        });
    }

    /// <summary>
    /// The colour has to be the one its slice was given. Minutes are not turned into hours: 90
    /// reads "90 min".
    /// </summary>
    public void SetLegendElementData(string tagName, int minutes, Color material) =>
        (tagNameText.Text, legendValueText.Text, tagColorImage.Color) = (tagName, $"{minutes} min", material);
}
