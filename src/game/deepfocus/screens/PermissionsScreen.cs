/*
 * Builds the permissions dialog and binds its switches to an AndroidPermissionsPopup that is
 * attached to the dialog itself. The dialog comes first, because the popup is given the controls
 * made along with it; the close button is wired last, because its click calls the popup.
 */
namespace Pellory.DeepFocus;

internal static class PermissionsScreen
{
    public static SceneObject Build(Ui ui, AndroidFocusSettings bridge, out AndroidPermissionsPopup popup)
    {
        var dialog = ui.Dialog("androidPermissionsPopup",
            ui.Header("Permissions", ui.IconButton(out var closePermissionsButton, "close", "Close").AnswersEscape()),
            ui.Column(
                ui.Text("Deep Focus needs all three. Each switch opens a page where you can give or withdraw it.", TextStyle.Note),
                ui.Setting("eye", "Usage Access", "See which app is in front", ui.Switch(out var permission1Toggle, "Usage Access")),
                ui.Setting("layers", "Display Over Apps", "Put a blocked app aside",
                    ui.Switch(out var permission2Toggle, "Display Over Apps")),
                ui.Setting("battery", "Battery Optimization", "Keep running in the background",
                    ui.Switch(out var permission3Toggle, "Battery Optimization"))).Gap(6),
            ui.Text(out var replacementText, TextStyle.Caption with { Size = 14 }),
            ui.Button(out var continueButton, "Continue", ButtonStyle.Primary));
        // The popup knows its switches only by number, and the rows above fix what the numbers
        // mean: 1 is usage access, 2 display over apps, 3 battery optimization. Rows may move, but
        // each variable must stay with its permission.
        popup = new AndroidPermissionsPopup
        {
            androidPermissionsPopup = dialog,
            backgroundTap = dialog.Add(new DoEventOnTap()),
            permission1Toggle = permission1Toggle,
            permission2Toggle = permission2Toggle,
            permission3Toggle = permission3Toggle,
            continueButton = continueButton,
            replacementText = replacementText,
            androidFocusSettings = bridge,
        };
        closePermissionsButton.Clicked.Add(popup.ClosePopup);
        return dialog.With(popup);
    }
}
