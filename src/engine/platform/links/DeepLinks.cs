namespace Pellory.Engine.Platform;

/// <summary>The links that the app is opened with, as they were given: they may not parse.</summary>
public sealed class DeepLinks(string? launchLink)
{
    /// <summary>The most recent link of this run, if there was one.</summary>
    public string? Latest { get; private set; } = launchLink;

    /// <summary>Raised for a link that arrives while the app runs.</summary>
    public Signal<string> Activated { get; } = new();

    public void Activate(string link) => Activated.Raise(Latest = link);
}
