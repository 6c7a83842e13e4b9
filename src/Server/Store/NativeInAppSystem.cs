/*
 * Runs one store purchase at a time, leaving the store call itself to a derived class through
 * DoPurchase. Purchase records the sku and callback and calls Attempt, which calls DoPurchase and
 * starts a routine that polls lastPurchaseResult. The derived class must move that shared result
 * out of IN_PROCESS once the store answers, or the routine keeps waiting. An error starts another
 * attempt while tries remain; any other end goes to the callback.
 */
using System.Collections;
using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Server.Analytics;

namespace Cafe.Server.Store;

/// <summary>
/// The store layer: buys one store product at a time, retries an attempt that ends in error at once while tries
/// remain, and watches the attempt frame by frame until the store has answered.
/// </summary>
public abstract class NativeInAppSystem : INativeInAppSystem
{
    protected const string LogTag = "#InApp#";

    private readonly Dictionary<string, NativeInApp> _nativeInApps = new();
    private readonly Dictionary<string, INativeSubscription> _subscriptions = new();
    private readonly RoutineOwner _routines;
    private Routine? _wait;
    private OnPurchase? _callback;
    private int _tries;
    private string _lastSku = string.Empty;

    protected NativeInAppSystem(InAppSettings settings, IRestartChecks restart, IAnalyticsProvider analytics, RoutineScheduler scheduler, ILog log)
    {
        this.settings = settings;
        Restart = restart;
        Analytics = analytics;
        Log = log;
        _routines = new RoutineOwner(scheduler, nameof(NativeInAppSystem));
    }

    public InAppSettings settings { get; }

    public IReadOnlyDictionary<string, NativeInApp> nativeInApps => _nativeInApps;

    public IReadOnlyDictionary<string, INativeSubscription> nativeSubcriptions => _subscriptions;

    public bool areNativeInAppsLoaded { get; protected set; }

    /// <summary>
    /// Starts as ERROR, not IN_PROCESS, so the guard in Purchase lets the first purchase through.
    /// </summary>
    public PURCHASE_RESULT lastPurchaseResult { get; protected set; } = PURCHASE_RESULT.ERROR;

    public string receipt { get; protected set; } = string.Empty;

    public string signature { get; protected set; } = string.Empty;

    public float retryDelay { get; private set; }

    public string[] Skus => _nativeInApps.Keys.ToArray();

    protected IRestartChecks Restart { get; }

    protected IAnalyticsProvider Analytics { get; }

    protected ILog Log { get; }

    public abstract System.Threading.Tasks.Task Initialize();

    public abstract bool HasPurchased(string sku);

    public abstract void ConfirmPurchase(string sku);

    /// <summary>
    /// Lowers the loaded flag and keeps the products already listed.
    /// </summary>
    public void RequestInAppsData()
    {
        Log.Info(LogTag, "#InApp# RequestInAppsData");
        areNativeInAppsLoaded = false;
    }

    public void Purchase(string sku, OnPurchase callback)
    {
        if (lastPurchaseResult == PURCHASE_RESULT.IN_PROCESS)
        {
            // The running purchase keeps its state; the new caller hears at once that it was refused.
            Log.Warning(LogTag, "A store purchase of " + sku + " was refused: another one is under way.");
            callback?.Invoke(PURCHASE_RESULT.ERROR);
            return;
        }

        SendStoreEvent(sku, "Start", null);
        _callback = callback;
        _tries = 0;
        retryDelay = settings.initialRetryDelay;
        _lastSku = sku;
        Attempt();
    }

    /// <summary>
    /// A second product with the same sku replaces the first.
    /// </summary>
    protected void AddNativeInApp(NativeInApp inApp) => _nativeInApps[inApp.sku] = inApp;

    protected void SetSubscription(string productId, INativeSubscription subscription) => _subscriptions[productId] = subscription;

    protected abstract void DoPurchase(string productId);

    private void Attempt()
    {
        Log.Info(LogTag, "ForcePurchase productId: " + _lastSku);
        _tries++;
        // Set before the store call and lowered one frame after the final result, so it stays set
        // across retries.
        Restart.isMinimizedCheckDisabled = true;
        SendStoreEvent(_lastSku, "Try", _tries.ToString(CultureInfo.InvariantCulture));
        DoPurchase(_lastSku);
        // On a retry this is the very routine that called Attempt, which is why it leaves with
        // yield break right afterwards.
        _routines.StopRoutine(_wait);
        _wait = _routines.StartRoutine(WaitForPurchase());
    }

    private IEnumerator WaitForPurchase()
    {
        while (lastPurchaseResult == PURCHASE_RESULT.IN_PROCESS)
        {
            yield return null;
        }

        switch (lastPurchaseResult)
        {
            // The limit counts retries, not attempts: with maxPurchaseTries 2, errors at _tries 1
            // and 2 start another attempt and the error at 3 is final, three attempts in all.
            case PURCHASE_RESULT.ERROR when _tries <= settings.maxPurchaseTries:
                Attempt();
                yield break;
            case PURCHASE_RESULT.ERROR:
                SendStoreEvent(_lastSku, "Failed", null);
                break;
            case PURCHASE_RESULT.SUCCESS:
                SendStoreEvent(_lastSku, "Success", null);
                break;
            case PURCHASE_RESULT.CANCEL:
                SendStoreEvent(_lastSku, "Canceled", null);
                break;
        }

        _routines.StartRoutine(ClearMinimizedCheckNextFrame());
        var callback = _callback;
        // Cleared before the call, since the callback may start a new purchase that stores its own
        // callback here.
        _callback = null;
        callback?.Invoke(lastPurchaseResult);
    }

    private IEnumerator ClearMinimizedCheckNextFrame()
    {
        yield return null;
        Restart.isMinimizedCheckDisabled = false;
    }

    /// <summary>
    /// The Try stage alone passes a number; with null the tries key is left out of the event.
    /// </summary>
    private void SendStoreEvent(string sku, string stage, string? tries)
    {
        var parameters = new Dictionary<string, string> { ["sku"] = sku };
        if (tries != null)
        {
            parameters["tries"] = tries;
        }

        Analytics.SendEvent(new DesignEvent(sku, parameters, ["InApps", "Client", stage]));
    }
}
