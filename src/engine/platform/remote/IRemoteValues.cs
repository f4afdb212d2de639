namespace Pellory.Engine.Platform;

/// <summary>Values that can change without a release. A key reads as its activated value, else its default, else false, 0 or "".</summary>
public interface IRemoteValues
{
    /// <summary>Whether a fetch is worth trying.</summary>
    bool IsReachable { get; }

    /// <param name="defaults">Each a flag, a number or a text.</param>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Gets the latest values without putting them in force, and throws if it cannot.</summary>
    /// <param name="maxAge">Values fetched less than this long ago may be used again.</param>
    Task FetchAsync(TimeSpan maxAge);

    /// <summary>Puts the fetched values in force, and says whether they differ from those before.</summary>
    Task<bool> ActivateAsync();

    bool GetFlag(string key);

    double GetNumber(string key);

    string GetText(string key);
}
