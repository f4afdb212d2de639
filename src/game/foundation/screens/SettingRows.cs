using System.Runtime.CompilerServices;

namespace Pellory.Foundation;

/// <summary>The words that a page of settings is written in, beside <see cref="Widgets.Setting"/>.</summary>
public static class SettingRows
{
    /// <summary>A card of lines under a small heading.</summary>
    public static SceneObject Section(this Ui ui, string heading, params SceneObject[] lines) => ui.Column(
        ui.Text(heading, TextStyle.Body.Left.In(Theme.SoftInk)).Margin(left: 16),
        ui.Card(lines).Gap(6).Padding(16, 10)).Gap(4);

    /// <summary>A line that leads somewhere else, and is a button as a whole.</summary>
    public static SceneObject Link(
        this Ui ui, out Button button, string icon, string title, string? note = null,
        [CallerArgumentExpression(nameof(button))] string name = "") =>
        ui.Setting(icon, title, note, ui.Icon("next", 22)).Padding(8, 2).Margin(left: -8, right: -8)
            .On(PanelStyle.Well.In(Colors.Cream)).Clickable(out button, name);

    /// <summary>A value on a pill, which is clicked to change it.</summary>
    public static SceneObject Chooser(
        this Ui ui, out Button button, SceneObject value, [CallerArgumentExpression(nameof(button))] string name = "") =>
        ui.Row(value, ui.Icon("chevron-down", 20)).Gap(6).Padding(14, 0).Height(40).MaxWidth(280)
            .On(PanelStyle.Pill.In(Colors.White) with { Lip = 3 }).Clickable(out button, name);
}
