/*
 * Prices an order by item and size, without placing it.
 */
namespace Cafe.Domains.Cities.Suppliers;

internal interface ISupplierCostCalculator
{
    double GetCostForAmount(string itemId, int amount);
}
