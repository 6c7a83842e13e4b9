using Cafe.LocalServer.Protocol;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// What the platform's game services sign when the game asks them to vouch for the signed-in player: a JSON object
/// with the player's platform id ("playerId"), the platform ("network"), the game account the proof was asked for
/// ("audience", the session's player) and when it was issued ("issuedAt", Unix seconds).
/// </summary>
internal sealed record PlatformIdentityToken(string PlayerId, string Network, string Audience, long IssuedAt)
{
    private const int MaxFieldLength = 256;

    public static PlatformIdentityToken? TryParse(string? text)
    {
        if (text is { Length: > 4 * MaxFieldLength } || StrictJsonObject.TryParse(text) is not { } json)
        {
            return null;
        }

        if (Text(json, "playerId") is not { } playerId
            || Text(json, "network") is not { } network
            || Text(json, "audience") is not { } audience
            || json["issuedAt"] is not JValue { Type: JTokenType.Integer, Value: long issuedAt })
        {
            return null;
        }

        return new PlatformIdentityToken(playerId, network, audience, issuedAt);
    }

    private static string? Text(JObject json, string name) =>
        json[name] is { Type: JTokenType.String } token && token.Value<string>() is { Length: > 0 and <= MaxFieldLength } value ? value : null;
}
