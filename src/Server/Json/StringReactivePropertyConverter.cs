/*
 * Maps StringReactiveProperty to and from a bare JSON scalar. Reading writes into the instance the
 * serializer passes in, so code already holding that instance stays attached to it; a JSON null
 * gives a null text, not a null property.
 */
using Cafe.Server.Reactive;
using Newtonsoft.Json;

namespace Cafe.Server.Json;

/// <summary>An observable text travels as its bare value; reading sets the observable already in the slot.</summary>
public sealed class StringReactivePropertyConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(StringReactiveProperty);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(((StringReactiveProperty)value!).Value);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // Scalars other than strings are accepted as culture-independent text: 5 becomes "5" and
        // true becomes "True".
        var text = reader.TokenType switch
        {
            JsonToken.Null => null,
            JsonToken.String => (string?)reader.Value,
            JsonToken.Integer or JsonToken.Float or JsonToken.Boolean =>
                Convert.ToString(reader.Value, System.Globalization.CultureInfo.InvariantCulture),
            _ => throw new JsonSerializationException($"Expected a text for an observable text at {reader.Path}, got {reader.TokenType}."),
        };
        // A new property is made only when the slot holds none.
        var target = existingValue as StringReactiveProperty ?? new StringReactiveProperty();
        target.Value = text;
        return target;
    }
}
