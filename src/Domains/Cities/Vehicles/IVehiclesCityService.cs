using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>What the cars need of the city being played: its id (for its arrival rate) and where its cars appear.</summary>
internal interface IVehiclesCityService
{
    string? CurrentCityId { get; }

    Transform? VehiclesSpawnPoint { get; }
}
