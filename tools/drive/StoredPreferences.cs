using System.Text.Json.Nodes;

namespace Pellory.Tools.Drive;

/// <summary>Prepares a data folder's preferences before a launch.</summary>
public static class StoredPreferences
{
    public static readonly (string Key, object Value) PastTutorial = ("CompletedTutorialV2", 1);

    /// <summary>Gets the real app straight to its home screen: the tutorial is over, and notifications have been declined.</summary>
    public static void SkipWelcome(string dataFolder)
    {
        Merge(dataFolder, [PastTutorial]);
        File.WriteAllText(Path.Combine(dataFolder, "permissions.json"), """{"notifications": false}""");
    }

    public static void Merge(string dataFolder, IReadOnlyCollection<(string Key, object Value)> preferences)
    {
        if (preferences.Count == 0)
            return;
        var path = Path.Combine(dataFolder, "prefs.json");
        var stored = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        foreach (var (key, value) in preferences)
            stored[key] = value is int number ? JsonValue.Create(number) : JsonValue.Create((string)value);
        File.WriteAllText(path, stored.ToJsonString());
    }
}
