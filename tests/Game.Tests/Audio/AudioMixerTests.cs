/*
 * Tests AudioMixer's weighted blend of named snapshots, its refusal of bad arguments and the
 * validation of its settings. The host advances a fake clock by 0.1 seconds a step and runs the
 * tween manager in its loop, so a timed transition moves only when a test calls Step. Weights and
 * parameters are then read back from the mixer. The last test applies the same validation to the
 * shipped settings file.
 */
using Cafe.Engine.Hosting;
using Cafe.Engine.Tweens;
using Cafe.Game.Audio;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Game.Tests.Audio;

/// <summary>The music mixer's blend of snapshots: at once, over a time, from where a replaced transition stood.</summary>
public sealed class AudioMixerTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly AudioMixer _mixer;

    public AudioMixerTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        _host = new HeadlessHost(_log, time, 0.1, time.Advance);
        var tweens = new TweenManager(_log);
        // Without this the tweens would never be updated and a timed transition would stay at its
        // start.
        _host.Loop.Add(Cafe.Engine.Loop.FramePhase.Tweens, tweens);
        _mixer = new AudioMixer(Settings(), tweens);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Radio deliberately lacks Volume, which lets a test show what happens to a parameter that no
    /// weighted snapshot holds.
    /// </summary>
    public static MusicMixerSettings Settings() => new()
    {
        initialSnapshot = "Main",
        snapshots =
        [
            new AudioMixerSnapshot { name = "Main", parameters = new() { ["LowPass"] = 20000f, ["Volume"] = 0f } },
            new AudioMixerSnapshot { name = "Radio", parameters = new() { ["LowPass"] = 4000f } },
        ],
    };

    /// <summary>
    /// Looked up in the mixer because a transition accepts its own snapshot objects, not copies
    /// with the same name.
    /// </summary>
    private AudioMixerSnapshot Main => _mixer.FindSnapshot("Main")!;

    private AudioMixerSnapshot Radio => _mixer.FindSnapshot("Radio")!;

    private float Get(string parameter)
    {
        // Fails the test when no weighted snapshot has the parameter, instead of handing back a
        // default value that looks real.
        Assert.True(_mixer.TryGetFloat(parameter, out var value));
        return value;
    }

    [Fact]
    public void The_mixer_starts_in_its_initial_snapshot()
    {
        Assert.Equal((1f, 0f), (_mixer.GetWeight("Main"), _mixer.GetWeight("Radio")));
        Assert.Equal(20000f, Get("LowPass"));
        Assert.False(_mixer.TryGetFloat("Echo", out _));
    }

    [Fact]
    public void A_transition_of_no_time_reaches_its_weights_at_once()
    {
        _mixer.TransitionToSnapshots([Main, Radio], [0f, 1f], 0f);

        Assert.Equal((0f, 1f), (_mixer.GetWeight("Main"), _mixer.GetWeight("Radio")));
        Assert.Equal(4000f, Get("LowPass"));
        // Only the weighted snapshots that have the parameter count.
        Assert.False(_mixer.TryGetFloat("Volume", out _));
    }

    [Fact]
    public void A_timed_transition_blends_linearly_and_ends_on_its_weights()
    {
        _mixer.TransitionToSnapshots([Main, Radio], [0f, 1f], 2f);
        // Ten steps of 0.1 make 1 second, half of the 2-second transition. LowPass is then 0.5 ×
        // 20000 + 0.5 × 4000 = 12000.
        _host.Step(10);

        Assert.True(_mixer.IsTransitioning);
        Assert.Equal(0.5f, _mixer.GetWeight("Radio"), 2);
        Assert.Equal(12000f, Get("LowPass"), 0);

        // The total is now 2.2 seconds, past the end, so rounding in the summed steps cannot leave
        // the transition unfinished.
        _host.Step(12);
        Assert.False(_mixer.IsTransitioning);
        Assert.Equal((0f, 1f), (_mixer.GetWeight("Main"), _mixer.GetWeight("Radio")));
    }

    [Fact]
    public void A_new_transition_replaces_a_running_one_from_where_it_stands()
    {
        _mixer.TransitionToSnapshots([Main, Radio], [0f, 1f], 1f);
        // Half a second of a one-second transition puts Radio near 0.5; the wide range allows for
        // a frame more or less.
        _host.Step(5);
        var radio = _mixer.GetWeight("Radio");
        Assert.InRange(radio, 0.3f, 0.7f);

        _mixer.TransitionToSnapshots([Main, Radio], [1f, 0f], 0f);
        // Two more seconds would let the first transition run to its end if it were still alive
        // and pull the weights back to Radio.
        _host.Step(20);

        Assert.Equal((1f, 0f), (_mixer.GetWeight("Main"), _mixer.GetWeight("Radio")));
    }

    [Fact]
    public void Weights_that_do_not_match_the_snapshots_or_are_no_numbers_and_foreign_snapshots_are_refused()
    {
        // In turn: fewer weights than snapshots, a weight that is NaN, a negative weight, a
        // negative duration, and a new object that only shares the name Main.
        Assert.Throws<ArgumentException>(() => _mixer.TransitionToSnapshots([Main, Radio], [1f], 0f));
        Assert.Throws<ArgumentOutOfRangeException>(() => _mixer.TransitionToSnapshots([Main], [float.NaN], 0f));
        Assert.Throws<ArgumentOutOfRangeException>(() => _mixer.TransitionToSnapshots([Main], [-1f], 0f));
        Assert.Throws<ArgumentOutOfRangeException>(() => _mixer.TransitionToSnapshots([Main], [1f], -2f));
        Assert.Throws<ArgumentException>(() => _mixer.TransitionToSnapshots([new AudioMixerSnapshot { name = "Main" }], [1f], 0f));
        // A refused call must leave the weights as they were.
        Assert.Equal(1f, _mixer.GetWeight("Main"));
    }

    /// <summary>
    /// The first two rows break the second snapshot's name. In the third the names are fine, Main
    /// and Radio, but the start Echo is not among them.
    /// </summary>
    [Theory]
    [InlineData("", "Main", "has no \"name\"")]
    [InlineData("Main", "Main", "repeats the name")]
    [InlineData("Radio", "Echo", "\"initialSnapshot\"")]
    public void Settings_with_an_unnamed_or_repeated_snapshot_or_an_unknown_start_are_refused_naming_the_row(string second, string initial, string expected)
    {
        var settings = new MusicMixerSettings
        {
            initialSnapshot = initial,
            snapshots = [new AudioMixerSnapshot { name = "Main" }, new AudioMixerSnapshot { name = second }],
        };

        var error = Assert.Throws<InvalidDataException>(() => settings.Validate("music-mixer.json"));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
        // The name passed to Validate opens the message, so a reader can tell which settings were
        // refused.
        Assert.StartsWith("music-mixer.json", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_content_sets_mixer_has_the_snapshots_the_start_up_blends()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "core", "settings", "music-mixer.json"));
        var settings = Newtonsoft.Json.JsonConvert.DeserializeObject<MusicMixerSettings>(text)!;

        settings.Validate("music-mixer.json");
        // The names come from the constants in RadioSnapshots, so renaming a snapshot on one side
        // only fails here.
        Assert.Contains(settings.snapshots, s => s.name == Cafe.Game.Tasks.RadioSnapshots.Main);
        Assert.Contains(settings.snapshots, s => s.name == Cafe.Game.Tasks.RadioSnapshots.Radio);
    }
}
