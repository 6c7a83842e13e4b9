using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Slots;

internal sealed class SlotControllerDefaultFactory(ISlotEventsListener? listener = null) : ISlotControllerFactory
{
    public SlotController Create(ZoneController ownerZone, SlotModel model) => new(ownerZone, model, listener);
}
