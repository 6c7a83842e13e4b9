/*
 * Reads a JSON object in two steps: it is loaded whole so that Create can inspect its members and
 * choose the instance, then the serializer fills that instance from the loaded copy. Derived
 * classes supply Create, while null handling and writing are shared.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Json;

/// <summary>Base of creation converters: accepts T and every type derived from it.</summary>
public abstract class JsonCreationConverter<T> : JsonConverter, IJsonCreationConverter<T>
    where T : class
{
    public JsonConverter Converter => this;

    public abstract T Create(Type objectType, JObject jObject);

    public override bool CanConvert(Type objectType) => typeof(T).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        // The reader only moves forward, so the loaded copy is what allows a second pass. The
        // existing value is not used: a fresh object replaces it.
        var loaded = JObject.Load(reader);
        var created = Create(objectType, loaded);
        using var objectReader = loaded.CreateReader();
        // Populate fills the given instance; deserializing to the same type would select this
        // converter again and recurse.
        serializer.Populate(objectReader, created);
        return created;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        // Written with the library's plain defaults: no converters of ours and no type tags.
        var token = value is null ? JValue.CreateNull() : JToken.FromObject(value);
        // Only values that became JSON objects are checked against T; null, arrays and plain
        // values are written as they are.
        if (token.Type == JTokenType.Object && value is not T)
        {
            throw new InvalidCastException($"{value!.GetType().FullName} is not a {typeof(T).FullName}.");
        }

        token.WriteTo(writer);
    }
}
