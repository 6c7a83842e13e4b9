/*
 * Declares the one call that makes a car and returns its controller.
 */
namespace Cafe.Domains.Cities.Vehicles;

internal interface IVehiclesFactory
{
    IVehicleController CreateVehicle();
}
