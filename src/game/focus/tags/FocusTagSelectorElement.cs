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
        tagText.Text = focusTag.TagName;
        tagButton.Clicked.Add(onButtonPressed);
        deleteButton.Clicked.Add(onDeleteButtonPressed);
        deleteButton.Object.Get<AccessibleLabel>()?.Text = "Delete " + focusTag.TagName;
        deleteButton.Object.SetActive(focusTag != FocusTagsManager.DefaultTag);
    }
}
