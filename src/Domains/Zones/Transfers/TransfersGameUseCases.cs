/*
 * Forwards the game's start and shutdown calls to the transfer container system.
 */
using Cafe.Game.Ports.People;

namespace Cafe.Domains.Zones.Transfers;

internal sealed class TransfersGameUseCases(ITransferContainerSystem containers) : ITransfersGameService
{
    public void Initialize() => containers.Initialize();

    public void Dispose() => containers.Dispose();
}
