/*
 * Lends vehicle views; Spawn may return null, so callers must check.
 */
namespace Cafe.Domains.Cities.Vehicles;

internal interface IVehicleViewsPoolService
{
    void Initialize();

    void Dispose();

    IVehicleView? Spawn();

    void Despawn(IVehicleView view);
}
