namespace Cafe.Domains.Cities.Suppliers;

internal interface ISuppliersBonusService
{
    float GetTimeBonus(string item);

    float GetSuppliersCapacityMultiplier();
}
