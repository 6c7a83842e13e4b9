/*
 * Plugs into the serializer that TemplateLoader builds, turning a vector's JSON array into a
 * Vector3 and back; the JsonSerializationException for a bad vector is a JsonException, so Load
 * rethrows it as a TemplateException.
 */
using System.Numerics;
using Newtonsoft.Json;

namespace Cafe.Engine.Templates;

/// <summary>Reads and writes a vector as a JSON array of three numbers, [x, y, z].</summary>
public sealed class Vector3ArrayConverter : JsonConverter<Vector3>
{
    public override Vector3 ReadJson(JsonReader reader, Type objectType, Vector3 existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var values = serializer.Deserialize<float[]>(reader);
        // A JSON null arrives as a null array, and [1, 2] fails on its length before values[2] is
        // indexed; Json.NET also parses NaN and Infinity, hence the finite checks.
        if (values == null || values.Length != 3 || !float.IsFinite(values[0]) || !float.IsFinite(values[1]) || !float.IsFinite(values[2]))
        {
            throw new JsonSerializationException($"Expected three finite numbers [x, y, z] at '{reader.Path}'");
        }

        return new Vector3(values[0], values[1], values[2]);
    }

    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer)
    {
        writer.WriteStartArray();
        writer.WriteValue(value.X);
        writer.WriteValue(value.Y);
        writer.WriteValue(value.Z);
        writer.WriteEndArray();
    }
}
