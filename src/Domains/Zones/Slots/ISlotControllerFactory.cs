/*
 * Lets the class of a zone's slot controllers be chosen by swapping the factory.
 */
using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Slots;

public interface ISlotControllerFactory
{
    SlotController Create(ZoneController ownerZone, SlotModel model);
}
