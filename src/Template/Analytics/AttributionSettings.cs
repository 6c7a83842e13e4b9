namespace Cafe.Template.Analytics;

/// <summary>The install-attribution service's ids for this game, read from the template's settings, never written in code.</summary>
public sealed class AttributionSettings
{
    /// <summary>The service's application id for the game's store build.</summary>
    public string AndroidId { get; set; } = string.Empty;

    /// <summary>The developer key the service is started with; a secret that no log line carries.</summary>
    public string AppKey { get; set; } = string.Empty;

    public string AppleId { get; set; } = string.Empty;
}
