/*
 * These tests check the decibel conversions, the NullAudio player and the clip length table. The
 * player tests share one static table of three clips and use a fresh log and player each, because
 * xUnit constructs the class anew for every test. A request changes the player's state, which the
 * test reads back through its properties, while unknown names show up in the log as warnings. The
 * table tests write JSON to a temporary content root and load it from there.
 */
using Cafe.Engine.Audio;
using Cafe.Engine.Logging;
using Cafe.Engine.Templates;
using Cafe.Engine.Tests.Logging;
using Cafe.Engine.Tests.Templates;

namespace Cafe.Engine.Tests.Audio;

public sealed class AudioTests
{
    /// <summary>
    /// Lengths are in seconds. A name missing here, such as "no_such_song", is what the player
    /// counts as unknown.
    /// </summary>
    private static readonly AudioClipTable Clips = new(new Dictionary<string, float>
    {
        ["cafe_theme"] = 92.5f,
        ["night_theme"] = 60f,
        ["ui_button_click"] = 0.25f,
    });

    private readonly RecordingLog _log = new();
    private readonly NullAudio _audio;

    public AudioTests()
    {
        _audio = new NullAudio(Clips, _log);
    }

    /// <summary>
    /// The gain is 10^(dB/20): -20 gives 10^-1 = 0.1, and -6.0206 gives about 0.5. From -80 down
    /// the gain is exactly zero, not merely tiny. Four decimals are enough to see that edge, since
    /// the gain at -79.9 rounds to 0.0001 and the one at -80 to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(-79.9f, 1.0116e-4f)]
    [InlineData(-80f, 0f)]
    [InlineData(-138.16f, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void A_level_in_decibels_becomes_a_gain(float decibels, float gain) =>
        Assert.Equal(gain, Decibels.ToLinear(decibels), 4);

    /// <summary>
    /// Zero and negative gains have no finite logarithm, so they map to the floor of -80. A gain of
    /// 1e-6 would work out at -120 and is raised to the same floor.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.1f, -20f)]
    [InlineData(0f, -80f)]
    [InlineData(-1f, -80f)]
    [InlineData(1e-6f, -80f)]
    public void A_gain_becomes_a_level_in_decibels_no_lower_than_silence(float gain, float decibels) =>
        Assert.Equal(decibels, Decibels.FromLinear(gain), 3);

    [Fact]
    public void Levels_and_gains_convert_back_and_forth_and_refuse_what_is_not_a_number()
    {
        // Twelve gains are tried, from 0.01 to about 3.43. The smallest lies at -40 dB, well above
        // the -80 floor, below which the way back would give 0 instead of the gain.
        for (var gain = 0.01f; gain <= 4f; gain *= 1.7f)
        {
            Assert.Equal(gain, Decibels.ToLinear(Decibels.FromLinear(gain)), 4);
        }

        Assert.Throws<ArgumentOutOfRangeException>(() => Decibels.ToLinear(float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => Decibels.FromLinear(float.NaN));
    }

    [Fact]
    public void Music_plays_one_stream_at_a_time_and_pauses_resumes_and_stops()
    {
        Assert.True(_audio.PlayMusic("cafe_theme", loop: true));
        Assert.Equal(("cafe_theme", true, true), (_audio.CurrentMusic, _audio.IsMusicPlaying, _audio.IsMusicLooping));

        _audio.PauseMusic();
        Assert.Equal((false, true), (_audio.IsMusicPlaying, _audio.IsMusicPaused));
        _audio.ResumeMusic();
        Assert.True(_audio.IsMusicPlaying);

        // The second song replaces the first without a stop in between, and its loop flag replaces
        // the earlier one too.
        Assert.True(_audio.PlayMusic("night_theme", loop: false));
        Assert.Equal(("night_theme", false), (_audio.CurrentMusic, _audio.IsMusicLooping));

        _audio.StopMusic();
        Assert.Null(_audio.CurrentMusic);
        Assert.False(_audio.IsMusicPlaying);
        // With no current music a pause has no effect: it neither sets the paused flag nor, as the
        // empty log shows, counts as something to warn about.
        _audio.PauseMusic();
        Assert.False(_audio.IsMusicPaused);
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void An_unknown_stream_or_clip_is_logged_once_and_plays_nothing()
    {
        // A known song is started first so the test can show that a refused request leaves it
        // current.
        _audio.PlayMusic("cafe_theme", loop: true);

        Assert.False(_audio.PlayMusic("no_such_song", loop: false));
        Assert.False(_audio.PlayEffect("no_such_clip"));
        Assert.False(_audio.PlayEffect("no_such_clip"));

        Assert.Equal("cafe_theme", _audio.CurrentMusic);
        Assert.Equal(0, _audio.EffectsPlayed);
        // Three requests failed but only two entries exist, because the repeated clip name is not
        // reported again.
        Assert.Equal(2, _log.Entries.Count);
        Assert.All(_log.Entries, entry => Assert.Equal(LogLevel.Warning, entry.Level));
        Assert.Contains("'no_such_song'", _log.Entries[0].Message);
        Assert.Contains("'no_such_clip'", _log.Entries[1].Message);
    }

    [Fact]
    public void Effects_overlap_and_report_their_length()
    {
        Assert.True(_audio.PlayEffect("ui_button_click"));
        Assert.True(_audio.PlayEffect("ui_button_click"));

        // Both plays are counted although the second starts before a 0.25 s clip could end, so one
        // effect does not block another.
        Assert.Equal((2, "ui_button_click"), (_audio.EffectsPlayed, _audio.LastEffect));
        Assert.True(_audio.TryGetClipLength("cafe_theme", out var song));
        Assert.Equal(92.5f, song);
        Assert.False(_audio.TryGetClipLength("missing", out _));
    }

    [Fact]
    public void Volumes_are_kept_in_decibels_and_must_be_finite()
    {
        _audio.MusicVolumeDecibels = -13.84f;
        _audio.EffectsVolumeDecibels = -138.16f;

        // The effects level comes back as -138.16, so the setter does not clamp to the -80 floor
        // that the conversions use.
        Assert.Equal((-13.84f, -138.16f), (_audio.MusicVolumeDecibels, _audio.EffectsVolumeDecibels));
        Assert.Throws<ArgumentOutOfRangeException>(() => _audio.MusicVolumeDecibels = float.NaN);
        Assert.Throws<ArgumentOutOfRangeException>(() => _audio.EffectsVolumeDecibels = float.PositiveInfinity);
        // A refused value leaves the previous level in place.
        Assert.Equal(-13.84f, _audio.MusicVolumeDecibels);
    }

    [Fact]
    public void A_clip_table_is_read_from_the_content_root()
    {
        using var files = new TemplateFiles();
        var path = files.Write("audio/clips.json", """{ "cafe_theme": 92.5, "ui_button_click": 1 }""");

        var table = AudioClipTable.Load(files.Root, path);

        Assert.Equal(2, table.Count);
        Assert.True(table.TryGetLength("ui_button_click", out var click));
        Assert.Equal(1f, click);
        // A path that climbs out of the content root is refused with its own exception type, not
        // reported as a missing or malformed file.
        Assert.Throws<ContentPathException>(() => AudioClipTable.Load(files.Root, "../clips.json"));
    }

    /// <summary>
    /// The first two cases have a bad entry to name. The third is an array instead of an object, so
    /// there is no entry and only the file can be named.
    /// </summary>
    [Theory]
    [InlineData("""{ "cafe_theme": "long" }""", "clip 'cafe_theme'")]
    [InlineData("""{ "cafe_theme": -1 }""", "clip 'cafe_theme'")]
    [InlineData("""[ 1, 2 ]""", "audio/clips.json")]
    public void A_malformed_clip_table_names_the_file_and_the_entry(string json, string expected)
    {
        using var files = new TemplateFiles();
        var path = files.Write("audio/clips.json", json);

        var error = Assert.Throws<InvalidDataException>(() => AudioClipTable.Load(files.Root, path));

        Assert.Contains("audio/clips.json", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_table_refuses_lengths_that_are_not_seconds()
    {
        Assert.Throws<ArgumentException>(() => new AudioClipTable(new Dictionary<string, float> { ["x"] = float.NaN }));
        // The length of 1 is valid here; the empty clip name is what gets this table refused.
        Assert.Throws<ArgumentException>(() => new AudioClipTable(new Dictionary<string, float> { [string.Empty] = 1f }));
    }
}
