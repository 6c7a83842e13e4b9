/*
 * Presents one supplier to a progress display. The product id serves as the icon, and the values
 * pass through from the supplier's model, so no refresh call is needed.
 */
namespace Cafe.Domains.Cities.Suppliers;

/// <summary>Reads the supplier anew at every ask.</summary>
internal sealed class SupplierProgressViewModel(SupplierController supplier) : ISupplierProgressViewModel
{
    public SupplierController Supplier { get; } = supplier ?? throw new ArgumentNullException(nameof(supplier));

    public string Icon => Supplier.Product;

    public float Progress => Supplier.Model.Progress;

    public float TimeRemaining => Supplier.Model.RemainingTime;
}
