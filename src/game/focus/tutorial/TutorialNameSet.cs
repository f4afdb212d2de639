/*
 * Takes the Bean's name from a text field, stores it once it passes BeanSkinManager's check, and
 * then raises OnNameSet.
 */
using Pellory.Outfits;

namespace Pellory.Flow.Tutorial;

/// <summary>Where a new user names their Bean.</summary>
public sealed class TutorialNameSet : Component
{
    public required TextField nameInputField;
    public required Button confirmButton;

    public Signal OnNameSet { get; } = new();

    protected override void OnStart()
    {
        nameInputField.ValueChanged.Add(OnTextChanged);
        nameInputField.Submitted.Add(Confirm);
        confirmButton.Clicked.Add(Confirm);
        // Sets the button's state for the text already there, before any change is reported.
        OnTextChanged(nameInputField.Text);
        nameInputField.Focus();
    }

    private void OnTextChanged(string text) => confirmButton.Interactable = BeanSkinManager.IsSafeBeanName(text);

    private void Confirm()
    {
        // Submitting from the field does not go through the button, so its disabled state cannot
        // stop a refused name.
        if (!BeanSkinManager.IsSafeBeanName(nameInputField.Text))
            return;
        BeanSkinManager.BeanName = nameInputField.Text.Trim();
        OnNameSet.Raise();
    }
}
