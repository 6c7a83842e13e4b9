/*
 * Covers exchanges of one game resource for another, from the request to the result and its
 * analytics. Purchase posts to the server and returns at once, the answer is handled as frames are
 * stepped, and the outcome reaches both the callback and LastPurchaseResult. Only one exchange
 * runs at a time, and that state must be released when the answer is a refusal.
 */
using Cafe.Server.Analytics;
using Cafe.Server.GameData;
using Cafe.Server.Store;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Store;

public sealed class InGamePurchaseTests : IDisposable
{
    /// <summary>
    /// Costs 10 gems and gives 1000 coins, so a granted exchange has one resource going out and one
    /// coming in.
    /// </summary>
    private static readonly InGameStaticModel Exchange = new() { id = "coins_for_gems", code = "coins", resource = "gems", amount = 10, result_resource = "coins", amount_result = 1000 };

    private readonly ServerLinkHarness _link = new(extra: StoreFixture.Register);

    /// <summary>
    /// Initialize runs before any test body, so each Purchase below meets a ready system.
    /// </summary>
    public InGamePurchaseTests() => _link.Resolve<IInGameSystem>().Initialize();

    public void Dispose() => _link.Dispose();

    private IInGameSystem System => _link.Resolve<IInGameSystem>();

    [Fact]
    public void A_granted_exchange_sends_one_design_and_two_resource_events_subtraction_first()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":1,\"player\":{\"resources\":{\"gems\":10,\"coins\":1100}}}");
        var results = new List<PURCHASE_RESULT>();
        System.Purchase(Exchange, "Editor", results.Add);
        _link.Step(3);

        Assert.Equal([PURCHASE_RESULT.SUCCESS], results);
        // Other design events are recorded too, so only those with exactly two categories ending
        // in InGame are kept. One of these plus two resource events makes 3.
        var own = _link.Analytics.Events.Where(e => e is ResourceEvent || e is DesignEvent { Categories: [_, "InGame"] }).ToList();
        Assert.Equal(3, own.Count);
        Assert.Equal([EType.Substraction, EType.Addition], own.OfType<ResourceEvent>().Select(e => e.OperationType));
        Assert.EndsWith("Buy/InGame", _link.Fake.Posts.Single().Url);
    }

    [Fact]
    public void A_refused_exchange_ends_in_error_and_the_next_one_is_accepted()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":2,\"errorCode\":802}");
        var ended = new List<int>();
        ((InGameSystem)System).Purchase(Exchange, "Editor", (OnInGamePurchaseEnds)(c => ended.Add(c.errorCode)));
        _link.Step(3);

        Assert.Equal([802], ended);
        Assert.Equal(PURCHASE_RESULT.ERROR, System.LastPurchaseResult);
        // Nothing changed hands, so no resource movement may be reported.
        Assert.DoesNotContain(_link.Analytics.Events, e => e is ResourceEvent);

        System.Purchase(Exchange, "Editor", _ => { });
        // No frame has run since the call, so IN_PROCESS shows that the new exchange was accepted
        // and not turned away as a second one.
        Assert.Equal(PURCHASE_RESULT.IN_PROCESS, System.LastPurchaseResult);
    }

    [Fact]
    public void An_exchange_asked_for_while_another_runs_is_refused_at_once()
    {
        // Holding the posts keeps the first exchange unanswered for the whole test.
        _link.Fake.HoldPosts = true;
        var first = new List<PURCHASE_RESULT>();
        var second = new List<PURCHASE_RESULT>();
        System.Purchase(Exchange, "Editor", first.Add);
        System.Purchase(Exchange, "Editor", second.Add);
        Assert.Equal([PURCHASE_RESULT.ERROR], second);
        Assert.Empty(first);
        // Refusing the second exchange must not overwrite the state of the one still running.
        Assert.Equal(PURCHASE_RESULT.IN_PROCESS, System.LastPurchaseResult);
    }
}
