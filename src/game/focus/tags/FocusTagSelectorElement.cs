/*
 * Shows one tag with a button to pick it and one to delete it; the selector supplies both actions,
 * and the row decides whether deleting is offered.
 */
namespace Pellory.Flow.FocusTags;

/// <summary>One tag's row in the selector.</summary>
public sealed class FocusTagSelectorElement : Component
{
    public required Button tagButton, deleteButton;
    public required Label tagText;
    public required Graphic backgroundImage;

    public FocusTag FocusTag { get; private set; }

    public void Initialize(FocusTag focusTag, Action onButtonPressed, Action onDeleteButtonPressed)
    {
        FocusTag = focusTag;
        // Must come before the last line here, because the shorter overload hides the delete
        // button.
        Initialize(focusTag.TagName, onButtonPressed);
        deleteButton.Clicked.Add(onDeleteButtonPressed);
        deleteButton.Object.Get<AccessibleLabel>()?.Text = "Delete " + focusTag.TagName;
        // Comparison ignores case, so a default stored as "focus" is protected too.
        deleteButton.Object.SetActive(focusTag != FocusTagsManager.DefaultTag);
    }

    /// <summary>A row that cannot be deleted.</summary>
    public void Initialize(string buttonText, Action onButtonPressed)
    {
        tagText.Text = buttonText;
        // Adds a handler without removing earlier ones, so a row should be initialised once.
        tagButton.Clicked.Add(onButtonPressed);
        deleteButton.Object.SetActive(false);
    }
}
