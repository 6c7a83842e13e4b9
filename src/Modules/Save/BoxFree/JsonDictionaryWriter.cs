using Newtonsoft.Json;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>A dictionary keyed by text as an object, its entries in the dictionary's own order.</summary>
internal sealed class JsonDictionaryWriter<T>(JsonItemWriter<T> values) : JsonValueWriter
{
    public override void Write(JsonWriter writer, object value, JsonSerializer serializer, int depth)
    {
        writer.WriteStartObject();
        foreach (var (key, item) in (Dictionary<string, T>)value)
        {
            writer.WritePropertyName(key);
            values.Write(writer, item, serializer, depth);
        }

        writer.WriteEndObject();
    }
}
