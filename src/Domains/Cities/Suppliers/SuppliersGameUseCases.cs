/*
 * Passes the game's start, tick and disposal on to the suppliers system, and keeps no state of its
 * own.
 */
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Suppliers;

internal sealed class SuppliersGameUseCases(ISuppliersSystem suppliers) : ISuppliersGameService
{
    public void Initialize() => suppliers.Initialize();

    public void Tick(float deltaTime) => suppliers.Tick(deltaTime);

    public void Dispose() => suppliers.Dispose();
}
