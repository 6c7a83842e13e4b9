using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Zones.Primary;

/// <summary>Slot look-ups inside a zone for the people's states; random picks are the zone's own.</summary>
public interface IZoneSlots
{
    SlotController? FindSpawnSlot(string zoneId);

    CafeSlotController? FindFreeSlotOfType(string zoneId, eSlotType type, SlotController? ignore);

    /// <summary>A free slot when there is one, else any slot of the kind, occupied or the one to ignore.</summary>
    CafeSlotController? FindFreeSlotOfTypeSafe(string zoneId, eSlotType type, SlotController? ignore);
}
