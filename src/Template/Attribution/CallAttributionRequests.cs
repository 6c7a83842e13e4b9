/*
 * Creates a fresh server call for each request, fills in its fields and then starts it. Nothing is
 * remembered between requests, so resolving the same id twice makes two calls, and pacing is up to
 * the caller.
 */
using Cafe.Engine.Logging;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;

namespace Cafe.Template.Attribution;

/// <summary>Sends "User/ResolveAttribution" with the install's id; the call queue retries it, and its outcome is not awaited.</summary>
public sealed class CallAttributionRequests : IAttributionRequests
{
    private const string LogTag = "#Attribution#";
    private readonly CallFactory _callFactory;
    private readonly ILog _log;

    public CallAttributionRequests(CallFactory callFactory, ILog log)
    {
        _callFactory = callFactory ?? throw new ArgumentNullException(nameof(callFactory));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void Resolve(string attributionId)
    {
        // A null from the factory is logged and ends the request without an exception, so the
        // caller is not told.
        if (_callFactory.Create<CallResolveAttribution>() is not { } call)
        {
            _log.Warning(LogTag, "No attribution call is registered; the install is not resolved.");
            return;
        }

        call.AttributionId = attributionId;
        call.ResolveTestAB = 1;
        call.Call(null, null);
    }
}
