using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Workers.Waiters.Primary;

/// <summary>The waiters' reservations of ordered products for the clients who have waited longest.</summary>
public interface IWaiterReservationPlanner
{
    /// <summary>Adds to <paramref name="pending"/> what it reserves for <paramref name="hands"/>; full hands reserve nothing.</summary>
    void Reserve(StorageContainer hands, List<PendingTransfer> pending);
}
