/*
 * Reads the loaded city afresh at each access, so both values follow a change of city and are null
 * while none is loaded.
 */
using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Cities.View;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Vehicles;

internal sealed class VehiclesCityService(ICityModuleSystem cities) : IVehiclesCityService
{
    public string? CurrentCityId => cities.CurrentLoadedCity?.Model.staticModel.id;

    /// <summary>
    /// Also null when the view is not a CafeCityView or lacks the named child.
    /// </summary>
    public Transform? VehiclesSpawnPoint => (cities.CurrentLoadedCity?.View as CafeCityView)?.VehiclesSpawnPoint;
}
