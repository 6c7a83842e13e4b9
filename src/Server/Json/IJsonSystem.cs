namespace Cafe.Server.Json;

/// <summary>The one JSON reader and writer: server requests and replies, the game-data bundle, merges of the live models.</summary>
public interface IJsonSystem
{
    T DeserializeObject<T>(string rawData);

    object? DeserializeObject(Type type, string rawData);

    /// <summary>Fills <paramref name="target"/> in place: members that already hold objects, dictionaries or lists are filled, not replaced.</summary>
    void PopulateObject(string rawData, object target);

    /// <summary>Merges <paramref name="deserialized"/> into <paramref name="data"/>: an existing entry keeps its object and takes the new non-null members.</summary>
    void PopulateDictionary<TKey, TValue>(IDictionary<TKey, TValue> data, IDictionary<TKey, TValue> deserialized)
        where TKey : notnull;

    string SerializeObject(object? data);

    /// <summary>As <see cref="SerializeObject(object?)"/> writes it, added to <paramref name="text"/> instead of made into a string.</summary>
    void SerializeObject(object? data, System.Buffers.ArrayBufferWriter<char> text);

    /// <summary>
    /// Makes, on a worker, what the first read of each of <paramref name="types"/> (and of their members' types) would
    /// make for itself, so that the read, when it comes, does less. Reads need not wait for it; the task ends when it is done.
    /// </summary>
    Task Prepare(IReadOnlyCollection<Type> types);
}
