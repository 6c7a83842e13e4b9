/*
 * Contract through which callers create cars, look them up by id and remove them by that id, while
 * Tick advances time by deltaTime.
 */
using Cafe.Domains.Cities.Vehicles;

namespace Cafe.Domains.Cities.Vehicles.Primary;

/// <summary>The live client cars and their arrival clock.</summary>
public interface IVehiclesSystem
{
    float CarsPerMinute { get; }

    IReadOnlyDictionary<string, IVehicleController> Vehicles { get; }

    void Initialize();

    void Tick(float deltaTime);

    void Dispose();

    IVehicleController CreateVehicle(bool fromSimulation);

    void RemoveVehicle(string id);
}
