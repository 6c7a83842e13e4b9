/*
 * Judges visibility and availability separately, from a supplier's static row.
 */
namespace Cafe.Domains.Cities.Suppliers;

public interface ISuppliersValidationService
{
    bool IsSupplierVisible(SupplierStaticModel supplier);

    bool IsSupplierAvailable(SupplierStaticModel supplier);
}
