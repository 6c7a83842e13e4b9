/*
 * Steps ClientOrderBubbleView through its cycle with hand-fed times: a product shows for two
 * seconds, the next follows, and after the last the bubble hides for five seconds and starts over.
 * Tests pass pending counts to RefreshOrder and then call Tick, while the last one goes through a
 * real client's order. Where a wait has run out, a zero step follows before the next product is
 * read, so the order of ticks matters.
 */
using Cafe.Domains.Clients.Bubble;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.Clients.Tests.Bubble;

public class ClientOrderBubbleTests
{
    private static ClientOrderBubbleView Bubble(RoadCafe road)
    {
        var bubble = road.Cafe.Scene.CreateObject("Bubble").AddComponent<ClientOrderBubbleView>();
        bubble.Initialize();
        return bubble;
    }

    /// <summary>
    /// The turns follow the enumeration order of this dictionary, which in practice is the order of
    /// the arguments as long as nothing is removed. A repeated id makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, int> Pending(params (string Id, int Count)[] lines) => lines.ToDictionary(l => l.Id, l => l.Count);

    [Fact]
    public void The_bubble_shows_each_product_in_turn_then_hides_and_starts_again()
    {
        using var road = RoadCafe.Create();
        var bubble = Bubble(road);

        bubble.RefreshOrder(Pending(("A", 1), ("B", 2)));
        bubble.Tick(0f);
        Assert.Equal(("A", string.Empty, true), (bubble.ShownId, bubble.AmountText, bubble.IsVisible));

        bubble.Tick(1.9f);
        // 1.9 + 0.2 = 2.1 passes A's two seconds, and the zero step lets B come up.
        bubble.Tick(0.2f);
        bubble.Tick(0f);
        Assert.Equal("B", bubble.ShownId);
        bubble.Tick(0.5f);
        Assert.Equal("x2", bubble.AmountText);

        // With the 0.5 above, B has had 2.1 seconds; it is the last product, so the bubble hides.
        bubble.Tick(1.6f);
        bubble.Tick(0f);
        Assert.False(bubble.IsVisible);

        // 4.9 falls short of the five-second pause; 0.2 more passes it and the cycle is back at A.
        bubble.Tick(4.9f);
        Assert.False(bubble.IsVisible);
        bubble.Tick(0.2f);
        bubble.Tick(0f);
        Assert.Equal(("A", true), (bubble.ShownId, bubble.IsVisible));
    }

    [Fact]
    public void A_bubble_disabled_while_visible_hides_at_once_and_stays_hidden_until_enabled()
    {
        using var road = RoadCafe.Create();
        var bubble = Bubble(road);
        bubble.RefreshOrder(Pending(("A", 1)));

        bubble.Disable();
        Assert.False(bubble.IsVisible);
        // New products arriving while disabled must not show the bubble; Enable then does so
        // without a tick.
        bubble.RefreshOrder(Pending(("A", 1), ("B", 1)));
        Assert.False(bubble.IsVisible);

        bubble.Enable();
        Assert.True(bubble.IsVisible);
    }

    [Fact]
    public void A_bubble_disabled_part_way_through_its_cycle_shows_its_first_product_again_when_enabled()
    {
        using var road = RoadCafe.Create();
        var bubble = Bubble(road);
        bubble.RefreshOrder(Pending(("A", 1), ("B", 1)));
        bubble.Tick(0f);
        bubble.Tick(2.1f);
        bubble.Tick(0f);
        Assert.Equal("B", bubble.ShownId);

        bubble.Disable();
        bubble.Enable();
        bubble.Tick(0f);
        Assert.Equal(("A", true), (bubble.ShownId, bubble.IsVisible));

        // 1.9 seconds is within A's two, so A gets its turn afresh and the cycle does not go on
        // from B.
        bubble.Tick(1.9f);
        bubble.Tick(0f);
        Assert.Equal(("A", true), (bubble.ShownId, bubble.IsVisible));
    }

    [Fact]
    public void Delivering_the_shown_product_moves_on_to_the_next_at_once_and_the_last_delivery_hides_it()
    {
        using var road = RoadCafe.Create();
        var bubble = Bubble(road);
        bubble.RefreshOrder(Pending(("A", 1), ("B", 1)));
        bubble.Tick(0f);
        Assert.Equal("A", bubble.ShownId);

        // A is gone from the pending counts, so B must take over inside RefreshOrder, with no tick
        // between.
        bubble.RefreshOrder(Pending(("B", 1)));
        Assert.Equal("B", bubble.ShownId);

        bubble.RefreshOrder(Pending());
        Assert.False(bubble.IsVisible);
    }

    [Fact]
    public void A_negative_step_lengthens_the_wait_before_the_next_product()
    {
        using var road = RoadCafe.Create();
        var bubble = Bubble(road);
        bubble.RefreshOrder(Pending(("A", 1), ("B", 1)));
        bubble.Tick(0f);

        // -1 + 2.5 leaves 1.5 of the two seconds used, so A stays; 0.6 more makes 2.1 and B
        // follows. Treating the negative step as 0 would bring B up too early.
        bubble.Tick(-1f);
        bubble.Tick(2.5f);
        bubble.Tick(0f);
        Assert.Equal("A", bubble.ShownId);
        bubble.Tick(0.6f);
        bubble.Tick(0f);
        Assert.Equal("B", bubble.ShownId);
    }

    [Theory]
    [InlineData(1, "", false)]
    [InlineData(2, "x2", false)]
    [InlineData(5, "x5", false)]
    [InlineData(12, "x12", true)]
    [InlineData(1, "", true)]
    public void The_amount_never_reads_x1(int count, string text, bool readOnlyView)
    {
        using var road = RoadCafe.Create();
        var bubble = Bubble(road);
        var pending = Pending(("A", count), ("B", 3));
        // The wrapper is not itself a Dictionary, so the counts must read alike whichever of the
        // two types is passed.
        bubble.RefreshOrder(readOnlyView ? new System.Collections.ObjectModel.ReadOnlyDictionary<string, int>(pending) : pending);
        bubble.Tick(0f);

        Assert.Equal("A", bubble.ShownId);
        Assert.Equal(text, bubble.AmountFor("A"));
        Assert.Equal("x3", bubble.AmountFor("B"));
        Assert.Equal(string.Empty, bubble.AmountFor("GONE"));
    }

    [Fact]
    public void A_client_s_bubble_follows_its_order_as_it_is_made_and_delivered()
    {
        using var road = RoadCafe.Create();
        var client = (ClientController)road.Cafe.People.CreateController(eCafePeopleType.CLIENT)!;
        client.SpawnInWorld();
        var bubble = Assert.IsType<ClientOrderBubbleView>(client.OrderBubble);

        client.Order!.SetOrder(new ClientOrder([new ClientOrderProduct { id = "COFFEE", visualId = "COFFEE" }, new ClientOrderProduct { id = "CAKE_1", visualId = "CAKE" }]));
        // Listed by visualId, so CAKE_1 appears as CAKE.
        Assert.Equal(["COFFEE", "CAKE"], bubble.Products);

        client.Order.ClearOrder();
        Assert.Empty(bubble.Products);
        Assert.False(bubble.IsVisible);
    }
}
