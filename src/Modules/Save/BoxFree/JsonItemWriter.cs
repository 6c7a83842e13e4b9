using Newtonsoft.Json;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>Writes one item of a list or one value of a dictionary whose items are declared as <typeparamref name="T"/>.</summary>
internal abstract class JsonItemWriter<T>
{
    public abstract void Write(JsonWriter writer, T item, JsonSerializer serializer, int depth);
}

internal static class JsonItemWriter
{
    public static object Create(BoxFreeJsonWriter owner, Type item)
    {
        return JsonNumbers.IsNumber(item) && owner.ContractOf(item).Converter is null
            ? Activator.CreateInstance(typeof(NumberItem<>).MakeGenericType(item), owner.Floats)!
            : Activator.CreateInstance(typeof(ValueItem<>).MakeGenericType(item), owner)!;
    }

    private sealed class NumberItem<T>(FloatTexts floats) : JsonItemWriter<T>
    {
        public override void Write(JsonWriter writer, T item, JsonSerializer serializer, int depth) => JsonNumbers.Write(writer, item, floats);
    }

    // Records, texts and trees are references already; a struct item is boxed once, and its numbers are not.
    private sealed class ValueItem<T>(BoxFreeJsonWriter owner) : JsonItemWriter<T>
    {
        public override void Write(JsonWriter writer, T item, JsonSerializer serializer, int depth) =>
            owner.WriteValue(writer, item, typeof(T), serializer, depth);
    }
}
