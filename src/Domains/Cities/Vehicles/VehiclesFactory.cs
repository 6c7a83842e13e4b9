using Cafe.Core.Ids;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>A new car with a generated "car" id.</summary>
internal sealed class VehiclesFactory(DynamicIdsGeneratorUseCases ids, Func<IVehicleModel, VehicleController> createController) : IVehiclesFactory
{
    public const string IdPrefix = "car";

    public IVehicleController CreateVehicle() => createController(new VehicleModel(ids.GenerateId(IdPrefix)));
}
