using Cafe.Engine.Audio;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Audio;

/// <summary>
/// The game's audio on raylib: one music stream at a time, fed every frame, that plays once or loops as
/// asked (the music service loops its playlist by its own schedule), and effects that overlap through
/// aliases of one loaded sound. Volumes are set in decibels and applied as gains. Without a device it is
/// silent and behaves as <see cref="NullAudio"/>, with clip lengths from the content set's table.
/// </summary>
public sealed class RaylibAudioService : IAudioService, IFrameListener, IDisposable
{
    private const string Tag = "#Audio#";
    private const int MaxVoicesPerEffect = 8;

    private readonly Lazy<IAudioOutput> _output;
    private readonly AudioFiles _files;
    private readonly ILog _log;
    private readonly NullAudio _state;
    private readonly Dictionary<string, List<Sound>> _voices = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _lengths = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private Music _music;
    private bool _hasMusic;
    private string? _currentName;
    private bool _paused;

    /// <param name="output">Opened on first use, so that composing the service does not open the device ahead of the window.</param>
    public RaylibAudioService(Lazy<IAudioOutput> output, Cafe.Engine.Templates.ContentRoot content, ILog log)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(log);
        _output = output;
        _files = new AudioFiles(content);
        _log = log;
        _state = new NullAudio(AudioClipTable.LoadOrEmpty(content), log);
    }

    public string? CurrentMusic => Available ? (_hasMusic ? _currentName : null) : _state.CurrentMusic;

    public bool IsMusicPlaying => Available ? _hasMusic && !_paused && RL.IsMusicStreamPlaying(_music) : _state.IsMusicPlaying;

    public bool IsMusicPaused => Available ? _hasMusic && _paused : _state.IsMusicPaused;

    public bool IsMusicLooping => Available ? _hasMusic && _music.Looping : _state.IsMusicLooping;

    public float MusicVolumeDecibels
    {
        get => _state.MusicVolumeDecibels;
        set
        {
            _state.MusicVolumeDecibels = value;
            if (Available && _hasMusic)
            {
                RL.SetMusicVolume(_music, Decibels.ToLinear(value));
            }
        }
    }

    public float EffectsVolumeDecibels
    {
        get => _state.EffectsVolumeDecibels;
        set => _state.EffectsVolumeDecibels = value;
    }

    public bool PlayMusic(string streamName, bool loop)
    {
        ArgumentNullException.ThrowIfNull(streamName);
        if (!Available)
        {
            return _state.PlayMusic(streamName, loop);
        }

        var path = _files.Find(streamName);
        if (path == null)
        {
            _log.Warning(Tag, $"No music stream named '{streamName}' in the content set; the music is not changed");
            return false;
        }

        var music = RL.LoadMusicStream(path);
        if (!RL.IsMusicValid(music))
        {
            _log.Warning(Tag, $"The music stream '{path}' could not be loaded; the music is not changed");
            return false;
        }

        UnloadMusic();
        music.Looping = loop;
        _music = music;
        _hasMusic = true;
        _currentName = streamName;
        _paused = false;
        _lengths[streamName] = RL.GetMusicTimeLength(music);
        RL.SetMusicVolume(_music, Decibels.ToLinear(_state.MusicVolumeDecibels));
        RL.PlayMusicStream(_music);
        return true;
    }

    public void PauseMusic()
    {
        _state.PauseMusic();
        if (Available && _hasMusic)
        {
            RL.PauseMusicStream(_music);
            _paused = true;
        }
    }

    public void ResumeMusic()
    {
        _state.ResumeMusic();
        if (Available && _hasMusic)
        {
            RL.ResumeMusicStream(_music);
            _paused = false;
        }
    }

    public void StopMusic()
    {
        _state.StopMusic();
        UnloadMusic();
    }

    public bool PlayEffect(string clipName)
    {
        ArgumentNullException.ThrowIfNull(clipName);
        if (!Available)
        {
            return _state.PlayEffect(clipName);
        }

        if (!TryGetVoice(clipName, out var voice))
        {
            return false;
        }

        RL.SetSoundVolume(voice, Decibels.ToLinear(_state.EffectsVolumeDecibels));
        RL.PlaySound(voice);
        return true;
    }

    public void StopEffect(string clipName)
    {
        ArgumentNullException.ThrowIfNull(clipName);
        if (!Available)
        {
            _state.StopEffect(clipName);
            return;
        }

        if (_voices.TryGetValue(clipName, out var voices))
        {
            for (var i = 0; i < voices.Count; i++)
            {
                RL.StopSound(voices[i]);
            }
        }
    }

    public bool TryGetClipLength(string name, out float seconds)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_lengths.TryGetValue(name, out seconds) || _state.TryGetClipLength(name, out seconds))
        {
            return true;
        }

        if (Available && _files.Find(name) is { } path)
        {
            var music = RL.LoadMusicStream(path);
            if (RL.IsMusicValid(music))
            {
                seconds = RL.GetMusicTimeLength(music);
                RL.UnloadMusicStream(music);
                _lengths[name] = seconds;
                return true;
            }
        }

        seconds = 0f;
        return false;
    }

    /// <summary>Feeds the stream; raylib decodes music only when asked, once a frame.</summary>
    public void OnFrame(in FrameTime time)
    {
        if (_hasMusic)
        {
            RL.UpdateMusicStream(_music);
        }
    }

    public void Dispose()
    {
        // A device never asked for loaded nothing; asking now would reach into a container that is being torn down.
        if (!_output.IsValueCreated)
        {
            _voices.Clear();
            return;
        }

        UnloadMusic();
        if (!Available)
        {
            _voices.Clear();
            return;
        }

        foreach (var voices in _voices.Values)
        {
            for (var i = voices.Count - 1; i >= 1; i--)
            {
                RL.UnloadSoundAlias(voices[i]);
            }

            RL.UnloadSound(voices[0]);
        }

        _voices.Clear();
    }

    /// <summary>A voice of the clip that is free now: the loaded sound, an alias of it, or a new alias while there is room.</summary>
    private bool TryGetVoice(string clipName, out Sound voice)
    {
        voice = default;
        if (_missing.Contains(clipName))
        {
            return false;
        }

        if (!_voices.TryGetValue(clipName, out var voices))
        {
            var path = _files.Find(clipName);
            var sound = path == null ? default : RL.LoadSound(path);
            if (path == null || !RL.IsSoundValid(sound))
            {
                _missing.Add(clipName);
                _log.Warning(Tag, $"No audio clip named '{clipName}' could be loaded; the effect stays silent");
                return false;
            }

            voices = [sound];
            _voices.Add(clipName, voices);
            _lengths[clipName] = sound.FrameCount / (float)Math.Max(1u, sound.Stream.SampleRate);
        }

        for (var i = 0; i < voices.Count; i++)
        {
            if (!RL.IsSoundPlaying(voices[i]))
            {
                voice = voices[i];
                return true;
            }
        }

        if (voices.Count < MaxVoicesPerEffect)
        {
            voice = RL.LoadSoundAlias(voices[0]);
            voices.Add(voice);
            return true;
        }

        // Every voice busy: the oldest restarts, as a crowd of the same click sounds no different.
        voice = voices[0];
        return true;
    }

    private bool Available => _output.Value.IsAvailable;

    private void UnloadMusic()
    {
        if (_hasMusic)
        {
            RL.StopMusicStream(_music);
            RL.UnloadMusicStream(_music);
            _hasMusic = false;
            _currentName = null;
            _paused = false;
        }
    }
}
