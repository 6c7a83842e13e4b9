using System.Text;
using Cafe.Engine.Json;
using Cafe.Engine.Logging;
using Cafe.Modules.Save.BoxFree;
using Cafe.Server.Json;
using Newtonsoft.Json;

namespace Cafe.Modules.Save;

/// <summary>
/// The save model as JSON, with the JSON system's converters and its binder for type tags. Reading
/// either fills a whole model or gives none: a model filled half-way from a broken file would
/// otherwise pass for a player's progress.
/// </summary>
/// <remarks>
/// Unlike the live models' merges, a save is read into a fresh model whose members are replaced, not
/// filled in place: a list that the model's creation fills would otherwise get its entries twice.
/// The text goes between the model and UTF-8 bytes directly, never through a whole string.
/// </remarks>
public sealed class GameSaveSerializerService<T>
    where T : GamePersistentModelBase, new()
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly JsonSerializer serializer;
    private readonly ILog log;
    private KeptJsonWriter? utfJson;
    private MemoryStream? utfTarget;

    public GameSaveSerializerService(JsonSystem json, ILog log)
    {
        ArgumentNullException.ThrowIfNull(json);
        this.log = log;
        var settings = Settings(json);
        serializer = JsonSerializer.Create(settings);
        new BoxFreeJsonWriter(serializer.ContractResolver).TakeRoot(typeof(T), serializer);
    }

    /// <summary>The serializer's settings; each call makes a contract resolver of its own.</summary>
    internal static JsonSerializerSettings Settings(JsonSystem json) => new()
    {
        Formatting = Formatting.None,
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new OwnTypesBinder(),
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        FloatFormatHandling = FloatFormatHandling.String,
        Culture = System.Globalization.CultureInfo.InvariantCulture,
        ContractResolver = new ConverterCachingContractResolver(json.Converters),
    };

    /// <summary>The JSON text, or none when the model cannot be written.</summary>
    public string? Serialize(T model)
    {
        using var buffer = new MemoryStream();
        using var text = new StreamWriter(buffer, Utf8, bufferSize: 16 * 1024, leaveOpen: true);
        using var writer = new JsonTextWriter(text) { CloseOutput = false, ArrayPool = JsonCharPool.Instance };
        return Write(model, buffer, writer) ? Utf8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length) : null;
    }

    /// <summary>Writes the JSON as UTF-8 at the end of <paramref name="utf8"/>; false (and the stream's length as before) when the model cannot be written.</summary>
    public bool SerializeTo(T model, MemoryStream utf8)
    {
        ArgumentNullException.ThrowIfNull(utf8);
        var written = false;
        try
        {
            written = Write(model, utf8, WriterFor(utf8).Next());
            return written;
        }
        finally
        {
            // What the writers still hold of a failed model, refused or thrown out of, must not reach the next save.
            if (!written)
            {
                utfJson = null;
                utfTarget = null;
            }
        }
    }

    private bool Write(T model, MemoryStream utf8, JsonTextWriter writer)
    {
        var start = utf8.Length;
        try
        {
            serializer.Serialize(writer, model, typeof(T));
            writer.Flush();
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException or ArgumentException or InvalidCastException)
        {
            utf8.SetLength(start);
            log.Error(SaveController.TAG, "Failed to serialize save model.", e);
            return false;
        }
    }

    /// <summary>
    /// The text and JSON writers over <paramref name="utf8"/>, kept while the stream is the same one: the saver writes
    /// into one stream each time, and writers' buffers made anew for every save would be garbage once a minute.
    /// </summary>
    private KeptJsonWriter WriterFor(MemoryStream utf8)
    {
        if (utfJson is null || !ReferenceEquals(utfTarget, utf8))
        {
            utfJson = new KeptJsonWriter(new StreamWriter(utf8, Utf8, bufferSize: 16 * 1024, leaveOpen: true));
            utfTarget = utf8;
        }

        return utfJson;
    }

    public T? Deserialize(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var reader = new StringReader(text);
        return Read(reader);
    }

    public T? Deserialize(ArraySegment<byte> utf8)
    {
        ArgumentNullException.ThrowIfNull(utf8.Array);
        using var bytes = new MemoryStream(utf8.Array, utf8.Offset, utf8.Count, writable: false);
        using var reader = new StreamReader(bytes, Utf8, detectEncodingFromByteOrderMarks: true, bufferSize: 16 * 1024);
        return Read(reader);
    }

    private T? Read(TextReader text)
    {
        var model = new T();
        try
        {
            using var reader = new JsonTextReader(text) { CloseInput = false, DateParseHandling = DateParseHandling.None, ArrayPool = JsonCharPool.Instance };
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            {
                log.Warning(SaveController.TAG, "Failed to deserialize save model.\nThe text is not a JSON object.");
                return null;
            }

            serializer.Populate(reader, model);
            while (reader.Read())
            {
                if (reader.TokenType != JsonToken.Comment)
                {
                    throw new JsonReaderException("Text follows the save model's object at position " + reader.LinePosition + ".");
                }
            }

            return model;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Any fault of the text, whatever the reader or a converter throws for it, means no model.
            log.Warning(SaveController.TAG, "Failed to deserialize save model.\n" + e);
            return null;
        }
    }
}
