namespace Cafe.Scripting.Commands;

/// <summary>Makes the command object bound under a command word, a fresh one for every line.</summary>
public interface ITxtCommandFactory
{
    /// <returns>The command, or null with the reason when no command is bound under the word.</returns>
    TxtCommandBase? Create(string commandWord, out string? error);
}
