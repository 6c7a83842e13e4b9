namespace Cafe.Domains.Cities.Truck;

public enum eDelivererState
{
    IDLE = 0,
    COMING = 1,
    LEAVING = 2,
}
