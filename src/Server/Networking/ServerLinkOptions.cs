namespace Cafe.Server.Networking;

/// <summary>Client-side settings of the server link that are not shared with the server (content/serverlink/settings.json).</summary>
public sealed class ServerLinkOptions
{
    /// <summary>How long one request may take before it counts as a network failure.</summary>
    public TimeSpan RequestTimeout { get; set; } = TimeSpan.FromSeconds(15);
}
