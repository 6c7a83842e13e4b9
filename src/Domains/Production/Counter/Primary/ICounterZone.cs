using Cafe.Domains.Production.Desks;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Production.Counter.Primary;

/// <summary>The counter as the rest of the game sees it: its queue, its desks, its stock and its display of products.</summary>
public interface ICounterZone
{
    /// <summary>The counter as a zone, for what every zone offers (building, levels, views, taps).</summary>
    CafeZoneController Zone { get; }

    ZoneModel Model { get; }

    bool IsBuilt { get; }

    ZoneQueueSubController Queue { get; }

    IReadOnlyList<CounterDeskZoneController> Desks { get; }

    StorageContainer? OutputStorage { get; }

    /// <summary>The products shown on the counter; none until the counter is initialised.</summary>
    ICounterDisplays? ProductsDisplay { get; }

    CounterDeskZoneController? GetFirstDeskWithoutClient();

    CounterDeskZoneController? GetFirstDeskWithoutEmployee();
}
