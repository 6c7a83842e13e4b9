/*
 * Tops up the first built parking zone with parked cars and their clients, and finds the place of
 * a client's car again from its passenger. Without a built parking zone that has spots it creates
 * nothing.
 */
using System.Numerics;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Primary;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Cities.ParkedCars;

/// <summary>After time away the parking is shown with parked cars, each with the client it brought.</summary>
internal sealed class ParkingSimulationUseCases(IZonesSystem zones, ParkingElementVehicleUseCases elements, Func<VisitorPassenger> createPassenger) : IParkingSimulation
{
    public void CreateSimulatedVehicles(int amount)
    {
        if (zones.FindFirst<ParkingZoneController>(static zone => zone.IsBuilt) is not { SpotsSubController: { } spots })
        {
            return;
        }

        var used = spots.GetUsedSpots();
        // Counting starts at the spots in use: with 2 used and an amount of 5 three cars are
        // added, with an amount of 2 none.
        for (var i = used; i < amount; i++)
        {
            var element = elements.CreateParkingElement(true);
            element.Vehicle.Spawn();
            spots.AddParkedInElement(element);
            var passenger = createPassenger();
            // Spawning links the passenger to its car, which SpotOf relies on, and leaves its
            // phase at NONE, so its client does not count as arriving.
            passenger.SpawnAtPosition(Vector3.Zero, element);
            element.AddPassenger(passenger);
        }
    }

    /// <summary>
    /// The last point of the path into the spot, or null for another kind of vehicle, a car without
    /// a spot or an empty path.
    /// </summary>
    public Vector3? SpotOf(IClientVehicle? vehicle) =>
        (vehicle as VisitorPassenger)?.Element?.GetSpot()?.CreatePathFromSidewayToSpot() is { Count: > 0 } path ? path[^1] : null;
}
