/*
 * Covers the list of focus tags: how a stored list is cleaned on loading, which names can be added
 * or removed, and what the selector tells the user. Load writes the stored text first and then
 * shows a FocusTagsManager that reads it, while the selector test launches the app and taps its
 * way to the input field.
 */
using Pellory.Flow.FocusTags;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Game;

public sealed class FocusTagTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// In the last case "ART" repeats "art" in other letters, two pieces are blank and one is
    /// longer than 20 units, so "art" alone stays behind the default. A stored "focus" moves to the
    /// front and keeps its spelling.
    /// </summary>
    [Theory]
    [InlineData("", "Focus")]
    [InlineData("Work|focus|Reading", "focus|Work|Reading")]
    [InlineData("art||ART| |a name of 24 code units!", "Focus|art")]
    public void A_stored_list_loads_with_the_default_first_and_without_its_bad_pieces(string stored, string loaded) =>
        Assert.Equal(loaded, string.Join('|', Load(stored).Tags.Select(tag => tag.TagName)));

    /// <summary>
    /// Length counts after trimming, so 20 units between spaces still fit. The limit of ten
    /// includes the default: eight stored tags make nine and leave room for one, nine stored make
    /// ten.
    /// </summary>
    [Theory]
    [InlineData("Work", "  exactly twenty units  ", true)]
    [InlineData("Work", "twenty-one code units", false)]
    [InlineData("Work", " WORK", false)]
    [InlineData("Work", "a|b", false)]
    [InlineData("Work", "  ", false)]
    [InlineData("2|3|4|5|6|7|8|9", "10", true)]
    [InlineData("2|3|4|5|6|7|8|9|10", "11", false)]
    public void Only_a_new_valid_name_is_added_and_only_while_there_is_room(string stored, string name, bool isAdded) =>
        Assert.Equal(isAdded, Load(stored).AddTag(new FocusTag(name)));

    [Fact]
    public void Removing_the_selected_tag_selects_the_default_which_cannot_be_removed()
    {
        var tags = Load("Work");
        tags.SetLastSelectedTag(new FocusTag("work"));
        List<string> announced = [];
        // Subscribing after the selection keeps "Work" out of the record, so the one expected
        // entry comes from the removal.
        tags.OnTagSelected += tag => announced.Add(tag.TagName);

        Assert.False(tags.RemoveTag(new FocusTag("FOCUS")));
        Assert.True(tags.RemoveTag(new FocusTag(" Work ")));
        Assert.Equal(["Focus"], announced);
        Assert.Equal("Focus", Preferences.GetString("focus_tags"));
    }

    [Theory]
    [InlineData("Work", "Piano", "2 of 10 tags")]
    [InlineData("Work", " WORK ", "That tag is in the list already")]
    [InlineData("Work", "a|b", "A tag cannot hold |")]
    [InlineData("2|3|4|5|6|7|8|9|10", "11", "10 of 10 tags: delete one to add another")]
    public void The_selector_says_why_a_name_cannot_be_added(string stored, string name, string said)
    {
        var app = _rig.Launch(("focus_tags", stored)).TapEach("startFocusTimerButton", "selectTagButton", "addTagInputField");
        app.Type(name);
        app.Expect(said);
        Assert.Equal(said == "2 of 10 tags", app.Find<FocusTagSelector>().addTagConfirmButton.Interactable);
    }

    private FocusTagsManager Load(string stored)
    {
        StoredPreferences.Merge(_rig.Desktop.DataFolder, [("focus_tags", stored)]);
        return _rig.Show(_ => new SceneObject("tags") { new FocusTagsManager() }).Find<FocusTagsManager>();
    }
}
