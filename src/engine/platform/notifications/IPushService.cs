namespace Pellory.Engine.Platform;

/// <summary>News from the app's makers. Each item carries a tag, and is shown once if the user has that tag at "1".</summary>
public interface IPushService
{
    bool LogsVerbosely { get; set; }

    /// <summary>Starts listening for news, and returns at once.</summary>
    void Initialize(string appId);

    void SendTags(IReadOnlyDictionary<string, string> tags);
}
