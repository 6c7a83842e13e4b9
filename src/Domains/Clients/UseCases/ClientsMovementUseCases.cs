using System.Numerics;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Client.Fsm;
using Cafe.Domains.Clients.Commands;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Game.Commands;

namespace Cafe.Domains.Clients.UseCases;

/// <summary>
/// The clients' walks to positions and slots, as commands their states run and wait for. A client's states run its
/// walks one at a time (a state's routines stop as it exits, before the next state enters), so each client keeps one
/// walk, pointed anew at each place of its road, and lets it go with itself.
/// </summary>
internal sealed class ClientsMovementUseCases(IPeopleMovementUseCases people) : IClientsPlacement
{
    public ICommand MoveToPosition(ClientController client, Vector3 worldPosition)
    {
        ArgumentNullException.ThrowIfNull(client);
        return Walk(client, people.MoveToPosition(client, worldPosition, worldPosition, default, teleportOnArrival: false, client.KeptWalk?.Walk));
    }

    public ICommand MoveToSlot(ClientController client, SlotController slot, bool teleportOnArrival)
    {
        ArgumentNullException.ThrowIfNull(client);
        return Walk(client, people.MoveToSlot(client, slot, teleportOnArrival, client.KeptWalk?.Walk));
    }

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

    private static ClientMovementCommand Walk(ClientController client, ICommand walk)
    {
        if (client.KeptWalk is { } kept)
        {
            kept.Aim(walk);
            return kept;
        }

        return client.KeptWalk = new ClientMovementCommand(client, walk);
    }

    public void TakeSeat(ClientController client)
    {
        ArgumentNullException.ThrowIfNull(client);
        client.SendEvent(ClientFsmEvents.LOAD_SEAT);
    }
}
