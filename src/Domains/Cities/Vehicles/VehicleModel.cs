/*
 * Holds a car's id, fixed at construction and not allowed to be null.
 */
namespace Cafe.Domains.Cities.Vehicles;

internal sealed class VehicleModel(string id) : IVehicleModel
{
    public string Id { get; } = id ?? throw new ArgumentNullException(nameof(id));
}
