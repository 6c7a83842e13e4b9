using Cafe.Engine.Templates;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Engine.Audio;

/// <summary>The names of the streams and clips the content set has, with their lengths in seconds.</summary>
public sealed class AudioClipTable
{
    /// <summary>Where the content set keeps the table, beside the clips it lists.</summary>
    public const string ContentPath = "audio/clips.json";

    private readonly Dictionary<string, float> _lengths;

    public AudioClipTable(IReadOnlyDictionary<string, float> lengths)
    {
        ArgumentNullException.ThrowIfNull(lengths);
        _lengths = new Dictionary<string, float>(lengths.Count, StringComparer.Ordinal);
        foreach (var pair in lengths)
        {
            if (string.IsNullOrEmpty(pair.Key))
            {
                throw new ArgumentException("A clip needs a name", nameof(lengths));
            }

            if (!float.IsFinite(pair.Value) || pair.Value < 0f)
            {
                throw new ArgumentException($"Clip '{pair.Key}' has length {pair.Value}; a length is a finite number of seconds, at least 0", nameof(lengths));
            }

            _lengths.Add(pair.Key, pair.Value);
        }
    }

    public static AudioClipTable Empty { get; } = new(new Dictionary<string, float>());

    public int Count => _lengths.Count;

    /// <summary>
    /// Reads a table written as one JSON object from clip name to length in seconds
    /// (<c>{ "ui_button_click": 0.25 }</c>); a malformed file throws naming the file and the entry.
    /// </summary>
    public static AudioClipTable Load(ContentRoot content, string relativePath)
    {
        ArgumentNullException.ThrowIfNull(content);
        var text = content.ReadAllText(relativePath);
        JObject table;
        try
        {
            table = JObject.Parse(text);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"Clip table '{relativePath}': {exception.Message}", exception);
        }

        var lengths = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var (name, value) in table)
        {
            if (value is not JValue { Type: JTokenType.Float or JTokenType.Integer } number || !float.IsFinite(number.Value<float>()) || number.Value<float>() < 0f)
            {
                throw new InvalidDataException($"Clip table '{relativePath}': clip '{name}' has length '{value}'; expected a number of seconds, at least 0");
            }

            lengths.Add(name, number.Value<float>());
        }

        return new AudioClipTable(lengths);
    }

    /// <summary>The content set's table, or an empty one when the set ships no clips.</summary>
    public static AudioClipTable LoadOrEmpty(ContentRoot content)
    {
        ArgumentNullException.ThrowIfNull(content);
        return content.Exists(ContentPath) ? Load(content, ContentPath) : Empty;
    }

    public bool Contains(string name) => _lengths.ContainsKey(name);

    public bool TryGetLength(string name, out float seconds) => _lengths.TryGetValue(name, out seconds);
}
