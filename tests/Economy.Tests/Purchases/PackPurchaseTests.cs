using Autofac;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Economy.Tests.Currency;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Game.MainLoop;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Server.GameData;
using Cafe.Server.Store;
using Cafe.Server.Tests.Store;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Economy.Tests.Purchases;

/// <summary>
/// Store packs bought through the store stand-in and the server's grant: the caller hears exactly one outcome
/// once the waiting popup is down, and only a real grant hires the pack's managers and shows its gems.
/// </summary>
public sealed class PackPurchaseTests : IDisposable
{
    /// <summary>
    /// The 170 gems are the player's whole balance after the grant, not the amount added; the pack
    /// itself holds 70.
    /// </summary>
    private const string Granted = "{\"result\":1,\"errorCode\":0,\"player\":{\"resources\":{\"gems\":170}},\"prizes\":[]}";

    /// <summary>
    /// managers_pack has gems in slots 1 and 3, 50 + 20 = 70, around an empty slot marked "-".
    /// plain_pack has three empty slots and no managers list, which covers a pack with nothing to
    /// hand out.
    /// </summary>
    private const string Packs = """
        {
          "inApps": {
            "managers_pack": { "id": "managers_pack", "sku": "cafe.managers", "code": "managers", "pseudoprice": 499,
              "resource1": "gems", "amount1": 50, "resource2": "-", "amount2": 0, "resource3": "gems", "amount3": 20,
              "managers": [ "MANAGER_CHEF", "MANAGER_HOST" ] },
            "plain_pack": { "id": "plain_pack", "sku": "cafe.plain", "code": "plain", "pseudoprice": 99,
              "resource1": "-", "amount1": 0, "resource2": "-", "amount2": 0, "resource3": "-", "amount3": 0 }
          }
        }
        """;

    private readonly PurchaseSteps _steps = new();
    private readonly CafeGameStaticModel _data = new TestGameData(Packs).Model;
    private readonly RecordingEffects _effects = new();
    private readonly ServerLinkHarness _link;
    private readonly FakeManagers _managers;
    private readonly PurchaseService _purchases;
    private readonly PurchaseSteps.Saves _save;

    public PackPurchaseTests()
    {
        _link = StoreFixture.Start(new ServerLinkHarness(extra: b =>
        {
            StoreFixture.Register(b);
            // The link gets its packs from the same data as the purchase service, so both sides
            // know the same two ids.
            b.RegisterInstance<Func<IEnumerable<InAppStaticModel>>>(() => _data.inApps.Values);
        }));
        var tweens = new TweenManager(_link.Log);
        _link.Host.Loop.Add(FramePhase.Tweens, tweens);
        // Hires go to the shared list as well, so the tests can see that they come before the
        // save.
        _managers = new FakeManagers { OnHire = id => _steps.Add("hire " + id) };
        _save = new PurchaseSteps.Saves(_steps);
        _purchases = new PurchaseService(
            new ProxyGemsController(new FakePremium(10), _effects),
            new NoSpendCall(),
            PurchaseSteps.UI(tweens, _steps),
            _link.Log,
            new GameSystemHolder { Current = new PurchaseSteps.Game(_steps) },
            analytics: _link.Analytics,
            store: _link.Resolve<IInAppSystem>(),
            staticData: _data,
            grants: new OwedPackGrants(
                _link.Resolve<DeviceGrantStore>(),
                new PackContents(() => new ProxyGemsController(new FakePremium(10), _effects), _link.Log, _managers),
                _data,
                _save,
                _link.Log));
    }

    public void Dispose() => _link.Dispose();

    private LocalStore Store => _link.Resolve<LocalStore>();

    /// <summary>
    /// Asserts that the purchase was accepted and names all three callbacks, so an unexpected
    /// outcome shows up in the step list.
    /// </summary>
    private void Buy(string pack) =>
        Assert.True(_purchases.PurchaseInApp(new InAppData(pack, "shop"), _steps.Callback("success"), _steps.Callback("error"), _steps.Callback("cancel")));

    private void RunUntilOver() => _link.RunUntil(() => !_purchases.IsPurchasing);

    [Fact]
    public void A_granted_pack_hires_its_managers_and_shows_its_gems_then_saves_and_succeeds_once_the_popup_is_down()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok(Granted);

        Buy("managers_pack");
        RunUntilOver();

