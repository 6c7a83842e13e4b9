using System.Diagnostics;
using System.Text;

namespace Cafe.Desktop.Tests.Support;

/// <summary>
/// The built desktop program (its dll is copied next to the tests, since this project references
/// it) running as a separate process, as a script would start it; everything it prints is kept.
/// </summary>
public sealed class RunningProgram : IDisposable
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(120);

    private readonly Process _process;
    private readonly StringBuilder _output = new();

    /// <param name="environment">Variables to set for the program; a null value removes the variable.</param>
    /// <param name="args">The program's command line.</param>
    public RunningProgram(IReadOnlyDictionary<string, string?> environment, IReadOnlyList<string> args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Cafe.Desktop.dll");
        Assert.True(File.Exists(dll), $"The desktop program is not built next to the tests: '{dll}' is missing.");

        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        start.ArgumentList.Add(dll);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Append(e.Data);
        _process.ErrorDataReceived += (_, e) => Append(e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The program's process id, by which its windows can be told from those of other runs.</summary>
    public int ProcessId => _process.Id;

    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    /// <summary>Waits until the program has printed <paramref name="text"/>; fails the test (with the output) when it exits or takes too long first.</summary>
    public void WaitForOutput(string text)
    {
        var deadline = Stopwatch.StartNew();
        while (!Output.Contains(text, StringComparison.Ordinal))
        {
            if (_process.HasExited || deadline.Elapsed > TimeLimit)
            {
                Assert.Fail($"The desktop program never printed \"{text}\". Its output:{Environment.NewLine}{Output}");
            }

            Thread.Sleep(50);
        }
    }

    /// <summary>Sends the program a Unix signal by name ("INT" is what a terminal's Ctrl+C sends, "TERM" a service manager's stop).</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-" + name, _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.True(kill.ExitCode == 0, $"Could not send SIG{name} to the desktop program (kill exited with {kill.ExitCode}).");
    }

    /// <summary>Ends the program at once, as a crash or a power cut would (SIGKILL on Unix): nothing of it runs after this.</summary>
    public ProgramRun Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        return new ProgramRun(_process.ExitCode, Output);
    }

    /// <summary>Waits for the program to end; kills it and fails the test, with its output, when it runs over the time limit.</summary>
    public ProgramRun WaitForExit()
    {
        if (!_process.WaitForExit(TimeLimit))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            Assert.Fail($"The desktop program did not exit within {TimeLimit.TotalSeconds} s and was killed. Its output:{Environment.NewLine}{Output}");
        }

        // The parameterless wait also drains the redirected streams.
        _process.WaitForExit();
        return new ProgramRun(_process.ExitCode, Output);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    private static string DotnetHost()
    {
        // The test host names the dotnet it runs under; prefer it to whatever PATH finds.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return string.IsNullOrEmpty(host) ? "dotnet" : host;
    }

    private void Append(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (_output)
        {
            _output.AppendLine(line);
        }
    }
}
