namespace Cafe.Domains.Cities.Vehicles;

public sealed class VehicleModel(string id) : IVehicleModel
{
    public string Id { get; } = id ?? throw new ArgumentNullException(nameof(id));
}
