using System.Text.Json;
using System.Text.Json.Serialization;
using Pellory.Engine.Rendering;

namespace Pellory.Decorations;

/// <summary>A point in floor tiles, written as <c>[x, y]</c> or <c>[x, y, z]</c>.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct PlanPoint(float X, float Y, float Z = 0)
{
    /// <summary>How far the point lies from its room's origin, in world units.</summary>
    public Vector2 ToWorld() => Iso.ToWorld(X, Y, Z);

    internal sealed class Converter : JsonConverter<PlanPoint>
    {
        public override PlanPoint Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            Span<float> xyz = [0, 0, 0];
            for (var i = 0; reader.Read() && reader.TokenType == JsonTokenType.Number; i++)
                xyz[i] = reader.GetSingle();
            return new PlanPoint(xyz[0], xyz[1], xyz[2]);
        }

        public override void Write(Utf8JsonWriter writer, PlanPoint value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The house plan is written by hand.");
    }
}
