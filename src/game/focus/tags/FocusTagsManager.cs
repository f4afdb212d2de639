/*
 * Keeps the tag list in memory and in the preferences, along with the selected tag. OnCreate loads
 * the list, makes sure the default tag leads it and repairs a selection that is not in it. Adding
 * and removing save at once, and a change of selection is stored and then announced through
 * OnTagSelected. Tags are compared without regard to letter case throughout.
 */
namespace Pellory.Flow.FocusTags;

/// <summary>The user's short list of tags, and which of them the next session gets.</summary>
public sealed class FocusTagsManager : SingletonBehaviour<FocusTagsManager>
{
    /// <summary>
    /// Counts the default, which leaves room for nine others.
    /// </summary>
    public const int MaxTags = 10;
    public const int MaxTagCharacters = 20;

    /// <summary>Between the names in the stored list, and so in no name.</summary>
    public const string Delimiter = "|";

    /// <summary>Always in the list, and always first.</summary>
    public static readonly FocusTag DefaultTag = new("Focus");

    /// <summary>
    /// Holds the names joined, as in "Focus|Work|Reading".
    /// </summary>
    private const string TagsPrefsKey = "focus_tags";
    private const string LastSelectedTagPrefsKey = "last_selected_focus_tag";
    private const string AddedTagsAnalyticsPrefsKey = "focus_tags_added_count";
    /// <summary>
    /// The first two additions are logged, as focus_tag_added_1 and focus_tag_added_2; then the
    /// counter stops at 2.
    /// </summary>
    private const int ReportedAdditions = 2;

    private readonly List<FocusTag> _tags = [];

    public delegate void OnTagSelectedDelegate(FocusTag tag);

    /// <summary>
    /// Raised at every valid selection, even of the tag already selected, and also when a repair
    /// picks the default.
    /// </summary>
    public event OnTagSelectedDelegate? OnTagSelected;

    /// <summary>
    /// A live view of the list: it changes with additions and removals, so do not loop over it
    /// while making them.
    /// </summary>
    public IReadOnlyList<FocusTag> Tags => _tags;

    /// <summary>
    /// A default FocusTag has a null name, which becomes empty here and so fails IsTagValid.
    /// </summary>
    public static FocusTag NormalizeTag(FocusTag tag) => new(tag.TagName?.Trim() ?? "");

    public static bool IsTagValid(FocusTag tag) =>
        !string.IsNullOrWhiteSpace(tag.TagName) && tag.TagName.Length <= MaxTagCharacters && !tag.TagName.Contains(Delimiter);

    public bool ContainsTag(FocusTag tag) => _tags.Contains(tag);

    /// <summary>
    /// Judges the trimmed name: "focus " becomes "focus", equals "Focus" and is refused.
    /// </summary>
    public bool CanAddTag(FocusTag tag) => _tags.Count < MaxTags && IsNew(NormalizeTag(tag));

    public bool AddTag(FocusTag tag)
    {
        if (!CanAddTag(tag))
            return false;
        _tags.Add(NormalizeTag(tag));
        SaveTags();

        var count = Preferences.GetInt(AddedTagsAnalyticsPrefsKey);
        if (count < ReportedAdditions)
        {
            Analytics.LogEvent($"focus_tag_added_{count + 1}");
            Preferences.SetInt(AddedTagsAnalyticsPrefsKey, count + 1);
        }

        return true;
    }

    public bool RemoveTag(FocusTag tag)
    {
        var normalized = NormalizeTag(tag);
        // The default is refused before the list is touched; an unknown tag makes Remove return
        // false.
        if (normalized == DefaultTag || !_tags.Remove(normalized))
            return false;
        // Has to follow the removal, since a selection counts as lost only when the list no longer
        // holds it.
        RepairSelection();
        SaveTags();
        return true;
    }

    /// <summary>A selection that is no longer in the list falls back to the default, which is then stored and announced.</summary>
    public FocusTag GetLastSelectedTag()
    {
        RepairSelection();
        return StoredSelection();
    }

    public void SetLastSelectedTag(FocusTag tag)
    {
        // Checks the form of the name, not whether it is listed. An unlisted tag is stored, but
        // the next repair replaces it with the default.
        if (!IsTagValid(tag))
            return;
        Preferences.SetString(LastSelectedTagPrefsKey, tag.TagName);
        // Stored first, so a listener that asks for the selection gets the new one.
        OnTagSelected?.Invoke(tag);
        Preferences.Save();
    }

    public void SelectDefaultTag() => SetLastSelectedTag(DefaultTag);

    public void SaveTags()
    {
        Preferences.SetString(TagsPrefsKey, string.Join(Delimiter, _tags.Select(tag => tag.TagName)));
        Preferences.Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadTags();
        // With nothing stored the list is empty here, so the default is put in and saved.
        if (EnsureDefaultTagIsFirst())
            SaveTags();
        RepairSelection();
    }

    private static FocusTag StoredSelection() => new(Preferences.GetString(LastSelectedTagPrefsKey));

    private bool IsNew(FocusTag tag) => IsTagValid(tag) && !ContainsTag(tag);

    private void RepairSelection()
    {
        // Needs a loaded list: against an empty one, every selection would look lost.
        if (!ContainsTag(StoredSelection()))
            SelectDefaultTag();
    }

    private void LoadTags()
    {
        _tags.Clear();
        var stored = Preferences.GetString(TagsPrefsKey);
        if (string.IsNullOrWhiteSpace(stored))
            return;
        // Drops invalid names and repeats, keeping the first spelling: "Focus|Work||work" gives
        // Focus and Work.
        _tags.AddRange(stored.Split(Delimiter).Select(name => new FocusTag(name)).Where(IsTagValid).Distinct());
        EnsureDefaultTagIsFirst();
    }

    /// <returns>Whether the list changed.</returns>
    private bool EnsureDefaultTagIsFirst()
    {
        var index = _tags.IndexOf(DefaultTag);
        if (index == 0)
            return false;
        // Keeps the stored spelling: Work, focus becomes focus, Work. With no default in the list,
        // DefaultTag itself goes in and the Remove below does nothing.
        var asStored = index < 0 ? DefaultTag : _tags[index];
        _tags.Remove(DefaultTag);
        _tags.Insert(0, asStored);
        return true;
    }
}
