namespace Cafe.Domains.Cities.Parking.Views;

internal interface IParkingZoneViewOwner
{
    void OnVisualModelInstantiated();
}
