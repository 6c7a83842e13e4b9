using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.GameData;

/// <summary>
/// A sale the server offers: the store pack it sells and, optionally, its window in Unix seconds (start inclusive, end exclusive).
/// <see cref="Record"/> is the sale as written in the content, sent to the client as it stands.
/// </summary>
internal sealed record SaleDefinition(string Id, string InApp, long? StartTime, long? EndTime, JObject Record)
{
    public bool IsActiveAt(long unixSeconds) =>
        (StartTime is null || unixSeconds >= StartTime) && (EndTime is null || unixSeconds < EndTime);
}
