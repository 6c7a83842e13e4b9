/*
 * Carries a passenger's progress back to its car: first out of the car, then arrived on the
 * sideway.
 */
namespace Cafe.Domains.Cities.ParkedCars;

public interface IParkingElementPassengerEventsListener
{
    void OnGetOutAnimationFinished(IParkingElementPassenger passenger);

    void OnPathToDriveWayFinished(IParkingElementPassenger passenger);
}
