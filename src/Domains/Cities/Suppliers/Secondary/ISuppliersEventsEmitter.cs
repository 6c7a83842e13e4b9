/*
 * Carries two supplier notices: package ready, and order amount changed.
 */
using Cafe.Domains.Cities.Suppliers;

namespace Cafe.Domains.Cities.Suppliers.Secondary;

public interface ISuppliersEventsEmitter
{
    void OnSupplierReady(SupplierController supplier);

    void OnSupplierConfigured(SupplierController supplier);
}
