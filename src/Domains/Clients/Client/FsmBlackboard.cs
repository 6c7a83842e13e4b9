using Cafe.Domains.Production.Desks;
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Clients.Client;

/// <summary>What the client's states hand on to each other: the desk that serves it, its seat and its table.</summary>
public sealed class FsmBlackboard
{
    public CounterDeskZoneController? Desk { get; set; }

    public CafeSlotController? TableSlot { get; set; }

    public TableZoneController? Table { get; set; }
}
