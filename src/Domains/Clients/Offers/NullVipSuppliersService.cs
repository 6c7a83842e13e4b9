/*
 * Reports no supplier orders, so while this is bound the instant suppliers offer never activates.
 */
using Cafe.Domains.Clients.Offers.Secondary;

namespace Cafe.Domains.Clients.Offers;

internal sealed class NullVipSuppliersService : IVipSuppliersService
{
    public bool HasRunningOrders => false;

    public bool HasRunningOrdersWithTime(float minimumSeconds) => false;

    public void FinishAllTimers()
    {
    }
}
