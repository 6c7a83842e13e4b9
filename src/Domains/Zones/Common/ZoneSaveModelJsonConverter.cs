using System.Reflection;
using Cafe.Modules.Save.BoxFree;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Cafe.Domains.Zones.Common;

/// <summary>
/// Reads and writes saved zones with a "$type" tag on records of a subclass of <see cref="CafeZoneSaveModel"/>.
/// A tag is only ever looked up in the table of the game's own zone record classes (never turned into an
/// arbitrary type, since a save is outside input); an unknown tag reads as <see cref="UnreadableZoneSaveModel"/>.
/// The save's box-free writer writes these records itself, to the same text (<see cref="IMemberwiseRecordConverter"/>).
/// </summary>
public sealed class ZoneSaveModelJsonConverter : JsonConverter, IMemberwiseRecordConverter
{
    public const string TypeKey = "$type";

    private Dictionary<string, Type>? _table;

    // Each zone record's tag, made once per class: every save writes every zone, and the assembly's name is a new
    // object at each ask.
    private readonly System.Collections.Concurrent.ConcurrentDictionary<Type, string?> _tags = new();

    public string TagName => TypeKey;

    string? IMemberwiseRecordConverter.TagOf(Type recordType) => _tags.GetOrAdd(recordType, static t => TagOf(t));

    public override bool CanConvert(Type objectType) => typeof(ZoneSaveModel).IsAssignableFrom(objectType);

    public static string? TagOf(Type type) =>
        type != typeof(CafeZoneSaveModel) && typeof(CafeZoneSaveModel).IsAssignableFrom(type)
            ? (type.GetCustomAttribute<ZoneRecordTagAttribute>()?.FullName ?? type.FullName) + ", " + type.Assembly.GetName().Name
            : null;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value == null)
        {
            writer.WriteNull();
            return;
        }

        var type = value.GetType();
        var contract = (JsonObjectContract)serializer.ContractResolver.ResolveContract(type);
        writer.WriteStartObject();
        if (_tags.GetOrAdd(type, static t => TagOf(t)) is { } tag)
        {
            writer.WritePropertyName(TypeKey);
            writer.WriteValue(tag);
        }

        // By index: the collection's own enumerator is an object per record written.
        var properties = contract.Properties;
        for (var i = 0; i < properties.Count; i++)
        {
            var property = properties[i];
            if (property.Ignored || !property.Readable || property.ValueProvider == null || property.PropertyName == null)
            {
                continue;
            }

            writer.WritePropertyName(property.PropertyName);
            serializer.Serialize(writer, property.ValueProvider.GetValue(value));
        }

        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        var json = JObject.Load(reader);
        Type type;
        if (json.TryGetValue(TypeKey, out var tagToken))
        {
            json.Remove(TypeKey);
            var tag = tagToken.Type == JTokenType.String ? (string?)tagToken : null;
            if (tag == null || !TryFind(tag, out type) || !objectType.IsAssignableFrom(type))
            {
                return new UnreadableZoneSaveModel { typeTag = tag ?? tagToken.ToString(Formatting.None), id = (string?)json["id"] ?? string.Empty };
            }
        }
        else
        {
            // Untagged records are the plain cafe record (or the exact class asked for, when it is more specific).
            type = objectType.IsAssignableFrom(typeof(CafeZoneSaveModel)) ? typeof(CafeZoneSaveModel) : objectType;
        }

        var record = (ZoneSaveModel)Activator.CreateInstance(type)!;
        using var inner = json.CreateReader();
        serializer.Populate(inner, record);
        return record;
    }

    private bool TryFind(string tag, out Type type)
    {
        _table ??= BuildTable();
        if (_table.TryGetValue(tag, out type!))
        {
            return true;
        }

        // A domain assembly may have loaded since the table was made.
        _table = BuildTable();
        return _table.TryGetValue(tag, out type!);
    }

    private static Dictionary<string, Type> BuildTable()
    {
        var table = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            var name = assembly.GetName().Name;
            if (name == null || !name.StartsWith("Cafe.", StringComparison.Ordinal) || assembly.IsDynamic)
            {
                continue;
            }

            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException exception)
            {
                types = exception.Types.Where(t => t != null).ToArray()!;
            }

            foreach (var candidate in types)
            {
                if (!candidate.IsAbstract && candidate != typeof(UnreadableZoneSaveModel) && TagOf(candidate) is { } tag
                    && candidate.GetConstructor(Type.EmptyTypes) != null)
                {
                    table[tag] = candidate;
                }
            }
        }

        return table;
    }
}
