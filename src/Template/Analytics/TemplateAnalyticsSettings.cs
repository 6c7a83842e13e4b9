namespace Cafe.Template.Analytics;

/// <summary>The game-analytics service's own configuration, read from the template's settings.</summary>
public sealed class TemplateAnalyticsSettings
{
    /// <summary>The resource currencies the service accepts; entries that are not letters only are cleaned at start.</summary>
    public List<string> resourceCurrencies { get; set; } = [];
}
