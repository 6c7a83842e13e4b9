namespace Cafe.Domains.Cities.ParkedCars;

internal interface IParkingElementPassengerEventsListener
{
    void OnGetOutAnimationFinished(IParkingElementPassenger passenger);

    void OnPathToDriveWayFinished(IParkingElementPassenger passenger);
}
