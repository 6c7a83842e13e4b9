using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>The base of the oven cook's state actions: the kitchen worker's, with the oven it bakes at.</summary>
internal abstract class OvenCookBaseState : KitchenWorkerState
{
    public IOvenSystem? oven { get; set; }

    public OvenZoneController? OvenZone => Need(oven, nameof(oven)).Oven;
}
