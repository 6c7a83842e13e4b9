/*
 * Looks the zone up again on each call and reads its slots as they stand, so nothing is cached
 * between calls. An unknown zone gives an empty list from GetSlotsOfType and no action from
 * RefreshSlots.
 */
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Builders;

/// <summary>The free builder slots of a zone, in the zone's slot order, as places for a crew's figures.</summary>
internal sealed class BuildersSlotsService(IZonesSystem zonesSystem) : IBuildersSlotService
{
    public List<BuildersSlotData> GetSlotsOfType(string zoneId, int slotType)
    {
        var result = new List<BuildersSlotData>();
        var zone = zonesSystem.Find(zoneId);
        if (zone == null)
        {
            return result;
        }

        var slots = zone.Slots.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            // A free slot of the right type is still left out when it has no view, since position
            // and rotation come from the view.
            if (slot.IsFree && slot.Type == slotType && slot.view is { } view)
            {
                var animation = view is BaseSlotView baseView ? baseView.animationName : BaseSlotView.DefaultAnimationName;
                result.Add(new BuildersSlotData(view.Position, view.Rotation, animation));
            }
        }

        return result;
    }

    public void RefreshSlots(string zoneId) => zonesSystem.Find(zoneId)?.Slots.RefreshSlots();
}
