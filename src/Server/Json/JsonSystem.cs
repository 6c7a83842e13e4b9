using Newtonsoft.Json;

namespace Cafe.Server.Json;

/// <summary>
/// <see cref="IJsonSystem"/> over Newtonsoft.Json with one settings object fixed at creation: our converters,
/// automatic type tags, and a binder that lets tags create only our own types.
/// </summary>
public sealed class JsonSystem : IJsonSystem
{
    private readonly JsonSerializerSettings _settings;
    private readonly JsonSerializerSettings _mergeWriteSettings;

    public JsonSystem(IJsonCreationConverter? clanMemberCreator = null, IEnumerable<JsonConverter>? extraConverters = null)
    {
        var converters = new List<JsonConverter>();
        if (extraConverters != null)
        {
            converters.AddRange(extraConverters);
        }

        converters.Add(new RulesListConverter());
        converters.Add(new UnixDateTimeConverter());
        converters.Add(new Vector2Converter());
        converters.Add(new Vector3Converter());
        converters.Add(new IntReactivePropertyConverter());
        converters.Add(new StringReactivePropertyConverter());
        converters.Add(new BoolReactivePropertyConverter());
        if (clanMemberCreator != null)
        {
            converters.Add(clanMemberCreator.Converter);
        }

        Converters = converters.AsReadOnly();
        var members = new ReflectionMemberAccess();
        _settings = new JsonSerializerSettings
        {
            Formatting = Formatting.None,
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = new OwnTypesBinder(),
            DateParseHandling = DateParseHandling.None,
            Converters = converters,
            ContractResolver = members,
        };
        _mergeWriteSettings = new JsonSerializerSettings
        {
            Formatting = Formatting.None,
            TypeNameHandling = TypeNameHandling.None,
            NullValueHandling = NullValueHandling.Ignore,
            DateParseHandling = DateParseHandling.None,
            Converters = converters,
            ContractResolver = members,
        };
    }

    public IReadOnlyList<JsonConverter> Converters { get; }

    public T DeserializeObject<T>(string rawData)
    {
        ArgumentNullException.ThrowIfNull(rawData);
        return JsonConvert.DeserializeObject<T>(rawData, _settings)!;
    }

    public object? DeserializeObject(Type type, string rawData)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(rawData);
        return JsonConvert.DeserializeObject(rawData, type, _settings);
    }

    public void PopulateObject(string rawData, object target)
    {
        ArgumentNullException.ThrowIfNull(rawData);
        ArgumentNullException.ThrowIfNull(target);
        JsonConvert.PopulateObject(rawData, target, _settings);
    }

    public void PopulateDictionary<TKey, TValue>(IDictionary<TKey, TValue> data, IDictionary<TKey, TValue> deserialized)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(deserialized);
        foreach (var (key, value) in deserialized)
        {
            if (data.TryGetValue(key, out var existing) && existing is not null && value is not null && IsMergeable(existing.GetType()))
            {
                // Only the members the new record carries (not null) overwrite the kept object, so references to it stay valid.
                var text = JsonConvert.SerializeObject(value, _mergeWriteSettings);
                PopulateObject(text, existing);
            }
            else
            {
                data[key] = value;
            }
        }
    }

    public string SerializeObject(object? data) => JsonConvert.SerializeObject(data, _settings);

    private static bool IsMergeable(Type type) => !type.IsValueType && type != typeof(string);
}
