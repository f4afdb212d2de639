/*
 * Builds the tag dialog and the FocusTagSelector that runs it. The list starts empty; the selector
 * fills it through the row template given here. The selector sits on the dialog itself, so hiding
 * its object closes the whole dialog.
 */
namespace Pellory.Flow.FocusTags;

internal static class FocusTagSelectorScreen
{
    public static SceneObject Build(Ui ui, out FocusTagSelector selector)
    {
        var dialog = ui.Dialog("focusTagSelector",
            ui.Row(
                ui.Column(ui.Text("What's it for?", TextStyle.Title.Left), ui.Text(out var countText, TextStyle.Note.Left)).Gap(0).Grow(),
                ui.IconButton(out var closeTagsButton, "close", "Close").AnswersEscape()),
            ui.Scroll(out var scrollRect),
            ui.Row(
                ui.TextField(out var addTagInputField, "New tag").Grow(),
                ui.IconButton(out var addTagConfirmButton, "plus", "Add tag", ButtonStyle.Round.In(Colors.Leaf))));

        // The dimmed window around the card.
        var background = ui.Stack().Clickable(out var backgroundButton);
        // Keyboard users have the close button, which does the same.
        backgroundButton.IsKeyboardStop = false;
        // Relies on ui.Dialog putting the card first among its children. It is taken before the
        // next line gives the dialog new contents, with the background ahead of the card.
        var card = dialog.Children[0];
        dialog.Holding(background, card);

        // The template is a lambda, so each call builds a fresh row with its own buttons.
        selector = new FocusTagSelector
        {
            backgroundButton = backgroundButton,
            scrollRect = scrollRect,
            tagElementTemplate = () => Row(ui),
            selectedTagColor = Theme.Selected,
            addTagInputField = addTagInputField,
            addTagConfirmButton = addTagConfirmButton,
            countText = countText,
        };
        // Closes just as a click on the background does, sound included.
        closeTagsButton.Clicked.Add(selector.OnBackgroundButtonClicked);
        return dialog.With(selector);
    }

    /// <summary>
    /// Only the icon and name form the pick button. The delete button stands beside it, so pressing
    /// it does not pick the tag. The inner panel is what the selector colours.
    /// </summary>
    private static FocusTagSelectorElement Row(Ui ui) =>
        ui.Row(
            // The longest tag goes on in a second line, never cut short.
            ui.Row(ui.Icon("tag", 26), ui.Text(out var tagText, TextStyle.Body.Left).Grow()).Padding(14, 7).MinHeight(50)
                .On(PanelStyle.Card with { Radius = 16 }, out var backgroundImage).Grow().Clickable(out var tagButton),
            ui.IconButton(out var deleteButton, "trash", "Delete"))
        .Add(new FocusTagSelectorElement
        {
            tagButton = tagButton,
            deleteButton = deleteButton,
            tagText = tagText,
            backgroundImage = backgroundImage,
        });
}
