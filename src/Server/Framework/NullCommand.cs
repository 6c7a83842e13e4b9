using System.Collections;

namespace Cafe.Server.Framework;

/// <summary>A command that has already ended, so that a producer can report a failure through the command contract.</summary>
public sealed class NullCommand : ICommand
{
    public NullCommand(eCommandResult result, string errorMessage)
    {
        Result = result;
        ErrorMessage = errorMessage ?? string.Empty;
    }

    public eCommandResult Result { get; }

    public string ErrorMessage { get; }

    public IEnumerator Execute()
    {
        yield break;
    }
}
