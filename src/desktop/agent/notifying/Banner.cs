namespace Pellory.Desktop.Agent;

/// <summary>What a notification says, in plain text, and how it behaves.</summary>
/// <param name="Stays">Until it is dismissed.</param>
/// <param name="IsQuiet">It makes no sound and claims no attention.</param>
public sealed record Banner(string Title, string Text, bool Stays, bool IsQuiet = false)
{
    public Alert Alert { get; init; } = IsQuiet ? new(AlertUrgency.Low, AlertSound.None) : default;

    /// <summary>Takes it off the screen after so long, even when nobody is left to do that: the running timer's ends with its session.</summary>
    public TimeSpan? Expiry { get; init; }
}
