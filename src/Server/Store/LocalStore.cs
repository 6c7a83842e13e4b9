using System.Globalization;
using Cafe.Engine.Randomness;
using Cafe.Server.GameData;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Store;

/// <summary>
/// The desktop's stand-in for the platform store. Its products are the game data's store packs with local prices
/// (the pack's pseudo-price in cents, in US dollars); a purchase succeeds, fails or is cancelled as told, and a paid
/// purchase carries a receipt that the local server can check ({"orderId","productId"}, signed with the install's
/// private store key, whose public half the server checks with) and stays pending until the game confirms it.
/// </summary>
public sealed class LocalStore : INativeStore
{
    public const string CurrencyCode = "USD";

    private readonly Func<IEnumerable<InAppStaticModel>> _catalogue;
    private readonly IRandom _random;
    private readonly IReceiptSigner _signer;
    private readonly Queue<LocalStoreOutcome> _outcomes = new();
    private readonly List<string> _pending = new();
    private INativeStoreListener? _listener;
    private List<StoreProduct>? _products;

    /// <param name="signer">Signs receipts with the key whose public half the server checks them with.</param>
    public LocalStore(Func<IEnumerable<InAppStaticModel>> catalogue, IRandom random, IReceiptSigner signer)
    {
        ArgumentNullException.ThrowIfNull(signer);
        _catalogue = catalogue;
        _random = random;
        _signer = signer;
    }

    public IReadOnlyList<StoreProduct>? Products => _products;

    /// <summary>Purchases waiting for the game's confirmation, by product id.</summary>
    public IReadOnlyList<string> PendingPurchases => _pending;

    /// <summary>When false, the store cannot start at all (as on a device without the store).</summary>
    public bool IsAvailable { get; set; } = true;

    public int PurchasesStarted { get; private set; }

    /// <summary>Sets how the next purchase ends; without one it succeeds.</summary>
    public void EnqueueOutcome(LocalStoreOutcome outcome) => _outcomes.Enqueue(outcome);

    public void Initialize(INativeStoreListener listener)
    {
        _listener = listener;
        if (!IsAvailable)
        {
            listener.OnInitializeFailed(StoreInitializationFailureReason.PurchasingUnavailable);
            return;
        }

        var products = new List<StoreProduct>();
        foreach (var pack in _catalogue())
        {
            if (string.IsNullOrEmpty(pack.sku) || products.Exists(p => p.Id == pack.sku))
            {
                continue;
            }

            var price = pack.pseudoprice / 100m;
            products.Add(new StoreProduct(pack.sku, pack.id, pack.id, "$" + price.ToString("0.00", CultureInfo.InvariantCulture), CurrencyCode, price, false, false));
        }

        _products = products;
        listener.OnInitialized();
    }

    public void InitiatePurchase(string productId)
    {
        var product = _products?.Find(p => p.Id == productId);
        if (_listener is null || product is null)
        {
            return;
        }

        PurchasesStarted++;
        var outcome = _outcomes.Count > 0 ? _outcomes.Dequeue() : LocalStoreOutcome.Success;
        switch (outcome)
        {
            case LocalStoreOutcome.Success:
                _pending.Add(productId);
                _listener.ProcessPurchase(product, Receipt(productId));
                break;
            case LocalStoreOutcome.Cancel:
                _listener.OnPurchaseFailed(product, StorePurchaseFailureReason.UserCancelled);
                break;
            case LocalStoreOutcome.Declined:
                _listener.OnPurchaseFailed(product, StorePurchaseFailureReason.PaymentDeclined);
                break;
            default:
                _listener.OnPurchaseFailed(product, StorePurchaseFailureReason.Unknown);
                break;
        }
    }

    public void ConfirmPendingPurchase(string productId) => _pending.Remove(productId);

    private string Receipt(string productId)
    {
        var order = "LOCAL." + _random.Next(0, int.MaxValue).ToString("D10", CultureInfo.InvariantCulture) + "." + _random.Next(0, int.MaxValue).ToString("D10", CultureInfo.InvariantCulture);
        var json = new JObject { ["orderId"] = order, ["productId"] = productId }.ToString(Formatting.None);
        var signature = _signer.Sign(json);
        var payload = new JObject { ["json"] = json, ["signature"] = signature }.ToString(Formatting.None);
        return new JObject { ["Store"] = "LocalStore", ["TransactionID"] = order, ["Payload"] = payload }.ToString(Formatting.None);
    }
}
