/*
 * A slot controller with typed access to its view; View is null while none is bound or when it is
 * of another class.
 */
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Slots;

public sealed class CafeSlotController(ZoneController ownerZone, SlotModel model)
    : SlotController(ownerZone, model)
{
    public CafeSlotView? View => view as CafeSlotView;
}
