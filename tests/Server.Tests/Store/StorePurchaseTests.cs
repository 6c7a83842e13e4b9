/*
 * Runs store purchases from payment to the server's grant, with LocalStore as the shop and a fake
 * web as the server. InAppSystem takes the payment, records it in PendingGrantStore, posts the
 * receipt, and confirms the purchase to the store after the server has granted it. The record lets
 * a paid purchase outlive a lost connection or a restart. Answers are handled only as frames are
 * stepped, so a test can inspect the state between payment and grant.
 */
using System.Globalization;
using Cafe.Server.Analytics;
using Cafe.Server.Store;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Tests.Store;

public sealed class StorePurchaseTests : IDisposable
{
    /// <summary>
    /// A granting reply. The 120 gems are the player's new total, which the tests expect to find in
    /// UserModel unchanged.
    /// </summary>
    private const string Granted = "{\"result\":1,\"errorCode\":0,\"player\":{\"resources\":{\"gems\":120}},\"prizes\":[]}";

    private readonly ServerLinkHarness _link = StoreFixture.Start(new ServerLinkHarness(extra: StoreFixture.Register));

    public void Dispose() => _link.Dispose();

    private InAppSystem Flow => _link.Resolve<InAppSystem>();

    private LocalStore Store => _link.Resolve<LocalStore>();

    private PendingGrantStore Pending => _link.Resolve<PendingGrantStore>();

    /// <summary>
    /// Sets the answer for every later post, whatever its address.
    /// </summary>
    private void Reply(string text) => _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok(text);

    [Fact]
    public void A_paid_pack_is_granted_by_the_server_and_only_then_confirmed()
    {
        Reply(Granted);
        var results = new List<PURCHASE_RESULT>();
        Flow.Purchase(StoreFixture.Gems, "shop", results.Add);

        // No frame has run yet. The payment is made and recorded, but the store still lists the
        // purchase as unconfirmed, so a stop at this point would lose nothing.
        Assert.Equal(PURCHASE_RESULT.IN_PROCESS, Flow.LastPurchaseResult);
        Assert.Single(Pending.All());
        Assert.Equal(["cafe.gems.small"], Store.PendingPurchases);
        _link.Step(5);

        Assert.Equal([PURCHASE_RESULT.SUCCESS], results);
        Assert.Empty(Pending.All());
        Assert.Empty(Store.PendingPurchases);
        Assert.Equal(120, _link.Resolve<UserModel>().resources["gems"].Value);

        var data = JObject.Parse(Assert.Single(_link.Fake.Posts).Fields["data"]);
        Assert.Equal("gems_small", (string)data["inApp"]!);
        Assert.Equal("cafe.gems.small", (string)JObject.Parse((string)data["receipt"]!)["productId"]!);
        // The posted key is the base64 signature of the receipt text. It is verified over the
        // exact string that was sent, because parsing and writing the JSON again could change its
        // bytes.
        var signature = Convert.FromBase64String((string)data["key"]!);
        using var publicKey = System.Security.Cryptography.ECDsa.Create();
        publicKey.ImportFromPem(((ReceiptSigningKey)_link.Resolve<IReceiptSigner>()).PublicKeyPem);
        Assert.True(publicKey.VerifyData(System.Text.Encoding.UTF8.GetBytes((string)data["receipt"]!), signature, System.Security.Cryptography.HashAlgorithmName.SHA256));
        // Design events whose first category is InApps or Server are left out, as they trace
        // stages and calls. What remains must come in this order, from checkout to the resource
        // gained.
        Assert.Equal(["CheckoutInitiatedEvent", "DesignEvent", "BusinessEvent", "ResourceEvent"], _link.Analytics.Events.Where(e => e is not DesignEvent d || d.Categories?[0] is not ("InApps" or "Server")).Select(e => e.GetType().Name));
    }

