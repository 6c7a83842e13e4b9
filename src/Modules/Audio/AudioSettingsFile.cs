using Cafe.Engine.Audio;
using Cafe.Engine.Templates;
using Newtonsoft.Json;

namespace Cafe.Modules.Audio;

/// <summary>
/// The audio settings of the content set, one JSON file: <c>{ "music": { "songs": [...] }, "sound": { "clips": [...] } }</c>.
/// A malformed file fails naming the file, since silent defaults would hide it.
/// </summary>
public sealed class AudioSettingsFile
{
    public const string DefaultPath = "modules/presentation/audio.json";

    public MusicSettings music { get; set; } = new();

    public SoundSettings sound { get; set; } = new();

    public static AudioSettingsFile Load(ContentRoot content, string path = DefaultPath)
    {
        ArgumentNullException.ThrowIfNull(content);
        var text = content.ReadAllText(path);
        try
        {
            var settings = JsonConvert.DeserializeObject<AudioSettingsFile>(text, new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error })
                ?? throw new InvalidDataException($"Audio settings '{path}' hold no object");
            settings.music.songs ??= [];
            settings.sound.clips ??= [];
            return settings;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"Audio settings '{path}': {exception.Message}", exception);
        }
    }

    /// <summary>Every song and effect named here has a clip in <paramref name="clips"/>; else throws naming those that have none.</summary>
    public void CheckClipsIn(AudioClipTable clips, string path = DefaultPath)
    {
        ArgumentNullException.ThrowIfNull(clips);
        var missing = new List<string>();
        foreach (var name in music.songs)
        {
            if (!clips.Contains(name))
            {
                missing.Add("song '" + name + "'");
            }
        }

        foreach (var name in sound.clips)
        {
            if (!clips.Contains(name))
            {
                missing.Add("effect '" + name + "'");
            }
        }

        if (missing.Count > 0)
        {
            throw new InvalidDataException($"Audio settings '{path}' name sounds the content set has no clip of ({AudioClipTable.ContentPath}): {string.Join(", ", missing)}");
        }
    }
}
