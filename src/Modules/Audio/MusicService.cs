using Cafe.Engine.Audio;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Storage;
using Cafe.Engine.Tweens;

namespace Cafe.Modules.Audio;

/// <summary>
/// The background music: a playlist that the service itself moves on when a song's length has
/// played, with cross-fades and one-off songs.
/// </summary>
public sealed class MusicService : IMusicService
{
    public const string VOLUME_ATTRIBUTE = "MusicVolume";
    public const string TAG = "#Audio#";
    private const float FadeSeconds = 1f;

    private readonly MusicSettings settings;
    private readonly IAudioService audio;
    private readonly TweenManager tweens;
    private readonly ILog log;
    private readonly StoredVolume stored;
    private float volume;
    private int songIndex;
    private Tween? loopSchedule;
    private Sequence? crossFade;

    public MusicService(MusicSettings settings, IAudioService audio, TweenManager tweens, IRandom random, IKeyValueStore store, ILog log)
    {
        this.settings = settings;
        this.audio = audio;
        this.tweens = tweens;
        this.log = log;
        stored = new StoredVolume(store, VOLUME_ATTRIBUTE, log);
        songIndex = settings.songs.Length == 0 ? 0 : random.Next(0, settings.songs.Length);
        Volume = stored.Level;
    }

    public int SongIndex => songIndex;

    public bool IsMuted
    {
        get => stored.IsMuted;
        set
        {
            stored.SetMuted(value);
            Volume = value ? 0f : 1f;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            var effective = stored.Level <= 0f ? 0f : value;
            audio.MusicVolumeDecibels = Attenuation.ToDecibels(effective);
            volume = effective;
        }
    }

    public void PlayMusic() => PlayNext();

    public void PlayMusicOneShot(string song)
    {
        ArgumentException.ThrowIfNullOrEmpty(song);
        CrossFadeTo(song, logCrossFade: false);
    }

    public void PauseMusic()
    {
        audio.PauseMusic();
        loopSchedule?.Pause();
        crossFade?.Pause();
    }

    public void ResumeMusic()
    {
        audio.ResumeMusic();
        loopSchedule?.Play();
        crossFade?.Play();
    }

    public void StopMusic()
    {
        audio.StopMusic();
        loopSchedule?.Kill();
        loopSchedule = null;
        crossFade?.Kill();
        crossFade = null;
    }

    private void PlayNext()
    {
        if (settings.songs.Length == 0)
        {
            return;
        }

        songIndex = (songIndex + 1) % settings.songs.Length;
        CrossFadeTo(settings.songs[songIndex], logCrossFade: true);
    }

    private void CrossFadeTo(string song, bool logCrossFade)
    {
        if (!audio.IsMusicPlaying)
        {
            Play(song);
            return;
        }

        if (logCrossFade)
        {
            log.Info(TAG, "#Audio# Music is already playing. Crossfading to play " + song);
        }

        crossFade?.Kill();
        crossFade = tweens.Sequence()
            .Append(tweens.To(static () => 1f, v => Volume = v, 0f, FadeSeconds))
            .AppendCallback(() => Play(song))
            .Append(tweens.To(static () => 0f, v => Volume = v, 1f, FadeSeconds));
    }

    private void Play(string song)
    {
        log.Info(TAG, "#Audio# Playing " + song);
        if (!audio.PlayMusic(song, loop: false))
        {
            log.Error(TAG, "#Audio# No music stream named " + song + ". Ignoring play operation.");
            return;
        }

        Volume = 1f;
        loopSchedule?.Kill();
        loopSchedule = null;
        // A song without a length would be followed by the next one in the same frame, for ever.
        if (!audio.TryGetClipLength(song, out var length) || !(length > 0f))
        {
            log.Warning(TAG, "#Audio# Song " + song + " has no length; the playlist stops after it.");
            return;
        }

        loopSchedule = tweens.DelayedCall(length, OnSongEnded);
    }

    /// <summary>The song has played its length: the next one starts at once, with nothing to fade out.</summary>
    private void OnSongEnded()
    {
        loopSchedule = null;
        audio.StopMusic();
        PlayNext();
    }
}
