using Cafe.Engine.Logging;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;

namespace Cafe.Template.Boot;

/// <summary>The account link's calls through the call factory.</summary>
public sealed class CallAccountLinkCalls : IAccountLinkCalls
{
    private const string LogTag = "#Social#";
    private readonly CallFactory _callFactory;
    private readonly ILog _log;

    public CallAccountLinkCalls(CallFactory callFactory, ILog log)
    {
        _callFactory = callFactory ?? throw new ArgumentNullException(nameof(callFactory));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void CheckLink(string platformUserId, Action<int> onFailure)
    {
        ArgumentNullException.ThrowIfNull(onFailure);
        if (_callFactory.Create<CallCheckLink>() is not { } call)
        {
            _log.Warning(LogTag, "No link check call is registered; the account is not linked.");
            return;
        }

        call.id = platformUserId;
        call.Call(null, failed => onFailure(failed.errorCode));
    }

    public void UpdateLink(string idUser, string platformUserId, string socialNetwork)
    {
        if (_callFactory.Create<CallUpdateLink>() is not { } call)
        {
            _log.Warning(LogTag, "No link update call is registered; the account is not linked.");
            return;
        }

        call.idUser = idUser;
        call.id = platformUserId;
        call.socialNetwork = socialNetwork;
        call.Call(null, null);
    }
}
