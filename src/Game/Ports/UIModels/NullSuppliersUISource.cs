namespace Cafe.Game.Ports.UIModels;

/// <summary>No suppliers, until the domain that has them is installed.</summary>
public sealed class NullSuppliersUISource : ISuppliersUISource
{
    public IReadOnlyList<ISupplierUIView> GetVisibleSuppliers() => [];

    public double GetCostForSupplierAmount(string product, int amount) => 0d;

    public void MakeOrUpdateRequest(string product, int amount)
    {
    }
}
