/*
 * Turns supplier events into their effects on the city. A ready supplier hands its product and
 * amount to the delivery system, and both events end in a refresh of the first suppliers' dock.
 */
using Cafe.Domains.Cities.Suppliers.Secondary;
using Cafe.Domains.Cities.Truck;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>A ready supplier's package goes to the truck; every change moves the dock's display.</summary>
internal sealed class SuppliersEventsEmitter(IDeliverySystem delivery, IZonesSystem zones) : ISuppliersEventsEmitter
{
    public void OnSupplierReady(SupplierController supplier)
    {
        ArgumentNullException.ThrowIfNull(supplier);
        delivery.AddPackage(supplier.Product, supplier.Amount);
        RefreshProgress();
    }

    public void OnSupplierConfigured(SupplierController supplier) => RefreshProgress();

    /// <summary>
    /// The predicate accepts whatever dock comes first. Without a dock nothing is drawn, but the
    /// package has already been handed over.
    /// </summary>
    private void RefreshProgress() => zones.FindFirst<SuppliersZoneController>(static _ => true)?.SetProgressViewData();
}
