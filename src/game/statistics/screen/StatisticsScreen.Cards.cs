/*
 * Builds the cards, charts and day cells of the statistics pages. Each builder returns a laid-out
 * object and hands the parts that change later back through out parameters, which BuildPage passes
 * on to the FocusStatsManager. Figures, weekday names and the grid of days are therefore still
 * blank here. Day cells and legend rows come from callbacks that build a new one at each call,
 * while the cards are built once with the page.
 */
using System.Runtime.CompilerServices;

namespace Pellory.Statistics;

// The pieces that the pages are made of.
public static partial class StatisticsScreen
{
    private static readonly ButtonStyle Arrow = ButtonStyle.Round with { Height = 44 };
    private static readonly TextStyle Small = TextStyle.Note with { Size = 14 };

    // As many as a user can have tags, with neighbours far apart in hue.
    private static readonly Color[] TagColors =
    [
        Colors.Plum, Colors.Gold, Colors.Leaf, Colors.Coral, Colors.Sky,
        Colors.Cocoa, Colors.Blush, Colors.Ocean, Colors.Mint, Colors.Berry,
    ];

    /// <summary>
    /// The name defaults to the source text of the caller's out argument, so renaming that variable
    /// in BuildPage changes the name passed to the label.
    /// </summary>
    private static SceneObject Total(
        Ui ui, out Label figure, SceneObject icon, string caption, [CallerArgumentExpression(nameof(figure))] string name = "") =>
        ui.Row(icon, ui.Column(ui.Text(out figure, TextStyle.Title.Left.OneLine, name: name), ui.Text(caption, Small.Left)).Gap(-3).Grow())
            .Gap(8).Padding(10, 8).On(PanelStyle.Card).Readable();

    private static SceneObject Bars(Ui ui, out BarChart barChart, string spoken, int nameEvery = 1)
    {
        // A lambda may not capture an out parameter, so a local holds the same chart. Its
        // description is read when the state is asked for, not fixed while the page is built.
        var chart = barChart = new BarChart { NameEvery = nameEvery };
        return ui.Stack().Named("barChart").With(chart, new BarAnimation()).Spoken(spoken).Readable(() => chart.Description);
    }

    /// <summary>
    /// Puts the adapter on the object that already holds its chart, so Bars has to run first.
    /// </summary>
    private static T Adapt<T>(T adapter) where T : BarChartAdapter => adapter.barChart.Object.Add(adapter);

    private static SceneObject Tags(
        Ui ui, out TagsPieChart tags, string emptyTitle, string emptyNote, bool isRoomy,
        [CallerArgumentExpression(nameof(tags))] string name = "")
    {
        var pieChart = new PieChart();
        // The empty picture follows this size: 160 by 130 when roomy, 132 by 102 otherwise.
        var pieSize = isRoomy ? 140 : 112;
        var pie = ui.Stack().With(pieChart).MinWidth(pieSize).MinHeight(pieSize);
        // Upright the page scrolls, and the legend is as long as it is. Wide, the card takes the height that the window leaves it,
        // and the legend scrolls within that.
        var legend = ui.Scroll(out var legendView).AlignSelf(Align.Stretch).ByOrientation(it => it.Yielding(false), it => it.Yielding());
        var legendParent = legendView.Content.Gap(5);
        var pieAndLegend = ui.Row(pie, legend).Gap(14).Grow();
        if (isRoomy)
        {
            // In a wide window the card is tall, and the pie and its legend share it.
            pieAndLegend.ByOrientation(it => it.LaidOut(LineLayout.Row).Gap(14), it => it.LaidOut(LineLayout.Column).Gap(14));
            pie.Pane(0, 1);
        }
        else
        {
            // At the top beside the legend, which begins there, rather than halfway down a card that the window makes tall.
            pie.AlignSelf(Align.Start);
        }

        var card = ui.Card(
            ui.Column(ui.Text("Minutes by tag", TextStyle.Body), pieAndLegend).Gap(6).Grow().As(out var chartPanel),
            ui.Row(
                ui.Picture("pictures/empty-history").Size(pieSize + 20, pieSize - 10),
                ui.Column(ui.Text(emptyTitle, TextStyle.Body), ui.Text(emptyNote, TextStyle.Note)).Gap(2).MaxWidth(200))
                .ByOrientation(it => it.LaidOut(LineLayout.Row).Gap(16), it => it.LaidOut(LineLayout.Column).Along(Align.Center))
                .Grow().As(out var emptyPanel));
        tags = new TagsPieChart
        {
            pieChart = pieChart,
            legendParent = legendParent,
            tagPieChartLegendElementTemplate = () => TagPieChartLegendElement.Build(ui),
            focusTagChartMaterials = TagColors,
            chartPanel = chartPanel,
            emptyPanel = emptyPanel,
        };
        return card.Named(Ui.NameOf(name)).Padding(14, 12).Grow().With(tags).Readable();
    }

    private static SceneObject SessionGrid(
        Ui ui, out SceneObject sessionGridContainer, out Label[] weekdays, out AccessibleLabel description)
    {
        const float Gap = 5;
        var headings = ui.Grid(7, [.. Enumerable.Range(0, 7).Select(_ => ui.Text("", Small.OneLine))]).Gap(Gap);
        // Searched in the headings alone, so the captions of the key below are not among the
        // seven.
        weekdays = [.. headings.FindAll<Label>()];
        // The second grid starts empty. It repeats the headings' seven columns and gap, so that
        // the days line up below the weekdays.
        return ui.Card(
                ui.Text("Last 28 days", TextStyle.Body),
                ui.Column(headings, ui.Grid(7).Gap(Gap).As(out sessionGridContainer)).Gap(3),
                ui.Row(Key("Focus", isDeep: false), Key("Deep Focus", isDeep: true)).Gap(24))
            .Gap(8).Along(Align.Center).Padding(14, 12).With(description = new AccessibleLabel()).Readable();

        SceneObject Key(string caption, bool isDeep) => ui.Row(Bean(ui, 28, isDeep), ui.Text(caption, Small.OneLine)).Gap(6);
    }

    /// <summary>
    /// Today is found by comparing with local midnight, so the day must carry no time: 09:30 today
    /// would not match. The mark is decided once, when the cell is built. The portrait waits for a
    /// call to ApplySkin, since setInEditor stays false.
    /// </summary>
    private static SceneObject DayCell(Ui ui, DateTime day) =>
        ui.Stack(ui.Text($"{day.Day}", TextStyle.Note.OneLine), ui.Picture(out var beanImage).Margin(3))
            .On(day == Clock.LocalNow.Date ? PanelStyle.Well.In(Theme.Selected) with { Line = Theme.Line } : PanelStyle.Well)
            .ByOrientation(portrait: it => it.Height(62), landscape: it => it.Height(72))
            .With(new StatsBeanImage { beanImage = beanImage });

    /// <summary>
    /// With setInEditor on, the portrait is chosen whenever the component is enabled, without a
    /// call to ApplySkin.
    /// </summary>
    private static SceneObject Bean(Ui ui, float size, bool isDeep) =>
        ui.Picture(out var beanImage).Size(size, size)
            .With(new StatsBeanImage { beanImage = beanImage, setInEditor = true, useDeepFocus = isDeep });
}
