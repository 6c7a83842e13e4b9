/*
 * Sends one currency event of each kind through the sink and checks that the analytics provider
 * receives it with each argument in its proper field.
 */
using Cafe.Modules.Currency;
using Cafe.Server.Analytics;
using Cafe.Server.Tests.Support;

namespace Cafe.Modules.Tests.Currency;

public sealed class AnalyticsResourceEventSinkTests
{
    [Theory]
    [InlineData(ResourceEventKind.Addition, EType.Addition)]
    [InlineData(ResourceEventKind.Substraction, EType.Substraction)]
    public void A_currency_event_reaches_the_analytics_provider_as_a_resource_event(ResourceEventKind kind, EType expected)
    {
        var analytics = new RecordingAnalytics();

        new AnalyticsResourceEventSink(analytics).SendResourceEvent(kind, "zone", "counter_1", 120, "coins");

        // Fails unless exactly one event was sent; its amount, passed as 120, is compared as a
        // float.
        var sent = Assert.IsType<ResourceEvent>(Assert.Single(analytics.Events));
        Assert.Equal((expected, "zone", "counter_1", 120f, "coins"), (sent.OperationType, sent.ItemType, sent.ItemId, sent.ResourceAmount, sent.ResourceType));
    }
}
