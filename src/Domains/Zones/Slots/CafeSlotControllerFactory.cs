using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Slots;

internal sealed class CafeSlotControllerFactory(ISlotEventsListener? listener = null) : ISlotControllerFactory
{
    public SlotController Create(ZoneController ownerZone, SlotModel model) => new CafeSlotController(ownerZone, model, listener);
}
