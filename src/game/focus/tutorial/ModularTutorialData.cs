using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Pellory.Flow.Tutorial;

/// <summary>
/// A tutorial's steps, and their JSON form: a plain array, or an object that holds the array between reference and type markers.
/// The text can come from a server, so its markers are never believed: whatever type they name, only steps are made.
/// </summary>
public sealed partial class ModularTutorialData
{
    private const string Content = "$rcontent";

    public List<ModularTutorialStep> steps = [];
    public string jsonData = "";

    public static ModularTutorialData BuiltIn()
    {
        var tutorial = new ModularTutorialData { jsonData = File.ReadAllText(AssetLoader.PathOf("tutorial.json")) };
        tutorial.LoadJson();
        return tutorial;
    }

    public void LoadJson() => LoadJson(jsonData);

    /// <exception cref="JsonException">The text is not a list of steps.</exception>
    public void LoadJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        var list = document.RootElement;
        if (list.ValueKind == JsonValueKind.Object && list.TryGetProperty(Content, out var content))
            list = content;
        steps = [.. (list.Deserialize(StepsJson.Default.ListModularTutorialStep) ?? []).OfType<ModularTutorialStep>()];
    }

    public void GenerateJson()
    {
        var content = JsonSerializer.SerializeToNode(steps, StepsJson.Default.ListModularTutorialStep)!.AsArray();
        foreach (var (index, step) in content.OfType<JsonObject>().Index())
        {
            step.Insert(0, "$id", index + 1);
            step.Insert(1, "$type", nameof(ModularTutorialStep));
        }

        jsonData = new JsonObject
        {
            ["$id"] = 0,
            ["$type"] = $"List of {nameof(ModularTutorialStep)}",
            ["$rlength"] = steps.Count,
            [Content] = content,
        }.ToJsonString();
    }

    [JsonSourceGenerationOptions(UseStringEnumConverter = true)]
    [JsonSerializable(typeof(List<ModularTutorialStep>))]
    private sealed partial class StepsJson : JsonSerializerContext;
}
