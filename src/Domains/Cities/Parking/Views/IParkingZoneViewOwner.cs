/*
 * Lets the zone refresh itself once its visual model has been instantiated.
 */
namespace Cafe.Domains.Cities.Parking.Views;

public interface IParkingZoneViewOwner
{
    void OnVisualModelInstantiated();
}
