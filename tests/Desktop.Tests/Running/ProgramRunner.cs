using System.Diagnostics;
using System.Text;

namespace Cafe.Desktop.Tests.Running;

/// <summary>
/// Starts the built desktop program (its dll is copied next to the tests, since this project
/// references it) as a separate process, as a script would.
/// </summary>
public static class ProgramRunner
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(120);

    public static ProgramRun Run(params string[] args) => Run(new Dictionary<string, string?>(), args);

    /// <param name="environment">Variables to set for the program; a null value removes the variable.</param>
    /// <param name="args">The program's command line.</param>
    public static ProgramRun Run(IReadOnlyDictionary<string, string?> environment, params string[] args)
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

        var output = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        if (!process.WaitForExit(TimeLimit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"The desktop program did not exit within {TimeLimit.TotalSeconds} s and was killed. Its output:{Environment.NewLine}{Read(output)}");
        }

        // The parameterless wait also drains the redirected streams.
        process.WaitForExit();
        return new ProgramRun(process.ExitCode, Read(output));
    }

    private static string DotnetHost()
    {
        // The test host names the dotnet it runs under; prefer it to whatever PATH finds.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return string.IsNullOrEmpty(host) ? "dotnet" : host;
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (output)
        {
            output.AppendLine(line);
        }
    }

    private static string Read(StringBuilder output)
    {
        lock (output)
        {
            return output.ToString();
        }
    }
}
