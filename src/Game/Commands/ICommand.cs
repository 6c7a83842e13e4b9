using System.Collections;

namespace Cafe.Game.Commands;

/// <summary>A command run over frames: a state runs the routine of <see cref="Execute"/> to its end, then reads the result.</summary>
public interface ICommand
{
    eCommandResult Result { get; }

    string ErrorMessage { get; }

    /// <summary>A new frame-stepped routine; the caller starts it or yields it from its own routine.</summary>
    IEnumerator Execute();

    void ForceDispose();
}
