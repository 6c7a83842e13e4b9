namespace Cafe.Domains.Cities.ParkedCars;

/// <summary>What a parked car reports to its parking, in the order it happens.</summary>
public interface IParkingElementEventsListener
{
    void OnMoveToSpotPathFinished(IParkingElement element);

    void OnParkInAnimationFinished(IParkingElement element);

    void OnParkOutAnimationFinished(IParkingElement element);

    void OnMoveToExitPathFinished(IParkingElement element);

    void OnPassengerOutOfParking(IParkingElementPassenger passenger);

    void OnPassengerReEnterVehicle(IParkingElementPassenger passenger, IParkingElement element);
}
