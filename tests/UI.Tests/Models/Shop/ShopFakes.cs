/*
 * In-memory replacements for the services that shop models read: store, purchases, videos,
 * builders, premium employee and saving. Tests set their properties or fill their collections and
 * later read the recorded hires, purchases or save count. Packs are found by id and native
 * products by sku, so a priced pack needs both Add and Price. Callbacks run before the call
 * returns, so nothing has to be awaited.
 */
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Game.Ports.UIModels;
using Cafe.Game.StaticData;
using Cafe.Server.Store;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Tests.Models.Shop;

/// <summary>The store, the purchases and the rest of what the shop reads, each settable by the test.</summary>
internal sealed class FakeStore : IStoreUISource
{
    public List<CafeInAppStaticModel> PackList { get; } = [];

    public Dictionary<string, NativeInApp> Products { get; } = [];

    /// <summary>
    /// Manager ids, whereas Bought holds skus; buying a pack in a test does not fill either set by
    /// itself.
    /// </summary>
    public HashSet<string> Owned { get; } = [];

    public HashSet<string> Bought { get; } = [];

    public List<string> Hires { get; } = [];

    public Dictionary<string, CafeSaleDynamicModel> Sales { get; } = [];

    public bool IsEventCity { get; set; }

    public long ServerTime { get; set; } = 1000;

    public IEnumerable<CafeInAppStaticModel> Packs => PackList;

    public IEnumerable<CafeSaleDynamicModel> ActiveSales => Sales.Values;

    /// <summary>
    /// Derives the sku and the text key from the id: gems gives sku.gems and KEY_gems. No product
    /// is created, so FindProduct returns null for the sku until Price is called. The pack is
    /// returned so that a test can set further fields.
    /// </summary>
    public CafeInAppStaticModel Add(string id, params string[] managers)
    {
        var pack = new CafeInAppStaticModel { id = id, sku = "sku." + id, managers = managers, localizationKey = "KEY_" + id };
        PackList.Add(pack);
        return pack;
    }

    /// <summary>
    /// Expects the full sku, such as sku.gems, and replaces an earlier price for it. The price text
    /// starts with a dollar sign whatever currency code is passed.
    /// </summary>
    public void Price(string sku, float value, string currency = "USD")
    {
        var product = new NativeInApp();
        product.SetData(sku, sku, sku, "$" + value, "$", currency, value);
        Products[sku] = product;
    }

    public CafeInAppStaticModel? FindPack(string inAppId) => PackList.Find(p => p.id == inAppId);

    public NativeInApp? FindProduct(string sku) => Products.GetValueOrDefault(sku);

    public bool HasPurchased(string sku) => Bought.Contains(sku);

    public bool HasManager(string managerId) => Owned.Contains(managerId);

    public void HireManager(string managerId)
    {
        // Add returns false for a manager already owned, so Hires lists new hires alone and a
        // repeated hire leaves no trace.
        if (Owned.Add(managerId))
        {
            Hires.Add(managerId);
        }
    }

    public CafeSaleDynamicModel? FindSale(string saleId) => Sales.GetValueOrDefault(saleId);
}

internal sealed class FakePurchases : IPurchaseService
{
    public List<(string Id, string Context)> Started { get; } = [];

    public bool IsSpending => false;

    public bool IsPurchasing => false;

    public bool TryToSpendGems(int amount, string itemType, string itemId, Action onSuccess) => false;

    /// <summary>
    /// Succeeds at once: it records the id and context, calls onSuccess before returning, and
    /// leaves onError and onCancel unused.
    /// </summary>
    public bool PurchaseInApp(InAppData inAppData, Action? onSuccess, Action? onError, Action? onCancel)
    {
        Started.Add((inAppData.id, inAppData.context));
        onSuccess?.Invoke();
        return true;
    }
}

internal sealed class FakeVideos : IUIVideosService
{
    public bool HasNoAds { get; set; }

    public bool HasVideo { get; set; } = true;

    public bool HasNoAdsVisible { get; set; }

    /// <summary>
    /// Does nothing, so the listener hears neither a start nor an end.
    /// </summary>
    public void WatchVideo(string context, IUIVideoEventsListener listener)
    {
    }
}

internal sealed class FakeBuilders : IUIBuildersService
{
    public int IdleBuilders { get; set; }

    public int MaxBuilders { get; set; } = 4;

    public int TotalMainBuilders { get; set; } = 2;

    /// <summary>
    /// With the defaults, 2 of 4 gives false; raising TotalMainBuilders to 4 or lowering
    /// MaxBuilders to 2 makes it true.
    /// </summary>
    public bool HasMaxMainBuilders => TotalMainBuilders >= MaxBuilders;
}

internal sealed class FakePremium : IPremiumEmployeeUISource
{
    /// <summary>
    /// Null means that no test has set a value, so availability follows Today. Once set, true or
    /// false wins even if Today changes later.
    /// </summary>
    private bool? _available;

    /// <summary>Available while there is an offer, unless the test says otherwise.</summary>
    public bool IsAvailable
    {
        get => _available ?? Today is not null;
        set => _available = value;
    }

    public PremiumEmployeeOffer? Today { get; set; }

    public List<string> Hires { get; } = [];

    /// <summary>The new employee's id a hire answers; below zero the hire fails.</summary>
    public int HireResult { get; set; } = 7;

    public void Hire(string premiumEmployeeId, Action<int> onSuccess, Action onError)
    {
        Hires.Add(premiumEmployeeId);
        // Zero counts as a valid employee id and succeeds. The attempt is recorded above in either
        // case, so Hires does not tell success from failure.
        if (HireResult < 0)
        {
            onError();
        }
        else
        {
            onSuccess(HireResult);
        }
    }
}

/// <summary>
/// Counts the calls, so a test can check that a save was asked for and how many times.
/// </summary>
internal sealed class CountingSave : IUISaveService
{
    public int Saves { get; private set; }

    public void SaveGame() => Saves++;
}
