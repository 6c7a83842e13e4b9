using Cafe.Domains.Cities.Suppliers.Secondary;
namespace Cafe.Domains.Cities.Suppliers;

/// <summary>Visible while the supplier's research is not locked by the city; available once that research is done.</summary>
internal sealed class SuppliersValidationService(ISuppliersResearchService research) : ISuppliersValidationService
{
    public bool IsSupplierVisible(SupplierStaticModel supplier) =>
        !supplier.RequiresInvestigation || !research.IsLockedByCity(supplier.UnlockedBy);

    public bool IsSupplierAvailable(SupplierStaticModel supplier) =>
        !supplier.RequiresInvestigation || research.IsUnlocked(supplier.UnlockedBy);
}
