/*
 * Gives vehicle code a settable city id and a spawn point that starts as null.
 */
using Cafe.Domains.Cities.Vehicles;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Tests;

public sealed class FakeVehiclesCity : IVehiclesCityService
{
    public string? CurrentCityId { get; set; } = "CAFE_01";

    public Transform? VehiclesSpawnPoint { get; set; }
}
