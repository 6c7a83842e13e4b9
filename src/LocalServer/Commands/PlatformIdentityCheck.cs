using Cafe.LocalServer.Protocol;
using Microsoft.Extensions.Logging;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// Decides whether a request may speak for a platform id: it must carry an identity token ("idToken") signed by the
/// platform ("idTokenSignature") that names that id, was asked for the session's own player and is fresh. An id the
/// client merely states proves nothing, and linking it would hand that platform account's link to whoever claims it.
/// </summary>
internal sealed class PlatformIdentityCheck
{
    /// <summary>How long a token stays good: long enough for a slow sign-in, short enough that an old one is of no use.</summary>
    public static readonly TimeSpan MaxAge = TimeSpan.FromMinutes(10);

    // Clocks of the device and the server disagree a little; a token from further ahead than this is not believed.
    private static readonly TimeSpan MaxSkew = TimeSpan.FromMinutes(1);

    private readonly PlatformIdentitySignature _signature;
    private readonly ILogger<PlatformIdentityCheck> _log;

    public PlatformIdentityCheck(PlatformIdentitySignature signature, ILogger<PlatformIdentityCheck> log)
    {
        _signature = signature;
        _log = log;
    }

    /// <summary>The checked token, or null when the request does not prove that its player owns <paramref name="platformId"/>.</summary>
    public PlatformIdentityToken? Verify(CommandContext context, string platformId)
    {
        var text = context.Parameters.OptionalString("idToken");
        if (text is null || !_signature.IsValid(text, context.Parameters.OptionalString("idTokenSignature")))
        {
            _log.LogWarning("{Command}: a platform id without the platform's signature refused", context.Command);
            return null;
        }

        var token = PlatformIdentityToken.TryParse(text);
        if (token is null || token.PlayerId != platformId || token.Audience != context.IdUser)
        {
            _log.LogWarning("{Command}: an identity token for another player or account refused", context.Command);
            return null;
        }

        var issued = DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(token.IssuedAt, 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds()));
        if (issued > context.Now + MaxSkew || context.Now - issued > MaxAge)
        {
            _log.LogWarning("{Command}: a stale identity token refused", context.Command);
            return null;
        }

        return token;
    }
}
