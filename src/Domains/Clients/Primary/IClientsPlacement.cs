using Cafe.Domains.Clients.Client;
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Clients.Primary;

/// <summary>Puts a client at once where a walk would have taken it.</summary>
public interface IClientsPlacement
{
    void TeleportToSlot(ClientController client, CafeSlotController slot);
}
