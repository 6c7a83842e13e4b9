/*
 * Runs a purchase in two steps, store payment and then server grant, and reports the end through
 * one of two callback forms. Purchase leads to Start, the store answers in StoreStepFinished,
 * SendGrant makes the server call, and EndWithCall or EndWithResult closes the attempt.
 * LastPurchaseResult doubles as the lock: while it is IN_PROCESS a new purchase is refused.
 * RetryPendingGrants reuses SendGrant for kept purchases without touching that lock or the
 * callbacks. The callback fields, the context and InApp belong to the latest purchase that was
 * accepted.
 */
using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using Cafe.Server.Calls;
using Cafe.Server.GameData;
using Cafe.Server.Platform;
using Cafe.Rules.Codes;

namespace Cafe.Server.Store;

/// <summary>
/// Buys one store pack at a time: the store takes the payment, then "Buy/InApp" has the server grant the pack. A paid
/// purchase is kept on the device and stays pending in the store until the server has granted it, and a kept one is
/// sent again at the next start, so that no paid purchase is ever lost. A granted one is then owed to the device
/// (<see cref="DeviceGrantStore"/>) until the game has given and saved what the pack holds beyond the server's
/// resources.
/// </summary>
public sealed class InAppSystem : IInAppSystem
{
    private const string LogTag = "#InApp#";
    private const string RestoreContext = "restore";

    private readonly INativeInAppSystem _store;
    private readonly IAnalyticsProvider _analytics;
    private readonly IRestartChecks _restart;
    private readonly CallFactory _calls;
    private readonly PendingGrantStore _pending;
    private readonly DeviceGrantStore _deviceGrants;
    private readonly IDeviceIdentity _device;
    private readonly ILog _log;
    /// <summary>
    /// Receipts whose resend still awaits an answer, so that calling RetryPendingGrants twice does
    /// not send them twice.
    /// </summary>
    private readonly HashSet<string> _retrying = new();
    /// <summary>
    /// At most one of the two callbacks is set at a time, and which one it is decides how the
    /// purchase ends.
    /// </summary>
    private OnPurchase? _onPurchase;
    private OnPurchaseEnds? _onPurchaseEnds;
    private string _context = string.Empty;

    public InAppSystem(
        INativeInAppSystem store,
        IAnalyticsProvider analytics,
        IRestartChecks restart,
        CallFactory calls,
        PendingGrantStore pending,
        IDeviceIdentity device,
        ILog log,
        DeviceGrantStore deviceGrants)
    {
        _store = store;
        _analytics = analytics;
        _restart = restart;
        _calls = calls;
        _pending = pending;
        _deviceGrants = deviceGrants;
        _device = device;
        _log = log;
    }

    public InAppStaticModel? InApp { get; private set; }

    public PURCHASE_RESULT LastPurchaseResult { get; private set; } = PURCHASE_RESULT.ERROR;

    /// <summary>
    /// Replaces the starting ERROR. Only IN_PROCESS blocks a purchase, so either value lets one
    /// start.
    /// </summary>
    public void Initialize() => LastPurchaseResult = PURCHASE_RESULT.SUCCESS;

    public void Purchase(InAppStaticModel pack, string context, OnPurchase onPurchase)
    {
        if (Refused(pack))
        {
            onPurchase?.Invoke(PURCHASE_RESULT.ERROR);
            return;
        }

        _onPurchase = onPurchase;
        // The other form has to be cleared, because StoreStepFinished and Completed choose the
        // ending by testing _onPurchaseEnds.
        _onPurchaseEnds = null;
        Start(pack, context);
    }

    public void Purchase(InAppStaticModel pack, string context, OnPurchaseEnds onPurchaseEnds)
    {
        if (Refused(pack))
        {
            if (onPurchaseEnds != null && _calls.Create<CallInApp>() is { } refused)
            {
                // The refusal travels on a fresh call that is not sent; 2 is the code EndWithCall
                // maps to ERROR. The running purchase keeps its own callback.
                refused.result = 2;
                onPurchaseEnds(refused);
            }

            return;
        }

        _onPurchaseEnds = onPurchaseEnds;
        _onPurchase = null;
        Start(pack, context);
    }

