/*
 * Connects the purchase flow of the base class to an INativeStore and listens for that store's
 * callbacks. Initialize must come first: it hands this object to the store, and OnInitialized then
 * copies the store's products into nativeInApps. DoPurchase marks the attempt IN_PROCESS and
 * starts it; ProcessPurchase or OnPurchaseFailed sets lastPurchaseResult, which the base class's
 * routine polls. A successful purchase leaves its receipt and signature in the properties, and
 * ConfirmPurchase passes the game's confirmation on to the store.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Server.Analytics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Store;

/// <summary>The store layer over the platform's store service: product list, purchase callbacks and receipts.</summary>
public sealed class NativeInAppSystemPlatform : NativeInAppSystem, INativeStoreListener
{
    private readonly INativeStore _store;
    private readonly INativeInAppEventsListener? _listener;

    public NativeInAppSystemPlatform(
        INativeStore store,
        InAppSettings settings,
        IRestartChecks restart,
        IAnalyticsProvider analytics,
        RoutineScheduler scheduler,
        ILog log,
        INativeInAppEventsListener? listener = null)
        : base(settings, restart, analytics, scheduler, log)
    {
        _store = store;
        _listener = listener;
    }

    public override System.Threading.Tasks.Task Initialize()
    {
        Log.Info(LogTag, "#InApp# Initialize");
        lastPurchaseResult = PURCHASE_RESULT.ERROR;
        _store.Initialize(this);
        // The task does not carry the outcome; success or failure arrives through OnInitialized or
        // OnInitializeFailed.
        return System.Threading.Tasks.Task.CompletedTask;
    }

    public override bool HasPurchased(string sku)
    {
        if (_store.Products is not { } products)
        {
            Log.Error(LogTag, "Controller or products not initialized");
            return false;
        }

        // An unknown sku counts as not purchased.
        return products.FirstOrDefault(p => p.Id == sku)?.HasReceipt ?? false;
    }

    public override void ConfirmPurchase(string sku) => _store.ConfirmPendingPurchase(sku);

    public void OnInitialized()
    {
        foreach (var product in _store.Products ?? [])
        {
            // On a repeated start a known entry stays as first read, its price included.
            if (nativeInApps.ContainsKey(product.Id))
            {
                continue;
            }

            var inApp = new NativeInApp();
            inApp.SetData(product.Id, product.Title, product.Description, product.PriceText, string.Empty, product.IsoCurrencyCode, (float)product.Price);
            Log.Info(LogTag, "Product with sku " + inApp.sku + " id " + product.Id + " title " + inApp.title + " desc " + inApp.description + " price " + inApp.price);
            AddNativeInApp(inApp);
            if (product.IsSubscription)
            {
                ReadSubscription(product);
            }
        }

        // Set before the listener is told, so the listener finds the flag and the full list ready
        // in its callback.
        areNativeInAppsLoaded = true;
        Notify(l => l.OnNativeInAppInitialized());
    }

    public void OnInitializeFailed(StoreInitializationFailureReason reason)
    {
        Analytics.SendEvent(new ErrorEvent("INAPP_SYSTEM_INIT_FAILED", ESeverity.Critical, "The store layer failed to initialise.\nReason: " + reason));
        Notify(l => l.OnNativeInAppInitializeFailed());
    }

    public void ProcessPurchase(StoreProduct product, string storeReceipt)
    {
        // Keeps the raw receipt first, so a malformed one can still be read after an error.
        receipt = storeReceipt;
        try
        {
            if (JToken.Parse(storeReceipt) is not JObject whole || whole["Payload"] is not { Type: JTokenType.String } payloadToken)
            {
                Log.Error(LogTag, "The receipt of " + product.Id + " has no payload.");
                lastPurchaseResult = PURCHASE_RESULT.ERROR;
                return;
            }

            // The payload is JSON held inside a JSON string, so it needs a second parse: a Payload
            // text with json A and signature B ends as receipt A and signature B.
            var payloadText = payloadToken.Value<string>()!;
            if (JToken.Parse(payloadText) is not JObject payload)
            {
                Log.Error(LogTag, "The receipt payload of " + product.Id + " is not an object.");
                lastPurchaseResult = PURCHASE_RESULT.ERROR;
                return;
            }

            // Without a json member the whole payload text serves as the receipt.
            receipt = payload["json"]?.Value<string>() ?? payloadText;
            signature = payload["signature"]?.Value<string>() ?? string.Empty;
            if (product.IsSubscription)
            {
                ReadSubscription(product);
            }

            lastPurchaseResult = PURCHASE_RESULT.SUCCESS;
        }
        catch (JsonException)
        {
            Log.Error(LogTag, "The receipt of " + product.Id + " is not JSON.");
            lastPurchaseResult = PURCHASE_RESULT.ERROR;
        }
    }

    public void OnPurchaseFailed(StoreProduct product, StorePurchaseFailureReason reason)
    {
        // CANCEL ends the purchase at once because the base class retries only ERROR, so a
        // declined payment is not tried again.
        if (reason is StorePurchaseFailureReason.UserCancelled or StorePurchaseFailureReason.PaymentDeclined)
        {
            lastPurchaseResult = PURCHASE_RESULT.CANCEL;
            Analytics.SendEvent(new ErrorEvent("PURCHASE_CANCELED", ESeverity.Debug, product.Id + " purchase canceled by the user."));
        }
        else
        {
            lastPurchaseResult = PURCHASE_RESULT.ERROR;
            Analytics.SendEvent(new ErrorEvent("Purchase failed", ESeverity.Error, product.Id + " purchase failed with error " + reason));
        }
    }

    protected override void DoPurchase(string productId)
    {
        if (_store.Products is { } products && products.Any(p => p.Id == productId))
        {
            // Must be set before the call: LocalStore answers inside InitiatePurchase, and setting
            // it afterwards would overwrite that answer and leave the routine waiting forever.
            lastPurchaseResult = PURCHASE_RESULT.IN_PROCESS;
            _store.InitiatePurchase(productId);
        }
        else
        {
            Log.Error(LogTag, "Failed to purchase product with ID " + productId + ". No product with that ID.");
            // An unknown product goes through the same retries as an error from the store.
            lastPurchaseResult = PURCHASE_RESULT.ERROR;
        }
    }

    private void ReadSubscription(StoreProduct product)
    {
        if (!product.HasReceipt)
        {
            Log.Info(LogTag, "the product should have a valid receipt");
            return;
        }

        SetSubscription(product.Id, new NativeSubscriptionPlatform(product.Subscription));
    }

    private void Notify(Action<INativeInAppEventsListener> tell)
    {
        if (_listener is null)
        {
            return;
        }

        // A listener's exception stops here, so it cannot break out into the store's callback.
        try
        {
            tell(_listener);
        }
        catch (Exception error)
        {
            Log.Warning(LogTag, "A store listener failed: " + error.Message);
        }
    }
}
