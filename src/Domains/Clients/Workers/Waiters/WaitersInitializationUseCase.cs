using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>The shell's waiters service: reservations still held by walking waiters are let go when the game ends.</summary>
internal sealed class WaitersInitializationUseCase(IWaiterSystem waiters) : IWaitersGameService
{
    public void Initialize()
    {
    }

    public void Dispose() => waiters.CancelReservesInQueue();
}
