/*
 * Plays sound files through raylib and caches what it loads by path. The constructor settles
 * IsAvailable: the probe can rule a device out before raylib is asked, and otherwise raylib's own
 * answer counts. Playing, volume and disposal check that flag before any raylib call, so without a
 * device they leave raylib alone.
 */
using Cafe.Engine.Logging;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Audio;

/// <summary>Audio through raylib's device; a machine without one gets a log line and silence, not an error.</summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private const string Tag = "#Audio#";
    private readonly ILog _log;
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    /// <summary>
    /// Paths that failed to load, so each is tried and logged once.
    /// </summary>
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);

    public RaylibAudioOutput(ILog log)
        : this(log, SoundServerProbe.OfThisMachine())
    {
    }

    public RaylibAudioOutput(ILog log, SoundServerProbe probe)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        ArgumentNullException.ThrowIfNull(probe);
        // A reason means no device is opened; null lets the opening go ahead.
        if (probe.WhyNoOutput() is { } why)
        {
            _log.Info(Tag, "No audio device (" + why + "): the game runs silent.");
            return;
        }

        RL.InitAudioDevice();
        IsAvailable = RL.IsAudioDeviceReady();
        _log.Info(Tag, IsAvailable ? "Audio device opened." : "No audio device could be opened: the game runs silent.");
    }

    public bool IsAvailable { get; private set; }

    public void SetMasterVolume(float volume)
    {
        if (IsAvailable)
        {
            // Out-of-range input is clamped, so 1.5 plays as 1 and -0.2 as 0.
            RL.SetMasterVolume(Math.Clamp(volume, 0f, 1f));
        }
    }

    public void PlaySound(string filePath)
    {
        ArgumentNullException.ThrowIfNull(filePath);
        if (!IsAvailable || _missing.Contains(filePath))
        {
            return;
        }

        if (!_sounds.TryGetValue(filePath, out var sound))
        {
            sound = RL.LoadSound(filePath);
            if (!RL.IsSoundValid(sound))
            {
                _missing.Add(filePath);
                _log.Warning(Tag, $"The sound '{filePath}' could not be loaded; it stays silent.");
                return;
            }

            _sounds.Add(filePath, sound);
        }

        RL.PlaySound(sound);
    }

    public void Dispose()
    {
        if (!IsAvailable)
        {
            return;
        }

        // Sounds are released while the device is still open; closing it comes last.
        foreach (var sound in _sounds.Values)
        {
            RL.UnloadSound(sound);
        }

        _sounds.Clear();
        RL.CloseAudioDevice();
        // Makes a second Dispose do nothing and later PlaySound calls return early.
        IsAvailable = false;
    }
}
