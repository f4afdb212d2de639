using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pellory.Backup;

/// <summary>The JSON of backups: compact, and forgiving of members that are unknown, absent or null.</summary>
internal static partial class BackupJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = Shapes.Default,
        Converters = { new NullAsEmptyText() },

        // The default encoder is meant for web pages, and spends six characters on each quote of the JSON inside JSON.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, ShapeOf<T>());

    public static T? Read<T>(string json) => JsonSerializer.Deserialize(json, ShapeOf<T>());

    private static JsonTypeInfo<T> ShapeOf<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    [JsonSerializable(typeof(BackupFile))]
    [JsonSerializable(typeof(PelloryCloudData))]
    [JsonSerializable(typeof(SerializableDictionary))]
    private sealed partial class Shapes : JsonSerializerContext;

    private sealed class NullAsEmptyText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
