using System.Collections;

namespace Cafe.Server.Framework;

/// <summary>A command a state awaits: <see cref="Execute"/> runs over frames, then the result tells the outcome.</summary>
public interface ICommand
{
    eCommandResult Result { get; }

    string ErrorMessage { get; }

    IEnumerator Execute();

    /// <summary>Releases what the command holds when its owner gives it up.</summary>
    void ForceDispose()
    {
    }
}
