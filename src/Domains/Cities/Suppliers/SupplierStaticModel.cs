using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>A supplier as the game data defines it; read-only. A time of zero or less counts as one second.</summary>
public sealed class SupplierStaticModel
{
    public const float MinimumTime = 1f;

    public SupplierStaticModel(GameSupplierStaticModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        Id = row.id;
        Item = row.item;
        Price = row.price;
        PriceGrowth = row.priceGrowth;
        BaseMaxAmount = row.maxAmount;
        Time = row.duration > 0 ? row.duration : MinimumTime;
        UnlockedBy = row.unlockedBy ?? string.Empty;
    }

    public string Id { get; }

    public string Item { get; }

    public float Price { get; }

    public float PriceGrowth { get; }

    public int BaseMaxAmount { get; }

    public float Time { get; }

    public string UnlockedBy { get; }

    public bool RequiresInvestigation => UnlockedBy.Length > 0;
}
