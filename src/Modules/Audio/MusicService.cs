using Cafe.Engine.Audio;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Storage;
using Cafe.Engine.Tweens;

namespace Cafe.Modules.Audio;

/// <summary>
/// The playlist through the music stream of the audio device. The device plays each song once; the
/// service's own schedule starts the next song when the current one ends, so a pause keeps the remaining
/// time and the next song still starts when the paused one would end.
/// </summary>
public sealed class MusicService : IMusicService
{
    public const string VOLUME_ATTRIBUTE = "MusicVolume";
    public const string LogTag = "#Audio#";
    public const float FadeSeconds = 1f;

    private readonly MusicSettings _settings;
    private readonly IAudioService _audio;
    private readonly TweenManager _tweens;
    private readonly ILog _log;
    private readonly StoredVolume _stored;
    private readonly Action _playNextSong;
    private readonly Action<float> _setFadeVolume;
    private Sequence? _loopSchedule;
    private Sequence? _crossFade;
    private string? _pendingSong;
    private float _volume;

    public MusicService(MusicSettings settings, IAudioService audio, TweenManager tweens, IRandom random, IKeyValueStore store, ILog log)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(audio);
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(log);
        _settings = settings;
        _audio = audio;
        _tweens = tweens;
        _log = log;
        _stored = new StoredVolume(store, VOLUME_ATTRIBUTE);
        _playNextSong = PlayNextSong;
        _setFadeVolume = SetFadeVolume;
        SongIndex = settings.songs.Length == 0 ? 0 : random.Next(0, settings.songs.Length);
        Volume = _stored.Level;
    }

    /// <summary>The index of the song last started from the playlist (or the random start before the first).</summary>
    public int SongIndex { get; private set; }

    /// <summary>The schedule that starts the next song, while one is due.</summary>
    public Sequence? LoopSchedule => _loopSchedule;

    public bool IsMuted
    {
        get => _stored.IsMuted;
        set => Volume = _stored.SetMuted(value);
    }

    public float Volume
    {
        get => _volume;
        set
        {
            if (!float.IsFinite(value))
            {
                _log.Error(LogTag, $"Music volume {value} is not a number; the volume stays {_volume}.");
                return;
            }

            var effective = _stored.Effective(value);
            _audio.MusicVolumeDecibels = AudioAttenuation.ToDecibels(effective);
            _volume = effective;
        }
    }

    public void PlayMusic() => PlayNextSong();

    public void PlayMusicOneShot(string song)
    {
        ArgumentNullException.ThrowIfNull(song);
        CrossFadeTo(song, log: false);
    }

    public void PauseMusic()
    {
        _audio.PauseMusic();
        _loopSchedule?.Pause();
        _crossFade?.Pause();
    }

    public void ResumeMusic()
    {
        _audio.ResumeMusic();
        _loopSchedule?.Play();
        _crossFade?.Play();
    }

    /// <summary>Stops the stream and whatever was scheduled, a cross-fade under way included, so nothing starts again by itself.</summary>
    public void StopMusic()
    {
        _audio.StopMusic();
        KillLoopSchedule();
        _crossFade?.Kill();
        _crossFade = null;
    }

    private void PlayNextSong()
    {
        var songs = _settings.songs;
        if (songs.Length == 0)
        {
            return;
        }

        SongIndex = (SongIndex + 1) % songs.Length;
        CrossFadeTo(songs[SongIndex], log: true);
    }

    private void CrossFadeTo(string song, bool log)
    {
        if (!_audio.IsMusicPlaying)
        {
            Play(song);
            return;
        }

        if (log)
        {
            _log.Info(LogTag, "Music is already playing. Crossfading to play " + song);
        }

        _crossFade?.Kill();
        _pendingSong = song;
        _crossFade = _tweens.Sequence()
            .Append(_tweens.To(static () => 1f, _setFadeVolume, 0f, FadeSeconds))
            .AppendCallback(PlayPendingSong)
            .Append(_tweens.To(static () => 0f, _setFadeVolume, 1f, FadeSeconds));
    }

    private void PlayPendingSong()
    {
        if (_pendingSong != null)
        {
            Play(_pendingSong);
        }
    }

    private void Play(string song)
    {
        _log.Info(LogTag, "Playing " + song);
        _audio.PlayMusic(song, loop: false);
        Volume = 1f;
        ScheduleLoop(song);
    }

    /// <summary>A song of no known length would end at once and start the next in the same frame, over and over; it is not scheduled.</summary>
    private void ScheduleLoop(string song)
    {
        KillLoopSchedule();
        if (!_audio.TryGetClipLength(song, out var seconds) || !(seconds > 0f) || !float.IsFinite(seconds))
        {
            _log.Warning(LogTag, "Song " + song + " has no length; the next song is not scheduled after it.");
            return;
        }

        _loopSchedule = _tweens.Sequence().AppendInterval(seconds).AppendCallback(_playNextSong);
    }

    private void KillLoopSchedule()
    {
        _loopSchedule?.Kill();
        _loopSchedule = null;
    }

    private void SetFadeVolume(float value) => Volume = value;
}
