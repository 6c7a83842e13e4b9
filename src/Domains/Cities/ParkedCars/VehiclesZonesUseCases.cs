using Cafe.Domains.Economy.Bonuses.Primary;

namespace Cafe.Domains.Cities.ParkedCars;

/// <summary>How many visitors a car brings: one, and on average one plus the extra-passenger bonus.</summary>
internal sealed class VehiclesZonesUseCases(IBonusesSystem bonuses)
{
    public const string PARKING_EXTRA_PASSENGER = "PARKING_EXTRA_PASSENGER";

    public int GetVehiclePassengers() => 1;

    public float GetAverageVehiclePassengers() => 1f + bonuses.GetGlobalBonus(PARKING_EXTRA_PASSENGER);
}