        // The managers and the save come while the popup is still up. A stop after the save then
        // loses nothing, and the caller hears of success last.
        Assert.Equal(["popup up", "hire MANAGER_CHEF", "hire MANAGER_HOST", "forced save", "popup down", "popup hidden", "success"], _steps.Steps);
        // Both gem slots of the pack count; the balance itself came with the server's reply.
        Assert.Equal(["GEMS burst ui", "GEMS 70 ui 0,0"], _effects.Played);
        Assert.Equal(170, _link.Resolve<UserModel>().resources["gems"].Value);
        // Exactly one request went out, and it carries the pack's id in the inApp field of its
        // JSON data.
        Assert.Equal("managers_pack", (string)Newtonsoft.Json.Linq.JObject.Parse(Assert.Single(_link.Fake.Posts).Fields["data"])["inApp"]!);
        Assert.Empty(Store.PendingPurchases);
    }

    [Fact]
    public void A_pack_without_managers_or_gems_completes_with_only_the_save_and_the_success()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok(Granted);

        Buy("plain_pack");
        RunUntilOver();

        Assert.Equal(["popup up", "forced save", "popup down", "popup hidden", "success"], _steps.Steps);
        Assert.Empty(_effects.Played);
    }

    [Theory]
    [InlineData(LocalStoreOutcome.Cancel)]
    [InlineData(LocalStoreOutcome.Declined)]
    public void A_payment_the_player_does_not_make_saves_and_cancels_without_asking_the_server(LocalStoreOutcome outcome)
    {
        // The outcome is queued before buying, as the store uses it for the next payment.
        Store.EnqueueOutcome(outcome);

        Buy("managers_pack");
        RunUntilOver();

        // Here the save follows the popup's closing, unlike a granted pack, where it comes before.
        Assert.Equal(["popup up", "popup down", "popup hidden", "forced save", "cancel"], _steps.Steps);
        Assert.Empty(_link.Fake.Posts);
        Assert.Empty(_managers.Hired);
        Assert.Empty(_effects.Played);
    }

    [Fact]
    public void A_grant_the_server_refuses_is_an_error_with_no_save_no_managers_and_no_gems()
    {
        // The request succeeds as a web call, but its result is 2 instead of the 1 in Granted, so
        // the service must treat it as a refusal.
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":2,\"errorCode\":803}");

        Buy("managers_pack");
        RunUntilOver();

        Assert.Equal(["popup up", "popup down", "popup hidden", "error"], _steps.Steps);
        Assert.Empty(_managers.Hired);
        Assert.Empty(_effects.Played);
    }

    [Fact]
    public void A_grant_the_server_never_answers_is_an_error_and_the_payment_is_kept_for_the_next_start()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.NoNetwork();

        Buy("managers_pack");
        // No reply ever comes to end the purchase early, so the wait gets its own limit of 3000
        // frames.
        _link.RunUntil(() => !_purchases.IsPurchasing, maxFrames: 3000);

        Assert.Equal(["popup up", "popup down", "popup hidden", "error"], _steps.Steps);
        Assert.Empty(_managers.Hired);
        // The paid but unanswered grant stays in PendingGrantStore, so the purchase can still be
        // claimed later.
        Assert.Single(_link.Resolve<PendingGrantStore>().All());
    }

    [Fact]
    public void A_second_purchase_or_a_gem_spend_while_a_purchase_runs_is_refused_and_reaches_neither_store_nor_server()
    {
        // Holding the posts keeps the first purchase open, waiting for the server, while the other
        // two are tried.
        _link.Fake.HoldPosts = true;
        Buy("managers_pack");
        _link.Step(30);
        Assert.True(_purchases.IsPurchasing);

        Assert.False(_purchases.PurchaseInApp(new InAppData("plain_pack", "shop"), _steps.Callback("second success"), _steps.Callback("second error"), null));
        // The balance is 10 and the price 1, so only the running purchase can be the reason for
        // the refusal.
        Assert.False(_purchases.TryToSpendGems(1, "Build", "TABLE_1", _steps.Callback("spent")));
        Assert.Equal(1, Store.PurchasesStarted);

        // The reply is set before the held post is released, so that the first purchase ends with
        // a grant.
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok(Granted);
        _link.Fake.HoldPosts = false;
        _link.Fake.Release();
        RunUntilOver();

        // The full comparison also proves that none of the refused calls' callbacks ran: "second
        // success", "second error" and "spent" are absent.
        Assert.Equal(["popup up", "hire MANAGER_CHEF", "hire MANAGER_HOST", "forced save", "popup down", "popup hidden", "success"], _steps.Steps);
        Assert.Single(_link.Fake.Posts);
    }

    [Fact]
    public void A_pack_the_game_data_does_not_have_is_refused_at_once()
    {
        Assert.False(_purchases.PurchaseInApp(new InAppData("no_such_pack", "shop"), _steps.Callback("success"), _steps.Callback("error"), null));
        _link.Step(30);

        // The refusal comes before the popup opens and is told by the false return and the log,
        // not through the error callback.
        Assert.Empty(_steps.Steps);
        Assert.Equal(0, Store.PurchasesStarted);
        Assert.False(_purchases.IsPurchasing);
        Assert.True(_link.Log.Contains("no_such_pack"));
    }

    private sealed class NoSpendCall : IUsePremiumNameCall
    {
        /// <summary>
        /// Throws, so that a gem spend which wrongly got past the running purchase would fail the
        /// test instead of going unnoticed.
        /// </summary>
        public void Send(int amount, string currency, Action onSuccess, Action<int> onError) => throw new InvalidOperationException("No gems are spent here.");
    }
}
