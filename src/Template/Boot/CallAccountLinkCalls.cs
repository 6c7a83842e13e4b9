/*
 * Builds the check and update calls that link a platform account to a player. Both first obtain a
 * proof through the same helper, then create the call, attach the proof and start it. If either
 * the proof or the call is missing, a warning is logged and nothing is sent.
 */
using Cafe.Engine.Logging;
using Cafe.Server.Authentication;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;

namespace Cafe.Template.Boot;

/// <summary>
/// The account link's calls through the call factory, each carrying the platform's signed proof that the player owns
/// the id; an id the platform does not vouch for is not sent, as the server would only refuse it.
/// </summary>
public sealed class CallAccountLinkCalls : IAccountLinkCalls
{
    private const string LogTag = "#Social#";
    private readonly CallFactory _callFactory;
    private readonly IPlatformIdentityProofs _proofs;
    /// <summary>
    /// Asked at each link check, so the check uses the player id current at that moment and not the
    /// one at construction.
    /// </summary>
    private readonly Func<string> _idUser;
    private readonly ILog _log;

    public CallAccountLinkCalls(CallFactory callFactory, IPlatformIdentityProofs proofs, Func<string> idUser, ILog log)
    {
        _callFactory = callFactory ?? throw new ArgumentNullException(nameof(callFactory));
        _proofs = proofs ?? throw new ArgumentNullException(nameof(proofs));
        _idUser = idUser ?? throw new ArgumentNullException(nameof(idUser));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void CheckLink(string platformUserId, Action<int> onFailure)
    {
        ArgumentNullException.ThrowIfNull(onFailure);
        // The proof comes first, so no call is created without one. Leaving here does not run
        // onFailure, which is kept for failures of the call itself.
        if (Proof(_idUser(), platformUserId) is not { } proof || _callFactory.Create<CallCheckLink>() is not { } call)
        {
            _log.Warning(LogTag, "The link check has no call or no proof of the platform id; the account is not linked.");
            return;
        }

        call.AddProof(proof);
        // Only failure is passed on, reduced to its error code; a check that succeeds gives the
        // caller no signal.
        call.Call(null, failed => onFailure(failed.errorCode));
    }

    public void UpdateLink(string idUser, string platformUserId, string socialNetwork)
    {
        // The proof is made for the idUser argument, the same id the call carries below, and not
        // for the id from _idUser.
        if (Proof(idUser, platformUserId) is not { } proof || _callFactory.Create<CallUpdateLink>() is not { } call)
        {
            _log.Warning(LogTag, "The link update has no call or no proof of the platform id; the account is not linked.");
            return;
        }

        call.idUser = idUser;
        call.socialNetwork = socialNetwork;
        call.AddProof(proof);
        call.Call(null, null);
    }

    /// <summary>
    /// Gives null both when no proof is made and when the proof names another platform id: asked
    /// for "A" while the proof says "B", nothing is returned.
    /// </summary>
    private PlatformIdentityProof? Proof(string idUser, string platformUserId) =>
        _proofs.Prove(idUser) is { } proof && proof.PlayerId == platformUserId ? proof : null;
}
