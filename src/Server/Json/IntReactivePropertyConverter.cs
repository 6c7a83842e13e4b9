/*
 * Maps an observable integer to a bare JSON number and back, converting the number before the
 * observable is touched.
 */
using Cafe.Server.Reactive;
using Newtonsoft.Json;

namespace Cafe.Server.Json;

/// <summary>An observable integer travels as its bare value; reading sets the observable already in the slot, so its subscribers stay.</summary>
public sealed class IntReactivePropertyConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(IntReactiveProperty);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(((IntReactiveProperty)value!).Value);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // Floats are let through as well, so 3.0 is read as 3; null and quoted numbers are
        // refused.
        if (reader.TokenType is not (JsonToken.Integer or JsonToken.Float))
        {
            throw new JsonSerializationException($"Expected a number for an observable integer at {reader.Path}, got {reader.TokenType}.");
        }

        // Halves round to the even neighbour: 2.5 gives 2 and 3.5 gives 4. A number beyond the int
        // range throws OverflowException here, before the assignment, so the observable keeps its
        // old value.
        var value = Convert.ToInt32(reader.Value, System.Globalization.CultureInfo.InvariantCulture);
        var target = existingValue as IntReactiveProperty ?? new IntReactiveProperty();
        target.Value = value;
        return target;
    }
}