    /// <summary>Sends again every paid purchase the server has not granted yet (a restart came between payment and grant).</summary>
    public int RetryPendingGrants()
    {
        var sent = 0;
        foreach (var grant in _pending.All())
        {
            if (!_retrying.Add(grant.Receipt))
            {
                continue;
            }

            sent++;
            _log.Info(LogTag, "Completing a purchase of " + grant.PackId + " paid before the last start.");
            // The null pack makes SendGrant skip the purchase analytics, which need the pack's
            // definition; a restored purchase gets the single design event below instead.
            SendGrant(grant, null, call =>
            {
                // Runs for both answers, so a grant the server has not settled can be sent again
                // by a later call.
                _retrying.Remove(grant.Receipt);
                if (call.result == 1)
                {
                    _analytics.SendEvent(new DesignEvent(grant.PackId, null, [RestoreContext, "InApp"]));
                }
            });
        }

        return sent;
    }

    /// <summary>
    /// Has to run before any field is set, so that a refused attempt leaves the running purchase's
    /// pack, context and callbacks alone. A null pack throws instead of being refused.
    /// </summary>
    private bool Refused(InAppStaticModel pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        if (LastPurchaseResult != PURCHASE_RESULT.IN_PROCESS)
        {
            return false;
        }

        _log.Warning(LogTag, "A purchase of " + pack.id + " was refused: another purchase is under way.");
        return true;
    }

    private void Start(InAppStaticModel pack, string context)
    {
        InApp = pack;
        _context = context ?? string.Empty;
        if (!_store.areNativeInAppsLoaded)
        {
            LastPurchaseResult = PURCHASE_RESULT.ERROR;
            StoreStepFinished(PURCHASE_RESULT.ERROR);
            return;
        }

        // Set before the store is asked: a second attempt is then refused while the payment is
        // open, and a callback that comes at once is not overwritten by IN_PROCESS.
        LastPurchaseResult = PURCHASE_RESULT.IN_PROCESS;
        _restart.isInactivityCheckDisabled = true;
        // A sku the store does not list gives null here, and the event then carries price 0 and an
        // empty currency.
        var product = _store.nativeInApps.GetValueOrDefault(pack.sku);
        _analytics.SendEvent(new CheckoutInitiatedEvent(pack.code, pack.id, product?.priceValue ?? 0, product?.currencyCode ?? string.Empty));
        _store.Purchase(pack.sku, StoreStepFinished);
    }

    /// <summary>
    /// Called by the store when the payment ends, and directly by Start when the products are not
    /// loaded. Success goes on to the server without telling the caller yet; any other result ends
    /// the purchase here.
    /// </summary>
    private void StoreStepFinished(PURCHASE_RESULT result)
    {
        if (result == PURCHASE_RESULT.SUCCESS && InApp is { } pack)
        {
            var product = _store.nativeInApps.GetValueOrDefault(pack.sku);
            // Copies the receipt, signature and price out of the store, so that sending the grant,
            // now or after a restart, does not depend on what the store holds by then.
            var grant = new PendingGrant(
                pack.id,
                pack.sku,
                _store.receipt,
                _store.signature,
                product?.priceValue ?? 0,
                product?.price ?? string.Empty,
                product?.currencyCode ?? string.Empty);

            // Kept before the server is asked: if the game stops now, the next start completes it.
            _pending.Add(grant);
            SendGrant(grant, pack, Completed);
            return;
        }

        if (_onPurchaseEnds != null)
        {
            var call = _calls.Create<CallInApp>();
            if (call != null)
            {
                // EndWithCall maps these codes back: CANCEL becomes -1 and ends as CANCEL again,
                // while a result not listed becomes 2 and ends as ERROR.
                call.result = result switch
                {
                    PURCHASE_RESULT.PURCHASING_UNAVAILABLE => -2,
                    PURCHASE_RESULT.CANCEL => -1,
                    _ => 2,
                };
                EndWithCall(call);
                return;
            }
        }

        EndWithResult(result == PURCHASE_RESULT.SUCCESS ? PURCHASE_RESULT.ERROR : _store.lastPurchaseResult);
    }

