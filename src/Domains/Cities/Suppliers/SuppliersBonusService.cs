using Cafe.Domains.Economy.Bonuses.Primary;

namespace Cafe.Domains.Cities.Suppliers;

public sealed class SuppliersBonusService(IBonusesSystem bonuses) : ISuppliersBonusService
{
    public const string SUPPLIERS_CAPACITY = "SUPPLIERS_CAPACITY";

    /// <summary>No bonus shortens a supplier's timer.</summary>
    public float GetTimeBonus(string item) => 1f;

    public float GetSuppliersCapacityMultiplier() => 1f + bonuses.GetGlobalBonus(SUPPLIERS_CAPACITY);
}
