using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Domains.Clients.Offers.Secondary;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>The instant-suppliers offer's view of the running standing orders.</summary>
internal sealed class VipSuppliersService(ISuppliersSystem suppliers) : IVipSuppliersService
{
    public bool HasRunningOrders => AnyRunning(requireTime: false, 0f);

    public bool HasRunningOrdersWithTime(float minimumSeconds) => AnyRunning(requireTime: true, minimumSeconds);

    public void FinishAllTimers()
    {
        foreach (var supplier in suppliers.GetAvailableSuppliers())
        {
            supplier.FinishTimer();
        }
    }

    // The offer asks this while it runs: walking the suppliers in place keeps the check from allocating.
    private bool AnyRunning(bool requireTime, float minimumSeconds)
    {
        var all = suppliers.Suppliers;
        for (var i = 0; i < all.Count; i++)
        {
            var supplier = all[i];
            if (supplier.IsAvailable && supplier.Amount > 0 && (!requireTime || supplier.Model.RemainingTime >= minimumSeconds))
            {
                return true;
            }
        }

        return false;
    }
}
