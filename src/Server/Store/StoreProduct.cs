namespace Cafe.Server.Store;

/// <summary>A product as the platform's store lists it.</summary>
public sealed record StoreProduct(
    string Id,
    string Title,
    string Description,
    string PriceText,
    string IsoCurrencyCode,
    decimal Price,
    bool IsSubscription,
    bool HasReceipt,
    StoreSubscriptionInfo? Subscription = null);
