/*
 * Sends one exchange of resources to the server and reports its end through one of two callback
 * forms. Both Purchase overloads check Refused, store their callback and go through Send, which
 * makes the call and ends in Finish. LastPurchaseResult is the lock: it is IN_PROCESS from Send
 * until the answer, and a purchase asked for in between is refused. The context, the callbacks and
 * InGame describe the latest accepted exchange.
 */
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using Cafe.Server.Calls;
using Cafe.Server.GameData;

namespace Cafe.Server.Store;

/// <summary>Buys one exchange of in-game resources at a time, completed by the server with "Buy/InGame".</summary>
public sealed class InGameSystem : IInGameSystem
{
    private const string LogTag = "#InGame#";

    private readonly IAnalyticsProvider _analytics;
    private readonly CallFactory _calls;
    private readonly ILog _log;
    private OnPurchase? _onPurchase;
    private OnInGamePurchaseEnds? _onEnds;
    private string _context = string.Empty;

    public InGameSystem(IAnalyticsProvider analytics, CallFactory calls, ILog log)
    {
        _analytics = analytics;
        _calls = calls;
        _log = log;
    }

    public InGameStaticModel? InGame { get; private set; }

    public PURCHASE_RESULT LastPurchaseResult { get; private set; } = PURCHASE_RESULT.ERROR;

    /// <summary>
    /// Replaces the starting ERROR; neither value blocks an exchange, since Refused looks only for
    /// IN_PROCESS.
    /// </summary>
    public void Initialize() => LastPurchaseResult = PURCHASE_RESULT.SUCCESS;

    public void Purchase(InGameStaticModel definition, string context, OnPurchase onPurchase)
    {
        if (Refused(definition))
        {
            onPurchase?.Invoke(PURCHASE_RESULT.ERROR);
            return;
        }

        _onPurchase = onPurchase;
        _onEnds = null;
        Send(definition, context);
    }

    public void Purchase(InGameStaticModel definition, string context, OnInGamePurchaseEnds onEnds)
    {
        if (Refused(definition))
        {
            if (onEnds != null && _calls.Create<CallInGame>() is { } refused)
            {
                // The refused caller gets a fresh, unsent call marked 2, while the exchange under
                // way keeps its callbacks.
                refused.result = 2;
                onEnds(refused);
            }

            return;
        }

        _onEnds = onEnds;
        _onPurchase = null;
        Send(definition, context);
    }

    /// <summary>
    /// Runs before the fields are assigned, so a refusal changes nothing for the exchange under
    /// way. A null definition throws.
    /// </summary>
    private bool Refused(InGameStaticModel definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        if (LastPurchaseResult != PURCHASE_RESULT.IN_PROCESS)
        {
            return false;
        }

        _log.Warning(LogTag, "An exchange of " + definition.id + " was refused: another one is under way.");
        return true;
    }

    private void Send(InGameStaticModel definition, string context)
    {
        _context = context ?? string.Empty;
        InGame = definition;
        // Set before the call goes out, so an answer that comes at once is not overwritten by
        // IN_PROCESS.
        LastPurchaseResult = PURCHASE_RESULT.IN_PROCESS;
        var call = _calls.Create<CallInGame>();
        if (call is null)
        {
            LastPurchaseResult = PURCHASE_RESULT.ERROR;
            Finish(null, PURCHASE_RESULT.ERROR);
            return;
        }

        call.inGame = definition.id;
        call.Call(
            ok =>
            {
                // Leaves IN_PROCESS before Finish, so that a callback can read the result and
                // start another exchange.
                LastPurchaseResult = PURCHASE_RESULT.SUCCESS;
                _analytics.SendEvent(new DesignEvent(definition.id, null, [_context, "InGame"]));
                // One exchange gives two events: trading 10 of one resource for 500 of another
                // reports a subtraction of 10 and an addition of 500. They go out before Finish
                // because its callback may start an exchange that replaces _context.
                _analytics.SendEvent(new ResourceEvent(EType.Substraction, _context, definition.id, definition.amount, definition.resource));
                _analytics.SendEvent(new ResourceEvent(EType.Addition, _context, definition.id, definition.amount_result, definition.result_resource));
                Finish((CallInGame)ok, PURCHASE_RESULT.SUCCESS);
            },
            failed =>
            {
                LastPurchaseResult = PURCHASE_RESULT.ERROR;
                Finish((CallInGame)failed, PURCHASE_RESULT.ERROR);
            });
    }

    private void Finish(CallInGame? call, PURCHASE_RESULT result)
    {
        // Both callbacks are copied and cleared before either is invoked; clearing them afterwards
        // would wipe those of an exchange started from inside a callback.
        var onPurchase = _onPurchase;
        var onEnds = _onEnds;
        _onPurchase = null;
        _onEnds = null;
        onPurchase?.Invoke(result);
        if (call != null)
        {
            onEnds?.Invoke(call);
        }
    }
}
