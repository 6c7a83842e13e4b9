namespace Cafe.Server.Analytics;

public sealed class AnalyticsSettings
{
    public bool analyticsInDevelopmentEnabled { get; set; }

    /// <summary>Whether this run is a development build; set by the composition root.</summary>
    public bool isDevelopmentBuild { get; set; }

    public bool areAnalyticsEnabled => !isDevelopmentBuild || analyticsInDevelopmentEnabled;
}
