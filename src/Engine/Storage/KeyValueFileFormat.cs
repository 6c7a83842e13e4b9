using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Cafe.Engine.Storage;

/// <summary>
/// The key-value store's file: <c>{"format": 1, "entries": {"key": {"int": 3}, "other": {"float": 0.5}}}</c>.
/// Each entry names its type so that a value reads back as the type it was stored with.
/// </summary>
internal static class KeyValueFileFormat
{
    public const int Version = 1;

    private const string IntType = "int";
    private const string FloatType = "float";
    private const string StringType = "string";

    // Invalid bytes must fail the read rather than turn silently into replacement characters.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The text writer <see cref="Write"/> needs over <paramref name="stream"/>: strict UTF-8 without a byte order mark,
    /// and a small buffer, since most writes are a few changed settings and a large text goes through it in pieces.
    /// </summary>
    public static StreamWriter TextWriterOver(Stream stream) =>
        new(stream, StrictUtf8, bufferSize: 4 * 1024, leaveOpen: true);

    /// <summary>The file's text into <paramref name="text"/>, flushed; the writer stays open.</summary>
    public static void Write(TextWriter text, IReadOnlyDictionary<string, StoredValue> entries)
    {
        using var json = new JsonTextWriter(text)
        {
            Formatting = Formatting.Indented,
            FloatFormatHandling = FloatFormatHandling.String,
            CloseOutput = false,
        };

        json.WriteStartObject();
        json.WritePropertyName("format");
        json.WriteValue(Version);
        json.WritePropertyName("entries");
        json.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            json.WritePropertyName(key);
            json.WriteStartObject();
            switch (value.Kind)
            {
                case StoredValueKind.Int:
                    json.WritePropertyName(IntType);
                    json.WriteValue(value.Int);
                    break;
                case StoredValueKind.Float:
                    // Written as the double that equals the float exactly, which reads back exactly and
                    // narrows back without rounding; the float's own shortest text would be parsed as a
                    // double first, and that second rounding can move a value by one unit in the last place.
                    json.WritePropertyName(FloatType);
                    json.WriteValue((double)value.Float);
                    break;
                default:
                    json.WritePropertyName(StringType);
                    json.WriteValue(value.Text);
                    break;
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
        text.Flush();
    }

    /// <exception cref="InvalidDataException">The file is not a key-value file this version can read.</exception>
    public static Dictionary<string, StoredValue> Read(Stream stream, string path)
    {
        try
        {
            using var text = new StreamReader(stream, StrictUtf8, detectEncodingFromByteOrderMarks: false, bufferSize: 64 * 1024, leaveOpen: true);
            using var json = new JsonTextReader(text)
            {
                // Strings that look like dates must stay strings, and numbers must not be rounded to decimal.
                DateParseHandling = DateParseHandling.None,
                FloatParseHandling = FloatParseHandling.Double,
                CloseInput = false,
            };
            return ReadRoot(json, path);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The key-value file {path} is not valid JSON: {e.Message}", e);
        }
        catch (DecoderFallbackException e)
        {
            throw new InvalidDataException($"The key-value file {path} is not valid UTF-8 text.", e);
        }
    }

    private static Dictionary<string, StoredValue> ReadRoot(JsonTextReader json, string path)
    {
        if (!json.Read() || json.TokenType != JsonToken.StartObject)
        {
            throw Invalid(path, "it does not hold a JSON object");
        }

        Dictionary<string, StoredValue>? entries = null;
        var sawFormat = false;
        while (ReadToken(json, path) == JsonToken.PropertyName)
        {
            var name = (string)json.Value!;
            if (name == "format")
            {
                if (ReadToken(json, path) != JsonToken.Integer || Convert.ToInt64(json.Value, CultureInfo.InvariantCulture) != Version)
                {
                    throw Invalid(path, $"its \"format\" is {json.Value ?? json.TokenType}, expected {Version}");
                }

                sawFormat = true;
            }
            else if (name == "entries" && entries is null)
            {
                entries = ReadEntries(json, path);
            }
            else
            {
                throw Invalid(path, $"unexpected property \"{name}\" at {json.Path}");
            }
        }

        if (json.TokenType != JsonToken.EndObject)
        {
            throw Invalid(path, $"unexpected {json.TokenType} at {json.Path}");
        }

        if (json.Read())
        {
            throw Invalid(path, "there is content after the JSON object");
        }

        if (!sawFormat || entries is null)
        {
            throw Invalid(path, "it lacks \"format\" or \"entries\"");
        }

        return entries;
    }

    private static Dictionary<string, StoredValue> ReadEntries(JsonTextReader json, string path)
    {
        if (ReadToken(json, path) != JsonToken.StartObject)
        {
            throw Invalid(path, "\"entries\" is not an object");
        }

        var entries = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        while (ReadToken(json, path) == JsonToken.PropertyName)
        {
            var key = (string)json.Value!;
            if (ReadToken(json, path) != JsonToken.StartObject || ReadToken(json, path) != JsonToken.PropertyName)
            {
                throw Invalid(path, $"the entry \"{key}\" is not an object with a type");
            }

            var type = (string)json.Value!;
            ReadToken(json, path);
            var value = type switch
            {
                IntType => StoredValue.OfInt(ReadInt(json, path, key)),
                FloatType => StoredValue.OfFloat(ReadFloat(json, path, key)),
                StringType when json.TokenType == JsonToken.String => StoredValue.OfString((string)json.Value!),
                StringType => throw Invalid(path, $"the entry \"{key}\" holds {json.TokenType}, expected a string"),
                _ => throw Invalid(path, $"the entry \"{key}\" has the unknown type \"{type}\""),
            };

            if (ReadToken(json, path) != JsonToken.EndObject)
            {
                throw Invalid(path, $"the entry \"{key}\" has more than one value");
            }

            if (!entries.TryAdd(key, value))
            {
                throw Invalid(path, $"the key \"{key}\" appears twice");
            }
        }

        if (json.TokenType != JsonToken.EndObject)
        {
            throw Invalid(path, $"unexpected {json.TokenType} at {json.Path}");
        }

        return entries;
    }

    private static int ReadInt(JsonTextReader json, string path, string key)
    {
        if (json.TokenType == JsonToken.Integer && json.Value is long number && number is >= int.MinValue and <= int.MaxValue)
        {
            return (int)number;
        }

        throw Invalid(path, $"the entry \"{key}\" holds {json.Value ?? json.TokenType}, expected a 32-bit integer");
    }

    private static float ReadFloat(JsonTextReader json, string path, string key)
    {
        switch (json.TokenType)
        {
            case JsonToken.Float when json.Value is double number && Math.Abs(number) <= float.MaxValue:
                return (float)number;
            case JsonToken.Integer when json.Value is long whole:
                return whole;
            case JsonToken.String when json.Value is "NaN" or "Infinity" or "-Infinity":
                return float.Parse((string)json.Value, NumberStyles.Float, CultureInfo.InvariantCulture);
            default:
                throw Invalid(path, $"the entry \"{key}\" holds {json.Value ?? json.TokenType}, expected a single-precision number");
        }
    }

    private static JsonToken ReadToken(JsonTextReader json, string path)
    {
        if (!json.Read())
        {
            throw Invalid(path, "it ends early");
        }

        return json.TokenType;
    }

    private static InvalidDataException Invalid(string path, string reason) =>
        new($"The key-value file {path} cannot be read: {reason}.");
}
