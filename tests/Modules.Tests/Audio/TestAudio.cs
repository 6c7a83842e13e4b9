/*
 * Builds both audio services over one device, store and log, and leaves the clock to the test:
 * fades and song ends advance only when Run ticks the tweens.
 */
using Cafe.Engine.Audio;
using Cafe.Engine.Tweens;
using Cafe.Modules.Audio;
using Cafe.Modules.Tests.Fakes;
using Cafe.Modules.Tests.Save;

namespace Cafe.Modules.Tests.Audio;

/// <summary>The music and sound services over the silent audio device, with tweens the test steps.</summary>
public sealed class TestAudio
{
    public TestAudio(int startIndex = 0, params string[] songs)
    {
        Device = new NullAudio(new AudioClipTable(new Dictionary<string, float>
        {
            ["a"] = 10f,
            ["b"] = 20f,
            ["c"] = 30f,
            ["jingle"] = 5f,
            ["silent"] = 0f,
            ["ui_button_click"] = 0.2f,
        }), Log);
        Tweens = new TweenManager(Log);
        Random = new FixedIndexRandom(startIndex);
        // No names, or an empty list, means the three default songs, so this class cannot make an
        // empty playlist.
        Music = new MusicService(new MusicSettings { songs = songs.Length == 0 ? ["a", "b", "c"] : songs }, Device, Tweens, Random, Store, Log);
        Sound = new SoundService(new SoundSettings { clips = ["ui_button_click"] }, Device, Store, Log);
    }

    public RecordingLog Log { get; } = new();

    public NullAudio Device { get; }

    public TweenManager Tweens { get; }

    public FixedIndexRandom Random { get; }

    public MemoryKeyValueStore Store { get; } = new();

    public MusicService Music { get; }

    public SoundService Sound { get; }

    public void Run(float seconds, float step = 0.1f)
    {
        // The small margin absorbs the rounding of repeated additions, which could otherwise add a
        // tick: Run(0.2f) ticks at 0 and 0.1 and then stops.
        for (var t = 0f; t < seconds - 1e-4f; t += step)
        {
            Tweens.Tick(step, step);
        }
    }
}
