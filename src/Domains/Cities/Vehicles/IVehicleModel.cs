/*
 * Gives a vehicle its read-only string id.
 */
namespace Cafe.Domains.Cities.Vehicles;

public interface IVehicleModel
{
    string Id { get; }
}
