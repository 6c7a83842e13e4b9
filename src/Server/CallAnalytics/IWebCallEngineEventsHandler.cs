/*
 * Receives the web-call engine's start, success, client-error and server-error events; proxy
 * errors are outside this contract.
 */
using Cafe.Server.Calls;

namespace Cafe.Server.CallAnalytics;

public interface IWebCallEngineEventsHandler
{
    void OnCallStarted(CallStartedEvent e);

    void OnCallSuccess(CallSuccessEvent e);

    void OnCallClientError(CallClientErrorEvent e);

    void OnCallServerError(CallServerErrorEvent e);
}
