namespace Cafe.Domains.Production.Common;

/// <summary>The quest statistics production counts, each name followed by the item or category it counts.</summary>
public static class ProductionStatistics
{
    /// <summary>Batches finished by the kitchen's machines and by the oven, by product category.</summary>
    public const string COOK = "COOK_";

    /// <summary>Raw materials collected from the garden's plots, by item.</summary>
    public const string COLLECT_RAW_MATERIALS = "COLLECT_RAW_MATERIALS_";
}
