/*
 * Passes the game's start and end calls on to the premium employees system and keeps no state of
 * its own.
 */
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Premium.UseCases;

internal sealed class PremiumEmployeesGameUseCases(IPremiumEmployeesSystem system) : IPremiumEmployeesGameService
{
    public void Initialize() => system.Initialize();

    public void Dispose() => system.Dispose();
}
