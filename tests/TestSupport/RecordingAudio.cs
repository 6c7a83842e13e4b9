using Cafe.Engine.Audio;

namespace Cafe.TestSupport;

/// <summary>
/// An audio device that records what would be heard: each song and effect started, and whether an effect started
/// above silence (a muted group plays at silence), so a test can tell "played" from "heard". A song fades in after
/// it starts, so whether the music is heard is asked of the device at a moment, through <see cref="MusicAudible"/>.
/// </summary>
public sealed class RecordingAudio : IAudioService
{
    private readonly Dictionary<string, float> _lengths;

    /// <param name="clips">Every clip the device knows, with its length in seconds; others are refused as a real device refuses them.</param>
    public RecordingAudio(IReadOnlyDictionary<string, float> clips)
    {
        _lengths = new Dictionary<string, float>(clips, StringComparer.Ordinal);
    }

    /// <summary>Songs started, in order.</summary>
    public List<string> Songs { get; } = [];

    /// <summary>Effects started above silence, in order.</summary>
    public List<string> EffectsHeard { get; } = [];

    /// <summary>Effects started while their group was silent.</summary>
    public List<string> EffectsSilenced { get; } = [];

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
        Songs.Add(streamName);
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

        (Decibels.ToLinear(EffectsVolumeDecibels) > 0f ? EffectsHeard : EffectsSilenced).Add(clipName);
        return true;
    }

    public void StopEffect(string clipName) => Stopped.Add(clipName);

    public bool TryGetClipLength(string name, out float seconds) => _lengths.TryGetValue(name, out seconds);
}
