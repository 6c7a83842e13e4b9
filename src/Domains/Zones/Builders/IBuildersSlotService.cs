namespace Cafe.Domains.Zones.Builders;

internal interface IBuildersSlotService
{
    List<BuildersSlotData> GetSlotsOfType(string zoneId, int slotType);

    void RefreshSlots(string zoneId);
}
