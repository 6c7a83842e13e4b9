namespace Cafe.Domains.Cities.Suppliers;

internal interface ISuppliersValidationService
{
    bool IsSupplierVisible(SupplierStaticModel supplier);

    bool IsSupplierAvailable(SupplierStaticModel supplier);
}
