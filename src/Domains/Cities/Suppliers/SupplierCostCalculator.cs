/*
 * Looks up the item's supplier and prices the order from its static price and growth; an item
 * without a supplier costs 0.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Cities.Suppliers.Primary;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>The price of an order grows with its size: p·n + p·((1 + g)^(n−1) − 1), prettified, never below 0.</summary>
internal sealed class SupplierCostCalculator(ISuppliersSystem suppliers, IPrettifierService prettifier) : ISupplierCostCalculator
{
    public double GetCostForAmount(string itemId, int amount)
    {
        if (suppliers.GetSupplierForItemId(itemId) is not { } supplier)
        {
            return 0d;
        }

        var staticModel = supplier.Model.StaticModel;
        return Math.Max(prettifier.Prettify((double)CalculateCost(staticModel.Price, staticModel.PriceGrowth, amount)), 0d);
    }

    /// <summary>
    /// With price 10, growth 0.1 and amount 3 this gives 30 + 10 × (1.21 − 1) = 32.1; amount 0
    /// gives about −0.91, which GetCostForAmount raises to 0.
    /// </summary>
    public static float CalculateCost(float price, float growth, int amount) =>
        (price * amount) + (price * (MathF.Pow(1f + growth, amount - 1) - 1f));
}
