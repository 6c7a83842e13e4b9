using Cafe.Engine.Audio;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Modules.Audio;

public sealed class SoundService : ISoundService
{
    public const string VOLUME_ATTRIBUTE = "EffectsVolume";

    private readonly SoundSettings settings;
    private readonly IAudioService audio;
    private readonly ILog log;
    private readonly StoredVolume stored;
    private float volume;

    public SoundService(SoundSettings settings, IAudioService audio, IKeyValueStore store, ILog log)
    {
        this.settings = settings;
        this.audio = audio;
        this.log = log;
        stored = new StoredVolume(store, VOLUME_ATTRIBUTE, log);
        Volume = stored.Level;
    }

    public bool IsMuted
    {
        get => stored.IsMuted;
        set
        {
            stored.SetMuted(value);
            Volume = value ? 0f : 1f;
        }
    }

    /// <summary>A muted group stays silent whatever volume is set; the live volume is never stored.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            var effective = stored.Level <= 0f ? 0f : value;
            audio.EffectsVolumeDecibels = Attenuation.ToDecibels(effective);
            volume = effective;
        }
    }

    public void PlaySound(string soundName)
    {
        if (Array.IndexOf(settings.clips, soundName) < 0 || !audio.PlayEffect(soundName))
        {
            log.Error("#Audio#", "#Audio# No audio clip with name " + soundName + " found in sound settings. Ignoring play operation.");
        }
    }
}
