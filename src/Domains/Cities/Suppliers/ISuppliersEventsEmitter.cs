/*
 * Separates a finished delivery from a change to the order.
 */
namespace Cafe.Domains.Cities.Suppliers;

public interface ISuppliersEventsEmitter
{
    void OnSupplierReady(SupplierController supplier);

    void OnSupplierConfigured(SupplierController supplier);
}
