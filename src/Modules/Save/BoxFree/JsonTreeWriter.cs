/*
 * Writes a JSON tree by walking it recursively, so that its fractions go through the shared
 * FloatTexts cache. Objects and arrays are opened, walked in order and closed here, float and
 * double values go to the cache, and each other token writes itself. The serializer and depth are
 * not passed down, because nothing in a tree goes back to the serializer.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>
/// A JSON tree as <see cref="JToken.WriteTo(JsonWriter, JsonConverter[])"/> writes it, but with its fractions' texts
/// kept (<see cref="FloatTexts"/>): the records the save keeps as trees are mostly the same from save to save.
/// </summary>
internal sealed class JsonTreeWriter(FloatTexts floats) : JsonValueWriter
{
    public override void Write(JsonWriter writer, object value, JsonSerializer serializer, int depth) => Write(writer, (JToken)value);

    private void Write(JsonWriter writer, JToken token)
    {
        switch (token)
        {
            case JObject node:
                writer.WriteStartObject();
                // The children are reached by position only through the list interface: JObject's
                // own indexer takes a property name and would throw on a number.
                IList<JToken> properties = node;
                for (var i = 0; i < properties.Count; i++)
                {
                    var property = (JProperty)properties[i];
                    writer.WritePropertyName(property.Name);
                    if (property.Value is { } inner)
                    {
                        Write(writer, inner);
                    }
                    else
                    {
                        writer.WriteNull();
                    }
                }

                writer.WriteEndObject();
                break;
            case JArray items:
                writer.WriteStartArray();
                for (var i = 0; i < items.Count; i++)
                {
                    Write(writer, items[i]);
                }

                writer.WriteEndArray();
                break;
            case JValue { Type: JTokenType.Float, Value: double number }:
                floats.Write(writer, number);
                break;
            case JValue { Type: JTokenType.Float, Value: float number }:
                floats.Write(writer, number);
                break;
            default:
                // Texts, integers, nulls and dates end here, and so does a Float token holding a
                // decimal, which matches neither case above.
                token.WriteTo(writer);
                break;
        }
    }
}
