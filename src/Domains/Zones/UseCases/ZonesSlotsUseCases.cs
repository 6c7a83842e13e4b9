/*
 * Finds a zone by id and then asks its slot collection for a random match. FindZone logs an
 * unknown id, so the public methods simply return null for it. The plain search accepts only a
 * free slot, while the safe one falls back to a slot that may be taken.
 */
using System.Globalization;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.UseCases;

/// <summary>Slot look-ups inside a zone for the people's states; random picks are the zone's own.</summary>
internal sealed class ZonesSlotsUseCases(IZonesSystem zonesSystem, ILog log) : IZoneSlots
{
    /// <summary>
    /// The filter tests the type alone, so an occupied spawn slot can be returned.
    /// </summary>
    public SlotController? FindSpawnSlot(string zoneId) =>
        FindZone(zoneId)?.Slots.GetRandomSlot(static slot => slot.Type == (int)eSlotType.SPAWN);

    public CafeSlotController? FindFreeSlotOfType(string zoneId, eSlotType type, SlotController? ignore)
    {
        var zone = FindZone(zoneId);
        return zone == null ? null : FreeOfType(zone, type, ignore);
    }

    /// <summary>A free slot when there is one, else any slot of the kind, occupied or the one to ignore.</summary>
    public CafeSlotController? FindFreeSlotOfTypeSafe(string zoneId, eSlotType type, SlotController? ignore)
    {
        var zone = FindZone(zoneId);
        if (zone == null)
        {
            return null;
        }

        if (FreeOfType(zone, type, ignore) is { } free)
        {
            return free;
        }

        var kind = (int)type;
        // The second try drops both the free and the ignore condition: if the zone's one slot of
        // this kind is occupied, it is still returned.
        if (zone.Slots.GetRandomSlotOfType(kind) is CafeSlotController any)
        {
            return any;
        }

        // The zone exists at this point, so the error means that it gave no usable slot of this
        // type.
        log.Error(ZonesLog.TAG, string.Format(CultureInfo.InvariantCulture, "could not find slot of type = {0} for zone = {1}", type, zoneId));
        return null;
    }

    private static CafeSlotController? FreeOfType(ZoneController zone, eSlotType type, SlotController? ignore)
    {
        var kind = (int)type;
        // A slot of another class becomes null here and counts as none free.
        return zone.Slots.GetRandomSlotOfType(kind, freeOnly: true, ignore) as CafeSlotController;
    }

    private ZoneController? FindZone(string zoneId)
    {
        var zone = zonesSystem.Find(zoneId);
        if (zone == null)
        {
            log.Error(ZonesLog.TAG, "Could not find zone with id = " + zoneId);
        }

        return zone;
    }
}
