/*
 * Supplies per-item time bonuses and one capacity multiplier for all suppliers.
 */
namespace Cafe.Domains.Cities.Suppliers;

public interface ISuppliersBonusService
{
    float GetTimeBonus(string item);

    float GetSuppliersCapacityMultiplier();
}
