namespace Cafe.Engine.Raylib.Audio;

/// <summary>
/// Whether the machine has anywhere for sound to go: a sound server's socket, or a sound card. Opening the device
/// without either makes the system's sound library print dozens of lines of errors to the console on its way to
/// failing; asked first, the game says once that it runs silent and does not open it.
/// </summary>
public sealed class SoundServerProbe
{
    private readonly Func<string, string?> _environment;
    private readonly Func<string, bool> _exists;
    private readonly Func<string, string?> _readText;

    public SoundServerProbe(Func<string, string?> environment, Func<string, bool> exists, Func<string, string?> readText)
    {
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(exists);
        ArgumentNullException.ThrowIfNull(readText);
        _environment = environment;
        _exists = exists;
        _readText = readText;
    }

    /// <summary>The probe of this machine.</summary>
    public static SoundServerProbe OfThisMachine() => new(
        Environment.GetEnvironmentVariable,
        path => File.Exists(path) || Directory.Exists(path),
        path =>
        {
            try
            {
                return File.Exists(path) ? File.ReadAllText(path) : null;
            }
            catch (IOException)
            {
                return null;
            }
            catch (UnauthorizedAccessException)
            {
                return null;
            }
        });

    /// <summary>Null when there is somewhere to play sound; else why there is not, for the log.</summary>
    public string? WhyNoOutput()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        // A named server is taken at its word unless it names a local socket that is not there.
        var server = _environment("PULSE_SERVER");
        if (!string.IsNullOrEmpty(server))
        {
            var socket = server.StartsWith("unix:", StringComparison.Ordinal) ? server["unix:".Length..] : server.StartsWith('/') ? server : null;
            return socket == null || _exists(socket) ? null : $"the sound server named by PULSE_SERVER ({server}) is not there";
        }

        var runtime = _environment("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) && (_exists(Path.Combine(runtime, "pulse", "native")) || _exists(Path.Combine(runtime, "pipewire-0"))))
        {
            return null;
        }

        if (_exists("/run/pulse/native") || _exists("/var/run/pulse/native"))
        {
            return null;
        }

        var cards = _readText("/proc/asound/cards");
        if (!string.IsNullOrWhiteSpace(cards) && !cards.Contains("no soundcards", StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        return "no sound server is running and the machine has no sound card";
    }
}
