using Cafe.Engine.Composition;
using System.Collections;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.UseCases;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>
/// The client walks back to where it came from and leaves the cafe: to its car, which takes it back, when it came
/// by car, else to the street.
/// </summary>
internal sealed class GoHomeState : ClientFsmBaseState
{
    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IClientsSystem? Clients { get; set; }

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public ClientsMovementUseCases? Movement { get; set; }

    /// <summary>Injected with the machine's services; none in a cafe without cars.</summary>
    [Inject(Optional = true)]
    public IVehicleClientsService? Vehicles { get; set; }

    protected override void OnEnterClient(ClientController client) => StartRoutine(Run(client));

    private IEnumerator Run(ClientController client)
    {
        var clients = Required(Clients, nameof(Clients), this);
        var movement = Required(Movement, nameof(Movement), this);
        if (Vehicles?.CameByCar(client.Id) == true && client.Vehicle is { } car)
        {
            yield return movement.MoveToPosition(client, car.ReturnPoint).Execute();
            client.ReEnterVehicle();
        }
        else
        {
            yield return movement.MoveToPosition(client, clients.SpawnPoint).Execute();
        }

        Finish();
        clients.RemoveClient(client);
    }
}
