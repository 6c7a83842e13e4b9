using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>
/// Writes our records as the serializer of <see cref="JsonSerializer.ContractResolver"/> would write them, to the
/// character, but reads their numbers through typed readers: the serializer reads every member as an object, so each
/// number of a save became a box, and a save is written every minute and at each oven recipe. Only plain shapes are
/// written here (our classes and structs without converters, callbacks or per-member settings, lists, arrays and
/// dictionaries keyed by text); anything else, and any value of another type than the one declared for it (which may
/// need its type tag), goes to the serializer as before.
/// </summary>
public sealed class BoxFreeJsonWriter
{
    // Deeper than any record of ours nests; a loop in the records ends here as the serializer's loop check ends it.
    private const int MaxDepth = 64;

    private readonly IContractResolver resolver;
    private readonly ConcurrentDictionary<Type, JsonValueWriter?> writers = new();
    private readonly Func<Type, JsonValueWriter?> create;
    private readonly JsonTypeTags typeTags = new();

    public BoxFreeJsonWriter(IContractResolver resolver)
    {
        this.resolver = resolver ?? throw new ArgumentNullException(nameof(resolver));
        create = Create;
        KeysAsWritten = resolver is DefaultContractResolver { NamingStrategy: null };
    }

    internal FloatTexts Floats { get; } = new();

    /// <summary>Whether the resolver writes a dictionary's keys as they are (no naming strategy renames them).</summary>
    internal bool KeysAsWritten { get; }

    /// <summary>
    /// Writes <paramref name="value"/> as <paramref name="serializer"/> writes it where <paramref name="declared"/> is
    /// the type the value stands for (a member's, an item's or the root's type).
    /// </summary>
    /// <param name="serializer">The serializer whose settings the text follows and that writes what is not plain; its contract resolver is the one given here.</param>
    public void Write(JsonWriter writer, object? value, Type declared, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(declared);
        ArgumentNullException.ThrowIfNull(serializer);
        if (!WritesPlainly(serializer))
        {
            serializer.Serialize(writer, value, declared);
            return;
        }

        WriteValue(writer, value, declared, serializer, 0);
    }

    internal void WriteValue(JsonWriter writer, object? value, Type declared, JsonSerializer serializer, int depth)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        if (depth > MaxDepth)
        {
            throw new JsonSerializationException("The records nest deeper than " + MaxDepth + " levels; they may refer to themselves.");
        }

        var type = value.GetType();
        if (type == declared || WriterFor(type) is JsonObjectWriter { TagsItself: true })
        {
            if (WriterFor(type) is { } plain)
            {
                plain.Write(writer, value, serializer, depth + 1);
                return;
            }
        }
        else if (WriterFor(type) is JsonObjectWriter derived && declared.IsAssignableFrom(type) && ContractOf(declared) is JsonObjectContract)
        {
            // The serializer tags a record of another class than its member's or item's only when it names types.
            if (serializer.TypeNameHandling == TypeNameHandling.None)
            {
                derived.Write(writer, value, serializer, depth + 1);
                return;
            }

            if (typeTags.TagOf(type, serializer) is { } tag)
            {
                derived.WriteTagged(writer, value, tag, serializer, depth + 1);
                return;
            }
        }

        serializer.Serialize(writer, value, declared);
    }

    /// <summary>
    /// Makes <paramref name="serializer"/> write its root records of <paramref name="root"/> here, when that record is
    /// plain; its members are looked at when first written.
    /// </summary>
    /// <returns>Whether the root is written here.</returns>
    public bool TakeRoot(Type root, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(serializer);
        if (!WritesPlainly(serializer) || WriterFor(root) is not { } plain)
        {
            return false;
        }

        ContractOf(root).Converter = new BoxFreeRootConverter(plain);
        return true;
    }

    internal JsonValueWriter? WriterFor(Type type) => writers.GetOrAdd(type, create);

    internal JsonContract ContractOf(Type type) => resolver.ResolveContract(type);

    /// <summary>Settings that would write a member or a value otherwise than its contract alone says leave it all to the serializer.</summary>
    private static bool WritesPlainly(JsonSerializer serializer) =>
        serializer.Converters.Count == 0
        && serializer.NullValueHandling == NullValueHandling.Include
        && serializer.DefaultValueHandling == DefaultValueHandling.Include
        && serializer.PreserveReferencesHandling == PreserveReferencesHandling.None
        && serializer.TypeNameHandling is TypeNameHandling.None or TypeNameHandling.Auto;

    private JsonValueWriter? Create(Type type) => JsonValueWriters.Create(this, type);
}
