using System.Buffers;
using System.Globalization;
using System.Text;
using Cafe.Engine.Json;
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

    // A call's text is written into one kept builder by one kept serializer (of the same settings), so that the
    // minute's save upload does not grow a builder of its size, chunk by chunk, at every call.
    private readonly JsonSerializer _writer;

    // Replies are read into their calls by one kept serializer of the same settings, which sets each reader up as
    // the serializer a call made for itself would; it keeps no state between reads, so it needs no lock.
    private readonly JsonSerializer _reader;
    private readonly StringBuilder _text = new(256);

    // The JSON writer over the builder, kept with it under the same lock.
    private readonly KeptJsonWriter _json;

    // Writes a call's Base64 bytes straight into the kept builder while the kept writer writes.
    private readonly Base64BytesConverter _base64;

    /// <summary>Past this many characters a call's builder is let go after the call rather than kept for the next.</summary>
    private const int MaxKeptChars = 256 * 1024;

    public JsonSystem(IJsonCreationConverter? clanMemberCreator = null, IEnumerable<JsonConverter>? extraConverters = null)
    {
        _base64 = new Base64BytesConverter(_text);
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
        converters.Add(_base64);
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
        _writer = JsonSerializer.Create(_settings);
        _reader = JsonSerializer.Create(_settings);
        _json = new KeptJsonWriter(new StringWriter(_text, CultureInfo.InvariantCulture));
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
        using var reader = new JsonTextReader(new StringReader(rawData)) { ArrayPool = JsonCharPool.Instance };
        _reader.Populate(reader, target);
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

    /// <summary>As <see cref="JsonConvert.SerializeObject(object, JsonSerializerSettings)"/> writes it with this system's settings.</summary>
    public string SerializeObject(object? data)
    {
        lock (_text)
        {
            try
            {
                return Write(data).ToString();
            }
            finally
            {
                LetLargeTextGo();
            }
        }
    }

    public void SerializeObject(object? data, ArrayBufferWriter<char> text)
    {
        ArgumentNullException.ThrowIfNull(text);
        lock (_text)
        {
            try
            {
                var written = Write(data);
                written.CopyTo(0, text.GetSpan(written.Length), written.Length);
                text.Advance(written.Length);
            }
            finally
            {
                LetLargeTextGo();
            }
        }
    }

    private StringBuilder Write(object? data)
    {
        _text.Clear();
        var writer = _json.Next();
        _base64.WritingTo(writer);
        try
        {
            _writer.Serialize(writer, data);
        }
        finally
        {
            _base64.WritingTo(null);
        }

        return _text;
    }

    // A large text is not kept past the call that needed it.
    private void LetLargeTextGo()
    {
        if (_text.Capacity > MaxKeptChars)
        {
            _text.Clear();
            _text.Capacity = MaxKeptChars;
        }
    }

    public Task Prepare(IReadOnlyCollection<Type> types)
    {
        ArgumentNullException.ThrowIfNull(types);
        var roots = types.ToArray();
        var resolver = _settings.ContractResolver!;
        return Task.Run(() => ContractPreparation.Resolve(resolver, roots));
    }

    private static bool IsMergeable(Type type) => !type.IsValueType && type != typeof(string);
}
