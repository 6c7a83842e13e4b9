using Cafe.Domains.Clients.Offers;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>The instant-suppliers offer's view of the running standing orders.</summary>
public sealed class VipSuppliersService(ISuppliersSystem suppliers) : IVipSuppliersService
{
    public bool HasRunningOrders => suppliers.GetAvailableSuppliers().Any(static s => s.Amount > 0);

    public bool HasRunningOrdersWithTime(float minimumSeconds) =>
        suppliers.GetAvailableSuppliers().Any(s => s.Amount > 0 && s.Model.RemainingTime >= minimumSeconds);

    public void FinishAllTimers()
    {
        foreach (var supplier in suppliers.GetAvailableSuppliers())
        {
            supplier.FinishTimer();
        }
    }
}
