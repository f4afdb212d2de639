using System.Runtime.CompilerServices;

namespace Pellory.Foundation;

/// <summary>The pieces that Pellory's screens share, on top of the engine's.</summary>
public static class Widgets
{
    /// <summary>
    /// A whole page: a title beside the button that closes it (Escape does too), and the content under that, kept to a
    /// comfortable width. It starts hidden.
    /// </summary>
    public static SceneObject Page(this Ui ui, string name, string title, SceneObject closeButton, params SceneObject[] content) =>
        ui.Screen(name, ui.Column([ui.Header(title, closeButton.AnswersEscape()), .. content]).Gap(12).Padding(Theme.Edge, 14).MaxWidth(1000));

    /// <summary>A title in the middle of a line that begins with a button.</summary>
    public static SceneObject Header(this Ui ui, string title, SceneObject button) =>
        ui.Stack(ui.Text(title, TextStyle.Title.OneLine).Margin(left: 56, right: 56), button.Anchor(Anchors.Left));

    /// <summary>A line of a settings card: an icon, what it is, perhaps a few words more, and its control at the right.</summary>
    public static SceneObject Setting(this Ui ui, string icon, string title, string? note, SceneObject control)
    {
        var words = ui.Column(ui.Text(title, TextStyle.Body.Left)).Gap(0).Grow();
        if (note is not null)
            words.Add(ui.Text(note, TextStyle.Note.Left));
        return ui.Row(ui.Icon(icon, 32), words, control).Gap(12).MinHeight(46);
    }

    public static SceneObject Switch(this Ui ui, out ToggleSwitch toggle, string label, [CallerArgumentExpression(nameof(toggle))] string name = "")
    {
        var knob = ui.Stack().Named("knob").With(new Panel(PanelStyle.Track.In(Colors.Cream))).Size(26, 26).Margin(left: 4).Anchor(Anchors.Left);
        var track = ui.Stack(knob).Size(60, 34).On(PanelStyle.Track, out var ground).Named(Ui.NameOf(name));
        toggle = new ToggleSwitch { sliderBackground = ground, onColor = Colors.Leaf, offColor = Colors.Sand, animationDuration = Theme.Quick };
        return track.Blocking().Spoken(label).With(toggle, new Slider { Handle = knob, Interactable = false });
    }

    public static SceneObject Checkbox(this Ui ui, out ToggleButton toggle, string label, [CallerArgumentExpression(nameof(toggle))] string name = "")
    {
        toggle = new ToggleButton { onSprite = AssetLoader.Sprite("icons/checkbox-on"), offSprite = AssetLoader.Sprite("icons/checkbox-off") };
        return ui.Icon("checkbox-off", 40).Clickable(out _, name).Spoken(label).With(toggle);
    }

    public static SceneObject Spinner(this Ui ui, float size = 36) =>
        ui.Icon("spinner", size).With(new LoadingSpinner { rotationAngle = -45, singleTurnDuration = 1 });

    /// <summary>Lets Escape click this button while it is the frontmost one of its kind.</summary>
    public static SceneObject AnswersEscape(this SceneObject button) => button.With(new BackButton.BackButtonHandler { target = button.Get<Button>()! });

    /// <summary>Binds a click, which is heard before it acts.</summary>
    public static void OnClickWithSound(this Button button, Action action) => button.Clicked.Add(() =>
    {
        AudioController.Instance.PlayClick();
        action();
    });

    /// <summary>Binds a button's click where it is built.</summary>
    public static SceneObject OnClick(this SceneObject button, Action action)
    {
        button.Get<Button>()!.Clicked.Add(action);
        return button;
    }
}
