using System.Runtime.CompilerServices;

namespace Pellory.Engine.UI;

public sealed partial class Ui
{
    /// <summary>A button with a caption, and the icon of that key before it if one is given.</summary>
    public SceneObject Button(
        out Button button, string caption, ButtonStyle style, string? icon = null, [CallerArgumentExpression(nameof(button))] string name = "")
    {
        var row = icon is null ? Row() : Row(Icon(icon, style.Text.Size * 1.4f));
        row.Holding(Text(caption, style.Text)).Gap(8).Padding(style.Padding, 0).Height(style.Height).On(style.Panel);
        return row.Clickable(out button, name);
    }

    /// <summary>A button that shows only an icon; the label is for the screen reader.</summary>
    public SceneObject IconButton(
        out Button button, string icon, string label, ButtonStyle? style = null, [CallerArgumentExpression(nameof(button))] string name = "")
    {
        style ??= ButtonStyle.Round;
        var face = style.Height - style.Panel.Lip;
        return Row(Icon(icon, MathF.Round(face * 0.66f))).Size(face, style.Height).On(style.Panel).Spoken(label).Clickable(out button, name);
    }

    public SceneObject Slider(out Slider slider, string label, [CallerArgumentExpression(nameof(slider))] string name = "")
    {
        var track = Node("track").With(new Panel(PanelStyle.Track)).Height(16);
        var filling = Node("filling").With(new Panel(PanelStyle.Track.In(Colors.Gold))).Height(16);
        var handle = Node("handle").With(new Panel(PanelStyle.Pill with { Lip = 3 })).Size(32, 35).Anchor(Anchors.Left);
        slider = new Slider { Handle = handle, Filling = filling };
        slider.SetValueWithoutNotify(0);
        return Node(name).Holding(track, filling, handle).Height(44).Spoken(label).With(new HitArea(), slider);
    }

    public SceneObject TextField(out TextField field, string placeholder, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        const float LongestLine = 4000;
        var style = (TextStyle.Body with { Size = 20 }).Left.OneLine;
        var selection = Node("selection").With(new Fill(Colors.Lilac)).Size(0, 28).Anchor(Anchors.Left).Hidden();
        var caret = Node("caret").With(new Fill(Colors.Ink)).Size(2, 26).Anchor(Anchors.Left);
        var line = Stack(selection, Text(out var typed, style).Anchor(Anchors.Left), caret).Width(LongestLine).Anchor(Anchors.LeftEdge);
        var window = Stack(Text(out var hint, style.In(Theme.SoftInk) with { Bold = false }, placeholder), line.Floating()).Clipped();
        field = new TextField { Display = typed, Placeholder = hint, Caret = caret, Selection = selection };
        return Node(name).Holding(window).Padding(14, 0).Height(52).On(PanelStyle.Field).Spoken(placeholder).With(new HitArea(), field);
    }

    /// <summary>A column that scrolls when it is taller than the room it gets. In a column of its own it takes what is left.</summary>
    public SceneObject Scroll(params SceneObject[] children) => Scrolling("scroll", Column(children), out _);

    /// <summary>A scroll view over an empty column, for rows that are added later.</summary>
    public SceneObject Scroll(out ScrollView view, [CallerArgumentExpression(nameof(view))] string name = "") =>
        Scrolling(name, Column(), out view);

    /// <summary>A recycling list, or with more than one item a row a grid.</summary>
    public SceneObject List(out ListView list, float cellHeight, int itemsPerRow = 1, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        var root = Scrolling(name, Stack(), out var scroll);
        return root.With(list = new ListView { Scroll = scroll, CellHeight = cellHeight, ItemsPerRow = itemsPerRow });
    }

    // The view reaches a little beyond its place on both sides, so that the bar and the focus ring lie beside the content.
    private static SceneObject Scrolling(string name, SceneObject content, out ScrollView view)
    {
        const float Gutter = 12;
        var bar = new Panel(new PanelStyle(Colors.Ink.WithAlpha(0.3f), 999, Line: 0));
        var thumb = Node("thumb").With(bar).Size(5, 0).Anchor(Anchors.TopRight).Margin(right: 2).Floating();
        view = new ScrollView { Content = content.Named("content").Padding(Gutter, 4), Thumb = bar };
        return Node(name).LaidOut(new ScrollLayout()).Holding(content, thumb).Margin(left: -Gutter, right: -Gutter).Grow().Clipped()
            .With(new HitArea(), view);
    }
}
