/*
 * Names for slot type numbers; 0, which SlotController.Type gives without a view, is UNKNOWN.
 */
namespace Cafe.Domains.Zones.Slots;

public enum eSlotType
{
    UNKNOWN = 0,
    SPAWN = 1,
    PROCESS = 2,
    IDLE = 3,
    DELIVER = 4,
    PICKUP = 5,
    CLIENT = 6,
    BUILDER = 7,
    WAITER_PICKUP = 8,
}
