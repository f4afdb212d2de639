using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellory.Protocol;

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(RoomInfo))]
[JsonSerializable(typeof(NewsItem[]))]
public sealed partial class ProtocolJson : JsonSerializerContext;
