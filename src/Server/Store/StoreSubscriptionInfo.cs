namespace Cafe.Server.Store;

/// <summary>What the platform's store says of a subscription; null where it says nothing.</summary>
public sealed record StoreSubscriptionInfo(
    DateTime? PurchaseDate = null,
    bool? Subscribed = null,
    bool? Expired = null,
    bool? Cancelled = null,
    bool? FreeTrial = null,
    bool? AutoRenewing = null,
    TimeSpan? RemainingTime = null,
    bool? IntroductoryPricePeriod = null,
    TimeSpan? IntroductoryPeriod = null,
    long? IntroductoryCycles = null,
    string? IntroductoryPrice = null,
    DateTime? ExpireDate = null);
