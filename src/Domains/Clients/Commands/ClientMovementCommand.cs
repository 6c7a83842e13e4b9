using System.Collections;
using Cafe.Domains.Clients.Client;
using Cafe.Game.Commands;

namespace Cafe.Domains.Clients.Commands;

/// <summary>
/// A client's walk: the people's own walk command, started only once the client's locking animation is over,
/// so that a client never slides away in the middle of paying or sitting down.
/// </summary>
internal sealed class ClientMovementCommand : ICommand
{
    private readonly ClientController _client;
    private readonly ICommand _walk;

    public ClientMovementCommand(ClientController client, ICommand walk)
    {
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _walk = walk ?? throw new ArgumentNullException(nameof(walk));
    }

    public eCommandResult Result { get; private set; } = eCommandResult.Undefined;

    public string ErrorMessage { get; private set; } = string.Empty;

    public IEnumerator Execute()
    {
        while (_client.IsAnimationLocked)
        {
            yield return null;
        }

        yield return _walk.Execute();
        Result = _walk.Result;
        ErrorMessage = _walk.ErrorMessage;
    }

    public void ForceDispose() => _walk.ForceDispose();
}
