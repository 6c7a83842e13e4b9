/*
 * Writes a Vector2 as an object of two numbers, so (1.5, 2) becomes {"x":1.5,"y":2.0}. Because
 * CanRead is false, the serializer passes over this converter when reading, and ReadJson throws if
 * it is called directly.
 */
using System.Numerics;
using Newtonsoft.Json;

namespace Cafe.Server.Json;

/// <summary>Writes {"x","y"}; reading is left to the general rules, which fill the fields by name.</summary>
public sealed class Vector2Converter : JsonConverter
{
    public override bool CanRead => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(Vector2);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var vector = (Vector2)value!;
        writer.WriteStartObject();
        writer.WritePropertyName("x");
        writer.WriteValue(vector.X);
        writer.WritePropertyName("y");
        writer.WriteValue(vector.Y);
        writer.WriteEndObject();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException("Vectors are read by the general rules.");
}
