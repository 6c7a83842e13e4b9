using Newtonsoft.Json;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>A list's items in order, each as its declared type.</summary>
internal sealed class JsonListWriter<T>(JsonItemWriter<T> items) : JsonValueWriter
{
    public override void Write(JsonWriter writer, object value, JsonSerializer serializer, int depth)
    {
        var list = (List<T>)value;
        writer.WriteStartArray();
        for (var i = 0; i < list.Count; i++)
        {
            items.Write(writer, list[i], serializer, depth);
        }

        writer.WriteEndArray();
    }
}

/// <summary>An array's items in order, each as its declared type.</summary>
internal sealed class JsonArrayWriter<T>(JsonItemWriter<T> items) : JsonValueWriter
{
    public override void Write(JsonWriter writer, object value, JsonSerializer serializer, int depth)
    {
        var array = (T[])value;
        writer.WriteStartArray();
        for (var i = 0; i < array.Length; i++)
        {
            items.Write(writer, array[i], serializer, depth);
        }

        writer.WriteEndArray();
    }
}
