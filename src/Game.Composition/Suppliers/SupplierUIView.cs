/*
 * Forwards each read to the wrapped supplier or its model and stores no values, so a view kept by
 * a screen needs no refresh.
 */
using Cafe.Domains.Cities.Suppliers;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Composition.Suppliers;

/// <summary>A live supplier read by the screens.</summary>
public sealed class SupplierUIView(SupplierController supplier) : ISupplierUIView
{
    /// <summary>
    /// A null supplier fails here, at construction, not at a later property read.
    /// </summary>
    private readonly SupplierController _supplier = supplier ?? throw new ArgumentNullException(nameof(supplier));

    public string Product => _supplier.Product;

    public bool IsAvailable => _supplier.IsAvailable;

    public int Amount => _supplier.Amount;

    public int MaxAmount => _supplier.MaxAmount;

    public float RemainingTime => _supplier.Model.RemainingTime;

    public float Progress => _supplier.Model.Progress;
}
