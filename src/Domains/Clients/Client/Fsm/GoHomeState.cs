using System.Collections;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.UseCases;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>The client walks back to where it came from and leaves the cafe.</summary>
public sealed class GoHomeState : ClientFsmBaseState
{
    /// <summary>Injected with the machine's services.</summary>
    public IClientsSystem? Clients { get; set; }

    /// <summary>Injected with the machine's services.</summary>
    public ClientsMovementUseCases? Movement { get; set; }

    protected override void OnEnterClient(ClientController client) => StartRoutine(Run(client));

    private IEnumerator Run(ClientController client)
    {
        var clients = Required(Clients, nameof(Clients), this);
        yield return Required(Movement, nameof(Movement), this).MoveToPosition(client, clients.SpawnPoint).Execute();
        Finish();
        clients.RemoveClient(client);
    }
}
