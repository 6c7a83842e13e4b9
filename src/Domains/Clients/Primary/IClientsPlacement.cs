using Cafe.Domains.Clients.Client;
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Clients.Primary;

/// <summary>Puts a client at once where a walk would have taken it.</summary>
public interface IClientsPlacement
{
    void TeleportToSlot(ClientController client, CafeSlotController slot);

    /// <summary>The client, already at its table's seat with its order made, sits and waits as a loaded save's client does.</summary>
    void TakeSeat(ClientController client);
}
