using System.Text.Json.Serialization;

namespace Pellory.Desktop.Agent;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    IgnoreReadOnlyProperties = true,
    WriteIndented = true)]
[JsonSerializable(typeof(Orders))]
[JsonSerializable(typeof(Delivery[]))]
[JsonSerializable(typeof(Consents))]
[JsonSerializable(typeof(ListedApp[]))]
[JsonSerializable(typeof(string[]))]
internal sealed partial class AgentJson : JsonSerializerContext;
