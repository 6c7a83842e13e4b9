namespace Cafe.Domains.Cities.Vehicles;

public interface IVehiclesFactory
{
    IVehicleController CreateVehicle();
}
