/*
 * Stands in for the suppliers and the item icons in the suppliers menu tests. Tests add suppliers,
 * change them directly or through a request, and read back the same live objects that the models
 * hold.
 */
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Tests.Models.Suppliers;

/// <summary>
/// Suppliers held by hand: an order is kept within 0 and the maximum, a locked supplier refuses it, and each unit
/// costs a fixed price. Every order asked for is recorded.
/// </summary>
internal sealed class FakeSuppliers : ISuppliersUISource
{
    public List<FakeSupplier> Suppliers { get; } = [];

    public List<(string Product, int Amount)> Requests { get; } = [];

    public double PricePerUnit { get; set; } = 2.5d;

    public FakeSupplier Add(string product, bool available = true, int amount = 0, int maxAmount = 10)
    {
        var supplier = new FakeSupplier(product) { IsAvailable = available, Amount = amount, MaxAmount = maxAmount };
        Suppliers.Add(supplier);
        return supplier;
    }

    /// <summary>
    /// The list is a copy, so suppliers added later do not show up in one already handed out, but
    /// its elements are the live suppliers.
    /// </summary>
    public IReadOnlyList<ISupplierUIView> GetVisibleSuppliers() => Suppliers.ToList();

    public double GetCostForSupplierAmount(string product, int amount) => amount * PricePerUnit;

    public void MakeOrUpdateRequest(string product, int amount)
    {
        // Recorded before the lookup and unclamped, so a request that is refused or names an
        // unknown product is still seen by the test.
        Requests.Add((product, amount));
        if (Suppliers.FirstOrDefault(s => s.Product == product) is { IsAvailable: true } supplier)
        {
            supplier.Amount = Math.Clamp(amount, 0, supplier.MaxAmount);
        }
    }
}

internal sealed class FakeSupplier(string product) : ISupplierUIView
{
    public string Product { get; } = product;

    public bool IsAvailable { get; set; }

    public int Amount { get; set; }

    public int MaxAmount { get; set; }

    public float RemainingTime { get; set; } = 30f;

    public float Progress { get; set; }
}

internal sealed class FakeItemIcons : IUIIconService
{
    public Dictionary<string, Sprite> Items { get; } = [];

    public Sprite? GetIcon(string type, string id) => null;

    /// <summary>
    /// An item without a registered sprite gives null, which lets a test cover a row without an
    /// icon.
    /// </summary>
    public Sprite? GetItemIcon(string itemTypeId) => Items.GetValueOrDefault(itemTypeId);
}
