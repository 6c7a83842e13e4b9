using System.Collections;
using Cafe.Domains.Clients.Client;
using Cafe.Game.Commands;

namespace Cafe.Domains.Clients.Commands;

/// <summary>
/// A client's walk: the people's own walk command, started only once the client's locking animation is over,
/// so that a client never slides away in the middle of paying or sitting down. The client keeps one and points it
/// at each walk of its road (<see cref="Aim"/>); the command steps itself, where an enumerator of its own was an
/// object at every walk of every client.
/// </summary>
internal sealed class ClientMovementCommand : ICommand, IEnumerator
{
    private readonly ClientController _client;
    private ICommand _walk;
    private Step _step = Step.Done;
    private object? _current;

    public ClientMovementCommand(ClientController client, ICommand walk)
    {
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _walk = walk ?? throw new ArgumentNullException(nameof(walk));
    }

    public eCommandResult Result { get; private set; } = eCommandResult.Undefined;

    public string ErrorMessage { get; private set; } = string.Empty;

    /// <summary>The people's walk it runs, to be taken up again by the client's next walk.</summary>
    public ICommand Walk => _walk;

    object? IEnumerator.Current => _current;

    /// <summary>Takes the next walk; only while nothing runs this command, as a client's states run its walks one at a time.</summary>
    public void Aim(ICommand walk) => _walk = walk ?? throw new ArgumentNullException(nameof(walk));

    /// <summary>Starts the walk over, as a new command would: nothing of its last run counts.</summary>
    public IEnumerator Execute()
    {
        Result = eCommandResult.Undefined;
        ErrorMessage = string.Empty;
        _current = null;
        _step = Step.Waiting;
        return this;
    }

    public void ForceDispose() => _walk.ForceDispose();

    bool IEnumerator.MoveNext()
    {
        switch (_step)
        {
            case Step.Waiting when _client.IsAnimationLocked:
                _current = null;
                return true;
            case Step.Waiting:
                _step = Step.Walking;
                _current = _walk.Execute();
                return true;
            case Step.Walking:
                Result = _walk.Result;
                ErrorMessage = _walk.ErrorMessage;
                _current = null;
                _step = Step.Done;
                return false;
            default:
                return false;
        }
    }

    void IEnumerator.Reset() => throw new NotSupportedException("A walk starts again through Execute.");

    private enum Step
    {
        Waiting,
        Walking,
        Done,
    }
}
