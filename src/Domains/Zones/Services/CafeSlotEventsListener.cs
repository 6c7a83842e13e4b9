/*
 * Ignores both slot callbacks, so assigning or freeing a slot has no further effect through this
 * listener.
 */
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Zones.Services;

internal sealed class CafeSlotEventsListener : ISlotEventsListener
{
    public void OnSlotAssigned(SlotController slot)
    {
    }

    public void OnSlotFreed(SlotController slot)
    {
    }
}