    [Fact]
    public void Prices_go_to_the_server_in_the_invariant_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 1.99 with a comma, so a price formatted in the current culture would reach
        // the server as 1,99.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Reply(Granted);
            Flow.Purchase(StoreFixture.Gems, "shop", (OnPurchase)(_ => { }));
            _link.Step(5);
        }
        finally
        {
            // Restored even on failure, so the German culture does not leak into other code on
            // this thread.
            CultureInfo.CurrentCulture = culture;
        }

        var data = JObject.Parse(Assert.Single(_link.Fake.Posts).Fields["data"]);
        Assert.Equal("1.99", (string)data["quantity"]!);
        Assert.Equal("$1.99", (string)data["quantityStrign"]!);
    }

    [Fact]
    public void A_receipt_the_server_refuses_is_not_kept_for_ever()
    {
        // Result 2 is the server's final answer, unlike a lost connection, so the record is
        // dropped and will not be sent again at each start.
        Reply("{\"result\":2,\"errorCode\":803}");
        var ended = new List<int>();
        Flow.Purchase(StoreFixture.Gems, "shop", (OnPurchaseEnds)(c => ended.Add(c.result)));
        _link.Step(5);

        Assert.Equal([2], ended);
        Assert.Equal(PURCHASE_RESULT.ERROR, Flow.LastPurchaseResult);
        Assert.Empty(Pending.All());
    }

    [Fact]
    public void A_purchase_paid_before_a_restart_is_granted_at_the_next_start()
    {
        // Both harnesses use this folder, which stands for the device's storage across the
        // restart. The Guid keeps parallel runs apart.
        var data = Path.Combine(Path.GetTempPath(), "cafe-store-restart-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block disposes the first harness before the second one opens the same data.
            using (var first = StoreFixture.Start(new ServerLinkHarness(dataRoot: data, extra: StoreFixture.Register)))
            {
                // With no network the server never answers. The buyer is told ERROR, but the paid
                // purchase stays recorded for a later attempt.
                first.Fake.OnPost = (_, _) => FakeWebRequests.NoNetwork();
                var results = new List<PURCHASE_RESULT>();
                first.Resolve<InAppSystem>().Purchase(StoreFixture.Gems, "shop", results.Add);
                first.Step(10);
                Assert.Equal([PURCHASE_RESULT.ERROR], results);
                Assert.Single(first.Resolve<PendingGrantStore>().All());
            }

            using var second = StoreFixture.Start(new ServerLinkHarness(dataRoot: data, extra: StoreFixture.Register));
            second.Fake.OnPost = (_, _) => FakeWebRequests.Ok(Granted);
            var kept = Assert.Single(second.Resolve<PendingGrantStore>().All());
            // RetryPendingGrants returns how many records it sent again, here the single one left
            // by the first run.
            Assert.Equal(1, second.Resolve<InAppSystem>().RetryPendingGrants());
            second.Step(5);

            // The retry must carry the receipt of the original payment, not a new one.
            Assert.Equal(kept.Receipt, (string)JObject.Parse(Assert.Single(second.Fake.Posts).Fields["data"])["receipt"]!);
            Assert.Empty(second.Resolve<PendingGrantStore>().All());
            // The server's part is done; what the pack gives on the device is owed to the game until it has saved it.
            Assert.Equal(kept, Assert.Single(second.Resolve<DeviceGrantStore>().All()));
            Assert.Equal(120, second.Resolve<UserModel>().resources["gems"].Value);
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>
    /// A cancelled and a declined payment look the same to the caller: result -1 and CANCEL. No
    /// money was taken, so nothing is posted or recorded.
    /// </summary>
    [Theory]
    [InlineData(LocalStoreOutcome.Cancel, -1, PURCHASE_RESULT.CANCEL)]
    [InlineData(LocalStoreOutcome.Declined, -1, PURCHASE_RESULT.CANCEL)]
    public void A_cancelled_payment_ends_without_a_server_call(LocalStoreOutcome outcome, int callResult, PURCHASE_RESULT expected)
    {
        // The outcome is queued beforehand and used by the next payment.
        Store.EnqueueOutcome(outcome);
        var ended = new List<int>();
        Flow.Purchase(StoreFixture.Gems, "shop", (OnPurchaseEnds)(c => ended.Add(c.result)));
        _link.Step(3);

        Assert.Equal([callResult], ended);
        Assert.Equal(expected, Flow.LastPurchaseResult);
        Assert.Empty(_link.Fake.Posts);
        Assert.Empty(Pending.All());
    }

    [Fact]
    public void A_failing_store_is_tried_once_more_then_reports_the_failure()
    {
        // One failure for each try. With only one queued, the second try would not be made to
        // fail.
        Store.EnqueueOutcome(LocalStoreOutcome.Fail);
        Store.EnqueueOutcome(LocalStoreOutcome.Fail);
        var results = new List<PURCHASE_RESULT>();
        Flow.Purchase(StoreFixture.Gems, "shop", results.Add);
        _link.Step(5);

        Assert.Equal([PURCHASE_RESULT.ERROR], results);
        // The stage name is the third category, with the tries parameter appended where there is
        // one: Try with 1 gives Try1, while Start and Failed stay bare.
        var stages = _link.Analytics.Design.Where(e => e.Categories?[0] == "InApps").Select(e => e.Categories![2] + (e.Parameters!.TryGetValue("tries", out var t) ? t : "")).ToList();
        Assert.Equal(["Start", "Try1", "Try2", "Failed"], stages);
        Assert.Equal(2, Store.PurchasesStarted);
    }

    [Fact]
    public void A_purchase_asked_for_while_another_runs_is_refused_at_once()
    {
        // The first purchase stays unanswered, so the second meets it still running.
        _link.Fake.HoldPosts = true;
        var first = new List<PURCHASE_RESULT>();
        var second = new List<PURCHASE_RESULT>();
        Flow.Purchase(StoreFixture.Gems, "shop", first.Add);
        Flow.Purchase(StoreFixture.Starter, "shop", second.Add);

        Assert.Equal([PURCHASE_RESULT.ERROR], second);
        Assert.Empty(first);
        Assert.Equal(PURCHASE_RESULT.IN_PROCESS, Flow.LastPurchaseResult);
        // The refused pack must not replace the one being bought, as the answer still to come
        // belongs to the first.
        Assert.Same(StoreFixture.Gems, Flow.InApp);
    }

    [Fact]
    public void The_inactivity_restart_is_off_while_a_purchase_runs()
    {
        _link.Fake.HoldPosts = true;
        var restart = _link.Resolve<IRestartChecks>();
        Flow.Purchase(StoreFixture.Gems, "shop", (OnPurchase)(_ => { }));
        _link.Step(3);
        // A restart in the middle of a purchase would interrupt it, so the check stays off for as
        // long as the post is held.
        Assert.True(restart.isInactivityCheckDisabled);
        Assert.Equal(1, _link.Fake.HeldCount);
        // The answer is set and holding is switched off before Release, so the held post finds its
        // grant ready.
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok(Granted);
        _link.Fake.HoldPosts = false;
        _link.Fake.Release();
        _link.Step(5);
        Assert.False(restart.isInactivityCheckDisabled);
        // Both checks must be on again at the end, otherwise the game would no longer restart
        // after a purchase.
        Assert.False(restart.isMinimizedCheckDisabled);
    }

    /// <summary>
    /// A dash marks an unused slot. The count is the position of the last used one, so gems, dash,
    /// coins gives 3 although only two slots are filled, and a loop up to the count still reaches
    /// the coins.
    /// </summary>
    [Theory]
    [InlineData("-", "-", "-", 0)]
    [InlineData("gems", "-", "-", 1)]
    [InlineData("gems", "-", "coins", 3)]
    public void A_pack_counts_its_reward_slots_by_the_highest_used(string r1, string r2, string r3, int expected) =>
        Assert.Equal(expected, new Cafe.Server.GameData.InAppStaticModel { resource1 = r1, resource2 = r2, resource3 = r3 }.GetResourcesCount());
}
