/*
 * Passes the after-load step of a saved game to the clients system.
 */
using Cafe.Domains.Clients.Primary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.UseCases;

internal sealed class ClientsSaveUseCases(IClientsSystem clients) : IClientsSaveService
{
    public void PostLoad() => clients.PostLoad();
}
