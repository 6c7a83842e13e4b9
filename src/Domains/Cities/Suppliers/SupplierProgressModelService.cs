using Cafe.Domains.Cities.Suppliers.Primary;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>The running order closest to ready (the first in supplier order on a tie), or none.</summary>
internal sealed class SupplierProgressModelService(ISuppliersSystem suppliers) : ISupplierProgressModelService
{
    public ISupplierProgressViewModel? GetConverterProgressViewModel()
    {
        SupplierController? best = null;
        foreach (var supplier in suppliers.Suppliers)
        {
            if (supplier.IsAvailable && supplier.Amount > 0 && (best == null || supplier.Model.RemainingTime < best.Model.RemainingTime))
            {
                best = supplier;
            }
        }

        return best == null ? null : new SupplierProgressViewModel(best);
    }
}
