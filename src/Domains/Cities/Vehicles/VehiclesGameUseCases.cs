/*
 * Passes the game's initialize, tick and dispose calls straight to the vehicles system and keeps
 * no state itself.
 */
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Vehicles;

internal sealed class VehiclesGameUseCases(IVehiclesSystem vehicles) : IVehiclesGameService
{
    public void Initialize() => vehicles.Initialize();

    public void Tick(float deltaTime) => vehicles.Tick(deltaTime);

    public void Dispose() => vehicles.Dispose();
}
