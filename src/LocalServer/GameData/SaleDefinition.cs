using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.GameData;

/// <summary>
/// A sale the server offers: the store pack it sells and, optionally, its window in Unix seconds (start inclusive,
/// end exclusive), and a <see cref="Duration"/> in seconds that opens the window at each player's first session,
/// so that a starter offer lasts as long as the content says for every player and does not return at every start.
/// <see cref="Record"/> is the sale as written in the content, sent to the client with the player's window.
/// </summary>
internal sealed record SaleDefinition(string Id, string InApp, long? StartTime, long? EndTime, JObject Record, long? Duration = null)
{
    /// <summary>The window this player sees: the content's, narrowed to the duration from the first session when one is given.</summary>
    public (long? Start, long? End) WindowFor(long firstSession)
    {
        if (Duration is not { } duration)
        {
            return (StartTime, EndTime);
        }

        var start = Math.Max(StartTime ?? firstSession, firstSession);
        var end = start + duration;
        return (start, EndTime is { } fixedEnd ? Math.Min(end, fixedEnd) : end);
    }

    public bool IsActiveFor(long unixSeconds, long firstSession)
    {
        var (start, end) = WindowFor(firstSession);
        return (start is null || unixSeconds >= start) && (end is null || unixSeconds < end);
    }
}
