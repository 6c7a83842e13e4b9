/*
 * Decides from a type's contract whether its values can be written without the serializer, and
 * builds the writer if so. Create looks at converters and callbacks first, then at the kind of
 * contract; lists and dictionaries also get an item writer made for their element type. A null
 * result means the type is left to the serializer, so any unfamiliar case must end in null rather
 * than in a guess.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>Picks the writer of a type from its contract, or none where the serializer must write the type itself.</summary>
internal static class JsonValueWriters
{
    public static JsonValueWriter? Create(BoxFreeJsonWriter owner, Type type)
    {
        var contract = owner.ContractOf(type);
        // This must come before the general converter test, which would turn these records away.
        // One that also has callbacks fails here and gets null from that test.
        if (contract is JsonObjectContract record && contract.Converter is IMemberwiseRecordConverter memberwise
            && contract.OnSerializingCallbacks.Count == 0 && contract.OnSerializedCallbacks.Count == 0)
        {
            return JsonObjectWriter.Create(owner, record, memberwise);
        }

        if (contract.Converter is not null || contract.OnSerializingCallbacks.Count > 0 || contract.OnSerializedCallbacks.Count > 0)
        {
            return null;
        }

        // Of the primitives only string has a writer; int, for example, gets null here, as numbers
        // are written by the member and item writers.
        return contract switch
        {
            JsonPrimitiveContract when type == typeof(string) => new TextWriter(),
            JsonLinqContract => new JsonTreeWriter(owner.Floats),
            JsonObjectContract objectContract => JsonObjectWriter.Create(owner, objectContract),
            JsonArrayContract list when IsPlainContainer(list) => ListWriter(owner, type),
            JsonDictionaryContract dictionary when owner.KeysAsWritten && IsPlainContainer(dictionary) => DictionaryWriter(owner, type),
            _ => null,
        };
    }

    /// <summary>Our own types only: the serializer has built-in converters for some of the framework's.</summary>
    public static bool IsOurs(Type type) => type.Namespace is { } name && name.StartsWith("Cafe.", StringComparison.Ordinal);

    /// <summary>
    /// The item writers know nothing of these settings, so a container that sets one of them would
    /// come out with different text.
    /// </summary>
    private static bool IsPlainContainer(JsonContainerContract contract) =>
        contract.ItemConverter is null && contract.IsReference is null && contract.ItemIsReference is null
        && contract.ItemTypeNameHandling is null && contract.ItemReferenceLoopHandling is null;

    private static JsonValueWriter? ListWriter(BoxFreeJsonWriter owner, Type type)
    {
        Type item;
        Type writer;
        // The match is exact because the writers cast to T[] or List<T>: int[] and List<int> pass,
        // while int[,] and a class derived from List<int> give null.
        if (type.IsArray && type.GetArrayRank() == 1 && type.GetElementType() is { } element)
        {
            item = element;
            writer = typeof(JsonArrayWriter<>);
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            item = type.GetGenericArguments()[0];
            writer = typeof(JsonListWriter<>);
        }
        else
        {
            return null;
        }

        // The same item type closes both generics; otherwise the constructor would not accept the
        // item writer.
        return (JsonValueWriter)Activator.CreateInstance(writer.MakeGenericType(item), JsonItemWriter.Create(owner, item))!;
    }

    private static JsonValueWriter? DictionaryWriter(BoxFreeJsonWriter owner, Type type)
    {
        // Keys are written as property names unchanged, so Dictionary<string, int> passes and
        // Dictionary<int, string> gives null.
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(Dictionary<,>) || type.GetGenericArguments() is not [var key, var value]
            || key != typeof(string))
        {
            return null;
        }

        return (JsonValueWriter)Activator.CreateInstance(typeof(JsonDictionaryWriter<>).MakeGenericType(value), JsonItemWriter.Create(owner, value))!;
    }

    private sealed class TextWriter : JsonValueWriter
    {
        public override void Write(JsonWriter writer, object value, JsonSerializer serializer, int depth) => writer.WriteValue((string)value);
    }
}
