using Cafe.Engine.Storage;
using Cafe.Server.Security;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Authentication;

/// <summary>
/// The desktop's game services vouching for their signed-in local player, as a real platform's identity token does:
/// a JSON token naming the player's id ("playerId"), the platform ("network"), the game account it is asked for
/// ("audience") and when ("issuedAt", Unix seconds), signed with the install's own key. The game server is given only
/// the public half, so a client cannot make a token for an id it does not hold, nor reuse one for another account.
/// </summary>
public sealed class LocalIdentityProofs : IPlatformIdentityProofs, IDisposable
{
    public const string KeyFileName = "gameservices/identity-signing-key.pem";

    private readonly IAuthenticationSystem _signIn;
    private readonly LocalSigningKey _key;
    private readonly TimeProvider _clock;

    public LocalIdentityProofs(IAuthenticationSystem signIn, LocalSigningKey key, TimeProvider clock)
    {
        _signIn = signIn;
        _key = key;
        _clock = clock;
    }

    /// <summary>The install's identity key, made on first use; the game server checks tokens with its public half.</summary>
    public static LocalSigningKey LoadOrCreateKey(IDataFolder folder) => LocalSigningKey.LoadOrCreate(folder, KeyFileName, "the game services' identity key");

    public PlatformIdentityProof? Prove(string idUser)
    {
        ArgumentNullException.ThrowIfNull(idUser);
        if (!_signIn.IsAuthenticated || _signIn.GetUserId() is not { Length: > 0 } playerId)
        {
            return null;
        }

        var network = _signIn.SocialNetworkName;
        var token = new JObject
        {
            ["playerId"] = playerId,
            ["network"] = network,
            ["audience"] = idUser,
            ["issuedAt"] = _clock.GetUtcNow().ToUnixTimeSeconds(),
        }.ToString(Newtonsoft.Json.Formatting.None);
        return new PlatformIdentityProof(playerId, network, token, _key.Sign(token));
    }

    public void Dispose() => _key.Dispose();
}
