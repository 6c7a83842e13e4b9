namespace Cafe.Domains.Production.Counter;

/// <summary>One batch of a product on a counter display: what it is, what one unit sells for and how wanted it is.</summary>
public sealed class CounterProductModel
{
    public string Id { get; init; } = string.Empty;

    public string ItemId { get; init; } = string.Empty;

    public string CategoryId { get; init; } = string.Empty;

    public double SellCost { get; init; }

    public float SatisfactionMultiplier { get; init; } = 1f;

    /// <summary>The chance, in [0, 1], that an ordering client wants one unit.</summary>
    public float Demand { get; init; }
}
