using System.Collections;

namespace Cafe.Game.Commands;

/// <summary>A command that ends at once with the result it was made with.</summary>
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

    public void ForceDispose()
    {
    }
}
