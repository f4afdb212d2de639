/*
 * Builds the Deep Focus canvas with its allow list and permissions dialog, and makes the lines
 * whose switches turn the feature on elsewhere in the app. Build runs first, since it creates the
 * component that holds the bridge, the timer object and both dialog controllers. SettingsCell and
 * TimerLine then pass these same objects to a new DeepFocusToggleController of their own. The
 * diagnostics page stands apart from the canvas and is built only when ShowDiagnostics asks for
 * it.
 */
using Pellory.Flow;

namespace Pellory.DeepFocus;

/// <summary>The screens that Deep Focus opens, and the two switches that lead to them: one in the settings, one beside the timer.</summary>
public sealed class DeepFocusScreens : Component
{
    public required AndroidFocusSettings bridge;
    public required FocusTimeriOS iOS;
    public required AndroidPermissionsPopup checklist;
    public required AllowListController allowList;

    /// <summary>
    /// Null until the first ShowDiagnostics, then kept, so reopening the page shows the same
    /// objects with their last output.
    /// </summary>
    private SceneObject? _diagnostics;

    public static SceneObject Build(Ui ui, AndroidFocusSettings bridge, FocusTimeriOS iOS, out DeepFocusScreens screens) => ui
        .Canvas("deepFocus", ScreenOrder.Subpage,
            AllowListScreen.Build(ui, bridge, out var allowList),
            PermissionsScreen.Build(ui, bridge, out var checklist))
        .With(screens = new DeepFocusScreens { bridge = bridge, iOS = iOS, checklist = checklist, allowList = allowList });

    public SceneObject SettingsCell(Ui ui, out DeepFocusToggleController controller)
    {
        // The subtitle's left margin of 44 is the icon's 32 plus the gap of 12 in SwitchLine,
        // which puts it under the title; change them together.
        var cell = ui.Column(
            SwitchLine(ui, ui.Text(out var deepFocusTitle, TextStyle.Body.Left.OneLine), ui.Switch(out var deepFocusToggle, "Deep Focus")),
            ui.Text(out var deepFocusSubtitle, TextStyle.Note.Left).Margin(left: 44, top: -8, bottom: 2),
            ui.Link(out var editAllowListButton, "apps", ""),
            ui.Link(out var permissionsButton, "shield", "Permissions", "Give or withdraw your consent")).Gap(6);
        // The subtitle and the link's caption exist only in this cell, so they are set here; the
        // line beside the timer leaves both unset.
        controller = Controller(deepFocusToggle, deepFocusTitle, editAllowListButton);
        (controller.deepFocusSubtitle, controller.editAllowListLabel) = (deepFocusSubtitle, editAllowListButton.Caption);
        permissionsButton.Clicked.Add(controller.ReviewPermissions);
        return cell.With(controller);
    }

    public SceneObject TimerLine(Ui ui) => SwitchLine(ui,
            ui.Text(out var deepFocusTitle, TextStyle.Body.Left.OneLine),
            ui.IconButton(out var editAllowListButton, "apps", "Edit Allow List", ButtonStyle.Round.In(Colors.White) with { Height = 40 }),
            ui.Switch(out var deepFocusToggle, "Deep Focus"))
        .With(Controller(deepFocusToggle, deepFocusTitle, editAllowListButton));

    public void ShowDiagnostics() => (_diagnostics ??= Object.Add(DiagnosticsScreen.Build(new Ui(), bridge))).SetActive(true);

    private static SceneObject SwitchLine(Ui ui, SceneObject title, params SceneObject[] controls) =>
        ui.Row(ui.Icon("moon", 32), title.Grow(), ui.Row(controls).Gap(6)).Gap(12).MinHeight(46);

    private DeepFocusToggleController Controller(ToggleSwitch toggle, Label title, Button edit) => new()
    {
        deepFocusToggle = toggle,
        deepFocusTitle = title,
        editAllowListButton = edit.Object,
        _focusSettingsAndroid = bridge,
        _androidPermissionsPopup = checklist,
        _androidAllowListController = allowList,
        _focusTimeriOS = iOS,
    };
}