    /// <summary>
    /// Shared by fresh purchases and resends. The kept lists and the store are brought up to date
    /// before done runs, and done hears both success and failure, so it has to look at the call's
    /// result.
    /// </summary>
    private void SendGrant(PendingGrant grant, InAppStaticModel? pack, Action<CallInApp> done)
    {
        var call = _calls.Create<CallInApp>();
        if (call is null)
        {
            return;
        }

        call.inApp = grant.PackId;
        call.receipt = grant.Receipt;
        call.Idfa = _device.AdvertisingId;
        // The price goes out in the invariant culture, so 4.99 is sent as 4.99 even where the
        // device writes 4,99.
        call.Quantity = grant.PriceValue.ToString(CultureInfo.InvariantCulture);
        call.QuantityStrign = grant.PriceText;
        call.CurrencyCode = grant.CurrencyCode;
        call.PackName = grant.PackId;
        // The key parameter is left out altogether when the store gave no signature.
        if (!string.IsNullOrEmpty(grant.Signature))
        {
            call.key = grant.Signature;
        }

        call.Call(
            ok =>
            {
                // Owed to the device before the payment stops being pending: a stop between the two loses nothing.
                _deviceGrants.Add(grant);
                _pending.Remove(grant);
                _store.ConfirmPurchase(grant.Sku);
                if (pack != null)
                {
                    // Has to come before done, whose callback may start another purchase and so
                    // overwrite _context.
                    SendPurchaseAnalytics(pack, grant);
                }

                done((CallInApp)ok);
            },
            failed =>
            {
                // Any other error leaves the grant pending and unconfirmed, so RetryPendingGrants
                // can send it again.
                if (failed.errorCode is ErrorCodes.InAppInvalidReceipt or ErrorCodes.InAppNotFound)
                {
                    // The server has decided for good (a receipt it already granted, or a pack it does not sell): keeping it would retry for ever.
                    _pending.Remove(grant);
                    _store.ConfirmPurchase(grant.Sku);
                }

                done((CallInApp)failed);
            });
    }

    private void Completed(CallInApp call)
    {
        if (_onPurchaseEnds != null)
        {
            EndWithCall(call);
        }
        else
        {
            EndWithResult(call.result == 1 ? PURCHASE_RESULT.SUCCESS : PURCHASE_RESULT.ERROR);
        }
    }

    private void EndWithCall(CallInApp call)
    {
        _restart.isInactivityCheckDisabled = false;
        // Releases the lock by leaving IN_PROCESS, before the callback is told.
        LastPurchaseResult = call.result switch
        {
            -2 => PURCHASE_RESULT.PURCHASING_UNAVAILABLE,
            -1 => PURCHASE_RESULT.CANCEL,
            1 => PURCHASE_RESULT.SUCCESS,
            _ => PURCHASE_RESULT.ERROR,
        };
        // Taken and cleared before the invoke, so a callback that starts the next purchase does
        // not have its new callback wiped on return.
        var callback = _onPurchaseEnds;
        _onPurchaseEnds = null;
        callback?.Invoke(call);
    }

    /// <summary>
    /// The ending for callers that passed an OnPurchase; it keeps the same order as EndWithCall:
    /// state first, field cleared, callback last.
    /// </summary>
    private void EndWithResult(PURCHASE_RESULT result)
    {
        _restart.isInactivityCheckDisabled = false;
        LastPurchaseResult = result;
        var callback = _onPurchase;
        _onPurchase = null;
        callback?.Invoke(result);
    }

    /// <summary>
    /// Item names come from the pack, but price, currency and receipt come from the grant, which
    /// holds what the store reported at payment.
    /// </summary>
    private void SendPurchaseAnalytics(InAppStaticModel pack, PendingGrant grant)
    {
        _analytics.SendEvent(new DesignEvent(pack.id, null, [_context, "InApp"]));
        _analytics.SendEvent(new BusinessEvent
        {
            ItemType = pack.code,
            ItemId = pack.id,
            Price = grant.PriceValue,
            PriceString = grant.PriceText,
            Currency = grant.CurrencyCode,
            Screen = _context,
            Receipt = grant.Receipt,
            Signature = grant.Signature,
        });
        for (var slot = 0; slot < pack.GetResourcesCount(); slot++)
        {
            var resource = pack.GetResourceType(slot);
            var amount = pack.GetResourceAmount(slot);
            // Empty slots are skipped: with coins 100 in one slot and "-" in the next, one
            // addition event is sent, for the 100 coins.
            if (amount > 0 && !string.IsNullOrEmpty(resource) && resource != "-")
            {
                _analytics.SendEvent(new ResourceEvent(EType.Addition, _context, pack.id, amount, resource));
            }
        }
    }
}
