using System.Numerics;
using Cafe.Domains.Cities.Parking;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.ParkedCars;

/// <summary>A car taken out of the parking's line: it drives to its spot, parks, lets its passenger out and leaves again.</summary>
public interface IParkingElement
{
    string Id { get; }

    eParkingElementPhase Phase { get; }

    Transform? Transform { get; }

    bool AreAllPassengersInside { get; }

    void SetSpot(SpotController spot);

    void RemoveSpot(SpotController spot);

    SpotController? GetSpot();

    void SetListener(IParkingElementEventsListener listener);

    void RemoveListener(IParkingElementEventsListener listener);

    void MoveToSpot(IReadOnlyList<Vector3> path);

    void MoveToExit(IReadOnlyList<Vector3> path);

    void ParkIn();

    void ParkInInstantly();

    void ParkOut();

    void DropOutPassengers();

    void ReEnterPassenger(IParkingElementPassenger passenger);

    void RemoveAllPassengers();

    IParkingElementPassenger? GetPassenger(int id);

    void Dispose();

    int GetPassengersAmount();
}
