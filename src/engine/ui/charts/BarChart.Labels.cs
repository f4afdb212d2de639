/*
 * Writes and places the chart's axis numbers, bar names and bar values. WriteLabels builds the
 * label objects from Bars and must have run before a layout that has bars, since OnLaidOut takes
 * the widest label from _axis. Each layout sets _plot first, because the three placing methods
 * read it, and then only moves labels and sets their alpha.
 */
namespace Pellory.Engine.UI;

// Text is never set smaller to make it fit: where there is no room, labels are left out.
public sealed partial class BarChart
{
    private const float LabelGap = 3;
    private const int MostAxisSteps = 5;

    private static readonly TextStyle ValueStyle = new TextStyle(14, Colors.Ink).OneLine;
    private static readonly TextStyle AxisStyle = new TextStyle(14, Theme.SoftInk, Bold: false).OneLine;

    private Label[] _names = [];
    private (int Bar, Label Label)[] _valueLabels = [];
    private (int Value, Label Label)[] _axis = [];
    private SceneObject? _labels;
    private CanvasGroup? _valueFade;
    private Rect _plot;

    /// <summary>Only every so many bars are named; in a narrow chart, every multiple of that.</summary>
    public int NameEvery { get; init; } = 1;

    void ILayoutListener.OnLaidOut()
    {
        if (Bars.Count == 0)
            return;
        var (size, line) = (Object.Box.Size, AxisStyle.LineHeight);
        var axisWidth = _axis.Max(mark => mark.Label.Natural.Size.X);
        // The left edge clears the widest axis number and two gaps, the top leaves a line for the
        // value over the tallest bar, and the names stand in the strip below.
        _plot = Rect.FromEdges(axisWidth + 2 * LabelGap, line + LabelGap, size.X, size.Y - 1.5f * line - 1);
        PlaceAxis();
        PlaceNames();
        PlaceValues();
    }

    private static void Place(Label label, Rect area, bool isShown) =>
        (label.Object.LocalPosition, label.Alpha) = (area.Position, isShown ? 1 : 0);

    private void WriteLabels()
    {
        var ui = new Ui();
        _labels?.Discard();
        var values = ui.Stack().With(_valueFade = new CanvasGroup());
        var labels = _labels = Object.Add(ui.Stack(values).Floating());
        _axis = [.. AxisValues().Select(value => (value, Write(labels, $"{value}", AxisStyle)))];
        _names = [.. Bars.Select(bar => Write(labels, bar.Category, ValueStyle))];
        // Tallest first, because PlaceValues gives room in this order. Equal bars keep their order
        // from left to right, and a bar at 0 gets no number.
        _valueLabels = [.. Bars.Index().Where(bar => bar.Item.Value > 0).OrderByDescending(bar => bar.Item.Value)
            .Select(bar => (bar.Index, Write(values, $"{bar.Item.Value}", ValueStyle)))];

        Label Write(SceneObject parent, string text, TextStyle style) =>
            parent.Add(ui.Text(text, style).Anchor(Anchors.TopLeft)).Get<Label>()!;
    }

    // Round numbers from 0, and then the maximum itself.
    private IEnumerable<int> AxisValues()
    {
        // Picks the first of 1, 2, 5, 10, 20, 50 and so on whose fivefold reaches the maximum. For
        // 37, 5 gives only 25, so the step is 10 and the axis reads 0, 10, 20, 30, 37. The product
        // is a long because it can exceed an int near the top of the range.
        var step = Enumerable.Range(0, 10).SelectMany(_ => (int[])[1, 2, 5], (power, digit) => digit * (long)Math.Pow(10, power))
            .First(round => round * MostAxisSteps >= MaxValue);
        return Enumerable.Range(0, MostAxisSteps).Select(i => i * step).Where(value => value < MaxValue).Select(value => (int)value)
            .Append(MaxValue);
    }

    private void PlaceAxis()
    {
        foreach (var (value, label) in _axis)
        {
            var size = label.Natural.Size;
            var area = new Rect(new Vector2(_plot.X - 2 * LabelGap - size.X, LevelOf(value) - size.Y / 2), size);
            // A round number just under the maximum would read as one crowded figure with it.
            Place(label, area, value == MaxValue || LevelOf(value) - _plot.Y >= 2 * size.Y);
        }
    }

    private void PlaceNames()
    {
        // NameEvery must be at least 1, as it is a divisor below. From 2 the step grows to 4, 6
        // and so on until named neighbours keep their gap; once it reaches the bar count, only the
        // first bar is named.
        var every = NameEvery;
        while (every < Bars.Count && IsCrowded(every))
            every += NameEvery;
        foreach (var (i, name) in _names.Index())
            Place(name, NameArea(i), i % every == 0);

        Rect NameArea(int bar) => Centred(_names[bar], bar, left: 0, bottom: Object.Box.Size.Y);

        bool IsCrowded(int step) => Enumerable.Range(0, Bars.Count - step)
            .Any(bar => bar % step == 0 && NameArea(bar).Right + LabelGap > NameArea(bar + step).X);
    }

    // The tallest bars have first claim. A number is left out where it would touch another, or a taller bar.
    private void PlaceValues()
    {
        List<Rect> taken = [.. Bars.Select((bar, i) => AreaOf(i, bar.Value))];
        foreach (var (bar, label) in _valueLabels)
        {
            var area = Centred(label, bar, _plot.X, AreaOf(bar, Bars[bar].Value).Y - 1);
            // Two points of air on each side keep numbers apart. Only a number that is shown
            // claims its room, so one left out blocks no later one.
            var withAir = area with { X = area.X - 2, Width = area.Width + 4 };
            var isFree = bar == _valueLabels[0].Bar || !taken.Exists(withAir.Overlaps);
            Place(label, area, isFree);
            if (isFree)
                taken.Add(withAir);
        }
    }

    private Rect Centred(Label label, int bar, float left, float bottom)
    {
        var size = label.Natural.Size;
        // The right edge is applied last and so wins: a label too wide for the room sticks out on
        // the left.
        var x = Math.Min(Math.Max(left, MiddleOf(bar) - size.X / 2), _plot.Right - size.X);
        return new Rect(new Vector2(x, bottom - size.Y), size);
    }
}
