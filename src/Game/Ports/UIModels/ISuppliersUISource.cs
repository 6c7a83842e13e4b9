namespace Cafe.Game.Ports.UIModels;

/// <summary>What the suppliers menu reads of the suppliers and the truck, and the standing order it sets.</summary>
public interface ISuppliersUISource
{
    /// <summary>The suppliers the current city shows, in the suppliers' own order.</summary>
    IReadOnlyList<ISupplierUIView> GetVisibleSuppliers();

    /// <summary>The money one delivery of the given units of the product costs.</summary>
    double GetCostForSupplierAmount(string product, int amount);

    /// <summary>Sets the units per delivery of the product's supplier; the suppliers keep it within their bounds.</summary>
    void MakeOrUpdateRequest(string product, int amount);
}
