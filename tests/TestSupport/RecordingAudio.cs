using Cafe.Engine.Audio;

namespace Cafe.TestSupport;

/// <summary>
/// An audio device that records what would be heard: each song and effect started, with the level it started at.
/// A play at silence (a muted group) is kept apart, so a test can tell "played" from "heard".
/// </summary>
public sealed class RecordingAudio : IAudioService
{
    private readonly Dictionary<string, float> _lengths;

    /// <param name="clips">Every clip the device knows, with its length in seconds; others are refused as a real device refuses them.</param>
    public RecordingAudio(IReadOnlyDictionary<string, float> clips)
    {
        _lengths = new Dictionary<string, float>(clips, StringComparer.Ordinal);
    }

    /// <summary>Songs and effects heard, in order, as "music:NAME" and "effect:NAME".</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Songs and effects started while their group was silent.</summary>
    public List<string> Silenced { get; } = [];

    public List<string> Stopped { get; } = [];

    public string? CurrentMusic { get; private set; }

    public bool IsMusicPlaying => CurrentMusic != null && !IsMusicPaused;

    public bool IsMusicPaused { get; private set; }

    public bool IsMusicLooping { get; private set; }

    public float MusicVolumeDecibels { get; set; }

    public float EffectsVolumeDecibels { get; set; }

    /// <summary>The music can be heard now: a song plays and its group is above silence.</summary>
    public bool MusicAudible => IsMusicPlaying && Decibels.ToLinear(MusicVolumeDecibels) > 0f;

    public bool PlayMusic(string streamName, bool loop)
    {
        if (!_lengths.ContainsKey(streamName))
        {
            return false;
        }

        CurrentMusic = streamName;
        IsMusicLooping = loop;
        IsMusicPaused = false;
        Record("music:" + streamName, MusicVolumeDecibels);
        return true;
    }

    public void PauseMusic() => IsMusicPaused = CurrentMusic != null;

    public void ResumeMusic() => IsMusicPaused = false;

    public void StopMusic()
    {
        CurrentMusic = null;
        IsMusicPaused = false;
    }

    public bool PlayEffect(string clipName)
    {
        if (!_lengths.ContainsKey(clipName))
        {
            return false;
        }

        Record("effect:" + clipName, EffectsVolumeDecibels);
        return true;
    }

    public void StopEffect(string clipName) => Stopped.Add(clipName);

    public bool TryGetClipLength(string name, out float seconds) => _lengths.TryGetValue(name, out seconds);

    private void Record(string what, float decibels) => (Decibels.ToLinear(decibels) > 0f ? Heard : Silenced).Add(what);
}
