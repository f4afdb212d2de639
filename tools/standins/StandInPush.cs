namespace Pellory.Tools.StandIns;

public sealed class StandInPush : IPushService
{
    public bool LogsVerbosely { get; set; }
    public string? InitializedWith { get; private set; }
    public IReadOnlyDictionary<string, string> Tags { get; private set; } = new Dictionary<string, string>();

    public void Initialize(string appId) => InitializedWith = appId;

    public void SendTags(IReadOnlyDictionary<string, string> tags) => Tags = tags;
}
