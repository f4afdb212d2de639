using System.Globalization;
using System.Text.Json;

namespace Pellory.Engine.Platform;

/// <summary>Remote values that come as one flat JSON object, wherever from.</summary>
public abstract class RemoteValues : IRemoteValues
{
    /// <summary>The most that the values may take together, in bytes: a few texts and flags take a few kilobytes.</summary>
    public const int MostBytes = 1024 * 1024;

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _active = [];
    private Dictionary<string, string>? _fetched;

    public abstract bool IsReachable { get; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");

    public async Task FetchAsync(TimeSpan maxAge) => _fetched = Parse(await FetchJsonAsync(maxAge));

    public Task<bool> ActivateAsync()
    {
        var before = _active;
        _active = _fetched ?? before;
        return Task.FromResult(before.Count != _active.Count || before.Except(_active).Any());
    }

    public bool GetFlag(string key) => GetText(key).ToLowerInvariant() is "true" or "1" or "yes" or "on";

    public double GetNumber(string key) => double.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public string GetText(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "";

    protected abstract Task<string> FetchJsonAsync(TimeSpan maxAge);

    /// <summary>Puts the values in a file in force from the start. If it is missing or damaged, the defaults are.</summary>
    protected void StartWith(string path)
    {
        try
        {
            _active = File.Exists(path) ? Parse(ReadAll(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or InvalidDataException
            || exception.IsFileFailure())
        {
            _active = [];
        }
    }

    /// <exception cref="InvalidDataException">The file is larger than the values may be.</exception>
    protected static string ReadAll(string path) => new FileInfo(path).Length <= MostBytes
        ? File.ReadAllText(path)
        : throw new InvalidDataException($"{path} holds more than the {MostBytes / 1024} KB that remote values may take.");

    // A nested object or list reads as its JSON text.
    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject().Where(entry => entry.Value.ValueKind != JsonValueKind.Null))
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
        return values;
    }
}
