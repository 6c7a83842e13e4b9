/*
 * Carries a sale purchase from the store's payment to the server's confirmation. Purchase opens
 * the store, Paid saves the receipt, SendPurchase reports it, and Finish clears it once the server
 * has accepted it or refused it for good. RetryPendingSales feeds saved receipts into the same
 * SendPurchase, and the set of receipts in flight, shared by both paths, stops a double send. The
 * registry is rebuilt from the dynamic data after each successful reply.
 */
using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Rules.Codes;
using Cafe.Server.Analytics;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Sales;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Platform;
using Cafe.Server.Store;
using Cafe.Server.Users;

namespace Cafe.Template.Sales;

/// <summary>
/// Keeps the registry of the server's sales and buys a sale in the store, then through the server. A paid sale is
/// kept on the device and stays unfinished in the store until the server confirms it; a kept one is sent again at the
/// next start, so a paid purchase is never lost. Prices and contents are the server's own; the client only reports.
/// </summary>
public sealed class SalesSystem : ISalesSystem
{
    public const string CurrentSaleKey = "CURRENT_SALE";
    private const string LogTag = "#Sales#";

    private readonly SalesWarehouse _sales;
    private readonly Sale.Factory _factory;
    private readonly CallFactory _calls;
    private readonly IGameDynamicModel _dynamicData;
    private readonly IAnalyticsProvider _analytics;
    private readonly IRestartChecks _restart;
    private readonly INativeInAppSystem _store;
    private readonly IFunnelSystem _funnel;
    private readonly IKeyValueStore _settings;
    private readonly PendingSaleStore _pending;
    private readonly IDeviceIdentity _device;
    private readonly ILog _log;
    /// <summary>
    /// Receipts now being sent to the server. One is added before its call and removed when the
    /// call ends or cannot be created, so RetryPendingSales skips a sale that is still awaiting its
    /// reply.
    /// </summary>
    private readonly HashSet<string> _retrying = new(StringComparer.Ordinal);

    public SalesSystem(
        SalesWarehouse sales,
        Sale.Factory factory,
        CallFactory calls,
        IGameDynamicModel dynamicData,
        IAnalyticsProvider analytics,
        IRestartChecks restart,
        INativeInAppSystem store,
        IFunnelSystem funnel,
        IKeyValueStore settings,
        PendingSaleStore pending,
        IDeviceIdentity device,
        ILog log)
    {
        _sales = sales;
        _factory = factory;
        _calls = calls;
        _dynamicData = dynamicData;
        _analytics = analytics;
        _restart = restart;
        _store = store;
        _funnel = funnel;
        _settings = settings;
        _pending = pending;
        _device = device;
        _log = log;
    }

    /// <summary>
    /// The names are used as text in the analytics error events, so renaming a member changes what
    /// is reported.
    /// </summary>
    public enum EError
    {
        NONE,
        NATIVE_CANCELED,
        NATIVE_ERROR,
        SERVER_ERROR,
    }

    public EError LastOperationError { get; private set; }

    /// <summary>
    /// Set from the reply of a refresh, successful or not, and from a failed purchase; Purchase
    /// sets it back to 0 once it has found the sale.
    /// </summary>
    public int LastServerErrorCode { get; private set; }

    public SalesWarehouse Sales => _sales;

    public void Initialize()
    {
        LastOperationError = EError.NONE;
        RetryPendingSales();
    }

    public void Purchase(string saleId, Action<CallPurchaseSale>? onSuccess, Action? onFailure)
    {
        // An unknown id fails here without opening the store or sending any analytics.
        if (_sales.Find(saleId) is not { } sale)
        {
            onFailure?.Invoke();
            return;
        }

        LastServerErrorCode = 0;
        LastOperationError = EError.NONE;
        // The store needs the product's sku, so a sale whose product was not resolved ends as
        // NATIVE_ERROR without the store being opened.
        if (sale.InApp is not { } inApp)
        {
            Failed(sale, EError.NATIVE_ERROR, onFailure);
            return;
        }

        // Holds the inactivity check off while the store handles the payment. The callback turns
        // it on again before looking at the result, so a cancel or an error restores it too.
        _restart.isInactivityCheckDisabled = true;
        _store.Purchase(inApp.sku, result =>
        {
            _restart.isInactivityCheckDisabled = false;
            switch (result)
            {
                case PURCHASE_RESULT.SUCCESS:
                    Paid(sale, inApp, onSuccess, onFailure);
                    break;
                case PURCHASE_RESULT.CANCEL:
                    Failed(sale, EError.NATIVE_CANCELED, onFailure);
                    break;
                default:
                    Failed(sale, EError.NATIVE_ERROR, onFailure);
                    break;
            }
        });
    }

