/*
 * Renders the recipes and compares the result with the clips and length table in content/audio,
 * then checks the clips for loudness, duplicates and clean loops. Rendered is shared by the tests
 * of this class, so none may change a clip or its samples. Only the last test writes files, and it
 * does so in a temporary folder.
 */
using Newtonsoft.Json.Linq;

namespace Cafe.SoundGenerator.Tests;

/// <summary>The clips in the content set are the generator's output from the recipes, so that changing a recipe without regenerating fails here.</summary>
public sealed class ShippedClipsTests
{
    /// <summary>
    /// Renders once, on first use, however many tests ask. If rendering throws, Lazy keeps the
    /// exception and each test that reads Value fails with it.
    /// </summary>
    private static readonly Lazy<List<GeneratedClip>> Rendered = new(() => RecipeBook.Load(RecipesFolder).Render());

    private static string RecipesFolder => Path.Combine(RepositoryFolder.Root(), "src", "SoundGenerator", "Recipes");

    private static string AudioFolder => Path.Combine(RepositoryFolder.Root(), "content", "audio");

    [Fact]
    public void Every_shipped_clip_is_the_recipe_s_output_and_no_other_clip_ships()
    {
        var clips = Rendered.Value;
        // Both name lists are sorted by ordinal because GetFiles promises no order; comparing them
        // whole catches a missing file as well as an extra one.
        var shipped = Directory.GetFiles(AudioFolder, "*.wav").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(clips.Select(c => c.Name).Order(StringComparer.Ordinal).ToArray(), shipped);
        foreach (var clip in clips)
        {
            var bytes = File.ReadAllBytes(Path.Combine(AudioFolder, clip.Name + ".wav"));
            Assert.True(WavFile.Encode(clip).AsSpan().SequenceEqual(bytes), $"content/audio/{clip.Name}.wav is not what its recipe makes: run the generator (README)");
        }

        Assert.Equal(ClipFolder.LengthTable(clips), File.ReadAllText(Path.Combine(AudioFolder, ClipFolder.LengthTableName)));
    }

    [Fact]
    public void The_game_s_audio_settings_name_only_generated_clips_with_two_songs_of_a_minute_or_more()
    {
        var settings = JObject.Parse(File.ReadAllText(Path.Combine(RepositoryFolder.Root(), "content", "modules", "presentation", "audio.json")));
        // ToDictionary throws on a repeated key, so two clips with the same name fail here too.
        var byName = Rendered.Value.ToDictionary(c => c.Name);
        var songs = settings["music"]!["songs"]!.Values<string>().ToList();
        Assert.True(songs.Count >= 2, "the playlist needs at least two songs");
        // The indexer throws for a song that no recipe makes, so this line checks the name along
        // with the length.
        Assert.All(songs, song => Assert.True(byName[song!].Seconds >= 60, $"{song} lasts {byName[song!].Seconds:0.0} s"));
        Assert.All(settings["sound"]!["clips"]!.Values<string>(), name => Assert.True(byName.ContainsKey(name!), $"no recipe makes '{name}'"));
    }

    [Fact]
    public void No_two_clips_sound_the_same()
    {
        var clips = Rendered.Value;
        for (var i = 0; i < clips.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a clip with itself.
            for (var j = i + 1; j < clips.Count; j++)
            {
                Assert.False(clips[i].Samples.AsSpan().SequenceEqual(clips[j].Samples), $"{clips[i].Name} and {clips[j].Name} are the same clip");
            }
        }
    }

    [Fact]
    public void Every_clip_is_audible_and_a_song_loops_without_a_jump_at_its_seam()
    {
        foreach (var clip in Rendered.Value)
        {
            // The cast to int matters: Math.Abs on a short of -32768 throws, while as an int it
            // gives 32768.
            var peak = clip.Samples.Max(s => Math.Abs((int)s));
            // Integer division makes the limit 4095, so a clip must reach at least 4096, about an
            // eighth of full scale.
            Assert.True(peak > short.MaxValue / 8, $"{clip.Name} peaks at {peak}, too quiet to hear over the music");
        }

        // A loop's last sample runs into its first: a step between them much larger than between neighbours inside the song is a click.
        foreach (var song in Rendered.Value.Where(c => c.Seconds >= 60))
        {
            var samples = song.Samples;
            // Shorts are subtracted as ints, so even a swing from -32768 to 32767 gives 65535
            // without overflow.
            var seam = Math.Abs(samples[0] - samples[^1]);
            var largestStep = 0;
            for (var i = 1; i < samples.Length; i++)
            {
                largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
            }

            Assert.True(seam <= largestStep, $"{song.Name} jumps by {seam} at its loop, more than anywhere inside it ({largestStep})");
        }
    }

    [Fact]
    public void The_generator_writes_the_folder_and_removes_clips_no_recipe_makes()
    {
        using var folder = new TempFolder();
        // Three bytes are no valid WAV, so the removal must work without decoding the old file.
        File.WriteAllBytes(folder.File("old_sound.wav"), [1, 2, 3]);
        var clips = Rendered.Value.Take(3).ToList();

        ClipFolder.Write(folder.Path, clips, TextWriter.Null);

        Assert.False(File.Exists(folder.File("old_sound.wav")));
        foreach (var clip in clips)
        {
            // Decoding the written file and comparing samples shows that nothing is lost on the
            // way to disk and back.
            var back = WavFile.Decode(clip.Name, File.ReadAllBytes(folder.File(clip.Name + ".wav")));
            Assert.Equal(clip.SampleRate, back.SampleRate);
            Assert.Equal(clip.Samples, back.Samples);
        }
    }
}
