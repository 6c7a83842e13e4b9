namespace Cafe.Desktop.Tests.Support;

/// <summary>Runs the desktop program to its end, as a script would.</summary>
public static class ProgramRunner
{
    public static ProgramRun Run(params string[] args) => Run(new Dictionary<string, string?>(), args);

    /// <param name="environment">Variables to set for the program; a null value removes the variable.</param>
    /// <param name="args">The program's command line.</param>
    public static ProgramRun Run(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        using var program = new RunningProgram(environment, args);
        return program.WaitForExit();
    }
}
