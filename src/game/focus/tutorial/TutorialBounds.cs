namespace Pellory.Flow.Tutorial;

/// <summary>
/// What a tutorial may hold: texts not much longer than the built-in steps' own, which leave the picture most of its room and the
/// button in the window. Steps from a server are believed only within that.
/// </summary>
public static class TutorialBounds
{
    public const int MostSteps = 20;

    // Counted before "%BEAN" becomes a name, which can be 15 characters longer.
    public const int MostMainTextCharacters = 40;
    public const int MostSubTextCharacters = 140;
    public const int MostButtonTextCharacters = 20;

    // The spoken text and the names that are never shown only have to stay small.
    public const int MostOtherCharacters = 200;

    /// <summary>In pixels of a screen that is 1080 wide, as the steps give it.</summary>
    public const float SmallestFontSize = 40, LargestFontSize = 84;

    /// <summary>Why the steps cannot be shown, or nothing when they can.</summary>
    public static string? Misfit(IReadOnlyList<ModularTutorialStep> steps)
    {
        if (steps.Count is 0 or > MostSteps)
            return $"it has {steps.Count} steps, and a tutorial has 1 to {MostSteps}.";
        foreach (var (i, step) in steps.Index())
        {
            (string? Text, int Most, string What)[] texts =
            [
                (step.mainText, MostMainTextCharacters, "main text"),
                (step.subText, MostSubTextCharacters, "small text"),
                (step.buttonText, MostButtonTextCharacters, "button's caption"),
                (step.beanScreenReaderText, MostOtherCharacters, "spoken text"),
                (step.beanAnimation, MostOtherCharacters, "animation's name"),
                (step.label, MostOtherCharacters, "label"),
            ];
            if (texts.FirstOrDefault(text => text.Text?.Length > text.Most) is { What: not null } tooLong)
                return $"the {tooLong.What} of step {i + 1} has {tooLong.Text!.Length} characters, and at most {tooLong.Most} fit.";
            if (step.mainTextFontSize is not (>= SmallestFontSize and <= LargestFontSize))
                return $"the main text of step {i + 1} is set at {step.mainTextFontSize}, outside {SmallestFontSize} to {LargestFontSize}.";
        }

        return null;
    }
}
