namespace Cafe.Desktop.Tests.Support;

/// <summary>How one run of the desktop program ended, with everything it printed.</summary>
public sealed record ProgramRun(int ExitCode, string Output)
{
    /// <summary>A failure message that shows what the program said, so that a red test explains itself.</summary>
    public string Describe(string expectation) =>
        $"{expectation}, but the program exited with {ExitCode}. Its output:{Environment.NewLine}{Output}";
}
