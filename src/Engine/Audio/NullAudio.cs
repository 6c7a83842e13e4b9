using Cafe.Engine.Logging;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Audio;

/// <summary>
/// Audio that makes no sound, for the headless host and machines without a sound device. It keeps the
/// same state a real device would (what plays, paused or not, volumes) and knows the clips' lengths,
/// so that code timed by the music runs the same without a window.
/// </summary>
public sealed class NullAudio : IAudioService
{
    private readonly AudioClipTable _clips;
    private readonly ILog _log;
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private float _musicVolume;
    private float _effectsVolume;

    public NullAudio(AudioClipTable clips, ILog log)
    {
        ArgumentNullException.ThrowIfNull(clips);
        ArgumentNullException.ThrowIfNull(log);
        _clips = clips;
        _log = log;
    }

    public string? CurrentMusic { get; private set; }

    public bool IsMusicPlaying => CurrentMusic != null && !IsMusicPaused;

    public bool IsMusicPaused { get; private set; }

    public bool IsMusicLooping { get; private set; }

    public float MusicVolumeDecibels
    {
        get => _musicVolume;
        set => _musicVolume = CheckLevel(value);
    }

    public float EffectsVolumeDecibels
    {
        get => _effectsVolume;
        set => _effectsVolume = CheckLevel(value);
    }

    /// <summary>Effects played so far, for tests and diagnostics.</summary>
    public int EffectsPlayed { get; private set; }

    public string? LastEffect { get; private set; }

    /// <summary>Stops asked of known clips so far, for tests and diagnostics.</summary>
    public int EffectsStopped { get; private set; }

    public bool PlayMusic(string streamName, bool loop)
    {
        if (!Known(streamName, "music stream"))
        {
            return false;
        }

        CurrentMusic = streamName;
        IsMusicLooping = loop;
        IsMusicPaused = false;
        return true;
    }

    public void PauseMusic() => IsMusicPaused = CurrentMusic != null;

    public void ResumeMusic() => IsMusicPaused = false;

    public void StopMusic()
    {
        CurrentMusic = null;
        IsMusicPaused = false;
        IsMusicLooping = false;
    }

    public bool PlayEffect(string clipName)
    {
        if (!Known(clipName, "effect"))
        {
            return false;
        }

        EffectsPlayed++;
        LastEffect = clipName;
        return true;
    }

    public void StopEffect(string clipName)
    {
        ArgumentNullException.ThrowIfNull(clipName);
        if (_clips.Contains(clipName))
        {
            EffectsStopped++;
        }
    }

    public bool TryGetClipLength(string name, out float seconds)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _clips.TryGetLength(name, out seconds);
    }

    private static float CheckLevel(float decibels) =>
        float.IsFinite(decibels) ? decibels : throw new ArgumentOutOfRangeException(nameof(decibels), decibels, "A volume must be a finite number of decibels");

    private bool Known(string name, string what)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_clips.Contains(name))
        {
            return true;
        }

        // Told once per name: a button's click would otherwise log at every tap.
        if (_reportedMissing.Add(name))
        {
            _log.Warning(EngineLog.Tag, $"No audio clip named '{name}'; the {what} is not played");
        }

        return false;
    }
}
