using System.Numerics;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Client.Fsm;
using Cafe.Domains.Clients.Commands;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Game.Commands;

namespace Cafe.Domains.Clients.UseCases;

/// <summary>The clients' walks to positions and slots, as commands their states run and wait for.</summary>
internal sealed class ClientsMovementUseCases(IPeopleMovementUseCases people) : IClientsPlacement
{
    public ICommand MoveToPosition(ClientController client, Vector3 worldPosition) =>
        new ClientMovementCommand(client, people.MoveToPosition(client, worldPosition, worldPosition, default, teleportOnArrival: false));

    public ICommand MoveToSlot(ClientController client, SlotController slot, bool teleportOnArrival) =>
        new ClientMovementCommand(client, people.MoveToSlot(client, slot, teleportOnArrival));

    public void TeleportToSlot(ClientController client, CafeSlotController slot)
    {
        ArgumentNullException.ThrowIfNull(client);
        ArgumentNullException.ThrowIfNull(slot);
        if (slot.View is not { } view || client.Navigation is not { } navigation)
        {
            return;
        }

        navigation.Stop();
        navigation.Teleport(view.Position, view.Rotation);
    }

    public void TakeSeat(ClientController client)
    {
        ArgumentNullException.ThrowIfNull(client);
        client.SendEvent(ClientFsmEvents.LOAD_SEAT);
    }
}
