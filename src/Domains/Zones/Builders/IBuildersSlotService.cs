/*
 * Finds figure places by zone id and slot type, and refreshes a zone's slots on request.
 */
namespace Cafe.Domains.Zones.Builders;

public interface IBuildersSlotService
{
    List<BuildersSlotData> GetSlotsOfType(string zoneId, int slotType);

    void RefreshSlots(string zoneId);
}
