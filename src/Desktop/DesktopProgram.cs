using Cafe.Desktop.CommandLine;

namespace Cafe.Desktop;

/// <summary>The program's entry: reads the command line, then runs the game in a window or headless.</summary>
public static class DesktopProgram
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int UsageError = 2;

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var parsed = CommandLineParser.Parse(args);
        if (parsed.Options is null)
        {
            error.WriteLine($"Error: {parsed.Error}");
            error.WriteLine();
            error.WriteLine(CommandLineParser.Usage);
            return UsageError;
        }

        if (parsed.Options.ShowHelp)
        {
            output.WriteLine(CommandLineParser.Usage);
            return Success;
        }

        return Success;
    }
}
