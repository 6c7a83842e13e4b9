namespace Cafe.Domains.Cities.Suppliers;

public interface ISupplierCostCalculator
{
    double GetCostForAmount(string itemId, int amount);
}
