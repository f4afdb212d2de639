/*
 * Builds the rating dialog and exposes its three buttons; AskForReviewController connects them and
 * shows or hides the dialog.
 */
namespace Pellory.Decorations;

public sealed class AskForReviewPopup : Component
{
    public required Button OkButton, CancelButton, LaterButton;

    public static SceneObject Build(Ui ui, out AskForReviewPopup popup)
    {
        var dialog = ui.Dialog("askForReviewPopup",
            ui.Picture("pictures/review").Height(140),
            ui.Text("Enjoying Pellory?", TextStyle.Title),
            ui.Text("This place is starting to feel like home. Would you give it five stars?", TextStyle.Body with { Bold = false }),
            ui.Button(out var OkButton, "Yes, I love it!", ButtonStyle.Primary, "star"),
            ui.Row(
                ui.Button(out var LaterButton, "Not sure yet", ButtonStyle.Small).Grow(),
                ui.Button(out var CancelButton, "No, thanks", ButtonStyle.Small).Grow().AnswersEscape()));
        // The popup is attached to the dialog itself, so popup.Object, which the controller
        // switches on and off, covers the picture, texts and buttons together.
        return dialog.With(popup = new AskForReviewPopup { OkButton = OkButton, CancelButton = CancelButton, LaterButton = LaterButton });
    }
}
