namespace Cafe.Domains.Cities.Suppliers;

internal interface ISuppliersEventsEmitter
{
    void OnSupplierReady(SupplierController supplier);

    void OnSupplierConfigured(SupplierController supplier);
}
