using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellory.Decorations;

/// <summary>
/// The building: office, living room and garden on the ground, kitchen and bedroom above and between them, and the bathroom on top.
/// </summary>
public static partial class HousePlan
{
    /// <summary>Every room, in the order of <see cref="RoomType"/>.</summary>
    public static IReadOnlyList<RoomPlan> Rooms { get; } = [.. Enum.GetValues<RoomType>().Select(Read)];

    public static RoomPlan Of(RoomType room) => Rooms[(int)room];

    private static RoomPlan Read(RoomType room)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "house", $"{room}.json");
        return JsonSerializer.Deserialize(File.ReadAllBytes(path), PlanJson.Default.RoomPlan)!;
    }

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UseStringEnumConverter = true,
        GenerationMode = JsonSourceGenerationMode.Metadata,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(RoomPlan))]
    private sealed partial class PlanJson : JsonSerializerContext;
}
