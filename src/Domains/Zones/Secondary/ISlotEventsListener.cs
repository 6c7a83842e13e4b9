/*
 * Callbacks that hand over the slot whose holder was set or cleared.
 */
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Zones.Secondary;

public interface ISlotEventsListener
{
    void OnSlotAssigned(SlotController slot);

    void OnSlotFreed(SlotController slot);
}
