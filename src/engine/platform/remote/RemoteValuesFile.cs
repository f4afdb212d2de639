namespace Pellory.Engine.Platform;

/// <summary>The values in the data folder's remote.json. They are in force from the start, and a fetch finishes at once.</summary>
public sealed class RemoteValuesFile : RemoteValues
{
    private readonly string _path;

    public RemoteValuesFile(string dataFolder) => StartWith(_path = Path.Combine(dataFolder, "remote.json"));

    public override bool IsReachable => true;

    protected override Task<string> FetchJsonAsync(TimeSpan maxAge) => Task.FromResult(File.Exists(_path) ? ReadAll(_path) : "{}");
}
