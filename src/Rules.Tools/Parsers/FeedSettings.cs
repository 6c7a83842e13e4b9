namespace Cafe.Rules.Tools.Parsers;

/// <summary>Where the spreadsheet service is and how long a request may take.</summary>
public sealed class FeedSettings
{
    /// <summary>The service's address, before "/feeds/list/".</summary>
    public required Uri BaseAddress { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);
}
