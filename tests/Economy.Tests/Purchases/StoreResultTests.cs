/*
 * Follows a store purchase through PurchaseService, from the waiting popup to the caller's
 * callback, for each kind of ending. A test starts the purchase, steps the headless host so the
 * popup's tweens can run, ends it through HeldStore, then steps again. Popup, game, saves and
 * callbacks all write to one PurchaseSteps list, so the order between them can be compared
 * directly. The store and the pack grants share one DeviceGrantStore, which is how a granted
 * purchase reaches the code that gives its contents.
 */
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Economy.Tests.Currency;
using Cafe.Engine.Hosting;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Game.MainLoop;
using Cafe.Game.Tests.Fixtures;
using Cafe.Server.GameData;
using Cafe.Server.Store;
using Cafe.Server.Users;
using Cafe.TestSupport;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Economy.Tests.Purchases;

/// <summary>Each result a finished store purchase can carry, and which one callback it leads to.</summary>
public sealed class StoreResultTests : IDisposable
{
    private const string Pack = """{ "inApps": { "gems_small": { "id": "gems_small", "sku": "cafe.gems.small", "resource1": "gems", "amount1": 100, "resource2": "-", "resource3": "-" } } }""";

    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly PurchaseSteps _steps = new();
    private readonly HeldStore _store;
    private readonly RecordingEffects _effects = new();
    private readonly PurchaseService _purchases;

    public StoreResultTests()
    {
        // The clock starts at a fixed moment and moves only when the host advances it, so
        // transitions take the same number of steps on each run.
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        _host = new HeadlessHost(_log, time, 0.1, time.Advance);
        var tweens = new TweenManager(_log);
        // The popup's sequences progress only while the loop ticks the tween manager; without this
        // the popup would never finish opening or closing.
        _host.Loop.Add(FramePhase.Tweens, tweens);
        var data = new TestGameData(Pack).Model;
        var gems = new ProxyGemsController(new FakePremium(0), _effects);
        _store = new HeldStore(new DeviceGrantStore(new MemoryKeyValueStore(), _log));
        // The grants read the same owed store that HeldStore fills, and pay into the same gems
        // controller the service holds.
        _purchases = new PurchaseService(
            gems,
            new HeldSpend(),
            PurchaseSteps.UI(tweens, _steps),
            _log,
            new GameSystemHolder { Current = new PurchaseSteps.Game(_steps) },
            store: _store,
            staticData: data,
            grants: new OwedPackGrants(_store.Owed, new PackContents(() => gems, _log), data, new PurchaseSteps.Saves(_steps), _log));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// For 1 the forced save comes before the popup goes down, because the pack is given at once;
    /// for -1 it comes after the popup is hidden. 2 and 0 both end in the error callback, while -2
    /// and 7 call nothing back but still close the popup and free the service.
    /// </summary>
    [Theory]
    [InlineData(1, "forced save,popup down,popup hidden,success")]
    [InlineData(-1, "popup down,popup hidden,forced save,cancel")]
    [InlineData(2, "popup down,popup hidden,error")]
    [InlineData(0, "popup down,popup hidden,error")]
    [InlineData(-2, "popup down,popup hidden")]
    [InlineData(7, "popup down,popup hidden")]
    public void A_store_result_leads_to_its_one_callback_after_the_popup_is_down(int result, string expected)
    {
        Assert.True(_purchases.PurchaseInApp(new InAppData("gems_small", "shop"), _steps.Callback("success"), _steps.Callback("error"), _steps.Callback("cancel")));
        // Five steps of 0.1 seconds outlast the popup's 0.2 second transition, and the store must
        // have been asked before End can be called.
        _host.Step(5);
        Assert.Equal(("gems_small", "shop"), (_store.Pack?.id, _store.Context));
        Assert.True(_purchases.IsPurchasing);

        _store.End(result);
        _host.Step(5);

        // A granted pack's contents are given and saved at once; every other end saves, if at all, once the popup is down.
        Assert.Equal(["popup up", .. expected.Split(',')], _steps.Steps);
        Assert.False(_purchases.IsPurchasing);
        // Only the granted pack plays effects, two of them; the other endings must leave the gems
        // display untouched.
        Assert.Equal(result == 1 ? 2 : 0, _effects.Played.Count);
    }

    [Fact]
    public void A_store_that_throws_on_start_is_an_error_and_frees_the_next_purchase()
    {
        _store.ThrowOnPurchase = true;

        // The start still answers true although the store throws: the failure reaches the caller
        // through the error callback, after the popup has closed.
        Assert.True(_purchases.PurchaseInApp(new InAppData("gems_small", "shop"), _steps.Callback("success"), _steps.Callback("error"), null));
        _host.Step(10);

        Assert.Equal(["popup up", "popup down", "popup hidden", "error"], _steps.Steps);
        Assert.False(_purchases.IsPurchasing);
        Assert.NotEmpty(_log.Errors);
    }

    /// <summary>A store whose granted purchase is owed to the device, as the real purchase flow leaves it.</summary>
    private sealed class HeldStore(DeviceGrantStore owed) : IInAppSystem
    {
        public DeviceGrantStore Owed => owed;

        /// <summary>
        /// Null until a purchase has reached the store; End relies on it being set.
        /// </summary>
        private OnPurchaseEnds? _ends;

        public InAppStaticModel? Pack { get; private set; }

        public string? Context { get; private set; }

        public bool ThrowOnPurchase { get; set; }

        public InAppStaticModel? InApp => Pack;

        public PURCHASE_RESULT LastPurchaseResult => PURCHASE_RESULT.SUCCESS;

        /// <summary>
        /// The service is expected to use the other overload, so a call here fails loudly.
        /// </summary>
        public void Purchase(InAppStaticModel pack, string context, OnPurchase onPurchase) => throw new NotSupportedException();

        public void Purchase(InAppStaticModel pack, string context, OnPurchaseEnds onPurchaseEnds)
        {
            // Thrown before anything is stored, so a failed start leaves no pack and no callback
            // behind.
            if (ThrowOnPurchase)
            {
                throw new InvalidOperationException("The store is gone.");
            }

            Pack = pack;
            Context = context;
            _ends = onPurchaseEnds;
        }

        public void Initialize()
        {
        }

        public void End(int result)
        {
            // The grant is recorded before the callback runs, because the service looks for owed
            // packs while handling the result.
            if (result == 1)
            {
                owed.Add(new PendingGrant(Pack!.id, Pack.sku, "receipt of " + Pack.id, string.Empty, 1.99f, "$1.99", "USD"));
            }

            _ends!(new CallInApp(new UserModel(), null!) { result = result });
        }
    }

    /// <summary>
    /// Never answers, as gem spends play no part in these tests.
    /// </summary>
    private sealed class HeldSpend : IUsePremiumNameCall
    {
        public void Send(int amount, string currency, Action onSuccess, Action<int> onError)
        {
        }
    }
}
