using Cafe.Rules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Json;

/// <summary>
/// Writes the rules engine's list as a JSON array of its plain items, in order, and reads such an array back into a
/// new list. An item that is an object or an array cannot stand in a rules list and fails, naming where it stood.
/// </summary>
public sealed class RulesListConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(RulesList);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        if (value is not RulesList list)
        {
            throw new JsonSerializationException($"The rules-list converter writes rules lists only, not a {value.GetType().Name}.");
        }

        writer.WriteStartArray();
        for (var i = 0; i < list.Count; i++)
        {
            writer.WriteValue(list[i]);
        }

        writer.WriteEndArray();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(reader);
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        if (JToken.Load(reader) is not JArray array)
        {
            throw new JsonSerializationException($"A rules list is a JSON array. Path '{reader.Path}'.");
        }

        var items = new object?[array.Count];
        for (var i = 0; i < array.Count; i++)
        {
            items[i] = array[i] switch
            {
                JValue { Type: JTokenType.Integer } v => Convert.ToInt64(v.Value, System.Globalization.CultureInfo.InvariantCulture),
                JValue { Type: JTokenType.Float } v => Convert.ToDouble(v.Value, System.Globalization.CultureInfo.InvariantCulture),
                JValue { Type: JTokenType.String or JTokenType.Boolean or JTokenType.Null } v => v.Value,
                var other => throw new JsonSerializationException($"Item {i} of a rules list is a {other.Type}; only null, booleans, texts and numbers can stand in one. Path '{other.Path}'."),
            };
        }

        return new RulesList(items);
    }
}
