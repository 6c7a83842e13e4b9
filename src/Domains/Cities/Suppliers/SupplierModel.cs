/*
 * Holds the order's amount and countdown, which starts at the full order time.
 */
namespace Cafe.Domains.Cities.Suppliers;

/// <summary>A supplier's standing order and its timer.</summary>
public sealed class SupplierModel(SupplierStaticModel staticModel)
{
    public SupplierStaticModel StaticModel { get; } = staticModel ?? throw new ArgumentNullException(nameof(staticModel));

    public int Amount { get; set; }

    public float RemainingTime { get; set; } = staticModel.Time;

    /// <summary>
    /// With a time of 60 and 15 remaining, progress is 0.75.
    /// </summary>
    public float Progress => 1f - Math.Clamp(RemainingTime / StaticModel.Time, 0f, 1f);
}
