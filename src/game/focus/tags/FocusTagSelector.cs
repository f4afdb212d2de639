/*
 * Drives the tag dialog: it shows one row for each tag and passes picks, additions and deletions
 * to FocusTagsManager. Each time it is enabled it empties the text field and rebuilds the rows
 * from the manager, and it rebuilds them again after an addition or a deletion. Picking a tag
 * closes the dialog, while adding or deleting leaves it open. The rows are thus a copy of the
 * manager's list, never the source.
 */
namespace Pellory.Flow.FocusTags;

/// <summary>Lists the tags to pick from, add to and delete. The rules are the manager's.</summary>
public sealed class FocusTagSelector : Component
{
    public required Button backgroundButton;
    public required ScrollView scrollRect;
    /// <summary>
    /// Must return a new row at each call, since rows are destroyed at every rebuild.
    /// </summary>
    public required Func<FocusTagSelectorElement> tagElementTemplate;
    public required Color selectedTagColor;
    public required TextField addTagInputField;
    public required Button addTagConfirmButton;
    public required Label countText;

    /// <summary>
    /// In the same order as the manager's tags, as TryAddNewTag relies on.
    /// </summary>
    private readonly List<FocusTagSelectorElement> _tagOptions = [];

    private static FocusTagsManager Manager => FocusTagsManager.Instance;

    /// <summary>
    /// Trimmed, so " Work " is checked and added as "Work".
    /// </summary>
    private FocusTag Typed => FocusTagsManager.NormalizeTag(new FocusTag(addTagInputField.Text));

    /// <summary>
    /// The highlight is not updated here; the rebuild at the next opening does that.
    /// </summary>
    public void SelectTag(FocusTag tag)
    {
        Manager.SetLastSelectedTag(tag);
        CloseTagDropdown();
        AudioController.Instance.PlayClick();
    }

    /// <summary>
    /// If the deleted tag was the selected one, the manager falls back to the default, and the
    /// rebuild then highlights that.
    /// </summary>
    public void DeleteTag(FocusTag tag)
    {
        Manager.RemoveTag(tag);
        Rebuild();
        AudioController.Instance.PlayClick();
    }

    public void TryAddNewTag()
    {
        var tag = Typed;
        // Submitting the text field gets here without the confirm button, so the manager's answer
        // decides, not the button's state. On refusal the text stays for correction.
        if (!Manager.AddTag(tag))
            return;
        Manager.SetLastSelectedTag(tag);
        // Emptied before the rebuild, so the status line is not worked out from the name just
        // added.
        addTagInputField.Text = "";
        Rebuild();
        // The manager appends new tags, so the last row is the new one. It exists only after the
        // rebuild.
        scrollRect.Reveal(_tagOptions[^1].Object);
        AudioController.Instance.PlayClick();
    }

    public void OnBackgroundButtonClicked()
    {
        AudioController.Instance.PlayClick();
        CloseTagDropdown();
    }

    protected override void OnCreate()
    {
        backgroundButton.Clicked.Add(OnBackgroundButtonClicked);
        SetupAddTag();
    }

    protected override void OnEnable()
    {
        addTagInputField.Text = "";
        Rebuild();
    }

    private void CloseTagDropdown() => Object.SetActive(false);

    private void SetupAddTag()
    {
        addTagInputField.CharacterLimit = FocusTagsManager.MaxTagCharacters;
        // Checks again at every change of the text, so button and status line follow the typing.
        addTagInputField.ValueChanged.Add(_ => RefreshConfirmButton());
        addTagInputField.Submitted.Add(TryAddNewTag);
        addTagConfirmButton.Clicked.Add(TryAddNewTag);
    }

    // The line under the title says why a name cannot be added, for a button that cannot be pressed says nothing.
    private void RefreshConfirmButton()
    {
        var (typed, max) = (Typed, FocusTagsManager.MaxTags);
        addTagConfirmButton.Interactable = Manager.CanAddTag(typed);
        // The first reason that applies wins. A full list comes before the name, since no name
        // would help then; "focus" counts as present beside "Focus". An empty field gets the plain
        // count, such as "3 of 10 tags", while the button stays disabled.
        countText.Text = Manager.Tags.Count >= max ? $"{max} of {max} tags: delete one to add another"
            : Manager.ContainsTag(typed) ? "That tag is in the list already"
            : typed.TagName.Contains(FocusTagsManager.Delimiter) ? $"A tag cannot hold {FocusTagsManager.Delimiter}"
            : $"{Manager.Tags.Count} of {max} tags";
    }

    /// <summary>
    /// The order matters: old rows go before new ones are added, and the highlight needs the new
    /// rows.
    /// </summary>
    private void Rebuild()
    {
        ClearAllTagOptions();
        FillContentWithTagOptions();
        RefreshSelectedTag();
        RefreshConfirmButton();
    }

    private void ClearAllTagOptions()
    {
        foreach (var row in _tagOptions)
        {
            // Hidden first, so the row is out of sight whenever its destruction takes effect.
            row.Object.SetActive(false);
            row.Object.Destroy();
        }

        // Keeps later steps from touching destroyed rows.
        _tagOptions.Clear();
    }

    private void FillContentWithTagOptions()
    {
        foreach (var tag in Manager.Tags)
        {
            var row = tagElementTemplate();
            // The loop variable is new in each round, so each row's callbacks keep their own tag.
            row.Initialize(tag, () => SelectTag(tag), () => DeleteTag(tag));
            scrollRect.Content.Add(row.Object);
            _tagOptions.Add(row);
        }
    }

    private void RefreshSelectedTag()
    {
        // This call may itself repair a lost selection, storing the default and raising
        // OnTagSelected.
        var selected = Manager.GetLastSelectedTag();
        foreach (var row in _tagOptions)
            row.backgroundImage.Color = row.FocusTag == selected ? selectedTagColor : Colors.White;
    }
}
