/*
 * Read-only view of one subscription: its state, dates, remaining time and introductory offer. The
 * introductory price may be null, so callers have to check it.
 */
namespace Cafe.Server.Store;

/// <summary>The store's subscription information of one product.</summary>
public interface INativeSubscription
{
    DateTime GetPurchaseDate();

    bool IsSubscribed();

    bool IsExpired();

    bool IsCancelled();

    bool IsFreeTrial();

    bool IsAutoRenewing();

    TimeSpan GetRemainingTime();

    bool IsIntroductoryPricePeriod();

    TimeSpan GetIntroductoryPricePeriod();

    long GetIntroductoryPricePeriodCycles();

    string? GetIntroductoryPrice();

    DateTime GetExpireDate();
}
