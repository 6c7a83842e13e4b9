using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Domains.Cities.Truck.Primary;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Composition.Suppliers;

/// <summary>The suppliers and the truck's prices, as the suppliers menu reads and sets them.</summary>
// Lazy: the money the deliveries spend tells the screens, which read this (DeliverySolverService -> currency -> UI listeners -> SuppliersUISource).
public sealed class SuppliersUISource(Lazy<ISuppliersSystem> suppliers, Lazy<IDeliverySolverService> solver) : ISuppliersUISource
{
    public IReadOnlyList<ISupplierUIView> GetVisibleSuppliers() =>
        suppliers.Value.GetVisibleSuppliers().Select(supplier => (ISupplierUIView)new SupplierUIView(supplier)).ToList();

    public double GetCostForSupplierAmount(string product, int amount) => solver.Value.GetCostForSupplierAmount(product, amount);

    public void MakeOrUpdateRequest(string product, int amount) => suppliers.Value.MakeOrUpdateRequest(product, amount);
}
