/*
 * Maps an observable flag to a bare JSON true or false and back, updating the existing observable
 * on reading so that its holders see the new value.
 */
using Cafe.Server.Reactive;
using Newtonsoft.Json;

namespace Cafe.Server.Json;

/// <summary>An observable flag travels as its bare value; reading sets the observable already in the slot.</summary>
public sealed class BoolReactivePropertyConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(BoolReactiveProperty);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(((BoolReactiveProperty)value!).Value);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // Strict on purpose of type: null, 1 and the string "true" are refused, as none of them is
        // a Boolean token.
        if (reader.TokenType != JsonToken.Boolean)
        {
            throw new JsonSerializationException($"Expected true or false for an observable flag at {reader.Path}, got {reader.TokenType}.");
        }

        // A new observable is made only when the slot holds none.
        var target = existingValue as BoolReactiveProperty ?? new BoolReactiveProperty();
        target.Value = (bool)reader.Value!;
        return target;
    }
}
