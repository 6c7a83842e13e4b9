using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Cities.Suppliers;

/// <param name="zones">Where the dock is looked up; without it only the global bonus counts.</param>
internal sealed class SuppliersBonusService(IBonusesSystem bonuses, IZonesSystem? zones = null) : ISuppliersBonusService
{
    public const string SUPPLIERS_CAPACITY = "SUPPLIERS_CAPACITY";

    /// <summary>No bonus shortens a supplier's timer.</summary>
    public float GetTimeBonus(string item) => 1f;

    /// <summary>The global capacity bonus and the dock's own, bought as its improvement (the first dock's, as the trucks start there).</summary>
    public float GetSuppliersCapacityMultiplier()
    {
        var multiplier = 1f + bonuses.GetGlobalBonus(SUPPLIERS_CAPACITY);
        if (zones?.FindFirst<SuppliersZoneController>(static _ => true) is { } dock)
        {
            multiplier += bonuses.GetBonus(dock.Model.id, SUPPLIERS_CAPACITY) - bonuses.GetGlobalBonus(SUPPLIERS_CAPACITY);
        }

        return multiplier;
    }
}
