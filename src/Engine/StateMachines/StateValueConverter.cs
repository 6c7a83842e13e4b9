/*
 * Turns one JSON token into a StateValue<T> when Newtonsoft.Json meets that type, which names this
 * converter in its attribute. A JSON object becomes a binding that keeps only the variable's name;
 * other tokens are deserialized as T and wrapped. The name is not looked up here: that happens
 * later in IVariableBinding.Bind, so a misspelt variable still reads without error.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Engine.StateMachines;

/// <summary>Reads a <see cref="StateValue{T}"/>: a plain value, or an object <c>{ "variable": "Name" }</c>.</summary>
internal sealed class StateValueConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(StateValue<>);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var valueType = objectType.GetGenericArguments()[0];
        var token = JToken.Load(reader);
        if (token is JObject binding)
        {
            if (binding.Count != 1 || binding["variable"] is not JValue { Type: JTokenType.String } name || string.IsNullOrEmpty((string?)name))
            {
                throw new JsonSerializationException($"Expected a value or {{ \"variable\": \"name\" }} at '{token.Path}'");
            }

            // The int only serves nameof; the method is looked up on objectType, so the T is the
            // field's own.
            var bound = objectType.GetMethod(nameof(StateValue<int>.Bound))!;
            return bound.Invoke(null, [(string)name!]);
        }

        object? value;
        using (var inner = token.CreateReader())
        {
            value = serializer.Deserialize(inner, valueType);
        }

        if (value == null && valueType.IsValueType)
        {
            throw new JsonSerializationException($"Expected a value of type {valueType.Name} at '{token.Path}', found null");
        }

        // Only public constructors are searched, so with T = string the text goes to the value
        // constructor, not the private one taking a variable name.
        return Activator.CreateInstance(objectType, value);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Action fields are read from graphs, never written");
}
