using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Cities.Suppliers.Secondary;
using Cafe.Scripting.Commands;

namespace Cafe.Game.Composition.Scripting;

/// <summary>
/// A supplier's standing order set is also a script event, "SUPPLIER_CONFIGURED": an order is set by sliding, not
/// by a tap that ends on a button, so a tutorial waits for the order itself.
/// </summary>
public sealed class ScriptSuppliersEvents(ISuppliersEventsEmitter inner, ITxtEventService events) : ISuppliersEventsEmitter
{
    public const string Configured = "SUPPLIER_CONFIGURED";

    public void OnSupplierReady(SupplierController supplier) => inner.OnSupplierReady(supplier);

    public void OnSupplierConfigured(SupplierController supplier)
    {
        inner.OnSupplierConfigured(supplier);
        events.SendEvent(Configured);
    }
}
