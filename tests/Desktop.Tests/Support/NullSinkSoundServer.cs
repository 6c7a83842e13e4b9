using System.Diagnostics;

namespace Cafe.Desktop.Tests.Support;

/// <summary>
/// A sound server of the test's own: PulseAudio with one null sink, on a socket in a temporary folder, so that what
/// a program plays can be recorded from the sink's monitor without a sound card and without hearing anyone else.
/// </summary>
public sealed class NullSinkSoundServer : IDisposable
{
    public const string SinkName = "cafe_test";

    private readonly Process _daemon;
    private readonly string _folder;

    private NullSinkSoundServer(Process daemon, string folder)
    {
        _daemon = daemon;
        _folder = folder;
    }

    /// <summary>The address a client names in PULSE_SERVER.</summary>
    public string Address => "unix:" + Socket(_folder);

    /// <summary>
    /// Starts a server in <paramref name="folder"/>; skips the calling test where PulseAudio is not installed, except
    /// under CI (the CI variable set), where its setup script installs it and a missing one fails.
    /// </summary>
    public static NullSinkSoundServer StartOrSkip(string folder)
    {
        var daemon = Executable("pulseaudio");
        var recorder = Executable("parec");
        if (daemon == null || recorder == null)
        {
            var missing = daemon == null ? "pulseaudio" : "parec (pulseaudio-utils)";
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
            {
                Assert.Fail($"CI is set but {missing} is not installed: .ci/run installs it for the sound test.");
            }

            Skip.If(true, $"{missing} is not installed, so the sound test is skipped. Install pulseaudio and pulseaudio-utils (as .ci/run does) to include it.");
        }

        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo(daemon!)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in new[]
                 {
                     "-n", "--daemonize=no", "--exit-idle-time=-1", "--disallow-exit", "--use-pid-file=no", "--log-target=stderr",
                     "--load=module-null-sink sink_name=" + SinkName,
                     "--load=module-native-protocol-unix auth-anonymous=1 socket=" + Socket(folder),
                 })
        {
            start.ArgumentList.Add(arg);
        }

        // Everything the daemon keeps (its cookie, its runtime files) stays in the test's folder.
        foreach (var name in new[] { "HOME", "XDG_RUNTIME_DIR", "XDG_CONFIG_HOME", "PULSE_RUNTIME_PATH", "PULSE_STATE_PATH" })
        {
            start.Environment[name] = folder;
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("pulseaudio did not start");
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var server = new NullSinkSoundServer(process, folder);
        var until = DateTime.UtcNow.AddSeconds(15);
        while (!File.Exists(Socket(folder)))
        {
            if (process.HasExited || DateTime.UtcNow > until)
            {
                server.Dispose();
                Assert.Fail($"pulseaudio did not open its socket in {folder} within 15 s (exited: {process.HasExited}).");
            }

            Thread.Sleep(50);
        }

        return server;
    }

    /// <summary>Starts recording the sink's monitor, mono 16-bit at <paramref name="rate"/> Hz, into <paramref name="file"/>.</summary>
    public MonitorRecording Record(string file, int rate) => new(Executable("parec")!, Address, SinkName + ".monitor", file, rate);

    public void Dispose()
    {
        try
        {
            if (!_daemon.HasExited)
            {
                _daemon.Kill(entireProcessTree: true);
                _daemon.WaitForExit(5000);
            }
        }
        finally
        {
            _daemon.Dispose();
        }
    }

    private static string Socket(string folder) => Path.Combine(folder, "native");

    private static string? Executable(string name)
    {
        foreach (var directory in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var path = Path.Combine(directory, name);
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }
}
