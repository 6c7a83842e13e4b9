/*
 * Creates slot controllers of the cafe class, which give typed access to the cafe view.
 */
using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Slots;

internal sealed class CafeSlotControllerFactory : ISlotControllerFactory
{
    public SlotController Create(ZoneController ownerZone, SlotModel model) => new CafeSlotController(ownerZone, model);
}
