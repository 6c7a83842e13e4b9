/*
 * Listens on the global bus for the web-call engine's events and turns them into analytics.
 * Initialize subscribes the handlers and Dispose removes them, with one flag making repeated calls
 * harmless. Each reported event ends in SendDesign, and replies pass through Design first, which
 * masks them. Server and proxy errors also go through the assertion system, and client errors also
 * send an ErrorEvent. Call names are cached in a plain dictionary, so the handlers must run one at
 * a time.
 */
using System.Globalization;
using Cafe.Core.Messaging;
using Cafe.Rules.Codes;
using Cafe.Server.Analytics;
using Cafe.Server.Assertions;
using Cafe.Server.Calls;
using Cafe.Server.Networking;

namespace Cafe.Server.CallAnalytics;

/// <summary>
/// Turns the call engine's events into analytics: a design event per start and success, an assertion and a design
/// event per server or proxy failure, an error and a design event per client failure. What it reports of requests
/// and replies has its secrets masked.
/// </summary>
public sealed class WebCallJsonEngineEventsHandler : IWebCallEngineEventsHandler, IDisposable
{
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly IAnalyticsProvider _analytics;
    private readonly IAssertionSystem _assertions;
    private readonly SecretRedactor _redactor;

    // Every call starts and most succeed: their names and paths are made once, and the paths are only read.
    private readonly Dictionary<string, string> _callNames = new(StringComparer.Ordinal);
    private readonly string[] _startedPath = ["Server", "Calls", "Started"];
    private readonly string[] _successPath = ["Server", "Calls", "Success"];
    private bool _subscribed;

    public WebCallJsonEngineEventsHandler(
        IMessageBusGlobalSubscriber bus,
        IAnalyticsProvider analytics,
        IAssertionSystem assertions,
        SecretRedactor redactor)
    {
        _bus = bus;
        _analytics = analytics;
        _assertions = assertions;
        _redactor = redactor;
    }

    /// <summary>"User/Login" gives USER_LOGIN, "/Quests/Claim" gives QUESTS_CLAIM.</summary>
    public static string CallName(CallBase call)
    {
        // Invariant upper-casing keeps names the same on every machine; under a Turkish culture
        // the i in "Login" would become a dotted capital.
        var name = call.command.Replace('/', '_').ToUpperInvariant();
        // Only one leading underscore is dropped, so "//A/B" gives "_A_B".
        return name.StartsWith('_') ? name[1..] : name;
    }

    public void Initialize()
    {
        if (_subscribed)
        {
            return;
        }

        // Guards against a second subscription, which could report each call twice.
        _subscribed = true;
        _bus.SubscribeToGlobalBus<CallStartedEvent>(OnCallStarted);
        _bus.SubscribeToGlobalBus<CallSuccessEvent>(OnCallSuccess);
        _bus.SubscribeToGlobalBus<CallServerErrorEvent>(OnCallServerError);
        _bus.SubscribeToGlobalBus<CallClientErrorEvent>(OnCallClientError);
        _bus.SubscribeToGlobalBus<CallProxyErrorEvent>(OnProxyErrorEvent);
    }

    public void Dispose()
    {
        if (!_subscribed)
        {
            return;
        }

        // Clearing the flag lets a later Initialize subscribe again.
        _subscribed = false;
        _bus.UnSubscribeFromGlobalBus<CallStartedEvent>(OnCallStarted);
        _bus.UnSubscribeFromGlobalBus<CallSuccessEvent>(OnCallSuccess);
        _bus.UnSubscribeFromGlobalBus<CallServerErrorEvent>(OnCallServerError);
        _bus.UnSubscribeFromGlobalBus<CallClientErrorEvent>(OnCallClientError);
        _bus.UnSubscribeFromGlobalBus<CallProxyErrorEvent>(OnProxyErrorEvent);
    }

    /// <summary>
    /// The report skips Design and its redactor, so it has to be masked already when the event is
    /// raised.
    /// </summary>
    public void OnCallStarted(CallStartedEvent e) => SendDesign(KeptCallName(e.Call), "Sent", e.Report, _startedPath);

