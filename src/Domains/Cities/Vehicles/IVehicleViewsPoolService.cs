namespace Cafe.Domains.Cities.Vehicles;

public interface IVehicleViewsPoolService
{
    void Initialize();

    void Dispose();

    IVehicleView? Spawn();

    void Despawn(IVehicleView view);
}
