/*
 * Checks how a subscription answers from the store's record, and which fixed answers it gives when
 * there is none.
 */
using Cafe.Server.Store;

namespace Cafe.Server.Tests.Store;

public class NativeSubscriptionTests
{
    [Fact]
    public void Without_store_information_everything_is_no_and_the_minimum()
    {
        var subscription = new NativeSubscriptionPlatform(null);
        Assert.False(subscription.IsSubscribed() || subscription.IsExpired() || subscription.IsAutoRenewing());
        Assert.Equal(DateTime.MinValue, subscription.GetExpireDate());
        // The fallback is the lowest TimeSpan, not zero, so it is negative and cannot be mistaken
        // for time left.
        Assert.Equal(TimeSpan.MinValue, subscription.GetRemainingTime());
        Assert.Equal(0, subscription.GetIntroductoryPricePeriodCycles());
        Assert.Null(subscription.GetIntroductoryPrice());
    }

    [Fact]
    public void The_store_answers_are_passed_on()
    {
        var expires = new DateTime(2027, 1, 1);
        // Subscribed and AutoRenewing are given opposite values, so an answer taken from the wrong
        // field would show.
        var subscription = new NativeSubscriptionPlatform(new StoreSubscriptionInfo(Subscribed: true, AutoRenewing: false, ExpireDate: expires));
        Assert.True(subscription.IsSubscribed());
        Assert.False(subscription.IsAutoRenewing());
        Assert.Equal(expires, subscription.GetExpireDate());
    }
}
