/*
 * Describes one ad impression and its revenue. MediationVideoProvider fills it, and
 * JsonLinesAnalyticsProvider writes its property names as JSON keys, so renaming one changes the
 * output.
 */
namespace Cafe.Server.Analytics;

public sealed class AdImpressionEvent : IEvent
{
    public string Name { get; init; } = "ad_impression";

    public string AdPlatform { get; init; } = string.Empty;

    public string AdSource { get; init; } = string.Empty;

    public string AdUnit { get; init; } = string.Empty;

    public string AdFormat { get; init; } = string.Empty;

    public string Currency { get; init; } = string.Empty;

    public double Value { get; init; }
}
