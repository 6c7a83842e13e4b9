using Cafe.Core.Globals;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Services;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.UseCases;

/// <summary>The clients as the game's main loop drives them.</summary>
internal sealed class ClientsGameUseCases(IClientsSystem clients, IGlobalsSystem globals, ILog log) : IClientsGameService
{
    /// <summary>A global the road needs but the game data lacks is named at start, not guessed at later.</summary>
    public void Initialize()
    {
        foreach (var key in ClientsGlobals.Missing(globals))
        {
            log.Error(ClientsLog.TAG, "the game data gives no value for the global " + key + ", which the clients need");
        }

        clients.Initialize();
    }

    public void Tick(float deltaTime) => clients.Tick(deltaTime);

    public void Dispose() => clients.Dispose();

    public void ReconfigureOrdersDeck() => clients.ReconfigureOrdersDeck();
}
