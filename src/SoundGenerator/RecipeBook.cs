using Cafe.SoundGenerator.Synthesis;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Cafe.SoundGenerator;

/// <summary>
/// The recipes of every clip: <c>effects.json</c> (one sample rate, effects by name) and one file per song
/// under <c>songs/</c>, named after the song. Unknown fields are refused, so that a typo is not a silent default.
/// </summary>
public sealed class RecipeBook
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        Converters = { new StringEnumConverter(new Newtonsoft.Json.Serialization.CamelCaseNamingStrategy(), allowIntegerValues: false) },
    };

    private RecipeBook(EffectsFile effects, SortedDictionary<string, SongRecipe> songs)
    {
        Effects = effects;
        Songs = songs;
    }

    public EffectsFile Effects { get; }

    public SortedDictionary<string, SongRecipe> Songs { get; }

    /// <summary>The recipes copied beside the generator's binary.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Recipes");

    public static RecipeBook Load(string folder)
    {
        var effects = Read<EffectsFile>(Path.Combine(folder, "effects.json"));
        var songs = new SortedDictionary<string, SongRecipe>(StringComparer.Ordinal);
        foreach (var path in Directory.GetFiles(Path.Combine(folder, "songs"), "*.json"))
        {
            songs.Add(Path.GetFileNameWithoutExtension(path), Read<SongRecipe>(path));
        }

        return new RecipeBook(effects, songs);
    }

    /// <summary>Every clip, songs first, each in name order.</summary>
    public List<GeneratedClip> Render()
    {
        var clips = new List<GeneratedClip>();
        foreach (var (name, song) in Songs)
        {
            clips.Add(new GeneratedClip(name, song.sampleRate, song.Render(name).ToPcm16(name)));
        }

        foreach (var (name, effect) in Effects.effects)
        {
            if (Songs.ContainsKey(name))
            {
                throw new InvalidDataException($"'{name}' is both a song and an effect");
            }

            clips.Add(new GeneratedClip(name, Effects.sampleRate, effect.Render(name, Effects.sampleRate).ToPcm16(name)));
        }

        return clips;
    }

    private static T Read<T>(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path), Settings) ?? throw new InvalidDataException($"'{path}' holds no recipe");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"'{path}': {exception.Message}", exception);
        }
    }
}
