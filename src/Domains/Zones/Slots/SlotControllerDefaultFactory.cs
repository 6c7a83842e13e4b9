/*
 * Creates plain SlotController objects, without the typed access to a cafe view.
 */
using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Slots;

internal sealed class SlotControllerDefaultFactory : ISlotControllerFactory
{
    public SlotController Create(ZoneController ownerZone, SlotModel model) => new(ownerZone, model);
}
