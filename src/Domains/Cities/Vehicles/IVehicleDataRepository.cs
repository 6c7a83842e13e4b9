/*
 * Supplies vehicle frequency as two read-only figures, rate and interval.
 */
namespace Cafe.Domains.Cities.Vehicles;

internal interface IVehicleDataRepository
{
    float VehiclesPerMinute { get; }

    float VehicleSpawnInterval { get; }
}