    public void Refresh(Action? onSuccess, Action? onFailure)
    {
        if (_calls.Create<CallRefreshSales>() is not { } call)
        {
            return;
        }

        call.Call(
            ok =>
            {
                var reply = (CallRefreshSales)ok;
                LastServerErrorCode = reply.errorCode;
                if (reply.noSales)
                {
                    // Must come before RefreshWarehouses, which rebuilds from the dynamic data and
                    // would otherwise register the old sales again.
                    RemoveAllSales();
                }

                RefreshWarehouses();
                onSuccess?.Invoke();
            },
            failed =>
            {
                LastServerErrorCode = failed.errorCode;
                onFailure?.Invoke();
            });
    }

    public void RefreshWarehouses()
    {
        // The registry is rebuilt from nothing, so each refresh replaces the sale objects. Code
        // that must outlive a refresh should keep the id and look the sale up again, as SaleButton
        // does.
        _sales.Clear();
        foreach (var id in new List<string>(_dynamicData.Sales))
        {
            // An id without a record is skipped, so the registry can hold fewer sales than the id
            // list.
            if (_dynamicData.GetSale(id) is not { } record)
            {
                continue;
            }

            var sale = _factory.Create();
            sale.AssociateWith(record);
            _sales.Register(id, sale);
            ReportAssigned(sale);
        }

        // Runs after the loop, once every sale is registered; Purchase relies on the InApp this
        // step fills in.
        _sales.ResolveAllReferences();
    }

    /// <summary>Sends again every paid sale the server has not confirmed; the number sent.</summary>
    public int RetryPendingSales()
    {
        var sent = 0;
        foreach (var pending in _pending.All())
        {
            // Add returns false for a receipt already in flight. With two kept sales, one of them
            // still awaiting its reply, only the other is sent and the result is 1.
            if (!_retrying.Add(pending.Receipt))
            {
                continue;
            }

            sent++;
            _log.Info(LogTag, "Completing the sale " + pending.SaleId + " paid before the last start.");
            // The handlers are empty because SendPurchase itself finishes the sale and refreshes
            // the registry. A resent sale therefore sends no purchase analytics and leaves
            // LastOperationError as it was.
            SendPurchase(pending, _ => { }, _ => { });
        }

        return sent;
    }

    private void Paid(ISale sale, InAppStaticModel inApp, Action<CallPurchaseSale>? onSuccess, Action? onFailure)
    {
        // The store may not list the sku; the price then becomes 0 and the texts empty, and the
        // purchase still goes on to the server.
        var product = _store.nativeInApps.GetValueOrDefault(inApp.sku);
        var pending = new PendingSale(
            sale.Id,
            inApp.id,
            inApp.sku,
            _store.receipt,
            _store.signature,
            product?.priceValue ?? 0,
            product?.price ?? string.Empty,
            product?.currencyCode ?? string.Empty);

        // Kept before the server is asked: if the game stops now, the next start sends it again.
        _pending.Add(pending);
        // Marks the receipt as in flight, so a RetryPendingSales during the call does not send it
        // a second time.
        _retrying.Add(pending.Receipt);
        SendPurchase(
            pending,
            call =>
            {
                LastOperationError = EError.NONE;
                // Sent only after the server's confirmation, so a payment the server refuses is
                // not counted as a purchase.
                SendPurchaseAnalytics(sale, inApp, pending);
                onSuccess?.Invoke(call);
            },
            call =>
            {
                LastServerErrorCode = call.errorCode;
                Failed(sale, EError.SERVER_ERROR, onFailure);
            });
    }