    public void OnCallSuccess(CallSuccessEvent e) => Design(KeptCallName(e.Call), "Received", e.Reply, _successPath);

    public void OnCallClientError(CallClientErrorEvent e)
    {
        var message = string.Format(
            CultureInfo.InvariantCulture,
            "Client failed to process reply for call {0}.\nException:{1}\nStack Trace:\n{2}\nReply:\n{3}",
            e.Call.command,
            e.Exception.Message,
            e.Exception.StackTrace,
            _redactor.Redact(e.Reply));
        // The error name keeps the raw command, as in "CLIENT_ERROR_User/Login", while the design
        // event below uses USER_LOGIN.
        _analytics.SendEvent(new ErrorEvent("CLIENT_ERROR_" + e.Call.command, ESeverity.Critical, message));
        Design(KeptCallName(e.Call), "Received", e.Reply, "Server", "Calls", "Client Critical Failure");
    }

    public void OnCallServerError(CallServerErrorEvent e)
    {
        // Codes on the quiet list end here, with neither an assertion nor a design event.
        if (IsNotReported(e.ErrorCode))
        {
            return;
        }

        // The check serves as a reporter: a code other than 0 fails it, which sends
        // ASSERTION_FAILED if the settings allow. The result is not used, so the design event
        // follows either way.
        _assertions.IsEqual(0, e.ErrorCode, string.Format(CultureInfo.InvariantCulture, "Server call {0} failed with error {1}.", e.Call.command, e.ErrorId));
        // The error's text is the event name here and the call name moves to the last category, so
        // failures group by error first. A code without a text is named "Unknown".
        Design(ErrorCodesInverse.GetStringFromCode(e.ErrorCode, "Unknown"), "Received", e.Reply, "Server", "Calls", "Server Failure", KeptCallName(e.Call));
    }

    /// <summary>
    /// The quiet list is not consulted, so each proxy error sends a design event, even one with
    /// code 0.
    /// </summary>
    public void OnProxyErrorEvent(CallProxyErrorEvent e)
    {
        _assertions.IsEqual(0, e.ErrorCode, string.Format(CultureInfo.InvariantCulture, "Server call {0} failed due to proxy or ISP error.", e.Call.command));
        Design("PROXY_ERROR", "Received", e.Reply, "Server", "Calls", "Proxy Error", KeptCallName(e.Call));
    }

    /// <summary>
    /// A code missing from this list is reported as a failure, so a new code for an ordinary
    /// outcome has to be added here.
    /// </summary>
    private static bool IsNotReported(int code) => code switch
    {
        ErrorCodes.None or ErrorCodes.BuildingsNone or ErrorCodes.ItemsNone or ErrorCodes.SkillsNone or ErrorCodes.InventoryNone
            or ErrorCodes.CharacterNone or ErrorCodes.CombatLogNone or ErrorCodes.ClanNone => true,
        ErrorCodes.SocialNetworkLinkNone or ErrorCodes.SocialNetworkLinkAlreadyExists or ErrorCodes.SocialNetworkLinkDoesNotExist => true,
        20000 or 20100 or 20200 or 20300 or 20400 or 30100 => true,
        _ => false,
    };

    /// <summary>
    /// The key is the raw command, so "/User/Login" and "User/Login" take two entries that hold the
    /// same name.
    /// </summary>
    private string KeptCallName(CallBase call)
    {
        if (!_callNames.TryGetValue(call.command, out var name))
        {
            name = CallName(call);
            _callNames.Add(call.command, name);
        }

        return name;
    }

    /// <summary>
    /// An array given for categories is passed on as it is, so OnCallSuccess reuses its one path;
    /// separate strings make a new array on each call.
    /// </summary>
    private void Design(string name, string parameter, string text, params string[] categories) =>
        SendDesign(name, parameter, _redactor.RedactForReport(text), categories);

    /// <summary>
    /// The text is sent unchanged as the event's single parameter, so masking has to happen before
    /// this point.
    /// </summary>
    private void SendDesign(string name, string parameter, string report, string[] categories) =>
        _analytics.SendEvent(new DesignEvent(name, new Dictionary<string, string> { [parameter] = report }, categories));
}
