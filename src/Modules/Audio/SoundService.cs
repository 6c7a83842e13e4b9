/*
 * Plays an effect only if its name is in the configured clip list, and turns a level from 0 to 1
 * into decibels for the device's effects group. The constructor and the mute switch both go
 * through the Volume setter, which keeps the device level and _volume in step.
 */
using Cafe.Engine.Audio;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Modules.Audio;

/// <summary>Effects by name through the effects group of the audio device.</summary>
public sealed class SoundService : ISoundService
{
    public const string VOLUME_ATTRIBUTE = "EffectsVolume";
    public const string LogTag = "#Audio#";

    private readonly SoundSettings _settings;
    private readonly IAudioService _audio;
    private readonly ILog _log;
    private readonly StoredVolume _stored;
    private float _volume;

    public SoundService(SoundSettings settings, IAudioService audio, IKeyValueStore store, ILog log)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(audio);
        ArgumentNullException.ThrowIfNull(log);
        _settings = settings;
        _audio = audio;
        _log = log;
        _stored = new StoredVolume(store, VOLUME_ATTRIBUTE);
        Volume = _stored.Level;
    }

    public bool IsMuted
    {
        get => _stored.IsMuted;
        // SetMuted stores the switch before the setter reads it back, so unmuting gives 1, not the
        // level held before muting.
        set => Volume = _stored.SetMuted(value);
    }

    public float Volume
    {
        get => _volume;
        set
        {
            if (!float.IsFinite(value))
            {
                _log.Error(LogTag, $"Effects volume {value} is not a number; the volume stays {_volume}.");
                return;
            }

            // While muted, a request for 0.5 becomes 0 and is not remembered for later.
            var effective = _stored.Effective(value);
            _audio.EffectsVolumeDecibels = AudioAttenuation.ToDecibels(effective);
            _volume = effective;
        }
    }

    public void PlaySound(string soundName)
    {
        var clips = _settings.clips;
        for (var i = 0; i < clips.Length; i++)
        {
            // The match is exact, case included, and the first equal entry ends the search.
            if (string.Equals(clips[i], soundName, StringComparison.Ordinal))
            {
                _audio.PlayEffect(clips[i]);
                return;
            }
        }

        _log.Error(LogTag, "No audio clip with name " + soundName + " found in sound settings. Ignoring play operation.");
    }
}
