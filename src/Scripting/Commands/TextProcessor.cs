using Cafe.Engine.Logging;

namespace Cafe.Scripting.Commands;

/// <summary>
/// Turns the lines of a script into command objects. A line that names no command, or whose fields its command
/// cannot read, is logged with its number and dropped, so that one bad line never stops the script.
/// </summary>
public sealed class TextProcessor(ITxtCommandFactory factory, ILog log)
{
    public const string NotRecognized = "Not recognized command on dialog. Command ";

    public List<TxtCommandBase> ProcessLines(string[] lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var commands = new List<TxtCommandBase>(lines.Length);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (IsSkipped(line))
            {
                continue;
            }

            var lineNumber = i + 1;
            var command = CreateExtraCommand(line, lineNumber);
            if (command is null)
            {
                log.Error(ScriptLog.Tag, NotRecognized + line + " (line " + lineNumber + ")");
                continue;
            }

            try
            {
                command.Parse(line);
            }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException or ArgumentException)
            {
                log.Error(ScriptLog.Tag, "Script line " + lineNumber + " dropped, its fields do not read: " + line + " (" + e.Message + ")");
                continue;
            }

            command.LineNumber = lineNumber;
            commands.Add(command);
        }

        return commands;
    }

    public TxtCommandBase? CreateExtraCommand(string line, int lineNumber = 0)
    {
        ArgumentNullException.ThrowIfNull(line);
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        var word = (space < 0 ? line : line[..space]).ToUpperInvariant();
        var command = factory.Create(word, out var error);
        if (command is null)
        {
            log.Error(ScriptLog.Tag, (error ?? "No command for '" + word + "'.") + (lineNumber > 0 ? " (line " + lineNumber + ")" : string.Empty));
        }

        return command;
    }

    /// <summary>Blank lines and those that begin with "//" at their first character.</summary>
    public static bool IsSkipped(string line) => IsOnlySpaces(line) || line.StartsWith("//", StringComparison.Ordinal);

    /// <summary>The text as the engine reads it: carriage returns and tabs removed, split at line feeds.</summary>
    public static string[] SplitLines(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Replace("\r", string.Empty, StringComparison.Ordinal).Replace("\t", string.Empty, StringComparison.Ordinal).Split('\n');
    }

    private static bool IsOnlySpaces(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] != ' ')
            {
                return false;
            }
        }

        return true;
    }
}
