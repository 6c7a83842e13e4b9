/*
 * Wraps the store's optional subscription details and answers with a fixed value wherever a detail
 * is missing, so callers need a null check only for the introductory price.
 */
namespace Cafe.Server.Store;

/// <summary>A subscription as the store describes it: yes only when the store says yes; without information, minimum dates and durations.</summary>
public sealed class NativeSubscriptionPlatform : INativeSubscription
{
    private readonly StoreSubscriptionInfo? _info;

    public NativeSubscriptionPlatform(StoreSubscriptionInfo? info)
    {
        _info = info;
    }

    public DateTime GetPurchaseDate() => _info?.PurchaseDate ?? DateTime.MinValue;

    /// <summary>
    /// Comparing with true turns both a missing record and a null member into false, so without
    /// information IsSubscribed and IsExpired are both false.
    /// </summary>
    public bool IsSubscribed() => _info?.Subscribed == true;

    public bool IsExpired() => _info?.Expired == true;

    public bool IsCancelled() => _info?.Cancelled == true;

    public bool IsFreeTrial() => _info?.FreeTrial == true;

    public bool IsAutoRenewing() => _info?.AutoRenewing == true;

    /// <summary>
    /// An unknown remaining time is TimeSpan.MinValue, a negative duration and not zero.
    /// </summary>
    public TimeSpan GetRemainingTime() => _info?.RemainingTime ?? TimeSpan.MinValue;

    public bool IsIntroductoryPricePeriod() => _info?.IntroductoryPricePeriod == true;

    public TimeSpan GetIntroductoryPricePeriod() => _info?.IntroductoryPeriod ?? TimeSpan.MinValue;

    public long GetIntroductoryPricePeriodCycles() => _info?.IntroductoryCycles ?? 0;

    public string? GetIntroductoryPrice() => _info?.IntroductoryPrice;

    public DateTime GetExpireDate() => _info?.ExpireDate ?? DateTime.MinValue;
}
