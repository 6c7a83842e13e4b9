using System.Numerics;

namespace Cafe.Domains.Cities.ParkedCars;

/// <summary>The one visitor a car brings: a client of the cafe once out of the car.</summary>
public interface IParkingElementPassenger
{
    int Id { get; }

    eVisitorPassengerPhase Phase { get; }

    void AddListener(IParkingElementPassengerEventsListener listener);

    void RemoveListener(IParkingElementPassengerEventsListener listener);

    void SpawnAtPosition(Vector3 position, IParkingElement element);

    void MoveToDriveway(IReadOnlyList<Vector3> path);

    void PlayGetOutAnimation();

    void ReEnterVehicle();
}
