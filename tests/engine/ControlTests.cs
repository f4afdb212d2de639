/*
 * Builds small scenes, works them through a driven app by pointer and keys, and checks what the
 * controls then hold, show or speak. Buttons and list cells report into one shared click log, so
 * comparing the whole log proves both which presses arrived and that no others did. xUnit makes a
 * new instance for each test, so the rig and the log start fresh.
 */
using Pellory.Tools.Drive;

namespace Pellory.Tests.Engine;

public sealed class ControlTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_dialog_keeps_the_pointer_and_the_keyboard_from_what_lies_behind_it()
    {
        SceneObject dialog = null!;
        var app = _rig.Show(ui => ui.Canvas("screen", 0,
            ui.Column(Logged(ui, "first"), Logged(ui, "second")),
            dialog = ui.Dialog("question", Logged(ui, "answer"))));
        app.Press(Key.Tab);
        app.Press(Key.Down);
        Assert.Equal("second", _rig.Desktop.ScreenReader.LastSpoken);

        dialog.SetActive(true);
        Assert.Throws<DriveException>(() => app.Tap("first"));
        // "second" has the focus when the dialog opens, so neither Enter pressed while it is open
        // may reach it, and two Tabs must not step out of a dialog with one button. The three
        // Enters end as two clicks.
        app.Press(Key.Enter);
        app.Press(Key.Tab);
        app.Press(Key.Tab);
        app.Press(Key.Enter);
        dialog.SetActive(false);
        app.Press(Key.Enter);

        Assert.Equal(["answer", "second"], _clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_its_few_cells_reach_every_item()
    {
        ListView list = null!;
        var app = _rig.Show(ui => ui.Canvas("screen", 0, ui.List(out list, cellHeight: 100, itemsPerRow: 2)));
        list.Source = new Numbers(_clicks);
        app.Frame();

        app.Drag(new Vector2(100, 700), new Vector2(100, 200));
        Assert.True(list.Scroll.Offset >= 500);
        // Item 999 is in row 499 and item 123 in row 61, counted from 0, so the same few cells
        // must be bound anew for each. A drag that clicked would leave a third entry in the log.
        app.TapCaption("999");
        app.TapCaption("123");

        Assert.Equal(["999", "123"], _clicks);
        Assert.InRange(list.Scroll.Content.Children.Count, 16, 24);
    }

    [Theory]
    [InlineData("knit", "Left Left Backspace", "kit")]
    [InlineData("knit", "Home Delete", "nit")]
    [InlineData("a👩‍👩‍👧", "Backspace", "a")]
    [InlineData("yarn", "SelectAll Cut Paste Paste", "yarnyarn")]
    [InlineData("0123456789😀", "", "0123456789")]
    [InlineData("two\nlines", "", "twolines")]
    public void A_field_edits_whole_characters_on_one_line_within_its_limit(string typed, string keys, string expected)
    {
        TextField field = null!;
        var app = _rig.Show(ui => ui.Canvas("screen", 0, ui.Column(ui.TextField(out field, "Name"))));
        // The limit counts UTF-16 units: ten digits and a two-unit emoji make 12, so the emoji is
        // left out whole, not cut in half. The family emoji takes 8 units, and one Backspace
        // removes them all.
        field.CharacterLimit = 11;

        app.Tap("field");
        app.Type(typed);
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            app.Press(Enum.Parse<Key>(key));

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_the_arrow_keys()
    {
        Slider slider = null!;
        var app = _rig.Show(ui => ui.Canvas("screen", 0, ui.Column(ui.Slider(out slider, "Length"))));

        app.Tap("slider");
        Assert.Equal(0.5, slider.Value, 0.01);
        app.Drag(new Vector2(240, 20), new Vector2(900, 300));
        app.Press(Key.Left);

        // One step of 5 percent down from the full end, so the drag has to stop at 1.
        Assert.Equal("95 percent", _rig.Desktop.ScreenReader.LastSpoken);
    }

    [Fact]
    public void Text_wraps_to_its_room_and_markup_is_read_only_where_it_is_asked_for()
    {
        const string Markup = """Read <link="https://example.org/">the long page about knitting</link> first""";
        Label plain = null!, linked = null!;
        var app = _rig.Show(ui => ui.Canvas("screen", 0,
            ui.Column(ui.Text(out plain, TextStyle.Body, Markup), ui.Text(out linked, TextStyle.Body, Markup)).Width(200).Anchor(Anchors.Top)));
        linked.HasLinks = true;

        Assert.Equal([Markup, "Read the long page about knitting first"], app.Texts());
        Assert.Equal(2 * TextStyle.Body.LineHeight, linked.Object.Box.Size.Y);
        var area = app.Stage.View.PlacementOf(linked)!.Value.Bounds;
        // The text fills two lines, so 10 above the centre is in the first line, inside the link.
        // The next point is in that line too, but over the word before the link.
        Assert.Equal("https://example.org/", linked.LinkAt(new PointerEvent(area.Center + new Vector2(10, -10), null)));
        Assert.Null(linked.LinkAt(new PointerEvent(area.Position + new Vector2(40, 14), null)));
    }

    private SceneObject Logged(Ui ui, string name)
    {
        var made = ui.Button(out var button, name, ButtonStyle.Primary).Named(name);
        button.Clicked.Add(() => _clicks.Add(name));
        return made;
    }

    private sealed class Numbers(List<string> clicks) : IListSource
    {
        public int Count => 1000;

        public SceneObject CreateCell()
        {
            var cell = new Ui().Button(out var button, "", ButtonStyle.Tile);
            // Reads the caption at the time of the click, because a cell is bound to other items
            // as the list scrolls and an index caught here would go stale.
            button.Clicked.Add(() => clicks.Add(button.Caption.Text));
            return cell;
        }

        public void Bind(SceneObject cell, int index) => cell.Find<Label>()!.Text = $"{index}";
    }
}
