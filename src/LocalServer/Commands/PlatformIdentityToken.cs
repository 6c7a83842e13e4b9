using Newtonsoft.Json;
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

    private static readonly JsonLoadSettings StrictJson = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    public static PlatformIdentityToken? TryParse(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length > 4 * MaxFieldLength)
        {
            return null;
        }

        JObject json;
        try
        {
            // Strict: with a key written twice, which of the two a reader keeps is a guess, so neither is taken.
            json = JObject.Parse(text, StrictJson);
        }
        catch (JsonReaderException)
        {
            return null;
        }

        if (Text(json, "playerId") is not { } playerId
            || Text(json, "network") is not { } network
            || Text(json, "audience") is not { } audience
            || json["issuedAt"] is not { Type: JTokenType.Integer } issuedAt)
        {
            return null;
        }

        return new PlatformIdentityToken(playerId, network, audience, issuedAt.Value<long>());
    }

    private static string? Text(JObject json, string name) =>
        json[name] is { Type: JTokenType.String } token && token.Value<string>() is { Length: > 0 and <= MaxFieldLength } value ? value : null;
}
