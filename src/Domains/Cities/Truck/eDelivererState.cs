/*
 * Names a truck's cycle: IDLE, COMING, LEAVING, then IDLE again.
 */
namespace Cafe.Domains.Cities.Truck;

internal enum eDelivererState
{
    IDLE = 0,
    COMING = 1,
    LEAVING = 2,
}
