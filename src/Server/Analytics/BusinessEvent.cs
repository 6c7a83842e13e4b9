namespace Cafe.Server.Analytics;

/// <summary>A completed real-money purchase. The receipt and signature are never written out by a provider of ours.</summary>
public sealed class BusinessEvent : IEvent
{
    public string ItemType { get; init; } = string.Empty;

    public string ItemId { get; init; } = string.Empty;

    public float Price { get; init; }

    public string PriceString { get; init; } = string.Empty;

    public string Currency { get; init; } = string.Empty;

    public string Screen { get; init; } = string.Empty;

    public string Receipt { get; init; } = string.Empty;

    public string Signature { get; init; } = string.Empty;
}
