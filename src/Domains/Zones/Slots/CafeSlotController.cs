using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Slots;

public sealed class CafeSlotController(ZoneController ownerZone, SlotModel model, ISlotEventsListener? listener = null)
    : SlotController(ownerZone, model, listener)
{
    public CafeSlotView? View => view as CafeSlotView;
}
