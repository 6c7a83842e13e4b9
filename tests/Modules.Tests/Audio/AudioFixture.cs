/*
 * Wires music and sound services to a silent device, a scripted random source and an in-memory
 * store for the audio tests. Services made by one fixture share all of these, so a second one sees
 * what the first stored.
 */
using Cafe.Engine.Audio;
using Cafe.Modules.Audio;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.Audio;

/// <summary>Three songs of 10, 20 and 30 seconds, two effects and a song of no length, on a silent device.</summary>
public sealed class AudioFixture
{
    public AudioFixture(int startIndex = 2)
    {
        Audio = new NullAudio(
            new AudioClipTable(new Dictionary<string, float>
            {
                ["song_a"] = 10f,
                ["song_b"] = 20f,
                ["song_c"] = 30f,
                ["jingle"] = 5f,
                ["silence"] = 0f,
                ["ui_button_click"] = 0.2f,
                ["bus_horn"] = 1f,
            }),
            World.Log);
        // Roll is the playlist index the service draws; it starts with the song after it.
        Random = new ScriptedRandom { Roll = startIndex, Fraction = 0.5f };
    }

    public TestWorld World { get; } = new();

    public NullAudio Audio { get; }

    public MemoryKeyValueStore Store { get; } = new();

    public ScriptedRandom Random { get; }

    public MusicService Music(params string[] songs) =>
        new(new MusicSettings { songs = songs.Length == 0 ? ["song_a", "song_b", "song_c"] : songs }, Audio, World.Tweens, Random, Store, World.Log);

    public SoundService Sound() =>
        new(new SoundSettings { clips = ["ui_button_click", "bus_horn"] }, Audio, Store, World.Log);

    /// <summary>
    /// Steps in tenths of a second, rounded to whole steps: 9.5 seconds become 95 steps.
    /// </summary>
    public void RunFor(float seconds) => World.Step((int)Math.Round(seconds * 10), 0.1f);
}
