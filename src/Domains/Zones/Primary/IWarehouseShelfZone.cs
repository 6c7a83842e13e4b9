using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Zones.Primary;

/// <summary>A warehouse shelf as the rest of the game sees it: the raw material it holds, how much, and its room.</summary>
public interface IWarehouseShelfZone
{
    /// <summary>The shelf as a zone, for what every zone offers (building, levels, taps).</summary>
    CafeZoneController Zone { get; }

    ZoneModel Model { get; }

    bool IsBuilt { get; }

    ZoneSlotsSubController Slots { get; }

    string? ItemId { get; }

    StorageContainer? Storage { get; }

    int Amount { get; }

    int Capacity { get; }
}
