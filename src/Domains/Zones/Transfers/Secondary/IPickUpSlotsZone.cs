using Cafe.Domains.Zones.Slots;

namespace Cafe.Domains.Zones.Transfers.Secondary;

/// <summary>A zone that hands goods over to staff, with the slots where they stand to take them.</summary>
public interface IPickUpSlotsZone
{
    SlotController? PickUpSlot { get; }

    SlotController? WaiterPickUpSlot { get; }
}
