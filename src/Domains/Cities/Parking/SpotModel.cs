/*
 * Derives a spot's state from its car: used as soon as one is assigned, parked only in phase
 * Parked.
 */
using Cafe.Domains.Cities.ParkedCars;
using Cafe.Domains.Cities.Parking.Views;

namespace Cafe.Domains.Cities.Parking;

public sealed class SpotModel
{
    public ParkingSpotView? SpotView { get; set; }

    public IParkingElement? ParkingElement { get; set; }

    public bool IsBeingUsed => ParkingElement != null;

    public bool IsParked => ParkingElement is { Phase: eParkingElementPhase.Parked };
}