    private void SendPurchase(PendingSale pending, Action<CallPurchaseSale> onOk, Action<CallPurchaseSale> onFail)
    {
        if (_calls.Create<CallPurchaseSale>() is not { } call)
        {
            // The sale stays in the pending store, and freeing its receipt lets a later
            // RetryPendingSales pick it up.
            _retrying.Remove(pending.Receipt);
            return;
        }

        call.saleId = pending.SaleId;
        call.inApp = pending.InAppId;
        call.receipt = pending.Receipt;
        call.Idfa = _device.AdvertisingId;
        // Carries the price, not a count. The invariant culture keeps the decimal point, so 4.99
        // goes out as "4.99" even where the device writes "4,99".
        call.Quantity = pending.PriceValue.ToString(CultureInfo.InvariantCulture);
        call.QuantityStrign = pending.PriceText;
        call.CurrencyCode = pending.CurrencyCode;
        call.PackName = pending.InAppId;
        if (!string.IsNullOrEmpty(pending.Signature))
        {
            call.key = pending.Signature;
        }

        call.Call(
            ok =>
            {
                var reply = (CallPurchaseSale)ok;
                // Finished before the refresh and the caller's handler, so the confirmed sale is
                // no longer pending when they run.
                Finish(pending);
                if (reply.noSales)
                {
                    RemoveAllSales();
                }

                RefreshWarehouses();
                onOk(reply);
            },
            failed =>
            {
                _retrying.Remove(pending.Receipt);
                // Only these three codes end the sale. After any other failure it stays pending
                // and unconfirmed in the store, with its receipt free to be sent again.
                if (failed.errorCode is ErrorCodes.InAppInvalidReceipt or ErrorCodes.InAppNotFound or ErrorCodes.SaleNotFound)
                {
                    // The server has decided for good; kept, it would be sent for ever.
                    _log.Warning(LogTag, "The server refused the paid sale " + pending.SaleId + " for good (code " + failed.errorCode + ").");
                    Finish(pending);
                }

                onFail((CallPurchaseSale)failed);
            });
    }

    /// <summary>
    /// Ends a sale in all three places: in flight, kept on the device and open in the store. Call
    /// it only when the server's answer is final, because afterwards nothing here would send the
    /// receipt again.
    /// </summary>
    private void Finish(PendingSale pending)
    {
        _retrying.Remove(pending.Receipt);
        _pending.Remove(pending);
        _store.ConfirmPurchase(pending.Sku);
    }

    private void RemoveAllSales()
    {
        // Walks a copy of the ids, because RemoveSale may change the list being read.
        foreach (var id in new List<string>(_dynamicData.Sales))
        {
            _dynamicData.RemoveSale(id);
        }
    }

    private void ReportAssigned(ISale sale)
    {
        // Only the last reported id is remembered, on the device, so it holds across restarts.
        // With "a" stored, a refresh that finds only "a" sends nothing, while one that finds only
        // "b" sends the event and stores "b".
        if (_settings.GetString(CurrentSaleKey, string.Empty) == sale.Id)
        {
            return;
        }

        _analytics.SendEvent(new DesignEvent(sale.Id, null, ["Sales", "Assigned"]));
        _settings.SetString(CurrentSaleKey, sale.Id);
    }

    private void Failed(ISale sale, EError error, Action? onFailure)
    {
        // Set before onFailure runs, so the caller can read the reason inside its handler.
        LastOperationError = error;
        if (error == EError.NATIVE_CANCELED)
        {
            _analytics.SendEvent(new DesignEvent(sale.Id, null, ["Sales", "Canceled"]));
            if (_funnel.HasFunnel)
            {
                _analytics.SendEvent(new DesignEvent(sale.Id, null, ["Sales", _funnel.FunnelId, "Canceled"]));
            }
        }
        else
        {
            // A server error gives "SALE_ERROR_SERVER_ERROR" with severity Error; a native one
            // gives "SALE_ERROR_NATIVE_ERROR" with Info. A cancel never gets here, as it counts as
            // a design event.
            _analytics.SendEvent(new ErrorEvent("SALE_ERROR_" + error, error == EError.NATIVE_ERROR ? ESeverity.Info : ESeverity.Error, "Failed to purchase sale with error " + error));
        }

        onFailure?.Invoke();
    }

    /// <summary>
    /// Sends one business event, one design event and one resource event per product slot, so a
    /// product with three resources gives five. Price and currency come from the pending sale, as
    /// read from the store at payment.
    /// </summary>
    private void SendPurchaseAnalytics(ISale sale, InAppStaticModel inApp, PendingSale pending)
    {
        _analytics.SendEvent(new BusinessEvent
        {
            ItemType = inApp.code,
            ItemId = inApp.id,
            Price = pending.PriceValue,
            PriceString = pending.PriceText,
            Currency = pending.CurrencyCode,
            Screen = "SALE",
            Receipt = pending.Receipt,
            Signature = pending.Signature,
        });
        _analytics.SendEvent(new DesignEvent(sale.Id, null, ["Sales", _funnel.FunnelId, "Purchased"]));
        for (var slot = 0; slot < inApp.GetResourcesCount(); slot++)
        {
            _analytics.SendEvent(new ResourceEvent(EType.Addition, inApp.code, inApp.id, inApp.GetResourceAmount(slot), inApp.GetResourceType(slot) ?? string.Empty));
        }
    }
}
